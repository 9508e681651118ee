/*
 * Holds the state of one tray's trip: which parts of the pizza are shown, the price so far and the
 * last two stations. PourSauce, BakePizza and PackPizza choose their result by the station before
 * the present one, so SetLastWorkedMachine has to be called before them. A trip ends in
 * OnReachingEnd, which sends the price to the packaging point and then clears the tray, or in
 * OnDumped, which only clears it. Both leave the tray ready for another trip.
 */
namespace Crustworks.Production;

/// <summary>
/// A tray on a line, and the pizza that the stations build on it. A step changes only the parts it names and checks
/// nothing: the station has done that, and has recorded itself first, so "last" means the station before it.
/// </summary>
public sealed class PizzaObject : ProductionObject
{
    /// <summary>The flag and the trigger of the box's animator.</summary>
    public const string CanClose = "CanClose", Close = "Close";

    private const float DroppedWidth = 0.5f;
    private const float DroppedHeight = 0.15f;
    private const float DropSeconds = 0.275f;
    private const float DropDelay = 0.025f;

    private bool _isEmptyTray = true;
    private bool _isPunched;
    private MachineType _currentWorkedMachine;
    private MachineType _lastWorkedMachine;
    /// <summary>
    /// The dough's local height at creation, which ResetPizza restores after PackPizza has lowered
    /// it.
    /// </summary>
    private float _originalValue;

    public required PizzaObjectsData _roundedPizza { get; init; }

    /// <summary>The root of everything that is seen, which stations scale.</summary>
    public required SceneObject _pizzaTransform { get; init; }

    public required BoxCollider _boxCollider { get; init; }

    /// <summary>How far a bare ball of dough sinks into its box.</summary>
    public required float _valueToMoveDown { get; init; }

    public required Colour _bakedDoughColor { get; init; }

    public required Colour _defaultColor { get; init; }

    /// <summary>The look of a pizza that is baked without toppings.</summary>
    public required Texture _bakedSauceTexture { get; init; }

    /// <summary>What the stations have added on this trip.</summary>
    public int _currentPrice { get; private set; }

    public bool IsEmpty() => _isEmptyTray;

    public bool IsCurrentWorkedMachine(MachineType type) => _currentWorkedMachine == type;

    public bool IsLastWorkedMachine(MachineType type) => _lastWorkedMachine == type;

    public SceneObject GetTransform() => _pizzaTransform;

    public SceneObject GetPizzaBox() => _roundedPizza.PizzaBox;

    public Animator GetPizzaBoxAnimator() => _roundedPizza.PizzaBoxPackingAnimator;

    public TrackPlayer GetSauceAnimation() => _roundedPizza.SauceAnimation;

    public Model GetDoughMeshRenderer() => _roundedPizza.DoughBlendShape;

    /// <summary>
    /// Follows the punched flag, so that baking textures the sauce that belongs to the dough on
    /// show.
    /// </summary>
    public Model GetSauceMeshRenderer() => _isPunched ? _roundedPizza.SaucePunchedBlendShape : _roundedPizza.SauceNotPunchedBlendShape;

    public void TrayUpgraded() => _isEmptyTray = false;

    /// <summary>
    /// The right side is read first, so the current station becomes the last. From (Production,
    /// DoughDropper), a call with Roller gives (DoughDropper, Roller). A second call for the same
    /// station would lose the one before it.
    /// </summary>
    public void SetLastWorkedMachine(MachineType type) => (_lastWorkedMachine, _currentWorkedMachine) = (_currentWorkedMachine, type);

    public void AddValue(int value) => _currentPrice += value;

    public void SetColliderState(bool enabled) => _boxCollider.Enabled = enabled;

    public void StopMovingPizza() => canFollowPath = false;

    public void AddDough()
    {
        var dough = _roundedPizza.Dough;
        // Read before the dough is squashed, since this is the size it springs back to. The width
        // starts at half of it, but the starting height is a fixed 0.15.
        var fullSize = dough.Scale;
        dough.Active = true;
        dough.Scale = new Vector3(fullSize.X * DroppedWidth, DroppedHeight, fullSize.Z * DroppedWidth);
        dough.ScaleTo(fullSize, DropSeconds).After(DropDelay).Eased(Ease.OutBack);
    }

    public void FlattenDough() => (_roundedPizza.Dough.Active, _roundedPizza.RolledDough.Active) = (false, true);

    public void PressDough()
    {
        // Hides both earlier forms, so it works whether or not the dough was rolled first.
        _roundedPizza.Dough.Active = _roundedPizza.RolledDough.Active = false;
        _roundedPizza.PunchedDough.Active = _isPunched = true;
    }

