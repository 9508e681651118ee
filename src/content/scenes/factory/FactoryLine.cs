/*
 * Assembles one line's scene objects under a root at its place in the hall, and hands them to the
 * conveyor and its upgrade logic. The constructor does nearly all the work, and its order matters:
 * the conveyor needs the spawner and the tray pool, Stations then fills the conveyor's machine
 * lists, and the unlock handler comes last because it takes the finished ghost, feeder and buy
 * button. The button and machine properties are lookups into those components.
 */
namespace Crustworks.Content.Scenes;

/// <summary>One production line: its bay, feeder, belt, stations and price tags. It looks like crates, then a ghost, then the real thing.</summary>
public sealed class FactoryLine
{
    /// <summary>A hair under one unit, so that rounding never costs the feeder a whole step.</summary>
    private const float TrayGap = 0.999f;

    /// <summary>
    /// Distance from the belt's start to the first station. It feeds both the conveyor's start gap
    /// and the ghost positions, which must agree, or the real stations would not appear where their
    /// ghosts stood.
    /// </summary>
    private const float FirstStation = 1.15f;
    private const float StationPitch = 1.3f;
    private const float BuyButtonScale = 1.35f;

    /// <summary>
    /// The belt runs towards smaller z, so 2.7 along it is just past the second station, at 1.15 +
    /// 1.3 = 2.45.
    /// </summary>
    private static readonly Vector3 BuySpot = new(0, 1, FloorPlan.BeltStart - 2.7f);
    private static readonly Vector3 UpgradeSpot = new(1.5f, 0.5f, FloorPlan.BeltStart + 0.35f);

    public FactoryLine(SceneObject hall, PizzaType type, FactoryEffects effects, Material lids)
    {
        int index = (int)type;
        var accent = Palette.LineAccent(index);
        var root = hall.Point($"Line {index + 1}", new(FloorPlan.LineX(index), 0, 0));
        root.Show(LineModels.Bay(accent), castsShadow: false);

        var onDisplay = root.Point("On display").Hidden();
        // The crates begin visible because this parent begins hidden. Showing the parent hides
        // them, and hiding it brings them back.
        onDisplay.Attach(new Replaces(root.Show(LineModels.Delivery(type))));

        var (frame, feederMesh) = (LineModels.Frame(accent), LineModels.Feeder(accent));
        var belt = onDisplay.Point("Belt").Hidden();
        belt.Show(frame);
        var surface = belt.Show(LineModels.Surface, castsShadow: false, material: new() { Texture = new Texture("belt") });
        var feeder = onDisplay.Show(feederMesh, new(0, 0, FloorPlan.BeltStart)).Hidden();
        AddSign(feeder, type);

        var ghost = onDisplay.Point("Ghost");
        ghost.Show(frame, material: Placing.Ghost());
        // The texture is shared with the real belt but the material is new, so the alpha of 0.16
        // stays with the ghost.
        ghost.Show(LineModels.Surface, castsShadow: false, material: new() { Texture = surface.Material.Texture, Colour = Palette.White.WithAlpha(0.16f) });
        AddSign(ghost.Show(feederMesh, feeder.LocalPosition, material: Placing.Ghost()), type);

        var start = root.Point("Start", new(0, LineModels.BeltHeight, FloorPlan.BeltStart));
        var spawner = root.Attach(new ConveyorSpeedController { _spawnPoint = start, _maxDistanceBetweenPizzas = TrayGap });
        surface.Attach(new ConveyorMaterialAnimator { _meshRenderer = surface, _conveyorSpeedController = spawner, _speed = 1, direction = -Vector2.UnitY });

        // One layer for each line: its trays' colliders and its stations' beams share it, so a
        // beam looks only for trays of its own line.
        var layer = new CollisionLayer();
        TrayPool = new Template<PizzaObject>(() => Trays.Build(type, layer, lids));
        Conveyor = root.Attach(new ProductionConveyor
        {
            _machineType = MachineType.Production,
            _pizzaType = type,
            _pizzaObjectTemplate = TrayPool,
            StartPoint = start,
            EndPoint = root.Point("End", new(0, LineModels.BeltHeight, FloorPlan.BeltEnd)),
            _startGap = FirstStation,
            _perCycleOffset = StationPitch,
            _productionLineParent = onDisplay,
            _conveyorObject = belt,
            _speedController = spawner,
        });
        // Conveyor must already be assigned here, because AddAll appends the machines to its
        // lists.
        foreach (var (place, station) in new Stations(belt, Conveyor, layer, effects).AddAll().Index())
        {
            // The working stations still stand at the belt's origin, so the ghost's place is
            // worked out here: place 2 lies 1.15 + 2 * 1.3 = 3.75 from the belt's start.
            Stations.AddGhost(station, ghost.Point("Station", new(0, 0, FloorPlan.BeltStart - FirstStation - place * StationPitch)));
        }

        var buy = WorldButtons.Unlock(onDisplay, BuySpot, Icons.Pizzas[index]);
        buy.Object.Scale *= BuyButtonScale;
        var upgrade = WorldButtons.Upgrade(onDisplay, UpgradeSpot, static face => new UpgradeButton { Face = face });
        upgrade.Face.Picture!.Icon(Icons.Belt, 62).At(Anchor.Top, 6, 16);
        // The required level is one above the enum value, so type 0 asks for level 1 and uses
        // Text.line1.
        Upgradable = root.Attach(new UpgradableConveyor
        {
            _machine = Conveyor,
            _productionConveyor = Conveyor,
            _requiredLevel = index + 1,
            _unlockHandler = WorldButtons.Gated(root, ghost, feeder, buy, $"Text.line{index + 1}"),
            _upgradeButton = upgrade,
        });
    }

    public ProductionConveyor Conveyor { get; }

    public UpgradableConveyor Upgradable { get; }

    public Template<PizzaObject> TrayPool { get; }

    public UnlockButton UnlockButton => Upgradable._unlockHandler._unlockButton;

    public UpgradeButton UpgradeButton => Upgradable._upgradeButton;

    /// <summary>The seven machines that are bought one by one, in belt order.</summary>
    public IReadOnlyList<UpgradableMachine> Machines => Conveyor._upgradableMachinesOnThisConveyor;

    /// <summary>The line itself, then its machines.</summary>
    public IEnumerable<Upgradable> Upgradables => Machines.Prepend<Upgradable>(Upgradable);

    public UnlockButton UnlockButtonOf(MachineType kind) => MachineOf(kind)._unlockHandler._unlockButton;

    public UpgradeButton UpgradeButtonOf(MachineType kind) => MachineOf(kind)._upgradeButton;

    /// <summary>
    /// First throws when nothing matches. The dumper and the packer are not sold and so are absent
    /// from Machines; do not ask the two button lookups for them.
    /// </summary>
    private UpgradableMachine MachineOf(MachineType kind) => Machines.First(machine => machine.GetMachineType() == kind);

    /// <summary>Puts the line's pizza on a plate above a feeder, facing the player.</summary>
    private static void AddSign(SceneObject feeder, PizzaType type)
    {
        var plate = feeder.Show(LineModels.SignPlate(Palette.LineAccent((int)type)), new(0, 1.75f, 0.35f));
        plate.LocalAngles = new Vector3(-38, 0, 0);
        PizzaModels.ShowBaked(plate, type, scale: 1.6f);
    }

    /// <summary>Hides something else for as long as its own object shows.</summary>
    private sealed class Replaces(SceneObject other) : Component
    {
        protected override void OnEnabled() => other.Active = false;

        protected override void OnDisabled() => other.Active = true;
    }
}
