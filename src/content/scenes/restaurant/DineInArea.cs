/*
 * Puts the restaurant together: the room, tables, buttons, counter, cleaners, tutorial and the
 * manager that is given most of them. All the work happens in the constructor, and its order
 * matters, because the build methods read properties that earlier lines have set. RestaurantRoom
 * supplies the building site and the open look, and the gate is handed both along with the unlock
 * button. Positions come from RestaurantPlan, and guests, cleaners and litter are made by
 * RestaurantPeople when a template asks for them.
 */
using static Crustworks.Content.Scenes.RestaurantPlan;

namespace Crustworks.Content.Scenes;

/// <summary>The restaurant. Its managers sit outside the locked and open looks, so that they listen from the first frame.</summary>
public sealed class DineInArea
{
    public const int RequiredLevel = 4;

    private readonly SceneObject _restaurant;
    private readonly RestaurantRoom _room;

    public DineInArea(SceneObject root, ScreenLayers layers, Walkways walkways, ServiceArea service)
    {
        _restaurant = root.Point("Restaurant");
        _room = new RestaurantRoom(_restaurant, walkways);
        TablePanel = new TableUpgradeScreen(layers);
        // The index decides everything about a table: dividing it by TablesPerArea gives the area,
        // and even or odd gives the side. BuildUpgrades and BuildExpansion both rely on this
        // order.
        Tables = [.. Enumerable.Range(0, AreaCount * DineInUpgrades.TablesPerArea).Select(index => RestaurantTables.Build(_room.Open, index, walkways))];
        // Hangs on the restaurant and not on the open look, which starts hidden.
        UnlockButton = WorldButtons.Unlock(_restaurant, new(-4.5f, 0.3f, 8), face => new DineInUnlockButton { Face = face }, Icons.ServeDine);
        // Starts at the first area for sale, which is area 1, since area 0 comes with the
        // restaurant. BuildExpansion passes on this button together with the spots for all later
        // areas.
        ExpansionButton = WorldButtons.Unlock(_room.Open, ExpansionSpot(1), face => new AreaExpansionUnlockButton { Face = face }, Icons.Expand);
        ExpansionButton.Object.Active = false;
        HiringButton = BuildApplicant(walkways);

        Counter = BuildCounter();
        // The counter joins the list of dealing points that the service area's workers already
        // hold, so it has to be built first.
        service.Workers._dealingPoints.Add(Counter);
        Upgrades = BuildUpgrades();
        Cleaners = BuildCleaners(layers, walkways);
        Tutorial = BuildTutorial(layers);

        var gate = WorldButtons.Gated(_restaurant, _room.Site, _room.Open, UnlockButton, "Text.dinein");
        gate._shouldAnimate = false;
        // The inn's middle, moved level with the door. Guests appear 0.35 to one side of this line
        // and vanish 0.35 to the other, both within the 0.9 on either side that
        // RestaurantRoom.LayWalkways makes walkable. A larger offset than that would put them off
        // the floor.
        var inn = FloorPlan.Inn.Centre with { Z = Door.Z };
        Manager = _restaurant.Attach(new DineInManager
        {
            spawnPoint = _restaurant.Point("Guests appear", inn - Vector3.UnitZ * 0.35f, yaw: 90),
            exitPoint = _restaurant.Point("Guests vanish", inn + Vector3.UnitZ * 0.35f),
            _dineInCustomerTemplate = new(() => RestaurantPeople.Guest(walkways, Doors.customerLayer)),
            trashObject = RestaurantPeople.Litter(),
            _customerDealingPoint = Counter,
            _dineInUpgrades = Upgrades,
            _dineInAreaExpansionHandler = BuildExpansion(),
            dineInUnlockButton = UnlockButton,
            _dineInUnlockHandler = gate,
            _cleanersManager = Cleaners,
            _requiredLevel = RequiredLevel,
        });
    }

    public DineInManager Manager { get; }

    public DineInCustomerDealingPoint Counter { get; }

    public DineInUpgrades Upgrades { get; }

    public CleanersManager Cleaners { get; }

    public DineInManagerOnboarding Tutorial { get; }

    public DoorController Doors => _room.Doors;

    /// <summary>In the order they are sold.</summary>
    public IReadOnlyList<MainTable> Tables { get; }

    public TableUpgradeScreen TablePanel { get; }

    public DineInUnlockButton UnlockButton { get; }

    public AreaExpansionUnlockButton ExpansionButton { get; }

    public CleanerHiringButton HiringButton { get; }

    /// <summary>Far enough north to be seen over the wall of the area before.</summary>
    private static Vector3 ExpansionSpot(int area) => Area(area).Centre + new Vector3(0, 0.3f, 0.6f);

