namespace Crustworks.Engine.Audio;

/// <summary>The host's mixer.</summary>
public interface ISpeakers
{
    void Play(Voice voice);
}

/// <summary>One playing of a clip. The mixer reads <see cref="Gain"/> as it goes, and drops the voice once it is stopped.</summary>
public sealed class Voice(SoundSource source, SoundClip clip, float volume, bool loops)
{
    public SoundClip Clip => clip;

    public bool Loops => loops;

    public float Gain => source.Muted ? 0 : volume * source.Volume;

    /// <summary>Set by the source to cut the voice off, and by the mixer when the clip has ended.</summary>
    public bool IsStopped { get; set; }
}

/// <summary>Plays clips: one of its own that it can loop and stop, and any number of overlapping short ones.</summary>
public sealed class SoundSource : Component
{
    private Voice? _voice;

    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    public bool Muted { get; set; }

    public bool Loops { get; set; }

    /// <summary>When set, sounds fade with their distance from the middle of the view and are silent at this many world units.</summary>
    public float? Range { get; init; }

    public bool IsPlaying => _voice is { IsStopped: false };

    /// <summary>Plays <see cref="Clip"/> from its start, cutting off the last playing.</summary>
    public void Play()
    {
        Stop();
        _voice = Clip is null ? null : Sound(Clip, 1, Loops);
    }

    public void PlayOnce(SoundClip clip, float volume = 1) => Sound(clip, volume, loops: false);

    public void Stop() => _voice?.IsStopped = true;

    protected override void OnDisabled() => Stop();

    private Voice Sound(SoundClip clip, float volume, bool loops)
    {
        if (Range is { } range && Camera.Main is { } camera)
        {
            volume *= Math.Max(0, 1 - Space.GroundDistance(camera.GroundAt(Canvas.ScreenSize / 2), Object.Position) / range);
        }

        var voice = new Voice(this, clip, volume, loops);
        if (volume > 0)
        {
            GameLoop.Current.Host.Speakers?.Play(voice);
        }

        return voice;
    }
}
