/*
 * Checks what the player is paid for time away, and that it is paid once through claims, videos,
 * purchases, panel changes, quits and crashes. Start launches a game with no cash and a line that
 * counts as income but earns nothing, so the cash shown is the payout alone. Tests then move the
 * clock or the saved time, act on the offer, and often finish with AssertPaidAfter, which restarts
 * or continues the game and checks that no offer is open and the sum is unchanged.
 */
using Crustworks.Tests.Core;
using Crustworks.Tests.Production;
using Crustworks.Tests.ServiceLayer;

namespace Crustworks.Tests.Service;

public sealed class OfflineEarningsTests
{
    private const int Cap = GameConstants.OFFLINE_MAX_EARNINGS;

    /// <summary>
    /// 600 minutes, far past the 120 that count, and with the raised reward in Start enough for the
    /// plain sum to reach Cap.
    /// </summary>
    private static readonly TimeSpan AllDay = TimeSpan.FromHours(10);

    /// <summary>A roller without a dough dropper counts as income but never earns, so all cash comes from the offer.</summary>
    private static Action<SaveData> IdleRoller => save =>
    {
        save.SetConveyorState(PizzaType.CircularPizza, true, 0);
        save.GetMachineState(PizzaType.CircularPizza, MachineType.Roller)!.isUnlocked = true;
    };

