/*
 * Runs the heads-up display during play. Init settles which ad and offer buttons are seen, from
 * what the player has bought, and starts the reminder pulse if ads are still on. FrameUpdate then
 * answers each new press with a tap effect while the gameplay panel is active. Buttons held back
 * at first are brought in by ShowPowerUpButtons, which places them through BringIn, either sliding
 * or at once. The ad timer's badge is filled in by SetCurrentRemainingTimeInAd and popped in and
 * out by the two TweenRemainingTimer methods.
 */
using System.Globalization;

namespace Crustworks.Interface;

/// <summary>The heads-up display: its buttons and hints here, and in the other file the door through which everything reaches the panels.</summary>
public sealed partial class UiManager : Singleton<UiManager>, IFrameUpdate
{
    /// <summary>
    /// Horizontal offsets at which BringIn leaves a button: 98 for those on the left edge, -88 for
    /// those on the right.
    /// </summary>
    private const float LeftEdgeX = 98;
    private const float RightEdgeX = -88;
    /// <summary>
    /// Serves both as the length of one slide and as the step between the delays, which is why one
    /// button starts as the one before it arrives.
    /// </summary>
    private const float SlideSeconds = 0.2f;
    private const float PulseInterval = 5;
    private const float TapVolume = 0.05f;
    private const float BadgeScale = 1.2f;
    private const float BadgePopSeconds = 0.25f;
    private const float BadgeFillSeconds = 5;

    public required SceneObject _gamePlayPanel { get; init; }

    public required Element _speedDoublerButton { get; init; }

    public required Element _shopButton { get; init; }

    public required Element _incomeDoublerButton { get; init; }

    public required Element _finalPointUpgradesButton { get; init; }

    public required Element _exclusivePackRectTransform { get; init; }

    public required RateUsSystem _rateUsSystem { get; init; }

    public required SceneObject bannerBG { get; init; }

    public required SceneObject _autoInterAdTimerObject { get; init; }

    public required Picture _timerFillBar { get; init; }

    public required Label _timerText { get; init; }

    public required Label _feedbackText { get; init; }

    public required SceneObject _feedbackObject { get; init; }

    public required SpriteAnimation _clickFeedbackAnimation { get; init; }

    public required SceneObject _vipAnimation { get; init; }

    public required SceneObject _deliveryBoyHireMeAnimation { get; init; }

    public required SceneObject _workerHireMeAnimation { get; init; }

    public required SceneObject _cleanerHireMeAnimation { get; init; }

    public required DelayedTweenPlayer _shopPlayer { get; init; }

    public required DelayedTweenPlayer _specialOfferPlayer { get; init; }

    public required AdsAnimator _removeAdsButtonAnimation { get; init; }

    public override void Init()
    {
        base.Init();
        // A duplicate instance stops here, before it can change any buttons or start a second
        // pulse.
        if (InstanceNotSelf)
        {
            return;
        }

        _rateUsSystem.Init();
        var services = BrevantSdkManagerBase.Instance;
        // Without ads there is nothing left to sell by the remove-ads button, and the special
        // offer goes with it. Otherwise the pulse starts, so it is never started here for a player
        // who has removed ads.
        if (services.RemoveAd)
        {
            HideRemoveAdsButton();
            HideSpecialOffersButton();
        }
        else
        {
            PlayRemoveAdsButtonAnimation();
        }

        // Checked separately, because a special offer can have been bought while ads are still on.
        // In that case the remove-ads button stays and pulses.
        if (SaveData.Instance.HasBoughtASpecialOffer)
        {
            HideSpecialOffersButton();
        }

        if (services.RemoveBannerAd)
        {
            ShowBannerBG(false);
        }
    }

    public void FrameUpdate()
    {
        // WentDown limits the effect to the start of a press, so holding the pointer does not
        // repeat it. Nothing is drawn while the gameplay panel is hidden.
        if (!Pointer.WentDown || !_gamePlayPanel.Active)
        {
            return;
        }

        _clickFeedbackAnimation.Animate(Pointer.Position);
        // The tap makes a sound only while the speed doubler is running from tapping. The effect
        // above is shown either way.
        if (SpeedDoublerPowerUp.PowerUpActiveFromTapping)
        {
            AudioManager.Instance.PlaySFX(SFX.CloseButton, TapVolume);
        }
    }

    public void ShowGameplayPanel(bool value) => _gamePlayPanel.Active = value;

    public void ShowBannerBG(bool state) => bannerBG.Active = state;

    public void ShowVipAnimation(bool value) => _vipAnimation.Active = value;

    public void ShowDeliveryBoyAnimation(bool value) => _deliveryBoyHireMeAnimation.Active = value;