    public void PourSauce()
    {
        var parts = _roundedPizza;
        // The sauce takes the shape of the dough under it: both blend shapes at zero on rolled
        // dough, at full weight on punched dough. After any other station nothing changes.
        if (_lastWorkedMachine == MachineType.Roller)
        {
            ShowSauce(parts.RolledDough, parts.SauceNotPunched, parts.SauceNotPunchedBlendShape, 0);
        }
        else if (_lastWorkedMachine == MachineType.Puncher)
        {
            ShowSauce(parts.PunchedDough, parts.SaucePunched, parts.SaucePunchedBlendShape, Model.FullWeight);
        }
    }

    /// <param name="texture">The baked look of a pizza with toppings.</param>
    public void BakePizza(Texture texture)
    {
        // Without the topper directly before the oven, the given texture is ignored and the plain
        // sauce look is used.
        GetSauceMeshRenderer().Material.Texture = _lastWorkedMachine == MachineType.Topper ? texture : _bakedSauceTexture;
        TintDough(_bakedDoughColor);
    }

    public void AddPizzaTable() => _roundedPizza.PizzaTable.Active = true;

    public void PackPizza()
    {
        (_roundedPizza.Tray.Active, _roundedPizza.PizzaBox.Active) = (false, true);
        // Packed straight after the dropper, the dough is still a ball and is lowered into the
        // box.
        if (_lastWorkedMachine == MachineType.DoughDropper)
        {
            _roundedPizza.Dough.LocalPosition -= Vector3.UnitY * _valueToMoveDown;
        }
    }

    public void ResetPizza()
    {
        _roundedPizza.TurnOffAllObjects();
        SetColliderState(true);
        (_isEmptyTray, _isPunched, _currentPrice) = (true, false, 0);
        // Both are set, so that no station of the last trip can steer a step of the next.
        _currentWorkedMachine = _lastWorkedMachine = MachineType.Production;
        _pizzaTransform.Scale = Vector3.One;
        TintDough(_defaultColor);
        _roundedPizza.Dough.LocalPosition = _roundedPizza.Dough.LocalPosition with { Y = _originalValue };
    }

    public override void OnReachingEnd()
    {
        // The price has to be handed over first, because OnDumped resets it to zero.
        PackagingPoint.Instance.AddObjectInFormation(_currentPrice);
        OnDumped();
    }

    /// <summary>Leaves the belt without paying.</summary>
    public void OnDumped()
    {
        GetPizzaBoxAnimator().SetFlag(CanClose, false);
        StopMovingPizza();
        // Killed before the reset, or a running scale tween would overwrite the restored size.
        _pizzaTransform.KillTweens();
        ResetPizza();
        // Calls the base version, which only clears the path; the override here would pay and call
        // this method again.
        base.OnReachingEnd();
        _productionConveyor = null;
    }

    public void SetSpeed(float speed, ProductionConveyor conveyor)
    {
        // The event is shared by the conveyors, so a tray takes only the speed of the one it
        // rides.
        if (conveyor == _productionConveyor)
        {
            _conveyorSpeed = speed;
        }
    }

    public void LogWorkedMachinesData()
    {
        GameLog.ShowMessage($"Last worked machine: {_lastWorkedMachine}");
        GameLog.ShowMessage($"Current worked machine: {_currentWorkedMachine}");
    }

    protected override void OnCreated()
    {
        _originalValue = _roundedPizza.Dough.LocalPosition.Y;
        UpgradableConveyor.OnSpeedUpgrade += SetSpeed;
    }

    /// <summary>
    /// The event is static and would otherwise keep the destroyed tray alive and still call it.
    /// </summary>
    protected override void OnDestroyed() => UpgradableConveyor.OnSpeedUpgrade -= SetSpeed;

    private static void ShowSauce(SceneObject bare, SceneObject sauced, Model sauce, float weight)
    {
        (bare.Active, sauced.Active) = (false, true);
        sauce.SetBlendShape(0, weight);
        sauce.SetBlendShape(1, weight);
    }

    private void TintDough(Colour colour)
    {
        // Tints all three dough models, so the colour is right whichever form is on show.
        _roundedPizza.SauceDoughMeshRenderer.Material.Colour = colour;
        _roundedPizza.PunchedDoughMeshRenderer.Material.Colour = colour;
        _roundedPizza.SimpleDoughMeshRenderer.Material.Colour = colour;
    }
}
