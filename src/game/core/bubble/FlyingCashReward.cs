/*
 * Runs a repeating cycle in which FrameUpdate counts time and steps through CycleStep: bubble,
 * pause, side button, pause. StartAnimation launches the bubble and hands its flight to
 * RandomMovement, whose events report that the time ran out or that an automatic reward is due.
 * Counting stands still from the launch until RestartCycleTimer. The bubble's payments go through
 * PayAndShrink, and its shrinking ends in HideBubble, which restarts the count. The side button
 * pays in its own callback, from the same _rewardAmount.
 */
namespace Crustworks.Core;

/// <summary>
/// The cash bubble that floats by from time to time, and the side button that takes its turn between bubbles. Both pay
/// for a video; for a player who has bought the flying cash the bubble pays by itself.
/// </summary>
public sealed partial class FlyingCashReward : Component, IFrameUpdate
{
    private const int SmallestReward = 15;
    private const float SlideSeconds = 0.25f;
    private const float ShrinkSeconds = 0.25f;
    private const float FlightSeconds = 1;
    private const float IconSeconds = 0.9f;

    /// <summary>
    /// Shared by the bubble and the side button. FixReward sets it when either appears and the
    /// payment callbacks read it later, so the sum paid is the one that was shown, even if income
    /// has changed since.
    /// </summary>
    private int _rewardAmount;
    private bool isFlyingCashBought;
    /// <summary>
    /// False while a bubble is out, so that the side button can't come up and overwrite
    /// _rewardAmount.
    /// </summary>
    private bool _canCount = true;
    private float elapsedTime;
    private CycleStep state;

    private enum CycleStep
    {
        BeforeBubble,
        BeforeSideButton,
        SideButtonShown,
        AfterSideButton,
    }

    /// <summary>The bubble.</summary>
    public required Element _rectTransform { get; init; }

    public required Button _button { get; init; }

    public Element? _rewardedVideoIcon { get; init; }

    public required Label _rewardText { get; init; }

    public required RandomMovement _randomMovement { get; init; }

    /// <summary>Seconds from the end of one bubble to the next.</summary>
    public int totalTime { get; init; } = 60;

    public required Button _secondaryButton { get; init; }

    /// <summary>Rests just beyond the right edge, and slides in by its own width.</summary>
    public required Element _secondaryButtonRect { get; init; }

    public required Label _secondaryButtonText { get; init; }

    public required Picture _secondaryTimingBar { get; init; }

    private static PlayerEconomySystem Wallet => PlayerEconomySystem.Instance;

    private static AdsManager Ads => AdsManager.Instance;

    /// <summary>The reward for a factory that earns so much a second without boosters.</summary>
    public static int RewardFor(float income, float multiplier)
    {
        // The arms are tried from the top: 300 gives 40, while exactly 200 falls through to 30,
        // and 1 to 10 reach the last arm. An income of 50 with multiplier 1 pays 50 * 25 = 1250.
        // Below 1 the factor is 0, so SmallestReward decides and 15 is paid.
        int factor = income switch
        {
            < 1 => 0,
            >= 300 => 40,
            > 200 => 35,
            > 100 => 30,
            > 30 => 25,
            > 10 => 20,
            _ => 15,
        };
        return Math.Max(SmallestReward, (int)MathF.Ceiling(income * factor * multiplier));
    }

    /// <summary>The one cash figure that grows with the factory. The level-up panel and the shop's video offer pay it too.</summary>
    public int GetFlyingCashReward() =>
        RewardFor(ProductionLinesHandler.Instance.GetBaseIncomePerSecondRaw(), JsonDataHandler.Instance.GetFlyingRewardMultiplier());

    /// <summary>From now on the bubble pays without a tap or a video.</summary>
    /// <param name="setFromIAPManager">It was bought just now, so a bubble that asks for a video may be in the air.</param>
    public void DisableRewardedVideoFeature(bool setFromIAPManager)
    {
        isFlyingCashBought = true;
        _rewardedVideoIcon?.Active = false;
        _button.Interactable = false;
        if (setFromIAPManager)
        {
            // Sends off a bubble whose button has just been disabled, without paying. The next one
            // starts with the automatic reward switched on.
            StopCashMovement();
        }
    }

