/*
 * Maps each offer to the shop sections it makes pointless, and switches those off. Init checks
 * what is owned and deactivates sections directly, while RemovePanels handles one offer just
 * bought and animates its sections away; both end in RemoveSpentPacks, which looks at the packs'
 * contents instead. Ownership is read afresh on every access, so a purchase must be recorded
 * before RemovePanels runs. Contents inside the pack cards are handled separately, through
 * UpdateUIAfterPurchase.
 */
namespace Crustworks.Monetization;

/// <summary>Takes the sections of the shop away whose offers the player owns: at once at the start, sliding out after a purchase.</summary>
public sealed class StoreUIManager : Component
{
    /// <summary>
    /// These are positions in boosterUnits, so that list must hold its three cards in this order.
    /// </summary>
    private const int IncomeUnit = 0;
    private const int SpeedUnit = 1;
    private const int BothUnit = 2;
    private const float SlideDistance = 10_000;
    private const float SlideSeconds = 0.85f;

    public required Element _removeAdsStoreGroup { get; init; }
    public required Element _flyingRewardStoreGroup { get; init; }
    public required Element _boosterStoreGroup { get; init; }
    public required Element _premiumPackGroup { get; init; }
    public required Element _vipPackGroup { get; init; }
    public required Element _removeAdsTextGroup { get; init; }

    /// <summary>The cards of the income booster, the speed booster and both together.</summary>
    public required IReadOnlyList<Element> boosterUnits { get; init; }

    public ExclusivePackUIHandler? _premiumPackUIHandler { get; init; }
    public ExclusivePackUIHandler? _vipPackUIHandler { get; init; }

    private static bool HasNoAds => BrevantSdkManagerBase.Instance.RemoveAd;
    private static bool HasSpeedBooster => SaveData.Instance.HasSpeedBoosterActivatedForever;
    private static bool HasIncomeBooster => SaveData.Instance.HasImcomeBoosterActivatedForever;

    private Element[] AdSections => [_removeAdsStoreGroup, _removeAdsTextGroup];
    /// <summary>
    /// The sets nest: this one covers four sections, and VipSections adds its own card and the
    /// flying reward to make six. A section added here therefore also goes with the VIP pack.
    /// </summary>
    private Element[] PremiumSections => [_premiumPackGroup, .. AdSections, _boosterStoreGroup];
    private Element[] VipSections => [_vipPackGroup, .. PremiumSections, _flyingRewardStoreGroup];
    private Element[] BoosterSectionIfOwned => HasSpeedBooster && HasIncomeBooster ? [_boosterStoreGroup] : [];

    public void Init()
    {
        HideIf(HasNoAds, AdSections);
        // The arguments are built before HideIf tests the flag, so all three cards must exist even
        // if nothing is owned. The whole booster section is listed only here, which is enough: it
        // needs both flags, and then this call's condition holds too.
        HideIf(HasSpeedBooster, [boosterUnits[SpeedUnit], boosterUnits[BothUnit], .. BoosterSectionIfOwned]);
        HideIf(HasIncomeBooster, [boosterUnits[IncomeUnit], boosterUnits[BothUnit]]);
        HideIf(IsBought(StoreOffer.FlyingCash) || IsBought(StoreOffer.SpecialOfferExclusiveOffer), [_flyingRewardStoreGroup]);
        HideIf(IsBought(StoreOffer.ExclusiveOffer), PremiumSections);
        HideIf(IsBought(StoreOffer.VIPPack), VipSections);
        RemoveSpentPacks();
    }

    public void RemovePanels(StoreOffer offer)
    {
        Array.ForEach(SectionsOf(offer), SlideOut);
        RemoveSpentPacks();
    }

    /// <summary>Takes contents that the player now owns off the cards of both packs.</summary>
    public void UpdateUIAfterPurchase(params StoreOffer[] offers)
    {
        _premiumPackUIHandler?.ReadjustValues(offers);
        _vipPackUIHandler?.ReadjustValues(offers);
    }

    private static bool IsBought(StoreOffer offer) => GameData.Instance.IsIAPBought(offer);

    private static void HideIf(bool isOwned, Element[] sections)
    {
        // An offer that isn't owned leaves its sections untouched instead of showing them, so a
        // later call can't bring back what an earlier one hid.
        if (isOwned)
        {
            Array.ForEach(sections, static section => section.Active = false);
        }
    }

    private static void SlideOut(Element section)
    {
        if (section.Active)
        {
            // A section stays active until its slide ends, so a second call within those 0.85
            // seconds gets past the check above. Killing the running tween keeps two slides from
            // moving the same section.
            section.KillTweens();
            section.MoveXBy(SlideDistance, SlideSeconds).Eased(Ease.Linear).Then(() => section.Active = false);
        }
    }

    /// <summary>
    /// An offer without a case gives no sections, yet RemovePanels still goes on to
    /// RemoveSpentPacks. SecondDeliveryBoy is one: it clears nothing here, but can be the last
    /// content that the VIP pack was waiting for.
    /// </summary>
    private Element[] SectionsOf(StoreOffer offer) => offer switch
    {
        StoreOffer.RemoveAds or StoreOffer.RemoveAdsPlusCash or StoreOffer.SpecialOfferRemoveAds or StoreOffer.SpecialOfferRemoveAdsPlusCash
            or StoreOffer.AdBreakRemoveAds or StoreOffer.RemoveAdsFromStore or StoreOffer.RemoveAdsPlusCashInGame => AdSections,
        StoreOffer.ExclusiveOffer => PremiumSections,
        StoreOffer.IncomeBooster => [boosterUnits[IncomeUnit], boosterUnits[BothUnit], .. BoosterSectionIfOwned],
        StoreOffer.SpeedBooster => [boosterUnits[SpeedUnit], boosterUnits[BothUnit], .. BoosterSectionIfOwned],
        StoreOffer.BothBoosters => [_boosterStoreGroup],
        StoreOffer.SpecialOfferExclusiveOffer => [.. AdSections, _boosterStoreGroup, _flyingRewardStoreGroup],
        StoreOffer.FlyingCash => [_flyingRewardStoreGroup],
        StoreOffer.VIPPack => VipSections,
        _ => [],
    };

    /// <summary>A pack leaves the shop once the player has gathered its contents piece by piece.</summary>
    private void RemoveSpentPacks()
    {
        // Both packs need these three; the VIP pack needs two more offers below.
        if (!HasNoAds || !HasSpeedBooster || !HasIncomeBooster)
        {
            return;
        }

        SlideOut(_premiumPackGroup);
        if (IsBought(StoreOffer.SecondDeliveryBoy) && IsBought(StoreOffer.FlyingCash))
        {
            SlideOut(_vipPackGroup);
        }
    }
}
