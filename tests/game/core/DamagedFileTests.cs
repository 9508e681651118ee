/*
 * Starts whole games on saves, preferences and configurations that are cut, mistyped, out of range
 * or no plain file, and checks what is kept, what starts afresh and what is set aside. The bad
 * content is put in place before the game starts or between two runs, and the result is read from
 * game.Save, the wallet or the files. A save that can't be read in full has to survive unchanged
 * under its name with .unreadable added. Further tests block a write or change the culture between
 * runs. Relaunch, or Quit followed by Open, takes the state through the files, so what is asserted
 * after them was really stored.
 */
using Crustworks.Tests.Engine;

namespace Crustworks.Tests.Core;

/// <summary>Whatever is in the data folder, the whole game starts and destroys nothing that could be read.</summary>
public sealed class DamagedFileTests
{
    /// <summary>
    /// The last two rows hold a readable IsTakeawayUnlocked, but one lacks its closing brace and
    /// the other has a 5 after it. Text that isn't exactly one JSON object counts as unreadable as
    /// a whole, so the flag has to stay false.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "IsTakeawayUnlocked": true, "LevelStars": 4""")]
    [InlineData("""{ "IsTakeawayUnlocked": true, "LevelStars": 4 } 5""")]
    public void AnUnreadableSaveIsKeptAndNoneOfItApplied(string damaged)
    {
        using var game = LaunchWith(SaveSystem.FileName, damaged);
        Assert.False(game.Save.IsTakeawayUnlocked);
        game.Save.OrdersServed = 5;
        game.Relaunch();
        Assert.Equal(5, game.Save.OrdersServed);
        // By now the game has written a save of its own under the usual name, and that must not
        // have cost the damaged text.
        Assert.Equal(damaged, File.ReadAllText(game.DataFile(SaveSystem.FileName + ".unreadable")));
    }

    [Theory]
    [InlineData(SaveSystem.FileName, OddFile.Folder)]
    [InlineData(SaveSystem.FileName, OddFile.Pipe)]
    [InlineData(Preferences.FileName, OddFile.Folder)]
    [InlineData(Preferences.FileName, OddFile.Pipe)]
    [InlineData(LocalRemoteConfiguration.FileName, OddFile.Folder)]
    [InlineData(LocalRemoteConfiguration.FileName, OddFile.Pipe)]
    public void WhatIsNoPlainFileStartsAGameThatSaves(string name, string kind)
    {
        // Prepare runs before the start, so the folder or pipe already stands in the file's place
        // when the game first looks for it.
        using var game = OddFile.Within(() => LaunchNew(prepare: game => OddFile.Make(kind, game.DataFile(name))));
        game.Save.OrdersServed = 5;
        // The orders go into the save and the cash into the preferences, so both files have
        // something new to write at quit.
        game.Do(() => PlayerEconomySystem.Instance.AddCashStatic(1));
        game.Quit();
        Assert.Null(game.Loop.LastSaveFault);
        // A save is first written under the .new name, so one that is left over would show a write
        // that was not finished.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.new"));

        game.Open();
        Assert.Equal((5, JsonDataHandler.Instance.GetStartingCash() + 1), (game.Save.OrdersServed, game.Cash));
        // What stood in the place of the save or the preferences is set aside; for the
        // configuration no such copy may appear.
        Assert.Equal(name != LocalRemoteConfiguration.FileName, Path.Exists(game.DataFile(name + ".unreadable")));
    }

