/*
 * Turns an effect's name into samples by layering short synthetic sounds on a Tape. Synthesise
 * picks the recipe: it makes a tape of a given length in seconds, lays single voices on it with
 * Add and series of notes with Run, and ends with MixDown, which yields the array. Rattle and
 * Fanfare return a tape that is not yet mixed, so a recipe can still add to it. The class keeps no
 * state, and each call builds its sound anew.
 */
using static Crustworks.Content.Sounds.Instruments;
using static Crustworks.Content.Sounds.Notes;

namespace Crustworks.Content.Sounds;

/// <summary>The recipe of each sound effect. Those heard every second are the shortest and the quietest.</summary>
internal static class Effects
{
    /// <summary>
    /// In Run the second number is the delay from note to note, so 0 sounds them together. The car
    /// horn plays F and A as a chord at 0 and again at 0.17. A new SFX value compiles without a
    /// recipe but throws here when asked for.
    /// </summary>
    public static float[] Synthesise(SFX effect) => effect switch
    {
        SFX.Press => new Tape(0.24f).Add(0, 0.2f, Blip(190, 70, 20)).Add(0.03f, 0.2f, Hiss(1500, 22), 0.25f).MixDown(0.5f),
        SFX.Ketchup => new Tape(0.26f).Add(0, 0.22f, Whoosh(1500, 500, 0.22f), 0.6f).Add(0.1f, 0.15f, Blip(240, 620, 26)).MixDown(0.35f),
        SFX.Rolling => new Tape(0.36f).Add(0, 0.36f, Whoosh(160, 340, 0.36f)).Add(0.04f, 0.25f, Blip(110, 130, 12), 0.4f).MixDown(0.35f),
        SFX.Topping => Rattle(shakes: 3, step: 0.08f, pitch: 3200).MixDown(0.3f),
        SFX.Oven => new Tape(0.55f).Add(0, 0.5f, Whoosh(220, 700, 0.5f)).Add(0.14f, 0.4f, Hiss(3400, 8), 0.2f).MixDown(0.3f),

        SFX.Upgrade => new Tape(0.6f).Run(0, 0.06f, 0.45f, Marimba, [G, C + Up, E + Up, G + Up]).MixDown(),
        SFX.Unlock => new Tape(0.9f).Add(0, 0.15f, Blip(220, 90, 24)).Run(0.05f, 0.07f, 0.65f, Bell, [C + Up, E + Up, G + Up, C + 2 * Up], 0.6f).MixDown(),
        SFX.StarSpawn => new Tape(0.25f).Add(0, 0.25f, Blip(700, 1900, 16)).MixDown(),
        SFX.StarAdd => new Tape(0.45f).Run(0, 0.05f, 0.4f, Bell, [G + Up, C + 2 * Up]).MixDown(0.7f),

        SFX.VIPPanel => new Tape(1.3f).Run(0, 0, 0.8f, Horn, [C, G], 0.5f).Run(0.1f, 0.07f, 0.8f, Bell, [E + Up, G + Up, B + Up, D + 2 * Up]).MixDown(0.6f),
        SFX.UpgradesPanel => new Tape(0.5f).Add(0, 0.25f, Whoosh(500, 1800, 0.25f), 0.6f).Run(0.1f, 0.08f, 0.32f, Marimba, [E + Up, A + Up]).MixDown(),
        SFX.CloseButton => new Tape(0.1f).Add(0, 0.1f, Blip(900, 420, 42)).MixDown(),
        SFX.RemoveAdsScreen => new Tape(0.7f).Add(0, 0.2f, Whoosh(400, 1400, 0.2f), 0.5f).Run(0.1f, 0.11f, 0.48f, Bell, [A, E + Up]).MixDown(0.25f),
        SFX.Woohoo => new Tape(0.8f).Add(0.12f, 0.2f, Syllable(330, 480, 0.2f, Vowel.Oo)).Add(0.35f, 0.42f, Syllable(640, 470, 0.42f, Vowel.Oo)).MixDown(),
        SFX.LevelUp => Fanfare().MixDown(),
        SFX.HireMe => new Tape(0.6f).Run(0, 0.09f, 0.33f, Pluck, [C, E, G, C + Up]).MixDown(),

        SFX.PizzaPick => new Tape(0.1f).Add(0, 0.1f, Blip(380, 820, 38)).MixDown(0.25f),
        SFX.PizzaDrop => new Tape(0.13f).Add(0, 0.13f, Blip(420, 190, 34)).Add(0, 0.05f, Hiss(1200, 70), 0.3f).MixDown(0.3f),
        SFX.TrashPick => Rattle(shakes: 2, step: 0.05f, pitch: 1900).Add(0, 0.1f, Blip(300, 520, 40), 0.5f).MixDown(0.25f),
        SFX.TrashDrop => new Tape(0.25f).Add(0, 0.2f, Blip(200, 95, 22)).Add(0.01f, 0.22f, Hiss(900, 20), 0.5f).MixDown(0.35f),
        SFX.CarHorn => new Tape(0.42f).Run(0, 0, 0.12f, Horn, [F, A]).Run(0.17f, 0, 0.24f, Horn, [F, A]).MixDown(0.25f),
        SFX.DoorOpen => new Tape(0.7f).Add(0, 0.25f, Whoosh(300, 600, 0.25f), 0.5f).Run(0.03f, 0.13f, 0.54f, Bell, [E + 2 * Up, C + 2 * Up]).MixDown(0.15f),

        SFX.TableUnlock => new Tape(0.7f).Add(0, 0.16f, Blip(240, 110, 24)).Run(0.08f, 0.08f, 0.45f, Marimba, [F, A, C + Up]).MixDown(0.4f),
        SFX.TableUpgrade => new Tape(0.8f).Run(0, 0.055f, 0.55f, Bell, [A, C + Up, E + Up, G + Up, A + Up]).MixDown(0.35f),
        SFX.AreaExpand => new Tape(1.3f).Add(0, 0.45f, Whoosh(200, 1500, 0.45f)).Run(0.35f, 0.05f, 0.8f, Horn, [C, G, C + Up, E + Up], 0.5f).MixDown(0.4f),
        _ => throw new ArgumentOutOfRangeException(nameof(effect)),
    };

