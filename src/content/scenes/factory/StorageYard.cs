/*
 * Builds the storage yard and wires it to the PackagingPoint, which receives the pallets, the
 * waste spot, the capacity label and the upgraders from the upgrades screen. Pallets are made
 * before the FormationController, which starts on the first one. Build also sets the packed pizza
 * template on the shared GameValues instance, so it must run before anything there asks for a
 * packed box.
 */
namespace Crustworks.Content.Scenes;

/// <summary>The far end of the lines: the duct, the pallets of each storage level, and the skip.</summary>
internal static class StorageYard
{
    /// <summary>
    /// Room for one box: the spacing between neighbours across, upwards and along. Pallet sizes
    /// derive from it too, so boxes and pallets stay matched.
    /// </summary>
    private static readonly Vector3 Pitch = new(0.67f, 0.105f, 0.67f);

    /// <summary>Columns and rows, for each storage level.</summary>
    private static readonly (int X, int Z)[] Grids = [(2, 2), (3, 2), (3, 3), (4, 3), (4, 4), (4, 4)];

    public static PackagingPoint Build(SceneObject hall, UpgradesScreen upgrades, Material lids)
    {
        var yard = hall.Point("Storage");
        AddDuct(yard);
        AddBeacon(yard);
        yard.Show(StorageModels.Storage());
        yard.Show(StorageModels.Skip());

        GameValues.Instance.PackedPizzaTemplate = new Template<FinalDeliverablePizza>(() => Box(lids).Attach(new FinalDeliverablePizza()));
        // Collected into an array at once: a lazy query would build new pallets each time it was
        // enumerated.
        FormationControllerObject[] pallets = [.. Grids.Select(grid => Pallet(yard, grid))];
        // Boxes land within a range that stays 0.6 clear of the skip's west and east ends, and
        // 0.22 below its top.
        var waste = FloorPlan.Waste;
        return yard.Attach(new PackagingPoint
        {
            _formationControllerObjects = pallets,
            _formationController = yard.Attach(new FormationController
            {
                formationControllerObject = pallets[0],
                StartPoint = pallets[0].StartPoint,
                _objectsSpacing = Pitch,
                _movementTime = 0.3f,
                _delay = 0.01f,
            }),
            _wastablePizza = new Template<WastablePizza>(() => Box(lids).Attach(new WastablePizza())),
            _wastePoint = yard.Point("Waste", waste.Centre with { Y = StorageModels.SkipHeight - 0.22f }),
            _wastePointMinMax = new(waste.West + 0.6f, waste.East - 0.6f),
            _capacityText = CapacitySign(yard),
            _pizzaVersionTextures = PizzaModels.Lids,
            _deliveryBoySpeedUpgrader = upgrades.RiderSpeed,
            _deliveryBoyStackUpgrader = upgrades.RiderStack,
            _packagingPointUpgrader = upgrades.Storage,
            _pizzaUpgrader = upgrades.PizzaVersion,
            _customerFrequencyUpgrader = upgrades.Customers,
            _workerCapacityUpgrader = upgrades.WorkerStack,
            _workerSpeedUpgrader = upgrades.WorkerSpeed,
        });
    }

    /// <summary>
    /// Called from inside both templates, so each packed or wasted box is a new model, while the
    /// lid material is the same object for all.
    /// </summary>
    private static Model Box(Material lids)
    {
        var box = new Model(PizzaModels.Box, "Pizza box") { Material = lids };
        box.Attach(new PizzaTextureChanger { _meshRenderer = box });
        return box;
    }

    private static FormationControllerObject Pallet(SceneObject yard, (int X, int Z) grid)
    {
        var size = new Vector3(grid.X, 0, grid.Z) * Pitch;
        // Every level's pallet is placed at the same centre and left hidden, so only one should be
        // shown at a time. It is 0.1 wider than the boxes' cells on each side.
        var pallet = yard.Show(StorageModels.Pallet(size.X + 0.2f, size.Z + 0.2f), FloorPlan.Storage.Centre with { Y = 0.02f }).Hidden();
        // Centres the grid on the pallet. With 2 columns the size is 1.34 and the first cell is at
        // (0.67 - 1.34) / 2 = -0.335, so the second falls at +0.335.
        var firstCell = pallet.Point("First cell", ((Pitch - size) / 2) with { Y = StorageModels.PalletHeight });
        return pallet.Attach(new FormationControllerObject { ObjectsCountInEachAxis = grid, StartPoint = firstCell });
    }

    /// <summary>
    /// The caption starts empty; the label is returned so that PackagingPoint can write to it.
    /// </summary>
    private static Label CapacitySign(SceneObject yard)
    {
        var tag = yard.Add(new WorldTag("Capacity") { LocalPosition = FloorPlan.Storage.Centre with { Z = FloorPlan.Storage.South + 0.3f } });
        return tag.Plate(Theme.Pill, Palette.Ink.WithAlpha(0.8f), 310, 56).Caption("", Theme.SmallText + 2, 280);
    }

    private static void AddDuct(SceneObject yard)
    {
        foreach (var type in Enum.GetValues<PizzaType>())
        {
            yard.Show(StorageModels.Duct(type));
        }

        yard.Show(StorageModels.VentHousing());
        yard.Show(StorageModels.Fan(), StorageModels.Vent, castsShadow: false).Attach(new Rotate { speed = 400 });
        yard.Point("Steam", StorageModels.Vent + Vector3.UnitY).Attach(new RepeatingSpawner
        {
            template = static () => new SceneObject("Steam").Attach(new ParticleEmitter(FactoryEffects.Steam) { PlaysWhenEnabled = true }).Object,
        });
    }

    private static void AddBeacon(SceneObject yard)
    {
        var beacon = yard.Show(StorageModels.Beacon(), StorageModels.Outlet + new Vector3(0, 0.12f, 0), castsShadow: false, material: new() { Glow = 0.7f });
        // Halo and light both start dark, with alpha 0 and intensity 0, and the toggler is given
        // both with a peak of 0.5. The halo has its own material so that fading it leaves the
        // beacon alone.
        var glow = new Material { Colour = Palette.Cheese.WithAlpha(0), Glow = 1 };
        var halo = beacon.Show(StorageModels.Halo(), new(0, 0.3f, -0.15f), castsShadow: false, material: glow);
        halo.Attach(new Billboard());
        beacon.Attach(new PointLightToggler
        {
            pointLight = beacon.Add(new PointLight { LocalPosition = new(0, 0.4f, 0), Colour = Palette.Orange, Intensity = 0, Range = 1.6f }),
            coneRenderer = halo,
            maxIntensity = 0.5f,
            animationDuration = 0.7f,
        });
    }
}