    public void GetReward()
    {
        Ads.StopCountDown();
        BrevantSdkManagerBase.Instance.ShowRewardedVideoAd(RewardedPlacementName.FlyingReward, OnBubbleVideoWatched, Ads.ReportNoVideo);
    }

    public void FrameUpdate()
    {
        if (!_canCount)
        {
            return;
        }

        elapsedTime += Clock.Delta;
        int quarter = totalTime / 4;
        // With a totalTime of 60, counted from the end of a bubble, the side button comes at 15,
        // leaves at 45, and the next bubble is due at 60.
        switch (state)
        {
            case CycleStep.BeforeBubble when elapsedTime >= totalTime:
                StartAnimation();
                (elapsedTime, _canCount, state) = (0, false, CycleStep.BeforeSideButton);
                break;
            case CycleStep.BeforeSideButton when elapsedTime >= quarter:
                ShowSecondaryButton();
                state = CycleStep.SideButtonShown;
                break;
            case CycleStep.SideButtonShown when elapsedTime < totalTime * 0.75f:
                // Empties over the button's half of the cycle. At 30 seconds of 60 it shows 1 -
                // (30 - 15) / 30 = 0.5.
                _secondaryTimingBar.Fill = 1 - Math.Clamp((elapsedTime - quarter) / (totalTime / 2), 0, 1);
                break;
            case CycleStep.SideButtonShown:
                // Undoes the move of ShowSecondaryButton by the same width, so that the next slide
                // starts from the resting place again. This case must stay below the guarded one,
                // which it would otherwise hide.
                _secondaryButtonRect.MoveXBy(_secondaryButtonRect.Width, SlideSeconds).Then(() => _secondaryButton.Active = false);
                state = CycleStep.AfterSideButton;
                break;
            case CycleStep.AfterSideButton when elapsedTime >= totalTime:
                // The elapsed time is kept, so BeforeBubble finds it at totalTime and launches on
                // the next frame.
                state = CycleStep.BeforeBubble;
                break;
        }
    }

    protected override void OnStarted()
    {
        _button.Clicked += GetReward;
        ReadOnlySpan<StoreOffer> offersWithFlyingCash = [StoreOffer.FlyingCash, StoreOffer.VIPPack, StoreOffer.SpecialOfferExclusiveOffer];
        foreach (var offer in offersWithFlyingCash)
        {
            if (GameData.Instance.IsIAPBought(offer))
            {
                // No bubble has been launched yet, so there is none to stop. More than one of
                // these offers may be owned; repeating the call changes nothing further.
                DisableRewardedVideoFeature(false);
            }
        }

        RestartCycleTimer();
    }

    /// <summary>
    /// Paired with OnDisabled, so that switching the component off and on doesn't subscribe twice
    /// and pay twice. The bubble's own button is subscribed once, in OnStarted.
    /// </summary>
    protected override void OnEnabled()
    {
        _randomMovement.onMovementStopped += StopCashMovement;
        _randomMovement.onGiveRewardHalfway += GiveRewardHalfway;
        _secondaryButton.Clicked += GetRewardBySecondaryButton;
    }

    protected override void OnDisabled()
    {
        _randomMovement.onMovementStopped -= StopCashMovement;
        _randomMovement.onGiveRewardHalfway -= GiveRewardHalfway;
        _secondaryButton.Clicked -= GetRewardBySecondaryButton;
    }

    /// <summary>Fixes the reward of the bubble or button that is about to show, and gives it as text.</summary>
    private string FixReward()
    {
        // The amount is also written to the save data, not just kept for the payment.
        _rewardAmount = SaveData.Instance.FlyingCashReward = GetFlyingCashReward();
        return CurrencyParser.FormatCashAmount(_rewardAmount);
    }