    /// <summary>
    /// The guest stands north of the counter at z 5.3 and the waiter south of it at 4 - 0.6 = 3.4,
    /// both at the same x, so they face each other across it. The four empty boxes lean left and
    /// right in turn, x -0.06 and +0.06, and climb by 0.11 from 0.08 to 0.41.
    /// RestaurantPlan.Counter is written in full because Counter alone means this class's property.
    /// </summary>
    private DineInCustomerDealingPoint BuildCounter()
    {
        var counter = _restaurant.Point("Dine-in counter");
        return counter.Attach(new DineInCustomerDealingPoint
        {
            _customerStandingSpot = counter.Point("Guest", QueueFront, yaw: 180),
            _waiterStandingSpot = counter.Point("Waiter", QueueFront with { Z = RestaurantPlan.Counter.South - 0.6f }),
            wastedPizzaSpots =
                [.. Enumerable.Range(0, 4).Select(i => counter.Point("Empty boxes", BoxCrate + new Vector3(i % 2 * 0.12f - 0.06f, 0.08f + i * 0.11f, 0)))],
            pizzaForDineInCustomers = [.. Enum.GetValues<PizzaType>().Select(RestaurantPeople.Dish)],
        });
    }

    /// <summary>
    /// Needs Tables and TablePanel to be set. Entry and exit points are indexed by area, and each
    /// pair lies on that area's gangway. Exits stand at x -5.5 for area 0 and at -2.2 - 0.3 = -2.5
    /// for the others.
    /// </summary>
    private DineInUpgrades BuildUpgrades()
    {
        var areas = Enumerable.Range(0, AreaCount);
        return _restaurant.Attach(new DineInUpgrades
        {
            tablesData = [.. Tables.Select(table => new TablesData { table = table })],
            tableUpgradeUIHandler = TablePanel.Handler,
            rowBasedEntryPoints = [.. areas.Select(area => _restaurant.Point("Row entry", new(AisleX, 0, GangwayZ(area))))],

            // The first row opens straight on to the lobby.
            rowBasedExitPoints = [.. areas.Select(area => _restaurant.Point("Row exit", new(area == 0 ? -5.5f : AisleX - 0.3f, 0, GangwayZ(area))))],
        });
    }

    /// <summary>
    /// Building the areas is part of this call, so it must run once, after Tables and
    /// ExpansionButton are set. There are four areas but only three spots for sale: spot 0 belongs
    /// to area 1, so the two lists are one apart.
    /// </summary>
    private DineInAreaExpansionHandler BuildExpansion() => _restaurant.Attach(new DineInAreaExpansionHandler
    {
        dineInExpansionAreas = [.. Tables.Chunk(DineInUpgrades.TablesPerArea).Select((tables, area) => _room.BuildArea(area, tables))],
        unlockButtonPositions = [.. Enumerable.Range(1, AreaCount - 1).Select(area => _restaurant.Point("Area for sale", ExpansionSpot(area)))],
        _areaExpansionUnlockButton = ExpansionButton,
        firstWall = _room.FirstWall,
        frontDoor = _room.Entrance,
        flowerPots = _room.Pots,
        trashBin = _room.Bin,
        coffeeMachine = _room.CoffeeMachine,
    });

    /// <summary>
    /// The applicant starts hidden and carries its own obstacle of size 0.6. BuildCleaners finds it
    /// again as the parent of the button's object, so the button has to stay directly under it.
    /// </summary>
    private CleanerHiringButton BuildApplicant(Walkways walkways)
    {
        var applicant = _room.Open.Point("Applicant", Applicant).Hidden();
        applicant.Show(ServiceFixtures.Mats([default], Palette.Sky), castsShadow: false);
        applicant.Attach(new NavigationObstacle(walkways.Mesh, new(0.6f)));
        Figures.Cleaner(applicant.Point("Figure", yaw: 180), dozes: false);
        return WorldButtons.Captioned(applicant, new(0, 2.7f, 0), face => new CleanerHiringButton { Face = face }, Icons.PortraitCleaner, "Text.hiremeheading");
    }

    /// <summary>
    /// Reads HiringButton, so the applicant must exist by now. Each entry in CleanerStations
    /// becomes one idle point, in the same order.
    /// </summary>
    private CleanersManager BuildCleaners(ScreenLayers layers, Walkways walkways)
    {
        var countdown = new CountdownBadge(layers, Icons.PortraitCleaner);
        return _restaurant.Attach(new CleanersManager
        {
            cleanerTemplate = new(() => RestaurantPeople.Cleaner(walkways)),
            idlePoints = [.. CleanerStations.Select(station => _restaurant.Point("Cleaner's station", station, yaw: 180))],

            // The litter goes into the bin itself; the cleaner stops as near to it as the floor allows.
            trashPoint = _restaurant.Point("Into the bin", TrashBin + new Vector3(0, 0.7f, 0.1f), yaw: 180),
            hireMeCleanerObj = HiringButton.Object.Parent!,
            _timerObject = countdown.Root,
            _timerText = countdown.Text,
        });
    }

    /// <summary>
    /// A tutorial of one step, aimed at the first table on sale. The hint is tied to that table's
    /// unlock button, is shown when the step starts and is taken away when it completes.
    /// </summary>
    private DineInManagerOnboarding BuildTutorial(ScreenLayers layers)
    {
        var hint = new FirstTableHint(layers, Tables[0].unlockButton.Object);
        OnboardingStep firstTable = new()
        {
            OnboardingStepName = StepName.UnlockFirstTable,
            panCamera = true,
            cameraTarget = Tables[0].Object,
            onStepStarted = () => hint.Show(true),
            onStepCompleted = () => hint.Show(false),
        };
        return _restaurant.Attach(new DineInManagerOnboarding { onboardingSteps = [firstTable] });
    }
}
