namespace Crustworks.Engine.Audio;

/// <summary>Mono sound that is synthesised the first time that something needs to hear it.</summary>
public sealed class SoundClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples = new(synthesise);

    public string Name => name;

    public float[] Samples => _samples.Value;
}
