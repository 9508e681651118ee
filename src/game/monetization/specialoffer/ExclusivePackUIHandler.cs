namespace Crustworks.Monetization;

/// <summary>One content of a pack: the offer that also grants it, and what shows it on the pack's card.</summary>
public sealed record ExclusivePackUIElements(IReadOnlyList<Element> rectsToManage, StoreOffer storeOffer);

/// <summary>Hides the contents of a pack that the player already owns.</summary>
public sealed class ExclusivePackUIHandler : Component
{
    public required IReadOnlyList<ExclusivePackUIElements> ExclusiveUIElementsList { get; init; }

    public void ReadjustValues(params StoreOffer[] offers)
    {
        foreach (var offer in offers)
        {
            foreach (var shown in ExclusiveUIElementsList.FirstOrDefault(content => content.storeOffer == offer)?.rectsToManage ?? [])
            {
                shown.Active = false;
            }
        }
    }

    protected override void OnStarted()
    {
        var (save, store) = (SaveData.Instance, GameData.Instance);
        HideIf(BrevantSdkManagerBase.Instance.RemoveAd, StoreOffer.RemoveAds);
        HideIf(save.HasSpeedBoosterActivatedForever, StoreOffer.SpeedBooster);
        HideIf(save.HasImcomeBoosterActivatedForever, StoreOffer.IncomeBooster);
        HideIf(store.IsIAPBought(StoreOffer.FlyingCash) || store.IsIAPBought(StoreOffer.SpecialOfferExclusiveOffer), StoreOffer.FlyingCash);
        HideIf(save.HasSecondDeliveryBoyUnlocked, StoreOffer.SecondDeliveryBoy);
    }

    private void HideIf(bool isOwned, StoreOffer content)
    {
        if (isOwned)
        {
            ReadjustValues(content);
        }
    }
}