    /// <summary>
    /// 119 s is one whole minute, below the least of two, and a saved time an hour in the future
    /// gives nothing either. 36,000 s is 600 minutes, cut to 120.
    /// </summary>
    [Theory]
    [InlineData(119, 0)]
    [InlineData(-3600, 0)]
    [InlineData(120, 2)]
    [InlineData(36_000, 120)]
    public void WholeMinutesAwayArePaidFromTwoUpToTheCapWithoutBoosters(int secondsAway, int minutes)
    {
        using var game = Start(Saves.Boosters);
        var offline = game.Scene.Boosts.Offline;
        game.Loop.SetFocus(false);
        // Set after focus is lost and before it returns, so nothing written on losing focus
        // replaces it and the return measures the absence from this time.
        game.Save.LastPlayedTime = SaveDates.Write(Clock.UtcNow.AddSeconds(-secondsAway));
        game.Loop.SetFocus(true);
        Assert.Equal(minutes > 0, offline.Panel.IsOpen);
        if (minutes > 0)
        {
            Assert.Equal($"{minutes}m/120m", offline.Manager._minutesText.Text);
            game.Tap(offline.ClaimButton);
        }

        game.Run(3);
        // Read from the running game, whose boosters are owned, yet the raw income leaves them
        // out. With 0 minutes the expected sum is 0.
        float perMinute = ProductionLinesHandler.Instance.GetBaseIncomePerSecondRaw() * JsonDataHandler.Instance.GetOfflineEarningsMultiplier();
        Assert.Equal(Math.Min(MathF.Ceiling(perMinute * minutes), Cap), game.Cash);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void EachClaimPaysOnceEvenAcrossACrash(int multiple)
    {
        using var game = Start();
        game.Relaunch(AllDay);
        var offline = game.Scene.Boosts.Offline;
        game.Run(1.5f);
        Action claim = multiple switch
        {
            1 => () => game.Tap(offline.ClaimButton),
            2 => () => game.Watch(offline.VideoButton),
            _ => () => game.Buy(offline.PurchaseButton),
        };
        claim();
        // Taps the spot where the claim button was, whatever now lies there, to show that a second
        // press adds nothing.
        game.Tap(offline.ClaimButton.CanvasCentre);
        game.RunUntil(() => !offline.Panel.IsOpen);
        Assert.Equal(multiple * Cap, game.Cash);

        // Forces the claim to disk first, so the crash tests whether the offer returns, not
        // whether the cash was written in time.
        game.Do(Preferences.SaveAndWait);
        AssertPaidAfter(game, game.CrashAndRelaunch, multiple * Cap);
    }

    /// <summary>
    /// An offer pushed away pays its plain sum at once. A video or a payment that ends after that brings only the rest, so the
    /// absence is paid its multiple once in all. The videos and the payments here take their time, as on a real network, and a
    /// level reached meanwhile opens its panel over the offer.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    [InlineData(5, false)]
    [InlineData(5, true)]
    public void AnAbsenceIsPaidItsMultipleOnceThoughALevelUpPushesTheOfferAway(int multiple, bool levelUpBeforeTheAnswer)
    {
        var network = new ScriptedMediation();
        SlowStore? store = null;
        // One star short of level 2, so a single star later opens the level-up panel. The store
        // variable is filled by the launch callback, before any claim uses it.
        using var game = Start(
            save => save.LevelStars = LevelTests.Threshold(1) - 1,
            launch => launch.ScriptServices = local => local with { Mediation = network, Store = store = new SlowStore(local.Store) });
        var (offline, levelUp) = (game.Scene.Boosts.Offline, game.Scene.Hud.LevelUp.Panel);
        // The spare half minute keeps the count at 7 whole minutes although the game runs on a
        // little.
        game.StayAway(TimeSpan.FromMinutes(7.5));
        // The plain sum is rounded up and capped before it is multiplied: 10.2 becomes 11, and
        // doubled 22, not 21.
        int expected = multiple * OfflineReward(minutes: 7);
        game.Run(1);

        (Action Ask, Action Answer) claim = multiple switch
        {
            1 => (() => { }, () => game.Tap(offline.ClaimButton)),
            2 => (() =>
            {
                game.Do(() => network.Rewarded.Send(AdNoticeKind.Loaded));
                game.Tap(offline.VideoButton);
            }, () => game.Do(() => network.Rewarded.Send(AdNoticeKind.Hidden))),
            _ => (() => game.Buy(offline.PurchaseButton), () => game.Do(store!.Answer)),
        };
        claim.Ask();
        if (levelUpBeforeTheAnswer)
        {
            game.Do(() => GameLevelSystem.Instance.GenerateAndAnimateStars(1, Vector3.Zero));
            game.RunUntil(() => levelUp.IsOpen && !offline.Panel.IsOpen);
            game.Run(0.5f);
            // The division is exact, as expected was built as a multiple. For a plain sum of 12
            // and a multiple of 5, 12 is paid here and the answer brings the other 48.
            Assert.Equal(expected / multiple, game.Cash);
        }

        claim.Answer();
        game.Run(2);
        Assert.False(offline.Panel.IsOpen);
        Assert.Equal(expected, game.Cash);
    }

    [Fact]
    public void EscapeTakesThePlainRewardAsTheCollectButtonDoes()
    {
        using var game = Start();
        game.StayAway(AllDay);
        game.Run(1);
        game.Escape();
        AssertPaidAfter(game, () => game.Run(1), Cap);
    }

    [Fact]
    public void ThePurchaseIsOnTheDiskBeforeItsCashHasFlown()
    {
        using var game = Start();
        game.StayAway(AllDay);
        game.Tap(game.Scene.Boosts.Offline.PurchaseButton);
        game.Run(1);
        game.Tap(game.ServiceScreens.PurchaseSheet.BuyButton);
        // The button goes dead as the purchase is taken, and the crash follows at once. Unlike the
        // other claim test there is no forced save, so the purchase itself must have written the
        // cash.
        game.RunUntil(() => !game.Scene.Boosts.Offline.ClaimButton.Interactable);
        AssertPaidAfter(game, game.CrashAndRelaunch, 5 * Cap);
    }

    [Fact]
    public void AnUnclaimedOfferIsPaidWhenAnotherPanelTakesItsPlace()
    {
        using var game = Start();
        game.StayAway(AllDay);
        // A cancelled payment leaves the offer open and unpaid, and a further absence of five
        // seconds must not settle it.
        game.Buy(game.Scene.Boosts.Offline.PurchaseButton, confirms: false);
        game.StayAway(TimeSpan.FromSeconds(5));
        Assert.Equal(0, game.Cash);
        game.Do(UiManager.Instance.OpenShopPanel);
        game.Run(1);
        Assert.Equal(Cap, game.Cash);
        AssertPaidAfter(game, () => game.Relaunch(), Cap);
    }

    /// <summary>
    /// At 0 s the game is left before the offer has had time to show; at 2 s it is open. Both must
    /// end with one plain payment.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void QuittingBeforeOrDuringTheOfferPaysThePlainReward(float secondsPlayed)
    {
        using var game = Start();
        game.Relaunch(AllDay);
        game.Run(secondsPlayed);
        AssertPaidAfter(game, () => game.Relaunch(), Cap);
    }

    /// <summary>Every save made during play says the player was here then, so after a crash only the time since the last one is away.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 4)]
    public void ACrashPaysNoneOfTheTimePlayedAsTimeAway(int minutesAway, int minutesOffered)
    {
        using var game = Launch(Saves.Lines(1), cash: 0);
        game.FramesPerSecond = 10;
        Carrier.EmptyTheStorage(game);
        // Three minutes of play separate the launch from the crash. If time were counted from the
        // launch, the cases would offer 3 and 7 minutes instead of 0 and 4.
        game.Run(3 * 60);

        game.Crash();
        game.WallClock.Advance(TimeSpan.FromMinutes(minutesAway));
        game.Open();
        game.Run(1.5f);
        Assert.Equal((minutesOffered > 0, $"{minutesOffered}m/120m"), (game.Scene.Boosts.Offline.Panel.IsOpen, game.Scene.Boosts.Offline.Manager._minutesText.Text));
    }

    [Fact]
    public void AnOfferLeftOpenUntilACrashIsMadeAgain()
    {
        using var game = Start();
        game.Relaunch(TimeSpan.FromMinutes(30));
        game.Run(1.5f);
        Assert.True(game.Scene.Boosts.Offline.Panel.IsOpen);
        // Changes the cash while the offer is open. The absence must still count from before the
        // offer: 30 minutes plus a little over one minute open gives 31.
        game.Do(() => PlayerEconomySystem.Instance.AddCashStatic(1));
        game.Run(60);

        game.CrashAndRelaunch();
        game.Run(1.5f);
        Assert.Equal("31m/120m", game.Scene.Boosts.Offline.Manager._minutesText.Text);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a date")]
    public void AnUnreadableTimeMakesNoOffer(string lastPlayed)
    {
        using var game = Start();
        // Quit comes before the edit, since a save made on quitting would overwrite the text
        // written here.
        game.Quit();
        game.WriteSave(save => save.LastPlayedTime = lastPlayed);
        game.WallClock.Advance(AllDay);
        AssertPaidAfter(game, game.Open, 0);
    }

    private static HeadlessGame Start(Action<SaveData>? save = null, Action<HeadlessGame>? prepare = null)
    {
        // The roller is set up before the caller's changes, and a null save simply leaves the
        // roller alone.
        var game = Launch(IdleRoller + save, cash: 0, prepare: launch =>
        {
            // The space after the 2 keeps longer numbers such as 20 from matching. Replace does
            // nothing when the text is absent, so a reformatted document would silently keep the
            // small reward.
            launch.EditAsset("economy/variant-2.json", text => text.Replace("\"Reward_Addition\": 2 ", "\"Reward_Addition\": 20 ", StringComparison.Ordinal));
            prepare?.Invoke(launch);
        });
        game.Run(1.5f);
        return game;
    }

    /// <summary>The plain sum for whole minutes away, from the raw income and the economy document's multiplier, in single precision.</summary>
    private static int OfflineReward(int minutes)
    {
        float multiplier = (float)Shipped.Economy["OfflineEarningMultiplier"]!;
        return (int)Math.Min(MathF.Ceiling(ProductionLinesHandler.Instance.GetBaseIncomePerSecondRaw() * multiplier * minutes), Cap);
    }

    private static void AssertPaidAfter(HeadlessGame game, Action restart, int cash)
    {
        restart();
        // Two seconds is longer than an offer needs to open after a launch, so a closed panel here
        // means none was made.
        game.Run(2);
        Assert.False(game.Scene.Boosts.Offline.Panel.IsOpen);
        Assert.Equal(cash, game.Cash);
    }
}
