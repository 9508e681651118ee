namespace Crustworks.Service;

/// <summary>Doubles the speed of every belt and machine. Rapid tapping does the same for free, for as long as it goes on.</summary>
public sealed class SpeedDoublerPowerUp : PowerUp, ShineAnimator
{
    /// <summary>Also set when the booster is owned for good.</summary>
    private static bool _powerUpActiveFromRewardedVideo;

    private double lastClickTime;

    /// <summary>The doubling may have changed.</summary>
    public static event Action? OnSpeedChanged;

    public static event Action? OnPowerUpActivatedByTapping;

    public static bool SpeedDoublerActive => _powerUpActiveFromRewardedVideo || PowerUpActiveFromTapping;

    public static bool PowerUpActiveFromTapping { get; private set; }

    /// <summary>The longest gap between two taps that still counts as rapid.</summary>
    public float clickInterval { get; init; } = 0.5f;

    public required SceneObject _shineObject { get; init; }

    public required RandomShineAnimator _shineAnimator { get; init; }

    private static bool IsOwned => SaveData.Instance.HasSpeedBoosterActivatedForever;

    private bool WasTappedLately => (float)(Clock.Now - lastClickTime) <= clickInterval;

    public bool CanShine() => !SpeedDoublerActive;

    public void Shine() => _shineObject.Active = true;

    public override void ActivatePowerUpForever()
    {
        ShowButton(isAvailable: false, isCounting: false);

        // Taps are no longer followed, so nothing else would end a tapping boost that is on now.
        (_powerUpActiveFromRewardedVideo, PowerUpActiveFromTapping) = (true, false);
        ApplySpeed();
    }

    public override void FrameUpdate()
    {
        if (IsOwned)
        {
            return;
        }

        base.FrameUpdate();
        if (!_powerUpActiveFromRewardedVideo)
        {
            FollowTaps();
        }
    }

    protected override void OnStarted()
    {
        if (IsOwned)
        {
            ActivatePowerUpForever();
        }
        else
        {
            _shineAnimator.AddShineObject(this);
        }
    }

    protected override void OnPowerUpClick()
    {
        base.OnPowerUpClick();
        RequestVideo(RewardedPlacementName.SpeedDoublerPowerUp);
    }

    protected override void ActivatePowerUp()
    {
        base.ActivatePowerUp();
        _powerUpActiveFromRewardedVideo = true;
        EventManager.RecordWatchedAd(AdPlacementForEvents.SpeedBoosterAd);
        ApplySpeed();
    }

    protected override void DeactivatePowerUp()
    {
        base.DeactivatePowerUp();
        _powerUpActiveFromRewardedVideo = false;
        ApplySpeed();
    }

    protected override bool IsPowerUpActive() => _powerUpActiveFromRewardedVideo;

    private static void ApplySpeed()
    {
        if (SpeedDoublerActive)
        {
            GameValues.Instance.DoubleUpSpeed();
        }
        else
        {
            GameValues.Instance.RevertBackSpeed();
        }

        OnSpeedChanged?.Invoke();
    }

    private void FollowTaps()
    {
        if (Pointer.WentDown)
        {
            if (WasTappedLately && !PowerUpActiveFromTapping)
            {
                PowerUpActiveFromTapping = true;
                OnPowerUpActivatedByTapping?.Invoke();
                ApplySpeed();
            }

            lastClickTime = Clock.Now;
        }
        else if (PowerUpActiveFromTapping && !WasTappedLately)
        {
            PowerUpActiveFromTapping = false;
            ApplySpeed();
        }
    }
}