    private static Tape Rattle(int shakes, float step, float pitch)
    {
        const float Shake = 0.09f;
        // Long enough for the last shake to finish: three shakes 0.08 apart need 2 * 0.08 + 0.09 =
        // 0.25 seconds.
        var tape = new Tape((shakes - 1) * step + Shake);
        for (int i = 0; i < shakes; i++)
        {
            // A shake outlasts the steps in use, 0.08 and 0.05, so neighbours overlap a little.
            // Each has its own seed, so that they are not all the same burst of noise.
            tape.Add(i * step, Shake, Hiss(pitch, 40, seed: i));
        }

        return tape;
    }

    /// <summary>
    /// The start times chain the phrases: three single notes up to 0.4, chords at 0.39 and 0.68,
    /// then the long chord at 0.84 with the bass under it and bells climbing from 0.95. Moving one
    /// phrase means moving those after it. Add takes a finished voice and not a note, so the bass
    /// note goes through Pitch first.
    /// </summary>
    private static Tape Fanfare() => new Tape(2.4f)
        .Run(0, 0.13f, 0.14f, Horn, [G, C + Up, E + Up])
        .Run(0.39f, 0, 0.26f, Horn, [C + Up, G + Up], 0.7f)
        .Run(0.68f, 0, 0.13f, Horn, [A, F + Up], 0.7f)
        .Run(0.84f, 0, 1.4f, Horn, [C, G, E + Up, C + 2 * Up], 0.5f)
        .Add(0.84f, 1, Bass(Pitch(C - Up)), 0.7f)
        .Run(0.95f, 0.09f, 0.9f, Bell, [G + Up, C + 2 * Up, E + 2 * Up, G + 2 * Up], 0.35f);
}
