/*
 * Checks the save file from both sides: what the game writes at a first start, a crash or a quit,
 * and what it makes of files that are partial or were written before. Tests of play launch a whole
 * game, while tests of the record itself use Bare, which puts a given file under an empty scene.
 * Stored reads the file back from the disk, so a value that was only changed in memory does not
 * count as saved. The order of members, the digest and the stars worked out for files without them
 * are all part of what is checked.
 */
using System.Text.Json.Nodes;

namespace Crustworks.Tests.Core;

public sealed class SaveTests
{
    /// <summary>
    /// The order matters, since it is compared with the members as they stand in the file. Every
    /// piece but the last ends in a space, or two names would run together in the split.
    /// </summary>
    private const string Members =
        "Music SFX Haptic Level HasRatedUsShown PackagingPointUpgradeLevel DeliveryBoyStackUpgradeLevel DeliveryBoySpeedUpgradeLevel "
        + "PizzaVersionsUpgradeLevel CustomerFrequencyUpgradeLevel WorkerCapacityUpgradeLevel WorkerSpeedUpgradeLevel CurrentOnBoardingIndex "
        + "FlyingCashReward HasSpeedBoosterOnBoardingPlayed HasSpeedBoosterActivatedForever HasImcomeBoosterActivatedForever "
        + "AutoInterSuccessCount HasAlreadyShowSpecialOffer HasBoughtASpecialOffer IsSpecialOfferTimerRunning HasSecondDeliveryBoyUnlocked "
        + "IsTakeawayUnlocked IsDriveThroughUnlocked IsDineInUnlocked CurrentTableUnlockedIndex LevelStars CurrentDineInArea OrdersServed "
        + "TableUpgrades CurrentObjectiveIndex DeliveryBoySaveStates WorkerSaveStates CleanerSaveStates InAppSaveStates TableSaveStates "
        + "TargetTime LastPlayedTime ConveyorStates HashOfSaveData";

    [Fact]
    public void AFirstStartWritesTheFortyMembersInOrder()
    {
        using var game = LaunchNew();
        // Ends without a regular quit, so the file found must have been written during the start
        // itself.
        game.Crash();
        var file = Stored(game);
        Assert.Equal(Members.Split(' '), file.Select(member => member.Key));
        Assert.Equal("""[{"unlockedState":0,"TimeServed":0}]""", file["WorkerSaveStates"]!.ToJsonString());
        // Only the beginning is compared, as the remaining machines of this line follow. Enum
        // values are stored as numbers.
        Assert.StartsWith(
            """{"pizzaType":6,"isUnlocked":false,"level":0,"machineStates":[{"machineType":0,"isUnlocked":false,"level":0,"pizzasToMiss":2},""",
            file["ConveyorStates"]![6]!.ToJsonString());
    }

    [Fact]
    public void ARelaunchRestoresTheRecordAndTheCash()
    {
        using var game = Launch(cash: 1000);
        game.Save.SaveIAPState(StoreOffer.FlyingCash);
        game.Save.SetMachineState(PizzaType.StarPizza, new MachineState(MachineType.Saucer, true, 1, 1));
        // The cash is kept apart from the record, so this checks that both come back: 1000 - 250 =
        // 750.
        game.Do(() => PlayerEconomySystem.Instance.SubtractCash(250));
        game.Relaunch();
        Assert.Equal(750, game.Cash);
        Assert.True(GameData.Instance.IsIAPBought(StoreOffer.FlyingCash));
        Assert.Equivalent(new MachineState(MachineType.Saucer, true, 1, 1), game.Save.GetMachineState(PizzaType.StarPizza, MachineType.Saucer));
    }

