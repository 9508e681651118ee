using static Crustworks.Content.Sounds.Instruments;

namespace Crustworks.Content.Sounds;

/// <summary>The three wordless chirps of a restaurant guest who speaks around one pitch, in hertz.</summary>
public sealed class GuestVoice(string name, float pitch)
{
    private const float Loudness = 0.3f;

    /// <summary>Three quick syllables that rise like a question.</summary>
    public SoundClip Ordering { get; } = new($"{name} ordering", () => new Tape(0.46f)
        .Add(0, 0.11f, Syllable(pitch, 1.05f * pitch, 0.11f, Vowel.Eh))
        .Add(0.13f, 0.1f, Syllable(0.95f * pitch, 0.9f * pitch, 0.1f, Vowel.Oo))
        .Add(0.25f, 0.2f, Syllable(pitch, 1.45f * pitch, 0.2f, Vowel.Ah))
        .MixDown(Loudness));

    /// <summary>A contented hum.</summary>
    public SoundClip Eating { get; } = new($"{name} eating", () => new Tape(0.56f)
        .Add(0, 0.17f, Syllable(0.9f * pitch, 1.1f * pitch, 0.17f, Vowel.Mm))
        .Add(0.2f, 0.35f, Syllable(1.3f * pitch, 0.85f * pitch, 0.35f, Vowel.Mm))
        .MixDown(Loudness));

    /// <summary>Two bright syllables, the second falling.</summary>
    public SoundClip Thanks { get; } = new($"{name} thanks", () => new Tape(0.42f)
        .Add(0, 0.15f, Syllable(1.3f * pitch, 1.5f * pitch, 0.15f, Vowel.Ah))
        .Add(0.18f, 0.23f, Syllable(1.25f * pitch, 1.05f * pitch, 0.23f, Vowel.Oo))
        .MixDown(Loudness));
}
