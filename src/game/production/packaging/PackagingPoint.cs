/*
 * Keeps the stack as a list in which a box's index decides its slot on the current pallet.
 * AddObjectInFormation either throws a box away or lists it at once, marked as tweening; Land then
 * pays for it and settles it when its pop-in ends. A routine hands the topmost settled box to the
 * next carrier, after which RecalculatePositions closes the gap. The capacity is zero until
 * OnStarted applies the saved storage level, so a box that arrives before that is wasted.
 */
namespace Crustworks.Production;

/// <summary>
/// Where every line ends: the storage stack. A box pays as it lands there, one that finds no room is thrown away,
/// and waiting carriers are handed boxes in turn.
/// </summary>
public sealed partial class PackagingPoint : Singleton<PackagingPoint>
{
    private const float RewardPerVersion = 0.2f;
    private const float WasteJumpHeight = 2;
    private const float WasteJumpSeconds = 0.5f;
    private const float WastePileHeight = 0.25f;
    private const int WasteWidestTurn = 90;
    private const float WasteLingerSeconds = 2;

    private readonly List<PizzaPlaceholder> instantiatedObjects = [];
    /// <summary>
    /// Starts at a pair that no real count can equal, so the first refresh writes the label.
    /// </summary>
    private (int Count, int Capacity) _shown = (-1, -1);

    /// <summary>One pallet for each storage level.</summary>
    public required IReadOnlyList<FormationControllerObject> _formationControllerObjects { get; init; }

    public required FormationController _formationController { get; init; }

    public required Template<WastablePizza> _wastablePizza { get; init; }

    /// <summary>The range of x in which thrown-away boxes land.</summary>
    public required Vector2 _wastePointMinMax { get; init; }

    public required SceneObject _wastePoint { get; init; }

    public required Label _capacityText { get; init; }

    /// <summary>One lid for each pizza version.</summary>
    public required IReadOnlyList<Texture> _pizzaVersionTextures { get; init; }

    public required DeliveryBoySpeedUpgrader _deliveryBoySpeedUpgrader { get; init; }

    public required DeliveryBoyStackUpgrader _deliveryBoyStackUpgrader { get; init; }

    public required PackagingPointUpgrader _packagingPointUpgrader { get; init; }

    public required PizzaUpgrader _pizzaUpgrader { get; init; }

    public required CustomerFrequencyUpgrader _customerFrequencyUpgrader { get; init; }

    public required WorkerCapacityUpgrader _workerCapacityUpgrader { get; init; }

    public required WorkerSpeedUpgrader _workerSpeedUpgrader { get; init; }

    public int _capacity { get; private set; }

    public int ObjectsCount => instantiatedObjects.Count;

    /// <summary>
    /// Reads the live list as it is enumerated, so the stack must not change during a loop over it.
    /// </summary>
    public IEnumerable<FinalDeliverablePizza> StoredBoxes => instantiatedObjects.Select(static slot => slot.Pizza);

    /// <summary>How many boxes have gone on the stack since launch.</summary>
    public int BoxedCount { get; private set; }

    /// <summary>How many have been thrown away since launch.</summary>
    public int WastedCount { get; private set; }

    /// <summary>
    /// Boxes that are still popping in count too, so their places are taken from the moment they
    /// are added.
    /// </summary>
    public bool CanAddToStack() => ObjectsCount < _capacity;

    public int GetPackagingPointUpgrades() => _formationControllerObjects.Count;

    public Texture GetPizzaTextureForCurrentVersion() => _pizzaVersionTextures[SaveData.Instance.PizzaVersionsUpgradeLevel];

    public IReadOnlyList<Texture> GetPizzaVersionTextures() => _pizzaVersionTextures;

    /// <summary>Every step is rounded to single precision, and it shows: 25 at version 1 pays 31.</summary>
    public int CalculateReward(int baseReward)
    {
        // 0.2f lies slightly above 0.2, so at version 1 the product 25 * 1.2f comes out just above
        // 30 and the ceiling lifts it to 31. Reordering these steps or using double could change
        // what is paid.
        float bonus = SaveData.Instance.PizzaVersionsUpgradeLevel * RewardPerVersion;
        float factor = 1 + bonus;
        return CashMath.Whole(MathF.Ceiling(factor * CashMath.Multiply(baseReward, IncomeDoublerPowerUp.IncomeDoublerActive ? 2 : 1)));
    }

    /// <summary>Takes the price of a tray that has left its belt. The reward is fixed now and paid when the box lands.</summary>
    public void AddObjectInFormation(int objectPrice)
    {
        if (!CanAddToStack())
        {
            WasteAPizza();
            return;
        }

        // The count is read before the box is added, so it equals the index that the box is about
        // to get.
        var slot = _formationController.GetNextStackPosition(ObjectsCount, _capacity);
        var box = GameValues.Instance.PackedPizzaTemplate!.Take(slot + Vector3.UnitY * GameConstants.SPAWN_UP_OFFSET);
        box.SetReward(CalculateReward(objectPrice));
        var placeholder = new PizzaPlaceholder(box, isTweening: true) { Slot = slot };
        instantiatedObjects.Add(placeholder);
        BoxedCount++;

        // The drop starts half a duration late and so ends after the pop-in. Land therefore runs
        // while the box is still falling, and SnapTo lets the fall finish if the slot is
        // unchanged.
        box.Object.MoveYBy(-GameConstants.SPAWN_UP_OFFSET, GameConstants.SCALE_UP_DURATION).After(GameConstants.SCALE_UP_DURATION / 2);
        PopIn(box.Object).Then(() => Land(placeholder));
    }

