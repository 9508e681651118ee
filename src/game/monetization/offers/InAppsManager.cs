/*
 * Turns an offer that has been paid for, or is being granted again, into what the player owns. Buy
 * buttons reach ClaimOffers from their paid callback; it hands out the lasting benefits through
 * GrantBenefits, then the cash that OfferCash lists, and then records the offer, drops its panels
 * and saves. Bundles are put together from the same small grant methods as the single offers. Most
 * of those methods also call Owned, so that the shop's packs stop listing what the player now has.
 */
namespace Crustworks.Monetization;

/// <summary>Hands the player what a store offer contains.</summary>
public sealed class InAppsManager : Singleton<InAppsManager>
{
    private const int CustomerDimension = 2;
    private const string PayingCustomer = "paid_customer";

    public required FlyingCashReward _flyingCashReward { get; init; }
    public required PowerUp _speedDoublerPowerUp { get; init; }
    public required PowerUp _incomeDoublerPowerUp { get; init; }
    public required StoreUIManager _storeUIManager { get; init; }

    private static SaveData Save => SaveData.Instance;

    /// <summary>Grants an offer, records it as bought and writes everything to the disk.</summary>
    /// <param name="sendAnalytics">False grants it again without a sale: no purchase event, and no cash from a bundle.</param>
    public void ClaimOffers(StoreOffer offer, bool sendAnalytics)
    {
        // Only a real sale marks the player as a paying customer and sends the purchase event,
        // which carries the current level.
        if (sendAnalytics)
        {
            OutsideServices.Current.GameAnalytics.SetCustomDimension(CustomerDimension, PayingCustomer);
            EventManager.SendIAPPurchaseEvent(Save.Level);
        }

        if (LogTextOf(offer) is { } text)
        {
            GameLog.ShowMessage(text);
        }

        GrantBenefits(offer);
        // With sendAnalytics false, CashPack1 still pays its 40,000, while ExclusiveOffer brings
        // back its boosters and ad removal but not its 500,000.
        if (sendAnalytics || IsCashPack(offer))
        {
            GrantCash(offer);
        }

        // Recording and saving follow the grants, so the flags that the grants set are part of
        // what SaveNow writes. If a grant throws, the offer is neither recorded nor saved by this
        // call.
        Save.SaveIAPState(offer);
        _storeUIManager.RemovePanels(offer);
        SaveSystem.SaveNow();
    }

    protected override void OnStarted()
    {
        GameData.Instance.PopulateIAPsSavableList();
        _storeUIManager.Init();
    }

    /// <summary>
    /// These offers have no case in GrantBenefits: cash is all they contain, so a repeated grant
    /// without it would give nothing. A new pack must be added here as well as in OfferCash.
    /// </summary>
    private static bool IsCashPack(StoreOffer offer) =>
        offer is StoreOffer.CashPack1 or StoreOffer.CashPack2 or StoreOffer.CashPack3 or StoreOffer.CashPack4 or StoreOffer.CashPack5;

    /// <summary>
    /// Only feeds the log. An offer that gives null here, such as VIPPack, is still granted in
    /// full.
    /// </summary>
    private static string? LogTextOf(StoreOffer offer) => offer switch
    {
        StoreOffer.RemoveAds => "Buying Remove Ads offer",
        StoreOffer.RemoveAdsPlusCash => "Buying Remove Ads plus cash offer",
        StoreOffer.ExclusiveOffer => "Buying Exclusive offer",
        StoreOffer.CashPack1 => "Buying Cash Pack 1 offer",
        StoreOffer.CashPack2 => "Buying Cash Pack 2 offer",
        StoreOffer.CashPack3 => "Buying Cash Pack 3 offer",
        StoreOffer.CashPack4 => "Buying Cash Pack 4 offer",
        StoreOffer.CashPack5 => "Buying Cash Pack 5 offer",
        StoreOffer.IncomeBooster => "Buying Income Booster offer",
        StoreOffer.SpeedBooster => "Buying Speed Booster offer",
        StoreOffer.BothBoosters => "Buying Both Boosters offer",
        StoreOffer.SpecialOfferRemoveAds => "Buying Special Offer Remove Ads offer",
        StoreOffer.SpecialOfferRemoveAdsPlusCash => "Buying Special Offer Remove Ads plus cash offer",
        StoreOffer.SpecialOfferExclusiveOffer => "Buying Special Offer Exclusive offer",
        StoreOffer.AdBreakRemoveAds => "Buying AdBreak Remove Ads offer",
        StoreOffer.RemoveAdsFromStore => "Buying Remove Ads offer from store",
        StoreOffer.RemoveAdsPlusCashInGame => "Buying Remove Ads plus cash offer from gameplay panel after ads",
        _ => null,
    };

