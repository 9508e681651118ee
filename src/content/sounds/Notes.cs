namespace Crustworks.Content.Sounds;

/// <summary>Notes as semitones above middle C. Everything is in C major, so that effects sit well over the music.</summary>
internal static class Notes
{
    public const int C = 0, D = 2, E = 4, F = 5, G = 7, A = 9, B = 11;

    /// <summary>An octave: <c>G + Up</c> is the next G higher.</summary>
    public const int Up = 12;

    private const float MiddleC = 261.63f;

    public static float Pitch(int note) => MiddleC * MathF.Pow(2, note / 12f);
}
