namespace Crustworks.Production;

/// <summary>The oven. It browns whatever is on the tray, and raises the price even of an empty one.</summary>
public sealed class BakingMachine : Machine
{
    private const float StrokesToBrown = 0.75f;
    private const float StrokesToLeave = 2;

    /// <summary>The baked look of a pizza with toppings.</summary>
    public required Texture _bakeTexture { get; init; }

    public required BakingFireParticles _bakingFireParticles { get; init; }

    protected override void Animate()
    {
        if (IsArmVisible)
        {
            Run(Bake(_animationDuration, TraySpeed));
        }
        else
        {
            WorkAtOnce();
        }
    }

    protected override void UpgradePizza(MachineType type)
    {
        if (!Tray.IsEmpty())
        {
            base.UpgradePizza(type);
            Tray.BakePizza(_bakeTexture);
        }
    }

    private Steps Bake(float stroke, float timedAt)
    {
        if (!Tray.IsEmpty())
        {
            _bakingFireParticles.PlayParticles();
            WorkSound?.Play();
        }

        yield return Pause(StrokesToBrown * stroke, timedAt);
        UpgradePizza(_machineType);
        yield return Pause(StrokesToLeave * stroke, timedAt);
        AddValueAndShowIt();
    }
}
