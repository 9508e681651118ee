/*
 * Goes through the shop and the selling panels in one game. Everything is photographed unsold
 * first, because a purchase lasts for the rest of the game and would change the later pictures.
 * The local helper closes each panel after its picture, so each visit starts from the factory.
 */
namespace Crustworks.Workbench;

/// <summary>The shop from top to bottom, before and after purchases, and every other panel that sells something.</summary>
internal sealed class ShopShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = Launch(Shopping.EverythingOnSale, cash: 12_500, ads: true);
        var shop = game.Scene.Shop;
        // Each row pairs an offer with the button that closes the panel it appears on. The last
        // two rows share the store, and differ only in how far it is scrolled.
        foreach (var (name, offer, close) in new[]
        {
            ("remove-ads", StoreOffer.RemoveAds, shop.RemoveAds.CloseButton),
            ("remove-banner", StoreOffer.RemoveBannerAd, shop.RemoveBanner.CloseButton),
            ("special-offer", StoreOffer.SpecialOfferRemoveAds, shop.SpecialOffer.CloseButton),
            ("hire-rider", StoreOffer.SecondDeliveryBoy, shop.RiderHiring.CloseButton),
            ("hire-worker", StoreOffer.Helper, shop.WorkerHiring.CloseButton),
            ("hire-cleaner", StoreOffer.SecondCleaner, shop.CleanerHiring.CloseButton),
            ("remove-ads-in-game", StoreOffer.AdBreakRemoveAds, shop.RemoveAdsInGame.CloseButton),
            ("top", StoreOffer.VIPPack, shop.Store.CloseButton),
            ("ads-and-boosters", StoreOffer.IncomeBooster, shop.Store.CloseButton),
        })
        {
            game.GoTo(offer);
            Shoot(name, close);
        }

        game.Tap(game.Scene.Hud.Buttons.MoreCash);
        Shoot("cash", shop.Store.CloseButton);
        game.Buy(game.GoTo(StoreOffer.SpeedBooster));
        // Buying the booster leaves the store at that offer, so it is scrolled to the VIP pack
        // before the picture.
        game.ScrollTo(shop.Store.Offers[StoreOffer.VIPPack]._buyButton);
        Shoot("booster-owned", shop.Store.CloseButton);
        game.Buy(game.GoTo(StoreOffer.VIPPack));
        Shoot("vip-owned", shop.Store.CloseButton);

        void Shoot(string name, Button close)
        {
            game.Run(1.3f);
            studio.Shoot(game, $"shop-{name}");
            game.Tap(close);
            // The panel gets a second to close before the next one is asked for.
            game.Run(1);
        }
    }
}
