namespace Crustworks.Content.Sounds;

/// <summary>A sound's level at some seconds after its start, from -1 to 1.</summary>
public delegate float Wave(float time);

/// <summary>A stretch of silence that sounds are laid onto, one over another, and that is then mixed down to a clip's samples.</summary>
public sealed class Tape(float seconds)
{
    /// <summary>The loudest sample of a finished clip, leaving room for a few clips to sound together.</summary>
    public const float Ceiling = 0.8f;

    private const float Attack = 0.004f;
    private const float Release = 0.025f;

    private readonly float[] _samples = new float[(int)(seconds * SoundClip.SampleRate)];

    /// <summary>What runs over the end comes in again at the start, so that the clip repeats without a seam.</summary>
    public bool Loops { get; init; }

    /// <summary>Lays a sound down. It is faded in and out, whatever its own shape, so that it cannot click.</summary>
    public Tape Add(float at, float length, Wave wave, float gain = 1)
    {
        int first = (int)(at * SoundClip.SampleRate);
        int count = Math.Min((int)(length * SoundClip.SampleRate), Loops ? int.MaxValue : _samples.Length - first);
        for (int i = 0; i < count; i++)
        {
            float time = (float)i / SoundClip.SampleRate, left = (float)(count - 1 - i) / SoundClip.SampleRate;
            _samples[(first + i) % _samples.Length] += gain * Math.Min(1, time / Attack) * Math.Min(1, left / Release) * wave(time);
        }

        return this;
    }

    /// <summary>Plays notes one after another on an instrument, each left to ring for <paramref name="length"/>.</summary>
    public Tape Run(float at, float step, float length, Func<float, Wave> instrument, int[] notes, float gain = 1)
    {
        for (int i = 0; i < notes.Length; i++)
        {
            Add(at + i * step, length, instrument(Notes.Pitch(notes[i])), gain);
        }

        return this;
    }

    /// <summary>The samples, scaled so that the loudest reaches a share of the <see cref="Ceiling"/>.</summary>
    public float[] MixDown(float loudness = 1)
    {
        float scale = loudness * Ceiling / _samples.Max(Math.Abs);
        return Array.ConvertAll(_samples, sample => sample * scale);
    }
}
