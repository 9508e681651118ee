/*
 * Buys each kind of store offer in a running game and checks what it grants, what it costs in
 * failure and what is still there after a crash or relaunch. Holdings turns the live state into a
 * set of flags, so that one comparison shows both missing and unexpected grants. Most tests begin
 * with an idle factory, which keeps cash from changing through sales, then reach an offer's button
 * with GoTo and buy it, or claim the offer directly from the purchase manager. Relaunching
 * afterwards separates what was saved from what was merely in force.
 */
using static com.vorbelt.StoreOffer;

namespace Crustworks.Tests.Monetization;

public class OfferTests
{
    /// <summary>
    /// Each value is a separate bit, so holdings combine with | and compare as one number: NoAds,
    /// Speed and Income together are 1 + 4 + 8 = 13.
    /// </summary>
    [Flags]
    public enum Has
    {
        Nothing = 0,
        NoAds = 1,
        NoBanner = 2,
        Speed = 4,
        Income = 8,
        FreeBubble = 16,
        Rider = 32,
        Worker = 64,
        Cleaner = 128,
        Special = 256,
    }

    private const Has Premium = Has.NoAds | Has.Speed | Has.Income;

    /// <summary>No line runs, so that cash changes by what is bought alone.</summary>
    private static Action<SaveData> IdleFactory => Shopping.EverythingOnSale + (save => save.ConveyorStates[0].isUnlocked = false);

    [Theory]
    [InlineData(RemoveAds, Has.NoAds, 0)]
    [InlineData(RemoveAdsPlusCash, Has.NoAds, 40_000)]
    [InlineData(ExclusiveOffer, Premium, 500_000)]
    [InlineData(CashPack1, Has.Nothing, 40_000)]
    [InlineData(CashPack2, Has.Nothing, 120_000)]
    [InlineData(CashPack3, Has.Nothing, 250_000)]
    [InlineData(CashPack4, Has.Nothing, 700_000)]
    [InlineData(CashPack5, Has.Nothing, 3_000_000)]
    [InlineData(IncomeBooster, Has.Income, 0)]
    [InlineData(SpeedBooster, Has.Speed, 0)]
    [InlineData(BothBoosters, Has.Speed | Has.Income, 0)]
    [InlineData(SpecialOfferRemoveAds, Has.NoAds | Has.Special, 0)]
    [InlineData(SpecialOfferRemoveAdsPlusCash, Has.NoAds | Has.Special, 50_000)]
    [InlineData(SpecialOfferExclusiveOffer, Premium | Has.FreeBubble | Has.Special, 500_000)]
    [InlineData(AdBreakRemoveAds, Has.NoAds, 0)]
    [InlineData(RemoveAdsFromStore, Has.NoAds, 0)]
    [InlineData(RemoveAdsPlusCashInGame, Has.NoAds, 50_000)]
    [InlineData(SecondDeliveryBoy, Has.Rider, 0)]
    [InlineData(FlyingCash, Has.FreeBubble, 0)]
    [InlineData(VIPPack, Premium | Has.FreeBubble | Has.Rider, 1_000_000)]
    [InlineData(Helper, Has.Worker, 0)]
    [InlineData(SecondCleaner, Has.Cleaner, 0)]
    [InlineData(RemoveBannerAd, Has.NoBanner, 0)]
    public void AnOfferGrantsItsContentsOnlyWhenPaidForAndTheySurviveACrash(StoreOffer offer, Has expected, int cash)
    {
        using var game = Launch(IdleFactory, cash: 100, ads: true);
        var button = game.GoTo(offer);

        // The upsell is earned with the income booster's video, whose boost is no purchase.
        var borrowed = offer is AdBreakRemoveAds or RemoveAdsPlusCashInGame ? Has.Income : Has.Nothing;
        // The unconfirmed purchase comes first and must leave holdings, cash and the bought state
        // untouched; the same button is then used for the real one.
        game.Buy(button, confirms: false);
        game.Run(1);
        Assert.Equal((borrowed, 100, false), (Holdings(game), game.Cash, GameData.Instance.IsIAPBought(offer)));

        game.Buy(button);
        // For RemoveAdsPlusCashInGame, the income boost is in force before the purchase.
        // Afterwards NoAds joins it and cash is 100 + 50,000 = 50,100.
        Assert.Equal((expected | borrowed, 100 + cash), (Holdings(game), game.Cash));

        game.CrashAndRelaunch();
        game.SitThroughAds();
        game.Run(1);
        // The borrowed boost is no longer expected, because it came from a video and does not
        // outlive the relaunch. What was bought must still be there, with the same cash.
        Assert.Equal((expected, 100 + cash, true), (Holdings(game), game.Cash, GameData.Instance.IsIAPBought(offer)));
    }

