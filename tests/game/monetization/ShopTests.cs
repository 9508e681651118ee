/*
 * Drives the whole game through its shop and checks what is still offered after purchases, claims,
 * closings and relaunches. Tests launch a HeadlessGame, mostly with a save prepared by
 * Shopping.EverythingOnSale, move to an offer with GoTo, then Buy or Tap and let time pass with
 * Run before reading the scene. Panels move over time, so a Run has to come between an action and
 * a check of what it changed. OnSale and the local functions Listed and Places turn the scene into
 * plain lists, which are compared with the expected ones.
 */
using static com.vorbelt.StoreOffer;

namespace Crustworks.Tests.Monetization;

public class ShopTests
{
    /// <summary>
    /// OnSale takes these out of its result, so the expected lists name no cash pack; the test for
    /// small and wide screens also uses them as the buttons that must be reachable.
    /// </summary>
    private static readonly StoreOffer[] CashPacks = [CashPack1, CashPack2, CashPack3, CashPack4, CashPack5];

    /// <summary>
    /// The second array holds what must remain, in the order of the enum's values, because OnSale
    /// sorts. Owning one thing can remove others that contain it: claiming SpeedBooster also
    /// removes BothBoosters, and claiming BothBoosters, RemoveAds, FlyingCash and SecondDeliveryBoy
    /// leaves not even VIPPack.
    /// </summary>
    [Theory]
    [InlineData(new[] { VIPPack }, new StoreOffer[0])]
    [InlineData(new[] { ExclusiveOffer }, new[] { FlyingCash, VIPPack })]
    [InlineData(new[] { SpeedBooster }, new[] { RemoveAdsPlusCash, ExclusiveOffer, IncomeBooster, RemoveAdsFromStore, FlyingCash, VIPPack })]
    [InlineData(new[] { SpeedBooster, IncomeBooster, RemoveAds }, new[] { FlyingCash, VIPPack })]
    [InlineData(new[] { SpecialOfferExclusiveOffer }, new[] { VIPPack })]
    [InlineData(new[] { SpecialOfferRemoveAds }, new[] { ExclusiveOffer, IncomeBooster, SpeedBooster, BothBoosters, FlyingCash, VIPPack })]
    [InlineData(new[] { BothBoosters, RemoveAds, FlyingCash, SecondDeliveryBoy }, new StoreOffer[0])]
    public void WhatIsOwnedLeavesTheShopAndStaysAway(StoreOffer[] bought, StoreOffer[] left)
    {
        using var game = Launch(Shopping.EverythingOnSale, ads: true);
        game.GoTo(VIPPack);
        // ClaimOffers is called directly, without a tap on a buy button, and each claim gets a Do
        // of its own, so the sections react to them one after another.
        Array.ForEach(bought, offer => game.Do(() => InAppsManager.Instance.ClaimOffers(offer, true)));

        // Closing the shop must not strand a section that is still sliding out.
        game.Tap(game.Scene.Shop.Store.CloseButton);
        Assert.Equal(left, OnSale(game));
        // After the relaunch nothing of the first run's scene is left, so the same list can come
        // only from what was saved.
        game.Relaunch();
        game.SitThroughAds();
        Assert.Equal(left, OnSale(game));
    }

