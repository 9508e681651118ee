/*
 * Presses the dough, splashes, sounds and pays at the moment the arm arrives, which leaves the
 * return movement with no work. Out of view, WorkAtOnce presses and pays without the effects.
 */
namespace Crustworks.Production;

/// <summary>Stamps the dough into a base with a rim.</summary>
public sealed class PressingMachine : StrokeMachine
{
    private const float SplashHeight = 0.05f;

    public required Template<DoughPressingSplashParticle> _doughPressingSplashParticle { get; init; }

    protected override Vector3 Axis => Vector3.UnitY;

    public void PlayParticles() => _doughPressingSplashParticle.TakeUnder(Tray.Object, Vector3.UnitY * SplashHeight);

    protected override bool CanWork(PizzaObject tray) => !tray.IsEmpty();

    protected override void UpgradePizza(MachineType type)
    {
        // CanWork checks the tray on entry; this check covers one that is empty when the arm
        // arrives.
        if (Tray.IsEmpty())
        {
            GameLog.ShowWarning(EmptyTrayRefusal());
            return;
        }

        base.UpgradePizza(type);
        Tray.PressDough();
    }

    protected override void OnArmArrived()
    {
        UpgradePizza(_machineType);
        PlayParticles();
        WorkSound?.Play();
        AddValueAndShowIt();
    }
}
