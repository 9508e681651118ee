/*
 * Runs two routines side by side on one shared squeeze time: one squeezes, holds and releases the
 * bottle, then adds the value; the other switches the stream and pours the sauce. Both must get
 * the same squeeze and speed, or the sauce would not land as the bottle is fully squeezed. Out of
 * view, the sauce and its value are applied at once.
 */
namespace Crustworks.Production;

/// <summary>Squeezes sauce onto a rolled or pressed base.</summary>
public sealed class SaucingMachine : Machine
{
    private const int Squeezed = 0;
    private const float StreamStartShare = 0.25f;

    /// <summary>The bottle, whose first blend shape squeezes it.</summary>
    public required Model _blendShapeObject { get; init; }

    /// <summary>The falling stream of sauce.</summary>
    public required SceneObject _sauceCylinderObject { get; init; }

    public required Texture _sauceTexture { get; init; }

    /// <summary>The name of the tray's clip that spreads the sauce.</summary>
    public required string _animationClip { get; init; }

    protected override bool CanWork(PizzaObject tray) => tray.IsCurrentWorkedMachine(MachineType.Roller) || tray.IsCurrentWorkedMachine(MachineType.Puncher);

    protected override void Animate()
    {
        if (IsArmVisible)
        {
            float squeeze = _animationDuration / GetBaseSpeed();
            Run(StartBlendShapeChange(squeeze, _animationStay, TraySpeed));
            Run(PlaySauceAnimation(squeeze, TraySpeed));
        }
        else
        {
            WorkAtOnce();
        }

        // ToppingMachine writes to this same texture, so the sauce look is set for each tray
        // worked here. In view, this comes before the pour.
        Tray.GetSauceMeshRenderer().Material.Texture = _sauceTexture;
    }

    protected override void UpgradePizza(MachineType type)
    {
        if (Tray.IsEmpty())
        {
            GameLog.ShowMessage(EmptyTrayRefusal());
            return;
        }

        base.UpgradePizza(type);
        Tray.GetSauceAnimation().Play(_animationClip, GetBaseSpeed());
        Tray.PourSauce();
    }

    /// <summary>
    /// With a squeeze of 0.4 s and a stay of 0.1 s, the bottle is full at 0.4 s, starts to release
    /// at 0.5 s and pays at 0.9 s. The stream meanwhile starts at 0.1 s, pours at 0.4 s and stops
    /// at 0.8 s.
    /// </summary>
    private Steps StartBlendShapeChange(float squeeze, float stay, float timedAt)
    {
        yield return Wait.For(ChangeBlendShapeOverTime(0, Model.FullWeight, squeeze, timedAt));
        yield return Pause(stay, timedAt);
        yield return Wait.For(ChangeBlendShapeOverTime(Model.FullWeight, 0, squeeze, timedAt));
        AddValueAndShowIt();
    }

    private Steps ChangeBlendShapeOverTime(float from, float to, float duration, float timedAt)
    {
        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed += StepDelta(timedAt);
            // The cap keeps a long last frame from overshooting: 0.12 s elapsed of 0.1 s counts as
            // 1, not 1.2.
            _blendShapeObject.SetBlendShape(Squeezed, float.Lerp(from, to, Math.Min(elapsed / duration, 1)));
            yield return Wait.Frame;
        }

        // Sets the end weight even when the duration is zero and the loop never runs.
        _blendShapeObject.SetBlendShape(Squeezed, to);
    }

    private Steps PlaySauceAnimation(float squeeze, float timedAt)
    {
        yield return Pause(squeeze * StreamStartShare, timedAt);
        _sauceCylinderObject.Active = true;
        WorkSound?.Play();
        yield return Pause(squeeze * (1 - StreamStartShare), timedAt);
        UpgradePizza(_machineType);
        yield return Pause(squeeze, timedAt);
        _sauceCylinderObject.Active = false;
    }
}
