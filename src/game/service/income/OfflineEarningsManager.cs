namespace Crustworks.Service;

/// <summary>
/// Offers the cash earned while the player was away: plain, doubled for a video or fivefold for a purchase. An offer that was
/// shown is paid exactly once, even if another panel displaces it or the game quits. It must stay active while its panel is closed.
/// </summary>
public sealed class OfflineEarningsManager : Component, IFrameUpdate, IFocusListener, IQuitListener
{
    private const float LaunchDelay = 1;

    private static readonly Claim Plain = new(1, SourceType.Ingame, FlightSeconds: 1);
    private static readonly Claim Doubled = new(2, SourceType.RewardedVideo, FlightSeconds: 1.5f);
    private static readonly Claim Fivefold = new(5, SourceType.IAP, FlightSeconds: 1.5f);

    private float _width;
    private int _baseReward;
    private int _paid;

    /// <summary>What the open offer will pay. None when nothing is owed.</summary>
    private Claim? _owed;

    /// <summary>Kept until the launch offer is made, because a loss of focus before then overwrites the saved time.</summary>
    private string? _exitBeforeLaunch;

    public required Element _fillBar { get; init; }

    public required Label _minutesText { get; init; }

    public required Label _rewardText { get; init; }

    public required Label _rewardedRewardText { get; init; }

    public required Label _inappRewardText { get; init; }

    public required Label _inappOfferPriceText { get; init; }

    public required Button _closeButton { get; init; }

    public required Button _rewardedClaimButton { get; init; }

    public required Button _inappClaimButton { get; init; }

    public required StoreOffer _inappOffer { get; init; }

    /// <summary>An absence is still to be offered, or its offer to be paid.</summary>
    public bool IsAbsenceOpen => _exitBeforeLaunch is not null || _owed is not null;

    private static bool IsShowing => UiManager.Instance.IsOfflineEarningsPanelActive();

    /// <summary>Closes the panel without paying.</summary>
    public void ClosePanel()
    {
        _owed = null;
        UiManager.Instance.CLoseOfflineEarningsPanel(null);
    }

    public void ClaimRewardAndClose() => Take(Plain, _rewardText);

    public void ClaimRewardedEarnings() => BrevantSdkManagerBase.Instance.ShowRewardedVideoAd(
        RewardedPlacementName.x2OfflineEarnings,
        () =>
        {
            EventManager.RecordWatchedAd(AdPlacementForEvents.X2OfflineEarningsAd);
            Take(Doubled, _rewardedClaimButton);
        },
        static () => UiManager.Instance.ShowGameFeedback("No Ad Available"));

    public void ClaimInAppEarnings() => Checkout.Buy(
        _inappOffer,
        () =>
        {
            // Money has changed hands, so the cash can't wait for its flight.
            Take(Fivefold, _inappClaimButton);
            Settle();
            SaveSystem.SaveNow();
        });

    public void FrameUpdate()
    {
        if (_owed is not null && !IsShowing)
        {
            Settle();
        }
    }

    public void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus && _exitBeforeLaunch is null && !IsShowing)
        {
            Offer(SaveData.Instance.LastPlayedTime);
        }
    }

    public void OnQuit()
    {
        MakeLaunchOffer();
        Settle();
    }

    protected override void OnCreated() => _width = _fillBar.Width;

    protected override void OnStarted()
    {
        _exitBeforeLaunch = SaveData.Instance.LastPlayedTime;
        this.AfterReal(LaunchDelay, MakeLaunchOffer);
    }

    protected override void OnEnabled()
    {
        _closeButton.Clicked += ClaimRewardAndClose;
        _rewardedClaimButton.Clicked += ClaimRewardedEarnings;
        _inappClaimButton.Clicked += ClaimInAppEarnings;
    }

    protected override void OnDisabled()
    {
        _closeButton.Clicked -= ClaimRewardAndClose;
        _rewardedClaimButton.Clicked -= ClaimRewardedEarnings;
        _inappClaimButton.Clicked -= ClaimInAppEarnings;
    }

    private void MakeLaunchOffer()
    {
        if (_exitBeforeLaunch is { } lastExit)
        {
            _exitBeforeLaunch = null;
            Offer(lastExit);
        }
    }

    private void Offer(string lastExit)
    {
        var lines = ProductionLinesHandler.Instance;
        if (lines.GetBaseIncomePerSecond() <= 0)
        {
            return;
        }

        Settle();
        SetButtonsInteractable(true);
        if (!SaveDates.TryRead(lastExit, out var exitTime))
        {
            return;
        }

        int minutes = (int)Math.Clamp((Clock.UtcNow - exitTime).TotalMinutes, 0, GameConstants.OFFLINE_MINUTES_MAX);
        _inappOfferPriceText.Text = Checkout.PriceOf(_inappOffer);
        _fillBar.Width = _width * minutes / GameConstants.OFFLINE_MINUTES_MAX;
        _minutesText.Text = $"{minutes}m/{GameConstants.OFFLINE_MINUTES_MAX}m";

        float earned = lines.GetBaseIncomePerSecondRaw() * JsonDataHandler.Instance.GetOfflineEarningsMultiplier() * minutes;
        _baseReward = (int)Math.Min(MathF.Ceiling(earned), GameConstants.OFFLINE_MAX_EARNINGS);
        _rewardText.Text = Describe(Plain);
        _rewardedRewardText.Text = Describe(Doubled);
        _inappRewardText.Text = Describe(Fivefold);
        if (minutes >= GameConstants.OFFLINE_MINUTES_MIN)
        {
            (_owed, _paid) = (Plain, 0);
            UiManager.Instance.ShowOfflineEarningsPanel();
        }
    }

    private string Describe(Claim claim) => CurrencyParser.FormatPrice(claim.Multiple * _baseReward);

    private void Take(Claim claim, Element flightStart)
    {
        SetButtonsInteractable(false);
        _owed = claim;
        PlayerEconomySystem.Instance.RewardCashModern(flightStart, claim.FlightSeconds, 0, () =>
        {
            if (IsShowing)
            {
                UiManager.Instance.CLoseOfflineEarningsPanel(null);
            }

            Settle();
        });
    }

    /// <summary>Pays what is still owed. A video or purchase that ends after the plain reward was paid brings only the difference.</summary>
    private void Settle()
    {
        if (_owed is not { } claim)
        {
            return;
        }

        int amount = Math.Max(0, claim.Multiple * _baseReward - _paid);
        (_owed, _paid) = (null, _paid + amount);

        // The record reaches the disk together with the cash, so after a crash the same absence isn't offered again.
        SaveData.Instance.LastPlayedTime = SaveDates.Write(Clock.UtcNow);
        PlayerEconomySystem.Instance.AddCashStatic(amount);
        EventManager.SendResourceEventForSource(amount, claim.Source, "Offline Earnings Claimed");
    }

    private void SetButtonsInteractable(bool value) =>
        _closeButton.Interactable = _rewardedClaimButton.Interactable = _inappClaimButton.Interactable = value;

    private sealed record Claim(int Multiple, SourceType Source, float FlightSeconds);
}
