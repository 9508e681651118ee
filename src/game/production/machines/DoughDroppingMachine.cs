/*
 * Drops the dough when the arm's stroke arrives, and adds the value only once the arm is at rest
 * again.
 */
namespace Crustworks.Production;

/// <summary>Puts a ball of dough on the tray.</summary>
public sealed class DoughDroppingMachine : StrokeMachine
{
    private const float SmokeHeight = 0.064f;

    public required Template<DoughDroppingSmokeParticle> _doughDroppingParticles { get; init; }

    protected override Vector3 Axis => Vector3.UnitY;

    public void PlayParticles() => _doughDroppingParticles.TakeUnder(Tray.Object, Vector3.UnitY * SmokeHeight);

    protected override void UpgradePizza(MachineType type)
    {
        Tray.TrayUpgraded();
        base.UpgradePizza(type);
        Tray.AddDough();
    }

    protected override void OnArmArrived()
    {
        UpgradePizza(_machineType);
        PlayParticles();
    }

    /// <summary>
    /// An arm out of view pays in the same call that adds the dough, through WorkAtOnce.
    /// </summary>
    protected override void OnArmReturned() => AddValueAndShowIt();
}
