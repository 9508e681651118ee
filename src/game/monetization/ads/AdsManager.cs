namespace Crustworks.Monetization;

/// <summary>Counts down to each automatic ad break, counts the ads watched, and follows every few of them with an offer to remove them.</summary>
public sealed class AdsManager : Singleton<AdsManager>
{
    private const float WarningSeconds = 5;
    private const int FirstUpsellCount = 2;
    private const float SpecialOfferDelay = 5;

    private float _autoInterTime = 120;
    private float _elapsedTime;
    private float _barWidth;
    private bool _hasTweenedPanel;
    private Routine? _countdownRoutine;

    /// <summary>Set once the tutorial is over; until then nothing starts the countdown.</summary>
    private bool _countingAllowed;

    public required bool EnableAd { get; set; }

    /// <summary>An offer follows the second watched ad, and then every this many. At least 1.</summary>
    public required int _adsCountForIAPPanels { get; init; }

    /// <summary>The count at which that offer is the special one. It must be a count at which an offer is due.</summary>
    public required int _specialOfferActivationAdsCount { get; init; }

    /// <summary>Built at its full width.</summary>
    public required Element _fillBar { get; init; }

    public bool IsCounting => _countdownRoutine is { IsRunning: true };

    public override void Init()
    {
        base.Init();
        if (InstanceNotSelf)
        {
            return;
        }

        _autoInterTime = JsonDataHandler.Instance.GetAdDelayValue();
        _elapsedTime = 0;
        _barWidth = _fillBar.Width;
        _fillBar.Width = 0;
    }

    /// <summary>Called when the tutorial ends, or at the start when it already has. Until then no ad break comes.</summary>
    public void StartCounting()
    {
        _countingAllowed = true;
        StartCountDown();
    }

    /// <summary>Goes on counting from where the countdown was stopped, once the tutorial is over.</summary>
    public void StartCountDown()
    {
        if (_countingAllowed && EnableAd && !BrevantSdkManagerBase.Instance.RemoveAd)
        {
            StopCountDown();
            _countdownRoutine = Run(CountDown());
        }
    }

    public void StopCountDown()
    {
        _countdownRoutine?.Stop();
        _countdownRoutine = null;
        UiManager.Instance.TweenRemainingTimerOut();
        _fillBar.KillTweens();
    }

    public void ResetTimer()
    {
        _elapsedTime = 0;
        _fillBar.Width = 0;
        UiManager.Instance.TweenRemainingTimerOut();
    }

    public void IncrementAdsWatched()
    {
        SaveData.Instance.AutoInterSuccessCount++;
        Log.Info("Ad watched count incremented");
    }

    /// <summary>
    /// Counts an ad that was watched to its end and begins a whole new interval. The caller follows it with
    /// <see cref="CheckAndShowRespectivePanel"/> once its reward has been shown.
    /// </summary>
    public void RecordWatchedVideo()
    {
        ResetTimer();
        StartCountDown();
        IncrementAdsWatched();
    }

    /// <summary>Tells the player that there was no video to show, and lets the countdown go on.</summary>
    public void ReportNoVideo()
    {
        UiManager.Instance.ShowGameFeedback("No Ad Available");
        StartCountDown();
    }

    /// <summary>Opens an offer to remove the ads, if one is due at the current count.</summary>
    public void CheckAndShowRespectivePanel()
    {
        int count = SaveData.Instance.AutoInterSuccessCount;
        if (BrevantSdkManagerBase.Instance.RemoveAd || count < FirstUpsellCount || (count - FirstUpsellCount) % _adsCountForIAPPanels != 0)
        {
            return;
        }

        if (SaveData.Instance.IsSpecialOfferTimerRunning || count == _specialOfferActivationAdsCount)
        {
            Run(ShowSpecialOfferPanel(SpecialOfferDelay));
            GameLog.ShowMessage("Ads Count Reached: Show Special Offer Panel");
        }
        else
        {
            UiManager.Instance.ShowRemoveAdsInGamePanel();
            GameLog.ShowMessage("Ads Count Reached: Show New Remove Ads Panel");
        }
    }

    private static Steps ShowSpecialOfferPanel(float seconds)
    {
        yield return Wait.Seconds(seconds);
        UiManager.Instance.ShowExclusivePackPanel();
    }

    private Steps CountDown()
    {
        _hasTweenedPanel = false;
        while (_autoInterTime > _elapsedTime)
        {
            _elapsedTime++;
            float remaining = _autoInterTime - _elapsedTime;
            if (remaining < WarningSeconds)
            {
                Warn(remaining);
            }

            yield return Wait.Seconds(1);
        }

        BrevantSdkManagerBase.Instance.ShowInterstitialAd(InterstitialPlacementName.AutoInterstitial, SuccessCallback, FailureCallback);
    }

    private void Warn(float remaining)
    {
        if (!_hasTweenedPanel)
        {
            UiManager.Instance.TweenRemainingTimerIn();
            _hasTweenedPanel = true;
        }

        UiManager.Instance.SetCurrentRemainingTimeInAd(true, remaining);
        _fillBar.KillTweens();
        _fillBar.ResizeTo(_fillBar.Size with { X = _fillBar.Width + _barWidth / WarningSeconds }, 1).Eased(Ease.Linear);
    }

    private void SuccessCallback()
    {
        RecordWatchedVideo();
        CheckAndShowRespectivePanel();
        EventManager.RecordWatchedAd(AdPlacementForEvents.AutoInterstitialAd);
    }

    private void FailureCallback()
    {
        ResetTimer();
        StartCountDown();
    }
}