    /// <summary>Adds boxes that pay nothing.</summary>
    public void AddObjects(int count)
    {
        for (int i = 0; i < count; i++)
        {
            AddObjectInFormation(0);
        }
    }

    /// <summary>Moves the stack to the pallet of a storage level, which the caller has saved already.</summary>
    public void UpgradePackagingPoint(int level)
    {
        var grids = _formationControllerObjects;
        // A level without a pallet changes nothing: the stack keeps its present pallet and
        // capacity.
        if (level >= grids.Count)
        {
            return;
        }

        grids[level].Object.Active = true;
        // Neighbouring levels may share one pallet, and switching that off would hide the one just
        // switched on.
        if (level >= 1 && grids[level - 1] != grids[level])
        {
            grids[level - 1].Object.Active = false;
        }

        grids[level].SetCapacity(JsonDataHandler.Instance.GetPackagingPointUpgrades().Values[level]);

        // The pallet is picked by the saved level, not by the argument. The two must agree, or the
        // capacity set above goes to a pallet that is not in use.
        var grid = grids[SaveData.Instance.PackagingPointUpgradeLevel];
        _formationController.SetFormationControllerObject(grid);
        _formationController.SetStartPoint(grid.StartPoint);
        _formationController.SetObjectsPositions(instantiatedObjects);
        _capacity = grid.Capacity;
        RefreshCapacityText();
    }

    protected override void OnStarted()
    {
        GameLog.ShowMessage("Packaging point started");
        GameLog.ShowMessage("Init Upgraders");
        // The upgraders are initialised before the lines below ask them for the carriers' capacity
        // and speed.
        _deliveryBoySpeedUpgrader.Init();
        _deliveryBoyStackUpgrader.Init();
        _pizzaUpgrader.Init();
        _packagingPointUpgrader.Init();
        _customerFrequencyUpgrader.Init();
        _workerCapacityUpgrader.Init();
        _workerSpeedUpgrader.Init();

        GameLog.ShowMessage("Get Upgrade Values");
        DeliveryBoysManager.Instance.SetDeliveryCapacity(_deliveryBoyStackUpgrader.GetStackCapacity());
        SetDeliveryBoySpeed(_deliveryBoySpeedUpgrader.GetDeliveryBoySpeed());
        UpgradePackagingPoint(SaveData.Instance.PackagingPointUpgradeLevel);
        Run(DeliveryBoysManager.Instance.InitDeliveryBoys());
    }

    private static Tween PopIn(SceneObject box)
    {
        // The full size is read before the box is narrowed, as it is the size to grow back to.
        // Height is left alone.
        var fullSize = box.Scale;
        box.Scale = fullSize * new Vector3(GameConstants.SCALE_DOWN_MULTIPLIER, 1, GameConstants.SCALE_DOWN_MULTIPLIER);
        return box.ScaleTo(fullSize, GameConstants.SCALE_UP_DURATION);
    }

    private void Land(PizzaPlaceholder placeholder)
    {
        // Pays the amount fixed when the box was added, so a version bought or a doubler ended
        // during the pop-in makes no difference.
        placeholder.Pizza.GiveReward();
        // Must be cleared before the positions are recalculated, which skips tweening boxes. Boxes
        // below may have been handed over meanwhile, and this one then has to move down.
        placeholder.IsTweening = false;
        RefreshCapacityText();
        RecalculatePositions();
    }

    private void WasteAPizza()
    {
        WastedCount++;
        var box = _wastablePizza.Take(_formationController.GetRandomPosition()).Object;
        PopIn(box).Then(() => Throw(box));
    }

    private void Throw(SceneObject box)
    {
        var spot = _wastePoint.Position;
        // Only x and height vary; z is that of the waste point. The height is up to 0.25 above it,
        // so the boxes do not all lie level.
        var landing = new Vector3(Chance.Between(_wastePointMinMax.X, _wastePointMinMax.Y), spot.Y + Chance.Between(0, WastePileHeight), spot.Z);
        box.JumpTo(landing, WasteJumpHeight, WasteJumpSeconds);
        box.TurnTo(Space.Rotation(box.Angles with { Y = Chance.Int(-WasteWidestTurn, WasteWidestTurn) }), GameConstants.SCALE_UP_DURATION);
        // Counted from the start of the throw, so the time in the air is part of the wait.
        this.After(GameConstants.SCALE_UP_DURATION + WasteLingerSeconds, box.ReturnToPool);
    }

    private void RecalculatePositions()
    {
        // If the box at index 3 leaves, the one at index 4 becomes 3 and snaps into that slot. A
        // box still popping in keeps its old place until Land calls this again.
        for (int i = 0; i < instantiatedObjects.Count; i++)
        {
            if (!instantiatedObjects[i].IsTweening)
            {
                instantiatedObjects[i].SnapTo(_formationController.GetNextStackPosition(i, _capacity));
            }
        }
    }

    private void RefreshCapacityText()
    {
        // The text is built only when the count or the capacity has changed.
        if (_shown != (ObjectsCount, _capacity))
        {
            _shown = (ObjectsCount, _capacity);
            _capacityText.Text = $"Capacity {ObjectsCount}/{_capacity}";
        }
    }
}
