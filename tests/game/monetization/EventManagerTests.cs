/*
 * Sends analytics events and checks what reaches the journal file, including numbering across
 * restarts, the pairing of income with purchases and the levels that are attributed. The Journal
 * helper quits the game and then filters the file's lines by service and kind, so a test sends its
 * events before calling it.
 */
using System.Text.Json.Nodes;

namespace Crustworks.Tests.Monetization;

public sealed class EventManagerTests
{
    [Fact]
    public void NumberedEventsCountOnAcrossRestarts()
    {
        using var game = Launch();
        EventManager.SendAreaUnlockEvent();
        EventManager.SendSideMachineUnlockEventByCount();
        EventManager.SendSideMachineUnlockEventByName(PizzaType.CircularPizza, MachineType.Saucer);
        EventManager.RecordWatchedAd(AdPlacementForEvents.FlyingRewardAd);
        game.Relaunch();
        EventManager.SendAreaUnlockEvent();
        EventManager.RecordWatchedAd(AdPlacementForEvents.FlyingRewardAd);
        // Both runs are in one journal. The area and advertisement counts continue at 2 after the
        // relaunch instead of starting over at 1.
        Assert.Equal(
            [
                "Unlock:Area_1", "SideMachinesUnlock:Machine_1", "SideMachinesUnlock: Conveyor_1: Saucer", "AdCount:Level:Level_1:FlyingRewardAd:1",
                "Unlock:Area_2", "AdCount:Level:Level_1:FlyingRewardAd:2",
            ],
            Journal(game, "design").Select(details => (string)details["name"]!));
    }

    [Fact]
    public void PizzaIncomeIsReportedInOneLumpBeforeEachPurchase()
    {
        using var game = Launch();
        EventPrefs.sourceEarnedInInterval = 40;
        EventManager.SendResourceEventForSink(25, SinkType.Unlocks, "Table");
        EventManager.SendResourceEventForSink(5, SinkType.Upgrades, "Saucer");
        // The first purchase reports the 40 earned and resets the sum, so the second is preceded
        // by a source of 0. Taking the last four entries ignores resource events from the launch.
        Assert.Equal(
            ["Source 40 Ingame Pizza Selling", "Sink 25 Unlocks Table", "Source 0 Ingame Pizza Selling", "Sink 5 Upgrades Saucer"],
            Journal(game, "resource").TakeLast(4).Select(details => $"{details["flow"]} {details["amount"]} {details["itemType"]} {details["itemId"]}"));
    }

    [Fact]
    public void OnlyLevelsTwoToElevenAreAttributedAndNoTokenIsWrittenAnywhere()
    {
        using var game = Launch();
        for (int level = 1; level <= 12; level++)
        {
            EventManager.LevelUnlockAttributionEvents(level);
        }

        // Levels 1 and 12 are sent as well but must leave no entry, which makes 10 out of 12
        // calls. This call also quits the game before the two files are read below.
        Assert.Equal(10, Journal(game, "event", service: "attribution").Count);
        string written = File.ReadAllText(game.DataFile(EventJournal.FileName)) + File.ReadAllText(game.DataFile(LogFile.FileName));
        Assert.DoesNotContain(GameConstants.LEVEL_2_ATTRIBUTION_TOKEN, written);
        Assert.DoesNotContain(SDKSettings.Instance.GameIDs.AttributionAppID, written);
    }

    /// <summary>
    /// Each line of the file is one JSON object. An entry lacking the service or kind field yields
    /// null in the comparison and is left out.
    /// </summary>
    private static List<JsonNode> Journal(HeadlessGame game, string kind, string service = "game")
    {
        game.Quit();
        return
        [
            .. from line in File.ReadLines(game.DataFile(EventJournal.FileName))
               let entry = JsonNode.Parse(line)!
               where (string?)entry["service"] == service && (string?)entry["kind"] == kind
               select entry["details"]!,
        ];
    }
}
