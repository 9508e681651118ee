/*
 * Runs the shared cycle of a booster button: a click requests a rewarded video, its success
 * activates the booster, and frame updates count the time until deactivation. Subclasses supply
 * the active flag and extend the activation steps, calling the base for the timer and button. The
 * button's look follows from two flags, availability and counting.
 */
using System.Globalization;

namespace com.vorbelt;

/// <summary>A booster button: a video starts it for a while, the store for good. Subclasses hold the state that the rest of the game reads.</summary>
public abstract class PowerUp : Component, IFrameUpdate
{
    private float _totalSecondsElapsed;
    /// <summary>
    /// Starts at -1, which no remaining time can equal, so the first update writes the label.
    /// </summary>
    private int _secondsShown = -1;

    public required Button _activateButton { get; init; }

    public required int _totalPowerUpTimeInSeconds { get; init; }

    public required SceneObject _timerObject { get; init; }

    public required Label _timerText { get; init; }

    public required SceneObject _videoIcon { get; init; }

    public required Sprite _buttonActiveSprite { get; init; }

    public required Sprite _buttonInactiveSprite { get; init; }

    public abstract void ActivatePowerUpForever();

    public virtual void FrameUpdate()
    {
        // The subclass's flag gates the countdown; elapsed time stands still while it is off.
        if (!IsPowerUpActive())
        {
            return;
        }

        UpdateTimerText();
        // The text is refreshed before time is added, so the label trails by one frame, and
        // deactivation comes on the frame after the total is reached.
        if (_totalSecondsElapsed < _totalPowerUpTimeInSeconds)
        {
            _totalSecondsElapsed += Clock.Delta;
        }
        else
        {
            DeactivatePowerUp();
        }
    }

    protected override void OnEnabled() => AttachButtonListener();

    protected override void OnDisabled() => DetachButtonListener();

    protected virtual void AttachButtonListener() => _activateButton.Clicked += OnPowerUpClick;

    protected virtual void DetachButtonListener() => _activateButton.Clicked -= OnPowerUpClick;

    protected virtual void OnPowerUpClick()
    {
        // The ad countdown is stopped only when a video can actually be shown.
        if (BrevantSdkManagerBase.Instance.IsRewardedVideoAvailable())
        {
            AdsManager.Instance.StopCountDown();
        }
    }

    protected virtual void ActivatePowerUp()
    {
        // Without this reset a second activation would start with the time already used up and end
        // at once.
        _totalSecondsElapsed = 0;
        ShowButton(isAvailable: false, isCounting: true);
        AdsManager.Instance.RecordWatchedVideo();
        AdsManager.Instance.CheckAndShowRespectivePanel();
    }

    protected virtual void DeactivatePowerUp() => ShowButton(isAvailable: true, isCounting: false);

    protected virtual void UpdateTimerText()
    {
        // Elapsed time is rounded up: with a total of 60, 0.2 seconds elapsed leaves 59. An
        // overshoot to 60.01 would give -1, which is clamped to 0.
        int remaining = Math.Max(0, _totalPowerUpTimeInSeconds - (int)MathF.Ceiling(_totalSecondsElapsed));
        // Frames within the same second skip the formatting and the label write.
        if (remaining != _secondsShown)
        {
            _secondsShown = remaining;
            _timerText.Text = TimeSpan.FromSeconds(remaining).ToString(@"mm\:ss", CultureInfo.InvariantCulture);
        }
    }

    /// <summary>Whether the countdown should run.</summary>
    protected virtual bool IsPowerUpActive() => false;

    /// <summary>
    /// ActivatePowerUp is virtual, so the subclass's override runs on success and sets its flag
    /// there.
    /// </summary>
    protected void RequestVideo(RewardedPlacementName placement) =>
        BrevantSdkManagerBase.Instance.ShowRewardedVideoAd(placement, ActivatePowerUp, AdsManager.Instance.ReportNoVideo);

    /// <summary>
    /// Idle is true and false, a running timer false and true, and permanent ownership false for
    /// both.
    /// </summary>
    protected void ShowButton(bool isAvailable, bool isCounting)
    {
        _videoIcon.Active = isAvailable;
        _timerObject.Active = isCounting;
        _activateButton.Sprite = isAvailable ? _buttonActiveSprite : _buttonInactiveSprite;
        _activateButton.Interactable = isAvailable;
    }
}
