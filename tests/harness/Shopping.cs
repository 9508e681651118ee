namespace Crustworks.Harness;

/// <summary>The ways a player gets to each offer, by pointer.</summary>
public static class Shopping
{
    private const float OpeningSeconds = 1.2f;

    /// <summary>A game in which every offer is on sale: all three kinds of staff at work, and the special offer running.</summary>
    public static Action<SaveData> EverythingOnSale => Saves.Lines(1) + Saves.Takeaway + Saves.DineIn(tables: 2) + (save =>
    {
        save.IsSpecialOfferTimerRunning = save.HasAlreadyShowSpecialOffer = true;
        save.TargetTime = SaveDates.Write(Clock.LocalNow.AddDays(1));
    });

    /// <summary>Opens the place where an offer is sold and returns its buy button.</summary>
    public static Button GoTo(this HeadlessGame game, StoreOffer offer)
    {
        var (scene, shop, buttons) = (game.Scene, game.Scene.Shop, game.Scene.Hud.Buttons);
        switch (offer)
        {
            case StoreOffer.RemoveAds:
                return Opened(() => game.Tap(buttons.RemoveAds), shop.RemoveAds.PlainButton);
            case StoreOffer.AdBreakRemoveAds:
                return Opened(game.EarnUpsell, shop.RemoveAdsInGame.PlainButton);
            case StoreOffer.RemoveAdsPlusCashInGame:
                return Opened(game.EarnUpsell, shop.RemoveAdsInGame.WithCashButton);
            case StoreOffer.RemoveBannerAd:
                return Opened(() => game.Tap(scene.Hud.Notices.RemoveBanner), shop.RemoveBanner.Panel._buyButton);
            case StoreOffer.SecondDeliveryBoy:
                return Opened(() => game.Tap(scene.Service.Riders.HiringButton), shop.RiderHiring.Permanent._buyButton);
            case StoreOffer.Helper:
                return Opened(() => game.Tap(scene.Service.Staff.HiringButton), shop.WorkerHiring.Permanent._buyButton);
            case StoreOffer.SecondCleaner:
                return Opened(() => game.Tap(scene.DineIn.HiringButton), shop.CleanerHiring.Permanent._buyButton);
            case StoreOffer.x5OfflineEarnings:
                return Opened(() => game.StayAway(TimeSpan.FromMinutes(30)), scene.Boosts.Offline.PurchaseButton);
            case var _ when shop.SpecialOffer.Offers.TryGetValue(offer, out var special):
                return Opened(() => game.Tap(buttons.SpecialOffer), special._buyButton);
            default:
                return game.ScrollTo(Opened(() => game.Tap(buttons.Shop), shop.Store.Offers[offer]._buyButton));
        }

        Button Opened(Action open, Button button)
        {
            open();
            game.SitThroughAds();
            game.Run(OpeningSeconds);
            return button;
        }
    }

    /// <summary>Turns the wheel over the open shop until one of its buttons is well in view.</summary>
    public static Button ScrollTo(this HeadlessGame game, Button button)
    {
        var middle = game.Scene.Shop.Store.List.CanvasCentre;
        for (int turns = 0; turns < 40 && Math.Abs(button.CanvasCentre.Y - middle.Y) > 150; turns++)
        {
            game.Wheel(middle, Math.Sign(button.CanvasCentre.Y - middle.Y));
        }

        return button;
    }

    /// <summary>Presses a buy button and answers the store's sheet.</summary>
    public static void Buy(this HeadlessGame game, Button button, bool confirms = true)
    {
        var sheet = game.ServiceScreens.PurchaseSheet;
        game.Tap(button);
        game.Tap(confirms ? sheet.BuyButton : sheet.CancelButton);
    }

    /// <summary>Presses a video button and watches to the end.</summary>
    public static void Watch(this HeadlessGame game, Button button)
    {
        game.RunUntil(() => BrevantSdkManagerBase.Instance.IsRewardedVideoAvailable(), seconds: 30);
        game.Tap(button);
        game.RunUntil(() => game.ServiceScreens.AdCard.IsShowing);
        game.SitThroughAds();
    }

    /// <summary>Closes the advertisement that is showing, if one is, as soon as it allows that.</summary>
    public static void SitThroughAds(this HeadlessGame game)
    {
        var card = game.ServiceScreens.AdCard;
        game.Run(0.1f);
        while (card.IsShowing)
        {
            game.RunUntil(() => !card.IsShowing || (HeadlessHost.CanTap(card.CloseButton) && card.CloseButton.AcceptsClicks), seconds: 60);
            if (card.IsShowing)
            {
                game.Tap(card.CloseButton);
            }

            game.Run(0.1f);
        }
    }

    /// <summary>Watches the second advertisement of the game, which the in-game remove-ads panel follows.</summary>
    private static void EarnUpsell(this HeadlessGame game)
    {
        (game.Save.AutoInterSuccessCount, game.Save.IsSpecialOfferTimerRunning) = (1, false);
        game.Watch(game.Scene.Boosts.IncomeButton);
        game.RunUntil(() => game.Scene.Shop.RemoveAdsInGame.Panel.IsOpen);
    }
}