    public void ShowWorkerHiringAnimation(bool value) => _workerHireMeAnimation.Active = value;

    public void ShowCleanerHiringAnimation(bool value) => _cleanerHireMeAnimation.Active = value;

    /// <summary>Shows a short message, which goes away by itself.</summary>
    public void ShowGameFeedback(string message)
    {
        _feedbackText.Text = message;

        // Off and on again, so that a message that replaces another gets its full time.
        _feedbackObject.Active = false;
        _feedbackObject.Active = true;
    }

    public void PlayHandAnimation(Vector2 position) => _clickFeedbackAnimation.AnimateWithAnchorPosition(position);

    /// <summary>After <paramref name="time"/> seconds, brings in the buttons that the tutorial keeps off the screen.</summary>
    public Steps ShowPowerUpButtons(bool shouldAnimate, float time)
    {
        // As an iterator, this does nothing until it is run as a coroutine; a plain call shows no
        // buttons.
        yield return Wait.Seconds(time);
        // With animation, the slides start 0, 0.2, 0.4 and 0.6 seconds after the wait, and the
        // last button arrives at 0.8. Without it, all four are placed in the same frame.
        BringIn(_shopButton, RightEdgeX, shouldAnimate, delay: 0, _shopPlayer.PlayTween);
        BringIn(_speedDoublerButton, LeftEdgeX, shouldAnimate, SlideSeconds);
        BringIn(_incomeDoublerButton, LeftEdgeX, shouldAnimate, 2 * SlideSeconds);
        BringIn(_finalPointUpgradesButton, LeftEdgeX, shouldAnimate, 3 * SlideSeconds);
        if (SaveData.Instance.IsSpecialOfferTimerRunning)
        {
            ShowSpecialOfferButton(false);
        }
    }

    public void ShowSpecialOfferButton(bool shouldAnimate) =>
        BringIn(_exclusivePackRectTransform, RightEdgeX, shouldAnimate, SlideSeconds, _specialOfferPlayer.PlayTween);

    public void HideRemoveAdsButton() => _removeAdsPanelOpenButton.Active = false;

    public void HideSpecialOffersButton() => _specialOfferPanelOpenButton.Active = false;

    public void RemoveAdsButtonAnimation() => _removeAdsButtonAnimation.PlayRemoveAdsAnimation();

    /// <summary>
    /// Each call starts another loop that does not end by itself, so calling it twice doubles the
    /// pulses.
    /// </summary>
    public void PlayRemoveAdsButtonAnimation() => Run(PulseRemoveAdsButton());

    public void ShowRateUs() => _rateUsSystem.OpenPanel();

    /// <summary>
    /// The text is set even when value is false. The time is written as given, without rounding, so
    /// whole seconds must come from the caller.
    /// </summary>
    public void SetCurrentRemainingTimeInAd(bool value, float remainingTime)
    {
        _autoInterAdTimerObject.Active = value;
        _timerText.Text = $"{CSVReader.Text("Text.adbreakin")} {remainingTime.ToString(CultureInfo.CurrentCulture)}";
    }

    public void TweenRemainingTimerIn()
    {
        // Stops a pop-out that may still be running, which would otherwise pull the scale back to
        // zero against the new tween.
        _autoInterAdTimerObject.KillTweens();
        // Set to zero before the badge is activated, so that it does not flash up at its old size.
        _autoInterAdTimerObject.Scale = Vector3.Zero;
        _autoInterAdTimerObject.Active = true;
        _autoInterAdTimerObject.ScaleTo(BadgeScale, BadgePopSeconds);
        _autoInterAdTimerObject.ValueTo(() => _timerFillBar.Fill, fill => _timerFillBar.Fill = fill, 1, BadgeFillSeconds);
    }

    public void TweenRemainingTimerOut() => _autoInterAdTimerObject.ScaleTo(0, BadgePopSeconds);

    /// <summary>
    /// Moves a button to its resting x and then runs arrived, which lets the shop and the special
    /// offer begin their own tweens once in place. The delay counts only for the animated case.
    /// </summary>
    private static void BringIn(Element button, float x, bool shouldAnimate, float delay, Action? arrived = null)
    {
        if (shouldAnimate)
        {
            button.MoveXTo(x, SlideSeconds).After(delay).Then(arrived);
        }
        else
        {
            // Replaces x and keeps the rest of the offset, so the button stays at its height.
            button.Offset = button.Offset with { X = x };
            arrived?.Invoke();
        }
    }

    private Steps PulseRemoveAdsButton()
    {
        while (true)
        {
            // The wait comes first, so the first pulse is seen 5 seconds after the start and not
            // at once.
            yield return Wait.Seconds(PulseInterval);
            RemoveAdsButtonAnimation();
        }
    }
}