    /// <summary>A missing or broken offer map says nothing of what the player owns. A readable one drops the offers that left it.</summary>
    [Theory]
    [InlineData("missing", true)]
    [InlineData("empty", true)]
    [InlineData("broken", true)]
    [InlineData("without rows", true)]
    [InlineData("without the VIP pack", false)]
    public void OnlyAnOfferMapWithRowsDropsABoughtOffer(string map, bool isVipPackKept)
    {
        const string Map = "GameData.json";
        // The three offers are recorded directly in the save, without a purchase, after the idle
        // factory has been set up.
        using var game = Launch(IdleFactory + (save => new[] { RemoveAds, SpeedBooster, VIPPack }.ToList().ForEach(save.SaveIAPState)), ads: true);
        game.Quit();
        string shipped = "";
        // Reads the shipped text by way of an edit: the assignment stores the text and also
        // returns it, so the asset keeps its content.
        game.EditAsset(Map, text => shipped = text);
        if (map == "missing")
        {
            game.RemoveAsset(Map);
        }
        else
        {
            game.EditAsset(Map, text => map switch
            {
                "empty" => "",
                "broken" => text[..(text.Length / 2)],
                "without rows" => """{ "_inAppsIdsMap": [] }""",
                _ => string.Join('\n', text.Split('\n').Where(line => !line.Contains("\"VIPPack\"", StringComparison.Ordinal))),
            });
        }

        game.Open();
        game.Run(1);
        // The first run works with the altered map and may rewrite the save. The shipped map is
        // then put back, so the second run shows what the save kept and not what the altered map
        // failed to list.
        game.Quit();
        game.EditAsset(Map, _ => shipped);
        game.Open();
        game.Run(1);

        // Enum.GetValues returns the offers in ascending order of value, so the expected list has
        // to be written in that order too.
        Assert.Equal([RemoveAds, SpeedBooster, .. isVipPackKept ? [VIPPack] : Array.Empty<StoreOffer>()], Enum.GetValues<StoreOffer>().Where(GameData.Instance.IsIAPBought));
    }

    [Fact]
    public void TheFivefoldOfflineClaimSurvivesACrashBeforeItsCashHasLanded()
    {
        using var game = Launch(Shopping.EverythingOnSale, cash: 0);
        var button = game.GoTo(x5OfflineEarnings);
        // Taken after GoTo, so that cash gained on the way to the button is not mistaken for part
        // of the claim.
        int before = game.Cash;

        game.Buy(button);
        // Read straight after the purchase and before the crash; the relaunched game must show
        // this very sum.
        int paid = game.Cash;
        game.CrashAndRelaunch();

        Assert.True(paid - before >= 5 * 100, $"{paid - before} is not five times half an hour's earnings");
        Assert.Equal(paid, game.Cash);
    }

    [Fact]
    public void APurchaseMadeDuringAnotherSaveIsNotLost()
    {
        using var game = Launch(IdleFactory, cash: 0, ads: true);
        // Both calls share one step, so the purchase follows directly on a save that has just been
        // started. The crash then shows whether the purchase reached the disk as well.
        game.Do(() =>
        {
            SaveSystem.SaveProgressAsync();
            InAppsManager.Instance.ClaimOffers(ExclusiveOffer, true);
        });
        game.CrashAndRelaunch();

        Assert.Equal((Premium, 500_000), (Holdings(game), game.Cash));
    }

    [Fact]
    public void AFailedPurchaseChangesNothing()
    {
        // An empty catalogue leaves the store without a product to sell, which makes the purchase
        // fail.
        using var game = Launch(IdleFactory, cash: 0, ads: true, prepare: host => host.EditAsset(LocalStore.CatalogueFile, _ => "[]"));
        game.Tap(game.GoTo(VIPPack));
        game.Run(2);

        Assert.Equal((Has.Nothing, 0), (Holdings(game), game.Cash));
        // The button still shows its price although the catalogue is empty.
        Assert.Equal("$24.99", game.Scene.Shop.Store.Offers[VIPPack]._priceText.Text);
    }

    [Fact]
    public void AGrantWithoutASaleLeavesOutTheCashOfABundleButNotOfACashPack()
    {
        using var game = Launch(IdleFactory, cash: 0, ads: true);
        // The second argument tells whether this is a sale. Without one, the bundle grants its
        // three holdings but not its 500,000 cash, so the final 40,000 comes from the cash pack
        // alone.
        game.Do(() => InAppsManager.Instance.ClaimOffers(ExclusiveOffer, false));
        game.Do(() => InAppsManager.Instance.ClaimOffers(CashPack1, false));

        Assert.Equal((Premium, 40_000), (Holdings(game), game.Cash));
        Assert.False(game.Logged("Purchase:Level"));
    }

