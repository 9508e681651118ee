/*
 * Holds the references to the parts of one tray, from dough to box, so that a station can show a
 * stage by switching objects on and off. The references are set at construction and stay fixed,
 * while the objects behind them change. TurnOffAllObjects takes the tray back to its empty look,
 * from which the next pizza can be built up.
 */
namespace Crustworks.Production;

/// <summary>The parts of a tray, which the stations switch on and off.</summary>
public sealed class PizzaObjectsData
{
    /// <summary>The blend shapes of <see cref="DoughBlendShape"/>.</summary>
    public const int HalfRolled = 0, Flat = 1;

    public required SceneObject Tray { get; init; }

    public required SceneObject Dough { get; init; }

    public required SceneObject RolledDough { get; init; }

    public required SceneObject PunchedDough { get; init; }

    public required SceneObject SaucePunched { get; init; }

    public required SceneObject SauceNotPunched { get; init; }

    public required SceneObject PizzaTable { get; init; }

    public required SceneObject PizzaBox { get; init; }

    /// <summary>Holds the clips of the spreading sauce.</summary>
    public required TrackPlayer SauceAnimation { get; init; }

    public required Animator PizzaBoxPackingAnimator { get; init; }

    public required Model SaucePunchedBlendShape { get; init; }

    public required Model SauceNotPunchedBlendShape { get; init; }

    public required Model DoughBlendShape { get; init; }

    public required Model SimpleDoughMeshRenderer { get; init; }

    public required Model PunchedDoughMeshRenderer { get; init; }

    public required Model SauceDoughMeshRenderer { get; init; }

    /// <summary>Leaves the bare tray.</summary>
    public void TurnOffAllObjects()
    {
        Tray.Active = true;
        Dough.Active = RolledDough.Active = PunchedDough.Active = false;
        SaucePunched.Active = SauceNotPunched.Active = PizzaTable.Active = PizzaBox.Active = false;
        // Hiding the dough does not undo its shape, so both weights go back to 0; otherwise dough
        // shown again would still look rolled or flat.
        DoughBlendShape.SetBlendShape(HalfRolled, 0);
        DoughBlendShape.SetBlendShape(Flat, 0);
    }
}
