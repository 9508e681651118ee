/*
 * Cycles through a table of starting saves, launches a headless game for each and lets a WildGame
 * play it from a seeded Random. One Tally is shared by the games, and its verdict becomes the exit
 * code: 0 when clean, otherwise 1.
 */
namespace Crustworks.Workbench;

/// <summary>Plays new, middling and late games at random, and counts what goes wrong.</summary>
internal static class WildVerb
{
    private const float LongestGameMinutes = 12;

    private static readonly (string Name, Action<SaveData>? Save, int Cash)[] Starts =
    [
        ("new", null, 0),
        ("middle", Saves.Lines(3, upgraded: false) + Saves.Takeaway + Saves.Level(4), 150_000),
        ("late", Saves.Lines(6) + Saves.Takeaway + Saves.DriveThrough + Saves.DineIn(tables: 3, stage: 1), 1_000_000),
        ("nearly finished", Saves.Finished + AlmostThere, 3_000_000),
        ("finished", Saves.Finished, 0),
    ];

    public static int Run(Options options)
    {
        int minutes = options.Number("--minutes", 10), seed = options.Number("--seed", 1);
        // At least one game per start, and more once the even share would pass the cap: 90 minutes
        // gives 8 games of 11.25 minutes each.
        int games = Math.Max(Starts.Length, (int)Math.Ceiling(minutes / LongestGameMinutes));
        var tally = new Tally();
        for (int number = 0; number < games; number++)
        {
            // Without --game the default equals number, so nothing is skipped. The total stays
            // unchanged, so a replayed game keeps its start, seed and length if --minutes and
            // --seed match.
            if (options.Number("--game", number) != number)
            {
                continue;
            }

            var (name, save, cash) = Starts[number % Starts.Length];
            // Seed 1, game 3 gives 1003; ranges of neighbouring seeds stay apart below 1000 games.
            int gameSeed = seed * 1000 + number;
            using var game = save is null ? LaunchNew(gameSeed, Tolerant) : Launch(save, cash, ads: true, gameSeed, Tolerant);
            Console.WriteLine($"game {number}: {name}");
            new WildGame(game, new Random(gameSeed), tally).Play(minutes * 60f / games);
        }

        tally.Print();
        return tally.IsClean ? 0 : 1;
    }

    /// <summary>Leaves the last line and the last tables to be bought, and the last objectives to be claimed.</summary>
    private static Action<SaveData> AlmostThere => Saves.DineIn(tables: 6, stage: 2) + (save =>
    {
        // Combined delegates run in order, so this overwrites what Saves.Finished set.
        save.ConveyorStates[^1] = new ConveyorState(PizzaType.HexagonPizza, false, 0, SaveData.GetDefaultMachineStates());
        (save.Level, save.LevelStars, save.CurrentObjectiveIndex) = (8, 0, 60);
    });

    private static void Tolerant(HeadlessGame game) => game.FailsOnException = false;
}
