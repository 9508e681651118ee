/*
 * Launches a new game with the chosen seed, frame rate and economy variant, lets a Player play it
 * while a Timeline keeps the figures, then checks each figure against its limits. Every check
 * prints its value, and one that fails also writes to the error stream. The exit code is 0 only
 * when all of them hold.
 */
using System.Text.Json.Nodes;

namespace Crustworks.Workbench;

/// <summary>Plays a new game to its end by pointer alone, with no video and no purchase, and holds its pace against the targets.</summary>
internal static class PlayVerb
{
    private const float WasteSampleSeconds = 300;

    public static int Run(Options options)
    {
        using var game = LaunchNew(options.Number("--seed", 1), launch =>
        {
            launch.FramesPerSecond = options.Number("--fps", 60);
            launch.EditAsset("RemoteConfig.json", text => WithVariant(text, options));
        });
        int tappingBoosts = 0;
        // Subscribed before play starts, and read as the last of the checks, so boosts during the
        // waste sample count too.
        SpeedDoublerPowerUp.OnPowerUpActivatedByTapping += () => tappingBoosts++;

        var timeline = new Timeline(game);
        var player = new Player(game, timeline);
        // The state of the game is inspected only if Play ran out of things to do. A player who
        // got stuck counts as unfinished straight away.
        bool finished = player.Play() && HasBoughtEverything(game);
        // Taken now because Seconds keeps running, and the waste sample below plays on for another
        // 300 seconds.
        double minutes = timeline.Seconds / 60;

        Report.Line("variant", GameConstants.ECONOMY_INDEX);
        Report.Line("finished", finished);
        Report.Line("purchases", Purchase.CountIn(game.Save));
        Report.Line("objectives_claimed", game.Save.CurrentObjectiveIndex);
        // The elements are evaluated from top to bottom, and a failure doesn't stop the later ones
        // from printing. The advertisement gap comes after the waste sample, so it includes
        // advertisements shown then. An area that never opened still has infinite minutes and
        // fails its limit.
        bool[] checks =
        [
            finished,
            Check("minutes_to_takeaway", timeline.MinutesToTakeaway, most: 5),
            Check("minutes_to_drive_through", timeline.MinutesToDriveThrough, most: 15),
            Check("minutes_to_dine_in", timeline.MinutesToDineIn, most: 35),
            Check("minutes_to_finish", minutes, least: 150, most: 300),
            Check("longest_early_wait_s", timeline.LongestEarlyWait, most: 60),
            Check("longest_wait_s", timeline.LongestWait, most: 300),
            Check("final_waste_percent", 100 * player.MeasureWaste(WasteSampleSeconds), most: 25),
            Check("fewest_stars_to_spare", timeline.FewestStarsToSpare, least: 1),
            Check("shortest_ad_gap_s", timeline.ShortestAdvertisementGap, least: 120),
            Check("tapping_boosts", tappingBoosts, most: 1),
        ];
        return checks.All(holds => holds) ? 0 : 1;
    }

    private static string WithVariant(string remoteConfig, Options options)
    {
        var values = JsonNode.Parse(remoteConfig)!;
        string key = GameConstants.ECONOMY_INDEX_REMOTECONFIG_KEY;
        // Without --variant the asset's own value stays. It is read as the fallback even when the
        // option is given, so the key has to be there and hold a number.
        values[key] = options.Number("--variant", (int)values[key]!);
        return values.ToJsonString();
    }

    /// <summary>Nothing being on sale isn't enough: a gate may never have opened.</summary>
    private static bool HasBoughtEverything(HeadlessGame game) =>
        game.Save is { IsTakeawayUnlocked: true, IsDriveThroughUnlocked: true }
        && game.Scene.DineIn.Tables.All(table => table is { IsUnlocked: true, IsTableUpgradable: false })
        && game.Scene.Upgrades.Rows.All(row => !row.IsUpgradeAvailable())
        && game.Save.ConveyorStates.All(line => line.isUnlocked && line.machineStates.All(machine => machine is { isUnlocked: true, pizzasToMiss: 0 }));

    private static bool Check(string name, double value, double least = 0, double most = double.PositiveInfinity)
    {
        Report.Line(name, Math.Round(value, 1));
        // Compares the unrounded value: 5.04 against a most of 5 prints as 5 and still fails. NaN
        // fails as well, since both comparisons are false.
        bool holds = value >= least && value <= most;
        if (!holds)
        {
            Console.Error.WriteLine($"{name} should be from {least} to {most}.");
        }

        return holds;
    }
}