    private void StartAnimation()
    {
        _rewardText.Text = $"${FixReward()}";
        PrepareStraightFlight();
        // The last bubble was shrunk to 0 by ShrinkAway, and would stay invisible without this.
        _rectTransform.Scale = Vector3.One;
        _button.Interactable = !isFlyingCashBought;
        _rectTransform.Active = true;
        _randomMovement.Enabled = true;
        _randomMovement.StartMovement();
        // StartMovement doesn't reset this flag, so it is set afresh for each flight.
        _randomMovement.giveRewardHalfway = isFlyingCashBought;
    }

    private void ShowSecondaryButton()
    {
        _secondaryButton.Active = true;
        _secondaryButton.Interactable = true;
        _secondaryButtonRect.MoveXBy(-_secondaryButtonRect.Width, SlideSeconds);
        _secondaryButtonText.Text = FixReward();
    }

    private void OnBubbleVideoWatched()
    {
        _button.Interactable = false;
        // Stops the flight without raising onMovementStopped, which would call StopCashMovement
        // and shrink the bubble before Burst has paid.
        _randomMovement.SetStoppingTrue();
        _randomMovement.Enabled = false;
        Ads.RecordWatchedVideo();
        EventManager.SendResourceEventForSource(_rewardAmount, SourceType.RewardedVideo, nameof(RewardedPlacementName.FlyingReward));
        EventManager.RecordWatchedAd(AdPlacementForEvents.FlyingRewardAd);
        Burst(Ads.CheckAndShowRespectivePanel);
    }

    private void GetRewardBySecondaryButton() =>
        BrevantSdkManagerBase.Instance.ShowRewardedVideoAd(RewardedPlacementName.InGameCashButton, OnSecondaryVideoWatched, Ads.ReportNoVideo);

    private void OnSecondaryVideoWatched()
    {
        _secondaryButton.Interactable = false;
        Ads.RecordWatchedVideo();
        EventManager.RecordWatchedAd(AdPlacementForEvents.InGameCashAd);
        EventManager.SendResourceEventForSource(_rewardAmount, SourceType.RewardedVideo, nameof(RewardedPlacementName.InGameCashButton));
        Wallet.RewardCashModern(_secondaryButtonRect, FlightSeconds, IconSeconds, () =>
        {
            // Hidden before the panel check, and paid here rather than when the video ends, once
            // the wallet calls back.
            _secondaryButton.Active = false;
            Wallet.AddCashStatic(_rewardAmount);
            Ads.CheckAndShowRespectivePanel();
        });
    }

    private void GiveRewardHalfway()
    {
        // RandomMovement has already set its own stop flag before raising this event. With a panel
        // open the cash is added at once, without the wallet's RewardCash.
        _randomMovement.Enabled = false;
        if (UiManager.Instance.IsAnyPanelActive())
        {
            PayAndShrink();
        }
        else
        {
            Burst();
        }
    }

    /// <summary>
    /// Pays only when the wallet calls back. The optional action runs after the cash is added, so a
    /// panel it opens sees the new balance.
    /// </summary>
    private void Burst(Action? onPaid = null) => Wallet.RewardCash(_rectTransform, FlightSeconds, IconSeconds, () =>
    {
        PayAndShrink();
        onPaid?.Invoke();
    });

    private void PayAndShrink()
    {
        Wallet.AddCashStatic(_rewardAmount);
        ShrinkAway();
    }

    /// <summary>
    /// Ends a flight that earned nothing: its time ran out, or the flying cash was bought
    /// meanwhile. HideBubble restarts the timer once more, so the pause really counts from the end
    /// of the shrinking.
    /// </summary>
    private void StopCashMovement()
    {
        RestartCycleTimer();
        _randomMovement.Enabled = false;
        ShrinkAway();
    }

    private void ShrinkAway() => _rectTransform.ScaleTo(0, ShrinkSeconds).Eased(Ease.InOutSine).Then(HideBubble);

    private void HideBubble()
    {
        _rectTransform.Active = false;
        RestartCycleTimer();
    }

    private void RestartCycleTimer() => (elapsedTime, _canCount) = (0, true);
}