    private static void GrantCash(StoreOffer offer)
    {
        // OfferCash gives 0 for an offer without cash, and the check then keeps an empty credit
        // and an empty analytics event from being sent.
        int amount = OfferCash.Of(offer);
        if (amount > 0)
        {
            PlayerEconomySystem.Instance.AddCashStatic(amount);
            EventManager.SendResourceEventForSource(amount, SourceType.IAP, offer.ToString());
        }
    }

    /// <summary>
    /// Does not touch the shop's cards, so each caller also passes StoreOffer.RemoveAds to Owned.
    /// </summary>
    private static void RemoveAds()
    {
        BrevantSdkManagerBase.Instance.RemoveAllAds();
        UiManager.Instance.HideRemoveAdsButton();
        UiManager.Instance.HideSpecialOffersButton();
        AdsManager.Instance.StopCountDown();
    }

    /// <summary>
    /// RemoveBannerPanel brings the strip back on closing unless the SDK says the banner is
    /// removed, so the SDK call has to come before the panel is closed.
    /// </summary>
    private static void RemoveBanner()
    {
        BrevantSdkManagerBase.Instance.RemoveBanner();
        UiManager.Instance.ShowBannerBG(false);
        UiManager.Instance.CloseRemoveBannerPanel();
    }

    /// <summary>
    /// The lasting counterpart of RewardedHelperOffer, which passes Temporary instead. It neither
    /// sets a save flag here nor calls Owned.
    /// </summary>
    private static void HireWorker()
    {
        WorkersManager.Instance.AddNewWorker(UnlockedState.Permanent);
        UiManager.Instance.CloseWorkerHiringPanel();
        EventManager.WorkerPurchasedAttributionEvent();
        ObjectiveEventsInvoker.NotifyWorkerUnlock(WorkerTypes.GenericWorker);
    }

    /// <summary>
    /// The cleaner is announced through an event, not added by a direct call; the Permanent state
    /// tells this hire from the one that RewardedCleanerOffer makes.
    /// </summary>
    private static void HireCleaner()
    {
        DineInModuleEvents.InvokeCleanerUnlockedEvent(UnlockedState.Permanent);
        UiManager.Instance.CloseCleanerHiringPanel();
        EventManager.CleanerPurchasedAttributionEvent();
        ObjectiveEventsInvoker.NotifyWorkerUnlock(WorkerTypes.Cleaner);
    }

    /// <summary>Everything in an offer but its cash. The offline-earnings panel pays its fivefold claim itself.</summary>
    private void GrantBenefits(StoreOffer offer)
    {
        // An offer without a case, such as a cash pack, passes through with nothing granted here.
        switch (offer)
        {
            case StoreOffer.RemoveAds or StoreOffer.RemoveAdsPlusCash or StoreOffer.AdBreakRemoveAds
                or StoreOffer.RemoveAdsFromStore or StoreOffer.RemoveAdsPlusCashInGame:
                RemoveAds();
                // All five products sell the same benefit, so the cards are told of RemoveAds
                // whichever one was bought.
                Owned(StoreOffer.RemoveAds);
                break;
            case StoreOffer.SpecialOfferRemoveAds or StoreOffer.SpecialOfferRemoveAdsPlusCash:
                RemoveAds();
                Save.HasBoughtASpecialOffer = true;
                Owned(StoreOffer.RemoveAds);
                break;
            case StoreOffer.SpecialOfferExclusiveOffer:
                RemoveAds();
                Save.HasBoughtASpecialOffer = true;
                GrantBothBoosters();
                FreeFlyingCash();
                Owned(StoreOffer.RemoveAds);
                break;
            // Unlike its special-offer twin, this one leaves the flying cash and
            // HasBoughtASpecialOffer alone, and reports itself to the cards too.
            case StoreOffer.ExclusiveOffer:
                GrantBothBoosters();
                RemoveAds();
                Owned(StoreOffer.ExclusiveOffer, StoreOffer.RemoveAds);
                break;
            case StoreOffer.IncomeBooster:
                GrantIncomeBooster();
                break;
            case StoreOffer.SpeedBooster:
                GrantSpeedBooster();
                break;
            case StoreOffer.BothBoosters:
                GrantBothBoosters();
                break;
            case StoreOffer.FlyingCash:
                FreeFlyingCash();
                break;
            case StoreOffer.VIPPack:
                SetVIPPackPurchase();
                break;
            case StoreOffer.SecondDeliveryBoy:
                UnlockSecondDeliveryBoy();
                break;
            case StoreOffer.Helper:
                HireWorker();
                break;
            case StoreOffer.SecondCleaner:
                HireCleaner();
                break;
            case StoreOffer.RemoveBannerAd:
                RemoveBanner();
                break;
        }
    }

