/*
 * Swaps the texture of the sauce mesh three times while particles fall, and adds the value with
 * the last swap. Sprinkle handles the particles and sound and, through UpgradePizza, starts
 * LayToppings, which runs on its own clock beside it. Out of view, the last texture and the value
 * are applied at once.
 */
namespace Crustworks.Production;

/// <summary>Shakes toppings over a sauced pizza, in three layers.</summary>
public sealed class ToppingMachine : Machine
{
    /// <summary>Shown for as long as toppings fall.</summary>
    public required SceneObject _toppingParticles { get; init; }

    public required Texture _toppingTexture1 { get; init; }

    public required Texture _toppingTexture2 { get; init; }

    /// <summary>The finished look.</summary>
    public required Texture _toppingTexture3 { get; init; }

    protected override bool CanWork(PizzaObject tray) => tray.IsCurrentWorkedMachine(MachineType.Saucer);

    protected override void Animate()
    {
        if (IsArmVisible)
        {
            Run(Sprinkle());
        }
        else if (!Tray.IsEmpty())
        {
            // The override would start the timed layers, so only the base's record is wanted here.
            base.UpgradePizza(_machineType);
            Tray.GetSauceMeshRenderer().Material.Texture = _toppingTexture3;
            AddValueToPizza();
        }
    }

    protected override void UpgradePizza(MachineType type)
    {
        if (Tray.IsEmpty())
        {
            GameLog.ShowMessage(EmptyTrayRefusal());
            return;
        }

        base.UpgradePizza(type);
        // With a movement of 0.4 s a layer takes 0.2 s: textures change at 0.2, 0.4 and 0.6 s, and
        // the particles stop at 0.8 s.
        Run(LayToppings(Tray.GetSauceMeshRenderer().Material, _animationDuration / 2, TraySpeed));
    }

    private Steps Sprinkle()
    {
        _toppingParticles.Active = true;
        WorkSound?.Play();
        UpgradePizza(_machineType);
        yield return Pause(2 * _animationDuration, TraySpeed);
        _toppingParticles.Active = false;
    }

    private Steps LayToppings(Material sauce, float layer, float timedAt)
    {
        yield return Pause(layer, timedAt);
        sauce.Texture = _toppingTexture1;
        yield return Pause(layer, timedAt);
        sauce.Texture = _toppingTexture2;
        yield return Pause(layer, timedAt);
        sauce.Texture = _toppingTexture3;
        AddValueAndShowIt();
    }
}