    /// <summary>
    /// The flag tells whether the text counts as read in full. Numbers in quotes, such as "4" or "
    /// 2e1 ", and an unknown member do. A value of the wrong type doesn't, nor does a member given
    /// twice, of which the later value, 4, is used.
    /// </summary>
    [Theory]
    [InlineData("""{ "IsTakeawayUnlocked": true, "OrdersServed": 4, "Level": "seven" }""", false)]
    [InlineData("""{ "IsTakeawayUnlocked": true, "OrdersServed": true }""", false)]
    [InlineData("""{ "IsTakeawayUnlocked": true, "OrdersServed": 4, "ConveyorStates": 3 }""", false)]
    [InlineData("""{ "IsTakeawayUnlocked": true, "OrdersServed": 2, "OrdersServed": 4 }""", false)]
    [InlineData("""{ "IsTakeawayUnlocked": true, "OrdersServed": "4", "LevelStars": " 2e1 ", "Unheard": [] }""", true)]
    [InlineData("""{ "IsTakeawayUnlocked": true, "OrdersServed": 4, "ConveyorStates": [7, { "pizzaType": "1", "isUnlocked": true, "level": [] }] }""", false)]
    [InlineData("""{ "IsTakeawayUnlocked": true, "OrdersServed": 4, "InAppSaveStates": [{ "storeOffer": "x", "isBought": true }], "ConveyorStates": [{ "pizzaType": {}, "isUnlocked": true }] }""", false)]
    public void AMemberThatCannotBeReadStartsAfreshAndAllElseIsKept(string damaged, bool isWhole)
    {
        using var game = LaunchWith(SaveSystem.FileName, damaged);
        Assert.True(game.Save.IsTakeawayUnlocked);
        // Where OrdersServed is true instead of a number it falls back to 0, while its neighbours
        // keep what was saved.
        Assert.Equal(damaged.Contains("OrdersServed\": true", StringComparison.Ordinal) ? 0 : 4, game.Save.OrdersServed);

        // An entry that doesn't say which line or offer it is, is none of them.
        Assert.Equal(damaged.Contains("\"pizzaType\": \"1\"", StringComparison.Ordinal), game.Save.ConveyorStates[1].isUnlocked);
        // Damage reaches no further than it has to: line "1" stays unlocked although its level is
        // a list, while the entries with pizzaType {} and storeOffer "x" unlock nothing, whatever
        // else they say.
        Assert.False(game.Save.ConveyorStates[0].isUnlocked || game.Save.InAppSaveStates.Exists(offer => offer.isBought));
        string kept = game.DataFile(SaveSystem.FileName + ".unreadable");
        Assert.Equal(isWhole ? null : damaged, File.Exists(kept) ? File.ReadAllText(kept) : null);

        game.Save.TableUpgrades = 3;
        game.Relaunch();
        Assert.Equal((3, true), (game.Save.TableUpgrades, game.Save.IsTakeawayUnlocked));
        // The second start reads what the game itself has written, so it has no reason to set
        // another copy aside.
        Assert.False(File.Exists(kept + "-2"));
    }

    [Theory]
    [InlineData("-5")]
    [InlineData("2147483647")]
    [InlineData("1e30")]
    [InlineData("null")]
    public void EveryNumberOutOfRangeIsBroughtBackAndTheRestKept(string number)
    {
        using var game = Launch(Saves.Finished);
        game.Quit();
        string path = game.DataFile(SaveSystem.FileName);
        // Replaces the digits that follow a member's name, except where the name ends in Type or
        // Offer: "Level": 7 becomes "Level": -5, but "pizzaType": 1 stays. Those names tell which
        // line, machine or offer an entry is, and without them the entry could not be matched to
        // anything.
        File.WriteAllText(path, System.Text.RegularExpressions.Regex.Replace(File.ReadAllText(path), @"(?<!(Type|Offer)"": )(?<="": )\d+", number));
        game.Open();
        game.Run(20);
        Assert.True(game.Save.IsDineInUnlocked);
        Assert.All(game.Save.ConveyorStates, line => Assert.True(line.isUnlocked));
        Assert.InRange(game.Save.Level, 1, LevelsDataMap.Instance.LastLevel);
        Assert.NotEmpty(game.Save.WorkerSaveStates);
        // A number out of range, and even a null in its place, counts as read, so no copy is set
        // aside.
        Assert.False(File.Exists(path + ".unreadable"));
    }

