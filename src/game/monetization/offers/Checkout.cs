using System.Globalization;

namespace Crustworks.Monetization;

/// <summary>What every buy button does: name an offer's price, and ask the store for it.</summary>
public static class Checkout
{
    /// <summary>The store's own price text, or the default price while the store has none.</summary>
    public static string PriceOf(StoreOffer offer)
    {
        string fallback = string.Create(CultureInfo.InvariantCulture, $"${GameData.Instance.GetDefaultPrice(offer)}");
        return BrevantSdkManagerBase.Instance.GetInAppPrice(GameData.Instance.GetIndexOf(offer), fallback);
    }

    /// <summary>A purchase that fails or is cancelled calls nothing back.</summary>
    public static void Buy(StoreOffer offer, CallBack paid) =>
        BrevantSdkManagerBase.Instance.BuyInApp(GameData.Instance.GetIndexOf(offer), offer.ToString(), paid, null);
}
