namespace Crustworks.Content.Sounds;

/// <summary>The few timbres that every sound is made from. Pitches are in hertz. A wave with noise in it is played once, from start to end.</summary>
internal static class Instruments
{
    public static Wave Marimba(float pitch) => t => Sine(pitch * t) * Decay(t, 7) + 0.3f * Sine(4 * pitch * t) * Decay(t, 30);

    public static Wave Bell(float pitch) => t =>
        Sine(pitch * t) * Decay(t, 5) + 0.3f * Sine(2 * pitch * t) * Decay(t, 8) + 0.1f * Sine(3.01f * pitch * t) * Decay(t, 14);

    /// <summary>A plucked string: bright at first, soon mellow.</summary>
    public static Wave Pluck(float pitch) => t => Sine(pitch * t + 0.22f * Sine(pitch * t) * Decay(t, 12)) * Decay(t, 9);

    public static Wave Bass(float pitch) => t => (Sine(pitch * t) + 0.4f * Sine(2 * pitch * t) * Decay(t, 5)) * Decay(t, 4);

    /// <summary>A soft brass or reed that swells, and gains a little vibrato as it is held.</summary>
    public static Wave Horn(float pitch) => t =>
    {
        float cycles = pitch * (t + 0.00012f * Math.Min(1, 3 * t) * Sine(5.5f * t));
        return Sine(cycles + 0.24f * Sine(cycles)) * (1 - Decay(t, 60)) * Decay(t, 1.6f);
    };

    /// <summary>A pure tone that slides to another pitch as it dies away: a pop when it rises, a thud when it falls.</summary>
    public static Wave Blip(float from, float to, float fade) => t => Sine(to * t + (from - to) * (1 - Decay(t, fade)) / fade) * Decay(t, fade);

    /// <summary>Noise around a pitch that dies away: a shaker, a rustle, a sizzle.</summary>
    public static Wave Hiss(float pitch, float fade, int seed = 0)
    {
        var noise = Band(_ => pitch, seed);
        return t => noise(t) * Decay(t, fade);
    }

    /// <summary>Noise that swells and fades while its pitch sweeps.</summary>
    public static Wave Whoosh(float from, float to, float length)
    {
        var noise = Band(t => float.Lerp(from, to, t / length), seed: 1);
        return t => noise(t) * MathF.Pow(float.SinPi(t / length), 2);
    }

    /// <summary>A wordless syllable: a buzz that glides between two pitches, coloured by the two resonances of a vowel.</summary>
    public static Wave Syllable(float from, float to, float length, Vowel vowel) => t =>
    {
        const int Harmonics = 10;
        float pitch = float.Lerp(from, to, t / length), cycles = t * (from + pitch) / 2, sum = 0;
        for (int n = 1; n <= Harmonics; n++)
        {
            sum += Sine(n * cycles) * (0.35f / (n * n) + Resonance(n * pitch, vowel.Low) + 0.35f * Resonance(n * pitch, vowel.High));
        }

        return 0.6f * sum * MathF.Sqrt(Math.Max(0, float.SinPi(t / length)));

        static float Resonance(float frequency, float centre) => 1 / (1 + MathF.Pow((frequency - centre) / 130, 2));
    };

    private static float Sine(float cycles) => MathF.Sin(MathF.Tau * (cycles - MathF.Floor(cycles)));

    private static float Decay(float time, float rate) => MathF.Exp(-rate * time);

    private static Wave Band(Func<float, float> pitch, int seed)
    {
        const float Damping = 0.6f;
        float low = 0, band = 0;
        int sample = 0;
        return t =>
        {
            float rate = MathF.Tau * pitch(t) / SoundClip.SampleRate;
            low += rate * band;
            band += rate * (Noise.Signed(sample++, seed) - low - Damping * band);

            // A low band lets less of the noise through; this evens that out.
            return 0.4f * band / MathF.Sqrt(rate);
        };
    }
}

/// <summary>The two resonances, in hertz, that make a buzz sound like a vowel.</summary>
internal readonly record struct Vowel(float Low, float High)
{
    public static Vowel Ah => new(800, 1250);

    public static Vowel Eh => new(560, 1900);

    public static Vowel Oo => new(360, 850);

    public static Vowel Mm => new(250, 300);
}