    [Fact]
    public void NullsAndGapsInTheListsAreFilled()
    {
        using var game = LaunchWith(SaveSystem.FileName, """
            {
              "Level": 5, "LevelStars": 120, "IsTakeawayUnlocked": true, "IsDineInUnlocked": true, "CurrentTableUnlockedIndex": 2,
              "CurrentOnBoardingIndex": 99, "HasSpeedBoosterOnBoardingPlayed": true, "IsSpecialOfferTimerRunning": true, "Unheard": 1,
              "TargetTime": "soon", "LastPlayedTime": null, "WorkerSaveStates": [], "CleanerSaveStates": [null], "DeliveryBoySaveStates": null,
              "InAppSaveStates": [null, { "storeOffer": 15, "isBought": true }, { "storeOffer": 700 }],
              "TableSaveStates": [null, { "isUnlocked": true, "currentUpgradeIndex": 2 }],
              "ConveyorStates": [null, { "pizzaType": 40 },
                { "pizzaType": 1, "isUnlocked": true, "machineStates": [null, { "machineType": 3, "isUnlocked": true, "level": 1, "pizzasToMiss": 1 }] }]
            }
            """);
        game.Run(20);
        Assert.Equal((5, 120), (game.Save.Level, game.Save.LevelStars));
        Assert.Equal(Enum.GetValues<PizzaType>(), game.Save.ConveyorStates.Select(line => line.pizzaType));
        Assert.Equal(MachineType.Saucer, game.Save.ConveyorStates[1].machineStates.Single(machine => machine.isUnlocked).machineType);
        // Tables carry no type, so here the position counts: the null becomes an unlocked table
        // without upgrades, and the second keeps its upgrade 2.
        Assert.Equal([(true, 0), (true, 2)], game.Save.TableSaveStates.Take(2).Select(table => (table.isUnlocked, table.currentUpgradeIndex)));
        Assert.True(GameData.Instance.IsIAPBought(StoreOffer.FlyingCash));
        // The saved list is empty, but the game can't go without a worker and gets one.
        Assert.Single(game.Save.WorkerSaveStates);
    }

    public enum Staff
    {
        Workers,
        Riders,
        Cleaners,
    }

    /// <summary>P is one on the payroll for good, T one hired for a video.</summary>
    [Theory]
    [InlineData(Staff.Workers, "PPP", "PP")]
    [InlineData(Staff.Workers, "PTT", "PT")]
    [InlineData(Staff.Workers, "TPP", "PP")]
    [InlineData(Staff.Workers, "TT", "PT")]
    [InlineData(Staff.Riders, "PPPP", "PP")]
    [InlineData(Staff.Riders, "PTT", "PT")]
    [InlineData(Staff.Cleaners, "PPP", "PP")]
    [InlineData(Staff.Cleaners, "PTP", "PP")]
    public void MoreStaffThanThereArePlacesForAreCutDownToTheFullTeam(Staff staff, string saved, string kept)
    {
        // There are two places for each kind of staff in this game. Permanent staff go before
        // hired ones in whatever order they were saved, so TPP and PTP both leave PP. Two hired
        // workers come back as PT, as one of the workers has to be permanent.
        using var game = Launch(Saves.Takeaway + Saves.DineIn(tables: 1) + (save =>
        {
            switch (staff)
            {
                case Staff.Workers:
                    save.WorkerSaveStates = Records<WorkerSaveState>(saved);
                    break;
                case Staff.Riders:
                    save.DeliveryBoySaveStates = Records<DeliveryBoySaveState>(saved);
                    break;
                default:
                    save.CleanerSaveStates = Records<WorkerSaveState>(saved);
                    break;
            }
        }));
        game.Run(3);

        // Records and scene are read separately, since cutting just one of them would leave staff
        // without a record or records without staff.
        var (records, inScene) = staff switch
        {
            Staff.Workers => (game.Save.WorkerSaveStates.Cast<StaffSaveState>(), game.Scene.Service.Workers.ActiveWorkers.Count),
            Staff.Riders => (game.Save.DeliveryBoySaveStates.Cast<StaffSaveState>(), game.Scene.Service.Riders.Manager.DeliveryBoys.Count),
            _ => (game.Save.CleanerSaveStates.Cast<StaffSaveState>(), game.Scene.DineIn.Cleaners._availableCleaners.Count),
        };
        // Writes the records in the notation of the rows, so that number, kind and order are
        // compared at once.
        Assert.Equal((kept, kept.Length), (string.Concat(records.Select(record => record.unlockedState == UnlockedState.Temporary ? 'T' : 'P')), inScene));

        static List<T> Records<T>(string kinds)
            where T : StaffSaveState, new() =>
            [.. kinds.Select(kind => new T { unlockedState = kind == 'T' ? UnlockedState.Temporary : UnlockedState.Permanent })];
    }

