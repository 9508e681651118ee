/*
 * Checks how panels open, close and overlap, and that the dark backdrop is there exactly while a
 * panel needs it. Panels are opened by their buttons or through the panel manager, and closed by
 * their crosses, by Escape or by a claim. Time is run on after each step, because both panels and
 * backdrop are animated. The last two tests interrupt one panel with another and follow the
 * backdrop through the change.
 */
namespace Crustworks.Tests.Interface;

public sealed class PanelTests
{
    [Fact]
    public void EachButtonOpensItsPanelOverTheBackdropAndItsCrossTakesBothAway()
    {
        // Ads and a running offer timer are both needed for the remove-ads and special-offer
        // buttons to be on show.
        using var game = Launch(save => save.IsSpecialOfferTimerRunning = true, ads: true);
        var (scene, buttons) = (game.Scene, game.Scene.Hud.Buttons);
        var backdrop = scene.Layers.Backdrop;
        Assert.False(buttons.Testing.Active);
        // The testing button is hidden at launch, so it is switched on by hand to be tapped like
        // the others.
        buttons.Testing.Active = true;
        (Button Open, Panel Panel, Button Close)[] ways =
        [
            (buttons.Upgrades, scene.Upgrades.Panel, scene.Upgrades.CloseButton),
            (buttons.Settings, scene.Hud.Settings.Panel, scene.Hud.Settings.CloseButton),
            (buttons.Testing, scene.Testing.Panel, scene.Testing.CloseButton),
            (buttons.Shop, scene.Shop.Store.Panel, scene.Shop.Store.CloseButton),
            (buttons.MoreCash, scene.Shop.Store.Panel, scene.Shop.Store.CloseButton),
            (buttons.RemoveAds, scene.Shop.RemoveAds.Panel, scene.Shop.RemoveAds.CloseButton),
            (buttons.SpecialOffer, scene.Shop.SpecialOffer.Panel, scene.Shop.SpecialOffer.CloseButton),
            (scene.Hud.Notices.RemoveBanner, scene.Shop.RemoveBanner.Panel, scene.Shop.RemoveBanner.CloseButton),
        ];

        // Twice, because a closing leaves things shrunk that the next opening has to put right.
        foreach (var (open, panel, close) in ways.Concat(ways))
        {
            game.Tap(open);
            game.Run(1);
            Assert.True(panel.IsOpen && backdrop is { Active: true, Alpha: > 0.9f }, panel.Object.Name);
            // With a panel up, the buttons behind the backdrop must be out of reach.
            Assert.False(CanTap(buttons.Settings) || CanTap(buttons.MoreCash), panel.Object.Name);

            game.Tap(close);
            game.Run(1.5f);
            Assert.False(panel.IsOpen || backdrop.Active, panel.Object.Name);
        }

        // Opening and closing the banner panel without buying must leave the banner in place.
        Assert.True(scene.Hud.Notices.BannerStrip.Active);
    }

    [Fact]
    public void EscapeClosesEachPanelAsItsCloseButtonDoesExceptTheLevelUpPanel()
    {
        using var game = Launch(Saves.DineIn(tables: 2), ads: true);
        var (scene, ui, manager, backdrop) = (game.Scene, game.Scene.Hud.Ui, game.Scene.Hud.Panels, game.Scene.Layers.Backdrop);
        // Escape with no panel open must do no harm to the openings that follow.
        game.Escape();
        (Action Open, Panel Panel)[] panels =
        [
            (ui.ShowUpgradesPanel, scene.Upgrades.Panel),
            (manager.ShowSettingsPanel, scene.Hud.Settings.Panel),
            (manager.ShowTestingPanel, scene.Testing.Panel),
            (ui.OpenShopPanel, scene.Shop.Store.Panel),
            (manager.ShowRemoveAdsPanel, scene.Shop.RemoveAds.Panel),
            (manager.ShowRemoveAdsInGamePanel, scene.Shop.RemoveAdsInGame.Panel),
            (manager.ShowRemoveBannerPanel, scene.Shop.RemoveBanner.Panel),
            (manager.ShowSpecialOfferPanel, scene.Shop.SpecialOffer.Panel),
            (manager.ShowWorkerHiringPanel, scene.Shop.WorkerHiring.Panel),
            (manager.ShowDeliveryBoyHiringPanel, scene.Shop.RiderHiring.Panel),
            (manager.ShowCleanerHiringPanel, scene.Shop.CleanerHiring.Panel),
            (() => scene.DineIn.TablePanel.Handler.ShowPanel(true), scene.DineIn.TablePanel.Handler),
        ];
        foreach (var (open, panel) in panels)
        {
            game.Do(open);
            game.Run(1);
            game.Escape();
            game.Run(1.5f);
            // The backdrop must go as well, which shows that Escape ran the full closing and did
            // not merely hide the panel.
            Assert.False(panel.IsOpen || backdrop.Active, panel.Object.Name);
        }

        Assert.True(scene.Layers.GamePlay.Active);
        // The level-up panel is opened first and the shop second. Escape must close neither, since
        // the reward has yet to be claimed.
        game.Do(ui.ShowLevelUpPanel);
        game.Do(ui.OpenShopPanel);
        game.Run(1);
        game.Escape();
        game.Run(1.5f);
        Assert.True(scene.Hud.LevelUp.Panel.IsOpen && scene.Shop.Store.Panel.IsOpen);
    }

