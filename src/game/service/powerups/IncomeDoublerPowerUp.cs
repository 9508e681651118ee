/*
 * Holds the income-doubling flag as static state, with an event that tells listeners to read it
 * again. A watched video switches it on until the inherited countdown ends, while ownership in the
 * save data switches it on at start and bypasses the countdown.
 */
namespace Crustworks.Service;

/// <summary>Doubles the cash paid for every packed pizza.</summary>
public sealed class IncomeDoublerPowerUp : PowerUp, ShineAnimator
{
    public static event Action? IncomeDoublerPowerUpStateChanged;

    public static bool IncomeDoublerActive { get; private set; }

    public required SceneObject _shineObject { get; init; }

    public required RandomShineAnimator _shineAnimator { get; init; }

    private static bool IsOwned => SaveData.Instance.HasImcomeBoosterActivatedForever;

    public bool CanShine() => !IncomeDoublerActive;

    public void Shine() => _shineObject.Active = true;

    public override void ActivatePowerUpForever()
    {
        // Neither available nor counting: an owned booster shows no timer and can't be clicked.
        ShowButton(isAvailable: false, isCounting: false);
        Switch(true);
    }

    public override void FrameUpdate()
    {
        // The flag stays on for an owner, so the base would count the time up and switch the
        // booster off.
        if (!IsOwned)
        {
            base.FrameUpdate();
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
            // Only a booster not yet owned joins the shine animation.
            _shineAnimator.AddShineObject(this);
        }
    }

    protected override void OnPowerUpClick()
    {
        base.OnPowerUpClick();
        RequestVideo(RewardedPlacementName.IncomeDoublerPowerUp);
    }

    protected override void ActivatePowerUp()
    {
        base.ActivatePowerUp();
        Switch(true);
        EventManager.RecordWatchedAd(AdPlacementForEvents.IncomeBoosterAd);
    }

    protected override void DeactivatePowerUp()
    {
        base.DeactivatePowerUp();
        Switch(false);
    }

    protected override bool IsPowerUpActive() => IncomeDoublerActive;

    private static void Switch(bool on)
    {
        // The flag changes before the event, because listeners such as the income label
        // recalculate during the call.
        IncomeDoublerActive = on;
        IncomeDoublerPowerUpStateChanged?.Invoke();
    }
}