    [Fact]
    public void AnOverlappingRequestIsDroppedButNeverTheOneAtQuit()
    {
        using var host = Bare("{}");
        Request(orders: 1);
        // Comes while the first save is still running and is dropped. The file then holds 1
        // although the record says 2, so the first save wrote the values as they were when it was
        // requested.
        Request(orders: 2);
        host.RunUntilDone(() => !SaveSystem.isSaving);
        Assert.True(host.Logged("Saving is already in progress."));
        Assert.Equal(1, (int)Stored(host)["OrdersServed"]!);

        Request(orders: 3);
        // Changed after the third request began. Only a save made at the quit can store 4, so that
        // one must go through even while another is running.
        SaveData.Instance.OrdersServed = 4;
        host.Quit();
        Assert.Equal(4, (int)Stored(host)["OrdersServed"]!);

        void Request(int orders) => host.Do(() =>
        {
            SaveData.Instance.OrdersServed = orders;
            SaveSystem.SaveProgressAsync();
        });
    }

    [Fact]
    public void ACrashNeverKeepsAPaymentWithoutWhatItBought()
    {
        using var game = Launch(save => save.LevelStars = 2, cash: 1000);
        game.Do(() =>
        {
            PlayerEconomySystem.Instance.SubtractCash(400);
            game.Save.IsTakeawayUnlocked = true;
            // Stars normally count when they arrive, but after the single frame below they are
            // still in flight. The relaunch must show 2 + 3 = 5 all the same.
            GameLevelSystem.Instance.GenerateAndAnimateStars(3, Vector3.Zero);

            // Something unrelated puts the preferences on the disk.
            AdPlacementPrefs.IncrementAdCount(AdPlacementForEvents.ExtraCoinAd);
        });
        game.Frame();
        game.CrashAndRelaunch();
        // Cash, unlock and stars must match each other: 600 without the takeaway would be a
        // payment for nothing.
        Assert.Equal((600, true, 5), (game.Cash, game.Save.IsTakeawayUnlocked, game.Save.LevelStars));
    }

    [Fact]
    public void QuittingBeforeTheRecordIsReadLeavesTheFileAlone()
    {
        using var game = Launch(save => save.OrdersServed = 77);
        game.Quit();
        // Boots without waiting for the record to be read. A save at this quit would put default
        // values over the 77 orders.
        game.Boot();
        game.Quit();
        Assert.Equal(77, (int)Stored(game)["OrdersServed"]!);
    }

    /// <summary>
    /// Each unlocked line or machine is worth 3 stars plus its level: (3 + 2) + (3 + 1) = 9 in the
    /// first case. A locked line counts for nothing, even with an unlocked machine in it, and the
    /// level is worked out anew, so the stored 7 becomes 1. When the file has its own stars, as in
    /// the last case, stars and level stay as they are.
    /// </summary>
    [Theory]
    [InlineData("""{ "ConveyorStates": [{ "isUnlocked": true, "level": 2, "machineStates": [{ "isUnlocked": true, "level": 1 }] }] }""", 9, 1)]
    [InlineData("""{ "Level": 7, "ConveyorStates": [{ "level": 2, "machineStates": [{ "isUnlocked": true }] }] }""", 0, 1)]
    [InlineData("""{ "ConveyorStates": [{ "isUnlocked": true, "level": 7 }] }""", 10, 2)]
    [InlineData("""{ "ConveyorStates": [{ "isUnlocked": true, "level": 5000 }] }""", 5003, 3)]
    [InlineData("""{ "Level": 3, "LevelStars": 5, "ConveyorStates": [{ "isUnlocked": true }] }""", 5, 3)]
    public void ASaveWithoutStarsGetsWhatItsFactoryIsWorth(string file, int stars, int level)
    {
        using var host = Bare(file);
        // The last number is the total needed for a level: 9 stars stay at level 1, 10 reach level
        // 2, and 5003 stop at 3, the last level. The table is set before the record is first
        // touched, because the level depends on it.
        LevelsDataMap.Instance._levelsData = [new(1, 0, 0), new(2, 10, 10), new(3, 5, 15)];
        Assert.Equal((stars, level), (SaveData.Instance.LevelStars, SaveData.Instance.Level));
    }