    [Fact]
    public void APackListsOnlyWhatThePlayerLacks()
    {
        using var game = Launch(Shopping.EverythingOnSale, ads: true);
        game.Buy(game.GoTo(IncomeBooster));
        // One part of the pack is bought through the panel and one is claimed, so both ways must
        // shorten the list: five parts less IncomeBooster and RemoveAds leaves three.
        game.Do(() => InAppsManager.Instance.ClaimOffers(RemoveAds, true));
        Assert.Equal([SpeedBooster, FlyingCash, SecondDeliveryBoy], Listed());

        game.Relaunch();
        game.GoTo(VIPPack);
        Assert.Equal([SpeedBooster, FlyingCash, SecondDeliveryBoy], Listed());

        // A line stays in ExclusiveUIElementsList whether or not it is shown; its first managed
        // rect being active is what counts it as listed.
        IEnumerable<StoreOffer> Listed() =>
            game.Scene.Shop.Store.Sections._vipPackUIHandler!.ExclusiveUIElementsList
                .Where(line => line.rectsToManage[0].Active).Select(line => line.storeOffer);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    [InlineData(400, 1000)]
    public void ThePlusBesideTheCashOpensTheShopWithEveryCashPackInReach(int width, int height)
    {
        // The sizes cover a tall, a wide and a very narrow screen, and the size is set in prepare
        // so that the layout is built for it.
        using var game = Launch(ads: true, prepare: host => host.ScreenSize = new(width, height));
        var store = game.Scene.Shop.Store;
        game.Tap(game.Scene.Hud.Buttons.MoreCash);
        // Gives the shop time to open and settle, since CanTap judges the buttons where they are
        // at that moment.
        game.Run(1.5f);

        Assert.All(CashPacks, pack => Assert.True(HeadlessHost.CanTap(store.Offers[pack]._buyButton)));
        Assert.True(HeadlessHost.CanTap(store.CloseButton));
    }

    [Fact]
    public void OpeningAndClosingInQuickSuccessionShiftsNothing()
    {
        using var game = Launch(ads: true);
        var (store, ui) = (game.Scene.Shop.Store, game.Scene.Hud.Ui);
        // Measured once with the shop at rest. Offsets left by an interrupted movement would add
        // up over the rounds below and show as a difference.
        var before = Places();
        for (int i = 0; i < 6; i++)
        {
            game.Do(ui.CloseShopPanel);
            // These waits are far shorter than the 1.5 seconds Places allows for settling, so each
            // call lands while the previous movement may still be under way.
            game.Run(0.1f);
            game.Do(ui.OpenShopPanel);
            game.Run(0.15f);
        }

        Assert.Equal(before, Places());
        game.Tap(store.CloseButton);
        game.Run(1);
        Assert.False(store.Panel.IsOpen || store.VipTitle.Active || game.Scene.Layers.Backdrop.Active);

        List<Vector2> Places()
        {
            game.Do(ui.OpenShopPanel);
            game.Run(1.5f);
            // The close button comes first, then the buy button of each offer in the store's
            // order, so both lists line up for the comparison.
            return [store.CloseButton.CanvasCentre, .. store.Offers.Values.Select(offer => offer._buyButton.CanvasCentre)];
        }
    }

    [Fact]
    public void TheBannersStripComesBackUnlessItsRemovalWasBought()
    {
        using var game = Launch(ads: true);
        var strip = game.Scene.Hud.Notices.BannerStrip;
        game.GoTo(RemoveBannerAd);
        // Closing without buying must bring the strip back; the same panel is then opened again to
        // buy, after which the strip must stay away.
        game.Tap(game.Scene.Shop.RemoveBanner.CloseButton);
        game.Run(1);
        Assert.True(strip.Active);

        game.Buy(game.GoTo(RemoveBannerAd));
        game.Run(1);
        Assert.False(strip.Active || game.Scene.Layers.Backdrop.Active);
    }

    [Theory]
    [InlineData(RemoveAds)]
    [InlineData(AdBreakRemoveAds)]
    [InlineData(RemoveAdsPlusCashInGame)]
    [InlineData(SpecialOfferRemoveAds)]
    public void APanelThatHasSoldTheEndOfTheAdBreaksClosesAndNothingOffersItAgain(StoreOffer offer)
    {
        using var game = Launch(Shopping.EverythingOnSale, ads: true);
        var hud = game.Scene.Hud;
        game.Buy(game.GoTo(offer));
        game.Run(1.5f);

        // One condition over four flags: the backdrop gone means the panel closed, and the
        // countdown and both HUD buttons must be off for each of the four offers.
        Assert.False(game.Scene.Layers.Backdrop.Active || hud.Ads.IsCounting || hud.Buttons.RemoveAds.Active || hud.Buttons.SpecialOffer.Active);
    }

    [Fact]
    public void TheRemoveAdsPanelsSecondButtonSellsTheBundleWithCash()
    {
        // Starting from zero cash makes the 40,000 checked below the bundle's own amount.
        using var game = Launch(cash: 0, ads: true);
        game.GoTo(RemoveAds);
        game.Buy(game.Scene.Shop.RemoveAds.WithCashButton);
        game.Run(1);

        Assert.Equal((40_000, true, false), (game.Cash, BrevantSdkManagerBase.Instance.RemoveAd, game.Scene.Shop.RemoveAds.Panel.IsOpen));
    }

    [Fact]
    public void TheSpecialOfferFollowsTheFifthAdAndLastsADayAcrossRelaunches()
    {
        // Four successes are already saved, so the single one watched next is the fifth and must
        // open the offer.
        using var game = Launch(save => save.AutoInterSuccessCount = 4, ads: true);
        game.Watch(game.Scene.Boosts.IncomeButton);
        game.RunUntil(() => game.Scene.Shop.SpecialOffer.Panel.IsOpen);
        Assert.Equal("23:59:59", game.Scene.Shop.SpecialOffer.Countdown.Text);
        // Kept to prove that opening the panel again does not restart the day.
        string end = game.Save.TargetTime;
        game.Tap(game.Scene.Shop.SpecialOffer.CloseButton);
        game.Run(1.5f);
        game.GoTo(SpecialOfferRemoveAds);
        Assert.Equal(end, game.Save.TargetTime);

        // 24 hours less 20.5 leaves 03:30:00, and the seconds already played bring it just below,
        // hence 03:29.
        game.Relaunch(away: TimeSpan.FromHours(20.5));
        Assert.StartsWith("03:29:", game.Scene.Shop.SpecialOffer.ButtonCountdown.Text);
        Assert.True(HeadlessHost.CanTap(game.Scene.Hud.Buttons.SpecialOffer));

        // Under three and a half hours remained, so four more put the end in the past; the short
        // run lets the game notice.
        game.WallClock.Advance(TimeSpan.FromHours(4));
        game.Run(1.1f);
        Assert.False(game.Save.IsSpecialOfferTimerRunning || game.Scene.Hud.Buttons.SpecialOffer.Active);
    }

    [Theory]
    [InlineData("")]
    [InlineData("next Tuesday")]
    public void ASpecialOfferWhoseEndCannotBeReadHasEnded(string end)
    {
        // Delegates joined with + run in order, so the unreadable end is written after
        // EverythingOnSale has filled the save.
        using var game = Launch(Shopping.EverythingOnSale + (save => save.TargetTime = end), ads: true);

        Assert.False(game.Save.IsSpecialOfferTimerRunning || HeadlessHost.CanTap(game.Scene.Hud.Buttons.SpecialOffer));
    }

    /// <summary>Opens the shop and lists what it sells besides cash.</summary>
    private static StoreOffer[] OnSale(HeadlessGame game)
    {
        // Lets a panel that is still closing finish before GoTo opens the shop. An offer counts as
        // on sale while its IsRunning is true, and Order sorts by enum value, so the result does
        // not depend on the layout.
        game.Run(1);
        game.GoTo(CashPack1);
        return [.. game.Scene.Shop.Store.Offers.Where(offer => offer.Value.IsRunning).Select(offer => offer.Key).Except(CashPacks).Order()];
    }
}