    [Theory]
    [InlineData(SecondDeliveryBoy, Has.Rider, false)]
    [InlineData(SecondDeliveryBoy, Has.Rider, true)]
    [InlineData(Helper, Has.Worker, false)]
    [InlineData(Helper, Has.Worker, true)]
    [InlineData(SecondCleaner, Has.Cleaner, false)]
    [InlineData(SecondCleaner, Has.Cleaner, true)]
    public void StaffHiredForAVideoLeaveAfterTwoMinutesUnlessBoughtMeanwhile(StoreOffer offer, Has extra, bool isBought)
    {
        using var game = Launch(Shopping.EverythingOnSale);
        var shop = game.Scene.Shop;
        // Any offer other than Helper and SecondCleaner falls through to the rider, so a new kind
        // of staff needs its own branch here.
        var video = offer == Helper ? shop.WorkerHiring.Temporary : offer == SecondCleaner ? shop.CleanerHiring.Temporary : shop.RiderHiring.Temporary;
        game.GoTo(offer);
        game.Watch(video._buyButton);
        game.Run(5);
        // NoAds is expected without a purchase because this game is launched without the ads
        // argument.
        Assert.Equal(Has.NoAds | extra, Holdings(game));
        Assert.False(game.Scene.Layers.Backdrop.Active);

        if (isBought)
        {
            // Buys the same staff while the hired helper is still at work; the expected count
            // stays at two, not three.
            game.Do(() => InAppsManager.Instance.ClaimOffers(offer, true));
        }

        var expected = Has.NoAds | (isBought ? extra : Has.Nothing);
        // A lower frame rate keeps the long wait short: 200 seconds take 6,000 frames.
        game.FramesPerSecond = 30;
        game.Run(200);
        Assert.Equal(expected, Holdings(game));
        // Bought staff must return after a relaunch, and staff hired for a video must not.
        game.Relaunch();
        game.Run(1);
        Assert.Equal(expected, Holdings(game));
    }

    [Fact]
    public void TheVideoInTheCashSectionPaysWhatItShows()
    {
        using var game = Launch(IdleFactory, cash: 0);
        var offer = game.Scene.Shop.Store.FreeCash;
        game.Tap(game.Scene.Hud.Buttons.MoreCash);
        game.Run(1.5f);
        game.Watch(offer._buyButton);

        Assert.True(game.Cash > 0);
        // Cash started at 0 and no line runs, so the whole balance is the video's payment and must
        // equal the amount in the heading.
        Assert.Equal(($"${game.Cash}", "Free", 1), (offer._headingText!.Text, offer._priceText.Text, game.Save.AutoInterSuccessCount));
    }

    [Theory]
    [InlineData("RemoveAdsPlusCash", "Remove Ads Plus Cash")]
    [InlineData("VIPPack", "V I P Pack")]
    [InlineData("x5OfflineEarnings", "x5 Offline Earnings")]
    [InlineData(null, null)]
    public void AnOffersNameIsSpacedAtItsCapitals(string? name, string? heading) => Assert.Equal(heading, IAPOffer.AddSpacesBeforeCapitals(name));

    /// <summary>What is in force in the running game, as opposed to what the save record says.</summary>
    private static Has Holdings(HeadlessGame game)
    {
        // Reads the running systems and not the save, so a grant that was recorded but never
        // applied is noticed. The free bubble is recognised by its missing video icon, and
        // cleaners are counted by searching the scene for running ones.
        var (scene, services) = (game.Scene, BrevantSdkManagerBase.Instance);
        return If(services.RemoveAd, Has.NoAds)
            | If(services.RemoveBannerAd, Has.NoBanner)
            | If(SpeedDoublerPowerUp.SpeedDoublerActive, Has.Speed)
            | If(IncomeDoublerPowerUp.IncomeDoublerActive, Has.Income)
            | If(!scene.Boosts.FlyingCash._rewardedVideoIcon!.Active, Has.FreeBubble)
            | If(game.Save.HasBoughtASpecialOffer, Has.Special)
            | Second(scene.Service.Riders.Manager.DeliveryBoys.Count, Has.Rider)
            | Second(scene.Service.Workers.ActiveWorkers.Count, Has.Worker)
            | Second(Stage.Scene.Tree().Count(thing => thing.Find<Cleaner>() is { IsRunning: true }), Has.Cleaner);

        static Has If(bool holds, Has holding) => holds ? holding : Has.Nothing;

        // One member of staff is the normal state and counts as nothing; two means the extra one
        // is there. With none or three the range check fails, where a plain comparison with two
        // would report no holding and hide the mistake.
        static Has Second(int staff, Has holding)
        {
            Assert.InRange(staff, 1, 2);
            return If(staff == 2, holding);
        }
    }
}