    /// <summary>
    /// Null stands for the starting cash, which is used when the text or its Cash can't be read. A
    /// readable number is fitted instead: 9000000000000 becomes int.MaxValue, 1234.5 loses its
    /// fraction, and -5 and -0.5 become 0.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("""{ "Cash": 91""", null)]
    [InlineData("""{ "Cash": "plenty", "EconomyIndex": "two", "WorkerSpeed": [], "SDK~GameTime": {} }""", null)]
    [InlineData("""{ "Cash": 9000000000000, "EconomyIndex": -4, "WorkerSpeed": -1e30 }""", int.MaxValue)]
    [InlineData("""{ "Cash": 1234.5 }""", 1234)]
    [InlineData("""{ "Cash": -5 }""", 0)]
    [InlineData("""{ "Cash": -2147483648 }""", 0)]
    [InlineData("""{ "Cash": -0.5 }""", 0)]
    public void DamagedPreferencesCostNothingOfTheRecord(string damaged, int? cash)
    {
        using var game = Launch(Saves.Takeaway, prepare: game => File.WriteAllText(game.DataFile(Preferences.FileName), damaged));
        int expected = cash ?? JsonDataHandler.Instance.GetStartingCash();
        Assert.Equal((expected, true), (game.Cash, game.Save.IsTakeawayUnlocked));
        Assert.Equal("$" + CurrencyParser.FormatCashAmount(expected), game.Scene.Core.Wallet._cashText.Text);
    }

    [Fact]
    public void WhileTheDiskFailsBothFilesStayAsTheyWereAndALaterSaveCatchesUp()
    {
        using var game = Launch(cash: 1000);
        // Puts both files on the disk in a known state, which the failed save is compared with.
        game.Do(SaveSystem.SaveNow);
        string[] before = ReadBoth();

        // A folder where the next save would be written makes that write fail, on every system and for every user.
        var obstacle = Directory.CreateDirectory(game.DataFile(SaveSystem.FileName + ".new"));
        game.Save.OrdersServed = 9;
        game.Do(() => PlayerEconomySystem.Instance.SubtractCash(400));
        game.Do(SaveSystem.SaveProgressAsync);
        // The save goes on after the call has returned, so the files may be compared only once
        // isSaving is false again.
        game.RunUntilDone(() => !SaveSystem.isSaving);
        Assert.True(game.Logged("Failed to write file: "));
        // Only the write of the save is blocked, yet the preferences must not change either. With
        // the new cash beside the old progress, the two files would tell of different moments.
        Assert.Equal(before, ReadBoth());

        // The memory still holds the changes, so the next save that gets through stores 1000 - 400
        // = 600 cash and the 9 orders.
        obstacle.Delete();
        game.Relaunch();
        Assert.Equal((600, 9), (game.Cash, game.Save.OrdersServed));

        string[] ReadBoth() => [File.ReadAllText(game.DataFile(SaveSystem.FileName)), File.ReadAllText(game.DataFile(Preferences.FileName))];
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHostIsToldWhenTheSaveAtQuitFails(bool fails)
    {
        using var game = Launch();
        game.Do(SaveSystem.SaveNow);
        if (fails)
        {
            // The save above has already gone through, so the folder gets in the way of the one at
            // quit alone.
            Directory.CreateDirectory(game.DataFile(SaveSystem.FileName + ".new"));
        }

        game.Quit();

        Assert.Equal(fails, game.Loop.LastSaveFault is not null);
    }

    [Fact]
    public void AChangeOfCultureBetweenRunsLosesNothing()
    {
        // Declared outside the first scope because the same game, with its data folder, is opened
        // again under the second culture.
        HeadlessGame game;
        using (new CultureScope())
        {
            game = Launch(Saves.Lines(1) + Saves.Takeaway + (save => (save.WorkerSpeedUpgradeLevel, save.IsSpecialOfferTimerRunning) = (2, true)), cash: 1500);
            Assert.Equal("$1,5K", game.Scene.Core.Wallet._cashText.Text);
            // The month comes first in a stored date, even while the device's own pattern is
            // dd.MM.yyyy.
            Assert.True(SaveDates.TryRead("05/17/2030 00:00:00", out var invariantDate));
            Assert.Equal(new DateTime(2030, 5, 17), invariantDate);
            game.Quit();
        }

        using (game)
        using (new CultureScope(".", "MM/dd/yyyy"))
        {
            Assert.StartsWith("05/17/2030 ", game.Save.LastPlayedTime);
            game.Open();
            Assert.Equal("$1.5K", game.Scene.Core.Wallet._cashText.Text);
            // The level is the index into Values, so level 2 read back from the file has to give
            // the third speed.
            Assert.Equal(JsonDataHandler.Instance.GetWorkerSpeedUpgrades().Values[2], GameConstants.WORKER_SPEED);
            game.Run(5);
            Assert.Equal(2, game.Save.WorkerSpeedUpgradeLevel);
        }
    }

    private static HeadlessGame LaunchWith(string fileName, string text) => LaunchNew(prepare: game => File.WriteAllText(game.DataFile(fileName), text));
}