    [Fact]
    public void EscapeCancelsAPurchaseAndEndsACardThatMayCloseButSkipsNoVideo()
    {
        using var game = Launch(ads: true);
        var (card, sheet, removeAds) = (game.ServiceScreens.AdCard, game.ServiceScreens.PurchaseSheet, game.Scene.Shop.RemoveAds);
        game.Do(game.Scene.Hud.Panels.ShowRemoveAdsPanel);
        game.Run(1);
        game.Tap(removeAds.PlainButton);
        game.Run(0.5f);
        game.Escape();
        // The first Escape ends only the purchase sheet: the panel behind it stays open and
        // nothing counts as bought. The second one then closes the panel.
        Assert.True(!sheet.IsShowing && removeAds.Panel.IsOpen && !SDKPrefsHandler.SDKRemoveAdInt);
        game.Escape();
        game.Run(1.5f);
        Assert.False(removeAds.Panel.IsOpen);

        // A rewarded video may take a while to become available, and the income button needs one
        // to show.
        game.RunUntil(() => BrevantSdkManagerBase.Instance.IsRewardedVideoAvailable(), seconds: 30);
        game.Tap(game.Scene.Boosts.IncomeButton);
        game.RunUntil(() => card.IsShowing);
        game.Run(1);
        game.Escape();
        // A video cannot be escaped from, so it has to be sat through before the test can go on.
        Assert.True(card.IsShowing);
        game.SitThroughAds();

        // Back after a while, the player is greeted by a card that may be closed at once.
        game.StayAway(TimeSpan.FromMinutes(5));
        game.RunUntil(() => card.IsShowing, seconds: 1);
        game.Escape();
        Assert.False(card.IsShowing);
    }

    [Fact]
    public void HoweverPanelsInterruptEachOtherOneIsLeftAndTheBackdropIsUpExactlyWithIt()
    {
        using var game = Launch();
        var (manager, backdrop) = (game.Scene.Hud.Panels, game.Scene.Layers.Backdrop);
        (Action Show, Action Close, Panel Panel)[] panels =
        [
            (() => manager.ShowUpgradesPanel(null), manager.CloseUpgradesPanel, manager._upgradesPanel),
            (manager.ShowShopPanel, manager.CloseShopPanel, manager._shopPanel),
            (manager.ShowSpecialOfferPanel, manager.CloseInAppsPanel, manager._specialOfferPanel),
            (manager.ShowRemoveAdsPanel, manager.CloseRemoveAdsPanel, manager._removeAdsPanel),
            (manager.ShowWorkerHiringPanel, manager.CloseWorkerHiringPanel, manager._workerHiringPanel),
        ];
        // All ordered pairs of the five panels, including a panel with itself, once with the first
        // still open and once with it closing: 5 x 5 x 2 = 50 rounds in one game.
        foreach (var (first, second, firstIsClosing) in from a in panels from b in panels from closing in new[] { false, true } select (a, b, closing))
        {
            game.Do(first.Show);
            game.Run(0.6f);
            // No time passes between this and the next call, so the second panel opens just as the
            // first begins to close.
            game.Do(firstIsClosing ? first.Close : () => { });
            game.Do(second.Show);
            // Looks at 60 frames one by one, because a backdrop that dims and comes back would go
            // unseen in a single check at the end.
            Assert.All(Enumerable.Range(0, 60), _ =>
            {
                game.Frame();
                Assert.True(backdrop is { Active: true, Alpha: > 0.9f }, $"{first.Panel.Object.Name}, then {second.Panel.Object.Name}");
            });
            Assert.Equal([second.Panel], panels.Select(each => each.Panel).Where(panel => panel.IsOpen));

            game.Do(second.Close);
            // The next round uses the same game, so it must start with the backdrop gone.
            game.RunUntil(() => !backdrop.Active, seconds: 2);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLevelUpPanelStaysOverAnotherAndTheBackdropOutlastsBoth(bool claimFirst)
    {
        using var game = Launch();
        var (hud, shop, backdrop) = (game.Scene.Hud, game.Scene.Shop.Store, game.Scene.Layers.Backdrop);
        game.Do(hud.Ui.ShowLevelUpPanel);
        game.Do(hud.Ui.OpenShopPanel);
        game.Run(1);
        // The level-up panel stays on top although the shop was opened later, so its claim button
        // can be tapped and the shop's cross cannot.
        Assert.True(CanTap(hud.LevelUp.ClaimButton) && shop.Panel.IsOpen && !CanTap(shop.CloseButton));

        Action claim = hud.LevelUp.Panel.ClaimReward, closeShop = hud.Ui.CloseShopPanel;
        game.Do(claimFirst ? claim : closeShop);
        game.Run(1.5f);
        // One panel is still open, so closing the other must not take the backdrop away, whichever
        // goes first.
        Assert.True(backdrop is { Active: true, Alpha: > 0.9f });

        game.Do(claimFirst ? closeShop : claim);
        game.RunUntil(() => !backdrop.Active, seconds: 2);
    }
}
