/*
 * Renders the background music from a table of chords and melodies into one block of samples that
 * repeats. Synthesise walks the bars, lays down shaker and marimba eighth by eighth, and calls
 * Accompany twice a bar for bass, drum and strummed chord. Everything lands on one looping Tape
 * that is scaled only at the end, so the gains here matter relative to one another.
 */
using static Crustworks.Content.Sounds.Instruments;
using static Crustworks.Content.Sounds.Notes;

namespace Crustworks.Content.Sounds;

/// <summary>The music: sixteen lightly swung bars of marimba over plucked chords, a walking bass and a shaker.</summary>
internal static class Tune
{
    /// <summary>
    /// At 104 beats a minute a beat lasts about 0.577 s, a bar 2.31 s and the sixteen bars 36.9 s.
    /// </summary>
    private const float Beat = 60f / 104;
    private const float Bar = 4 * Beat;

    /// <summary>How far into a beat its second eighth comes.</summary>
    private const float Swing = 0.6f;

    /// <summary>A rest.</summary>
    private const int o = int.MinValue;

    private const int c = C + Up, d = D + Up, e = E + Up, f = F + Up, g = G + Up, a = A + Up;

    /// <summary>
    /// The chords must stand above Bars: static fields are initialised in textual order, and Bars
    /// stores these references.
    /// </summary>
    private static readonly Chord CMajor = new(C, [C, E, G]);
    private static readonly Chord DMinor = new(D, [D, F, A]);
    private static readonly Chord EMinor = new(E, [B - Up, E, G]);
    private static readonly Chord FMajor = new(F, [C, F, A]);
    private static readonly Chord GSeventh = new(G, [B - Up, F, G]);
    private static readonly Chord AMinor = new(A, [C, E, A]);

    /// <summary>Each bar's chord, and its melody in eighths.</summary>
    private static readonly (Chord Chord, int[] Melody)[] Bars =
    [
        (CMajor, [e, o, G, c, o, e, g, o]),
        (AMinor, [e, o, A, c, o, o, o, B]),
        (DMinor, [d, o, A, d, o, f, e, d]),
        (GSeventh, [B, o, d, G, o, o, o, o]),
        (CMajor, [e, o, G, c, o, e, g, o]),
        (AMinor, [a, o, g, e, o, o, c, o]),
        (GSeventh, [d, f, o, d, B, o, G, B]),
        (CMajor, [c, o, o, o, o, o, o, o]),
        (FMajor, [o, A, c, f, a, o, f, o]),
        (EMinor, [g, o, e, B, o, o, o, o]),
        (DMinor, [o, F, A, d, f, o, d, o]),
        (CMajor, [e, o, c, G, o, o, o, o]),
        (FMajor, [o, A, c, f, a, o, g, f]),
        (AMinor, [e, o, c, e, o, o, A, o]),
        (DMinor, [d, o, f, A, o, c, o, d]),
        (GSeventh, [B, o, o, o, o, G, A, B]),
    ];

    public static float[] Synthesise()
    {
        // The last marimba notes ring past the final bar, and looping folds their tails onto the
        // first.
        var tape = new Tape(Bars.Length * Bar) { Loops = true };
        for (int bar = 0; bar < Bars.Length; bar++)
        {
            var (chord, melody) = Bars[bar];
            for (int eighth = 0; eighth < melody.Length; eighth++)
            {
                // Integer division gives the beat and the remainder the swung half: eighth 3 falls
                // at 1 + 0.6 = 1.6 beats into the bar.
                float at = bar * Bar + (eighth / 2 + eighth % 2 * Swing) * Beat;
                tape.Add(at, 0.07f, Hiss(4200, 55, seed: eighth), eighth % 2 == 0 ? 0.07f : 0.04f);
                if (melody[eighth] != o)
                {
                    tape.Add(at, 0.7f, Marimba(Pitch(melody[eighth])), eighth % 2 == 0 ? 0.6f : 0.5f);
                }
            }

            Accompany(tape, bar * Bar, chord.Root, chord);
            Accompany(tape, bar * Bar + 2 * Beat, chord.Fifth, chord);
        }

        return tape.MixDown();
    }

    /// <summary>Half a bar: bass and drum on the beat, then the chord strummed on the next.</summary>
    private static void Accompany(Tape tape, float at, int bassNote, Chord chord) => tape
        .Add(at, 1.6f * Beat, Bass(Pitch(bassNote - 2 * Up)), 0.5f)
        .Add(at, 0.15f, Blip(130, 50, 26), 0.3f)
        .Add(at + Beat, 0.09f, Hiss(1700, 45), 0.1f)
        .Run(at + Beat, 0.014f, 0.4f, Pluck, chord.Voicing, 0.15f);

    private sealed record Chord(int Root, int[] Voicing)
    {
        /// <summary>
        /// The remainder folds the fifth back into the lowest octave: G is 7, and 7 + 7 = 14
        /// becomes 2, a D below it.
        /// </summary>
        public int Fifth => (Root + G) % Up;
    }
}