    /// <summary>
    /// The helpers report the boosters, the flying cash and the rider themselves, which leaves only
    /// RemoveAds to report here. The pack's 1,000,000 cash comes afterwards from GrantCash.
    /// </summary>
    private void SetVIPPackPurchase()
    {
        GrantBothBoosters();
        RemoveAds();
        FreeFlyingCash();
        UnlockSecondDeliveryBoy();
        Owned(StoreOffer.RemoveAds);
    }

    private void GrantBothBoosters()
    {
        GrantSpeedBooster();
        GrantIncomeBooster();
    }

    private void GrantSpeedBooster()
    {
        // Activation changes the running game, while the flag below goes into the save that
        // ClaimOffers writes at the end.
        _speedDoublerPowerUp.ActivatePowerUpForever();
        Save.HasSpeedBoosterActivatedForever = true;
        Owned(StoreOffer.SpeedBooster);
    }

    private void GrantIncomeBooster()
    {
        _incomeDoublerPowerUp.ActivatePowerUpForever();
        Save.HasImcomeBoosterActivatedForever = true;
        Owned(StoreOffer.IncomeBooster);
    }

    private void FreeFlyingCash()
    {
        _flyingCashReward.DisableRewardedVideoFeature(true);
        Owned(StoreOffer.FlyingCash);
    }

    /// <summary>
    /// Handles three situations: no second rider yet, one hired for a video, or one that is already
    /// permanent. In the last, neither branch runs and the list stays as it is, for instance when
    /// VIPPack follows SecondDeliveryBoy.
    /// </summary>
    private void UnlockSecondDeliveryBoy()
    {
        GameLog.ShowMessage("Buying additional delivery boy");
        var riders = Save.DeliveryBoySaveStates;
        if (riders.Count == 1)
        {
            riders.Add(new DeliveryBoySaveState { unlockedState = UnlockedState.Permanent });
            // The new rider was just added, so Count is 2 and the index passed is 1.
            PackagingPoint.Instance.UnlockSecondDeliveryBoy(riders.Count - 1);
            UiManager.Instance.CloseDeliveryBoyHiringPanel();
            DeliveryBoysManager.Instance.SetAdditionalDeliveryBoyOption(false);
            Save.HasSecondDeliveryBoyUnlocked = true;
        }
        else if (riders is [_, { unlockedState: UnlockedState.Temporary } temporary, ..])
        {
            // The hired rider is upgraded in place, so no third one is added, and the countdown of
            // the temporary hire is stopped because the rider now stays.
            temporary.unlockedState = UnlockedState.Permanent;
            DeliveryBoysManager.Instance.StopTemporaryDeliveryCountdown();
            Save.HasSecondDeliveryBoyUnlocked = true;
        }

        // Runs whichever branch was taken, so the card, the attribution event and the objective
        // are updated even when the rider was already there.
        Owned(StoreOffer.SecondDeliveryBoy);
        EventManager.DeliveryBoyPurchasedAttributionEvent();
        ObjectiveEventsInvoker.NotifyWorkerUnlock(WorkerTypes.DeliveryBoy);
    }

    /// <summary>Takes these contents off the cards of the shop's packs.</summary>
    private void Owned(params StoreOffer[] contents) => _storeUIManager.UpdateUIAfterPurchase(contents);
}