    [Fact]
    public void TheLineItselfIsReadAndWrittenAsAMachine()
    {
        using var host = Bare("{}");
        var save = SaveData.Instance;
        // Production stands for the line itself, so its unlocked flag and level go to the line and
        // its machine list stays at the defaults. The final 0 is not kept: reading gives 3.
        save.SetMachineState(PizzaType.StarPizza, new MachineState(MachineType.Production, true, 2, 0));
        Assert.Equivalent(new MachineState(MachineType.Production, true, 2, 3), save.GetMachineState(PizzaType.StarPizza, MachineType.Production));
        Assert.Equivalent(SaveData.GetDefaultMachineStates(), save.GetConveyorState(PizzaType.StarPizza)!.machineStates);
        // The star pizza line has no packer, so the lookup gives null and leaves a log entry.
        Assert.Null(save.GetMachineState(PizzaType.StarPizza, MachineType.Packer));
        Assert.True(host.Logged("Couldn't find target machine state index for machine type: Packer with pizza type : StarPizza"));
    }

    [Fact]
    public void ABoughtOfferSurvivesAMissingEntryAndARebuildOfTheList()
    {
        // The two entries for the same offer disagree and the helper has none. The bought one must
        // win, and saving the helper must add its entry.
        using var host = Bare("""{ "InAppSaveStates": [{ "storeOffer": 19, "isBought": true }, { "storeOffer": 19 }] }""");
        SaveData.Instance.SaveIAPState(StoreOffer.Helper);
        GameData.Instance.PopulateIAPsSavableList();
        // The rebuilt list has exactly one entry for each offer, in the order of the enum.
        Assert.Equal(Enum.GetValues<StoreOffer>(), SaveData.Instance.InAppSaveStates.Select(state => state.storeOffer));
        Assert.Equal([StoreOffer.VIPPack, StoreOffer.Helper], Enum.GetValues<StoreOffer>().Where(GameData.Instance.IsIAPBought));
    }

    /// <summary>Read one member at a time, a file that the game wrote before comes back exactly as a whole record would.</summary>
    [Fact]
    public void ASaveFromBeforeIsReadWhole()
    {
        using var host = HeadlessHost.WithScenes(_ => { });
        string before = File.ReadAllText(SaveDateTests.Fixture("fr-FR", SaveSystem.FileName));
        var record = SaveJson.Parse(before, out bool isWhole);
        Assert.True(isWhole);
        // Comparing the full text also catches a changed member order, number format or date.
        Assert.Equal(before, SaveJson.Write(record));
    }

    [Fact]
    public void TheDigestLeavesOutSomeMembers()
    {
        using var host = Bare("{}");
        string first = Digest();
        Assert.Matches("^[0-9a-f]{64}$", first);
        // This member is outside the digest, so changing it alone leaves the digest as it was,
        // while the orders below do alter it.
        SaveData.Instance.TableUpgrades++;
        Assert.Equal(first, Digest());
        SaveData.Instance.OrdersServed++;
        Assert.NotEqual(first, Digest());

        string Digest()
        {
            // The digest is read from the file, so the record must be saved first for a change to
            // show.
            host.Do(SaveSystem.SaveProgress);
            return (string)Stored(host)["HashOfSaveData"]!;
        }
    }

    private static JsonObject Stored(HeadlessHost host) => JsonNode.Parse(File.ReadAllText(host.DataFile(SaveSystem.FileName)))!.AsObject();

    /// <summary>
    /// The file is written after the host exists, which supplies its path, and before a test first
    /// touches the record, which would otherwise be read without it.
    /// </summary>
    private static HeadlessHost Bare(string saveFile)
    {
        var host = HeadlessHost.WithScenes(_ => { });
        File.WriteAllText(host.DataFile(SaveSystem.FileName), saveFile);
        return host;
    }
}
