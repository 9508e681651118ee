/*
 * Runs one table from purchase through repeated sittings. Initialize restores its stage and
 * buttons; UnlockTable and UpgradeTable take the money and swap the visible stage through
 * SetTableStage, which also points the lasting seats at that stage's chairs. Guests arrive by the
 * sit event, and the one who fills the last seat sets off EatingRoutine, which clears the pizzas,
 * sends the guests away and raises the free event. Seats, guest list and plate counter keep their
 * values until CleanTable resets them, so the next sitting depends on that call.
 */
namespace DineInModule;

/// <summary>A table's place in the room: bought, upgraded stage by stage, and going round from free to full to littered to clean.</summary>
public sealed class MainTable : Component
{
    private const int ExtraLitter = 2;
    private const float PopSeconds = 0.3f;
    private const float UnlockButtonDelay = 0.5f;
    private const float SecondsPerPizza = 1;
    private const float SecondsBetweenGoodbyes = 2;
    private const float LitterSpread = 0.2f;
    private const float PushedChairYaw = -45;
    private const float ChairTurnSeconds = 0.3f;
    private const float WipeSeconds = 1.5f;

    private readonly List<DineInCustomer> seatedCustomers = [];
    private readonly List<SceneObject> pizzasOnTable = [];
    /// <summary>
    /// Set while EatingRoutine runs, up to just before the free event, so that HandleCustomerSit
    /// does not start a second routine on the same pizzas.
    /// </summary>
    private bool isPizzaRemovalInProgress;
    private bool isUnlocked;
    /// <summary>
    /// Counts the landing points handed out, not the plates present: it goes up before a plate is
    /// added and does not fall as pizzas are eaten. After cleaning, the first call gives the bare
    /// stack point and the third a point two spacings above it.
    /// </summary>
    private int stackedPizzas;
    private Vector3 _unlockButtonScale;

    public required IReadOnlyList<Table> tableList { get; init; }

    public required IReadOnlyList<Seat> availableSeats { get; init; }

    public required TableUnlockButton unlockButton { get; init; }

    public required TableUnlockButton upgradeButton { get; init; }

    /// <summary>The floor marker that goes with the unlock button.</summary>
    public required SceneObject unlockSquare { get; init; }

    public List<TrashObject> trashObjects { get; } = [];

    public int currentStageIndex { get; private set; }

    public int unlockPrice { get; set; } = 100;

    public int upgradePrice { get; set; }

    /// <summary>The upgrade panel is open for this table.</summary>
    public bool callForUpgrade { get; set; }

    public SceneObject? rowBasedExitPoint { get; private set; }

    public SceneObject? rowBasedEntryPoint { get; private set; }

    public Table ActiveTable => tableList[currentStageIndex];

    public bool IsUnlocked => isUnlocked;

    public int TotalSeats => availableSeats.Count;

    /// <summary>The guests who have sat down, as opposed to the seats that are promised.</summary>
    public int OccupiedSeats => seatedCustomers.Count;

    /// <summary>
    /// With three stages, indices 0 and 1 can still be upgraded and index 2 cannot.
    /// </summary>
    public bool IsTableUpgradable => currentStageIndex < tableList.Count - 1;

    public SceneObject AvailableTablePosition => ActiveTable.TablePosition;

    public Vector3 GetSimplePizzaStackPoint => ActiveTable.pizzaStackPoint.Position;

    /// <summary>
    /// Here tableIndex selects the stage within tableList, so it must be a valid index there. A
    /// locked table only stores it, and UnlockTable shows that stage later.
    /// </summary>
    public void Initialize(bool isUnlocked, int tableIndex, int tablePrice, bool isUnlockable, SceneObject? rowExitPoint, SceneObject? rowEntryPoint)
    {
        (unlockPrice, currentStageIndex, this.isUnlocked) = (tablePrice, tableIndex, isUnlocked);
        if (isUnlocked)
        {
            // No callback is passed, so a table that starts out unlocked plays its arrival without
            // paying stars.
            SetTableStage(tableIndex, null);
        }
        else
        {
            DineInModuleEvents.RequestUnlockPrice(this);
            // Read after the request, so a price that a handler writes to unlockPrice during the
            // call is the one shown.
            unlockButton.SetPrice(unlockPrice);
        }

        ShowUpgradeButton(isUnlocked && IsTableUpgradable);
        SetUnlockButton(isUnlockable && !isUnlocked);
        // A null point keeps the one from an earlier call.
        rowBasedExitPoint = rowExitPoint ?? rowBasedExitPoint;
        rowBasedEntryPoint = rowEntryPoint ?? rowBasedEntryPoint;
    }

    public void SetUnlockButton(bool state)
    {
        var button = unlockButton.Object;
        button.Active = unlockSquare.Active = state;
        if (state)
        {
            // Both start from nothing and pop in turn: 0.3 s for the square, a 0.5 s pause, then
            // 0.3 s for the button, about 1.1 s in all.
            button.Scale = unlockSquare.Scale = Vector3.Zero;
            unlockSquare.ScaleTo(1, PopSeconds).Eased(Ease.OutBack)
                .Then(() => button.ScaleTo(_unlockButtonScale, PopSeconds).After(UnlockButtonDelay).Eased(Ease.OutBack));
        }
    }

    public void ShowUpgradeButton(bool state)
    {
        upgradeButton.SetPrice(upgradePrice);
        upgradeButton.Object.Active = state;
    }

    public bool CheckUnlockingPrice() => PlayerEconomySystem.Instance.IsTransactionPossible(unlockPrice);

    public void UnlockTable()
    {
        if (!CheckUnlockingPrice())
        {
            PlayerEconomySystem.Instance.PunchNoCashAnimation();
            return;
        }

        Pay(unlockPrice, SinkType.Unlocks);
        DineInModuleEvents.InvokeTableUnlockedEvent(this);
        isUnlocked = true;
        SetUnlockButton(false);
        // The combined action runs in order once the arrival animation ends: first the stars, then
        // the upgrade button.
        SetTableStage(currentStageIndex, PromiseStars(GameLevelSystem.StarsPerUnlock) + (() => ShowUpgradeButton(true)));
    }

    /// <summary>
    /// A press on the upgrade button only announces the wish. No money moves until UpgradeTable is
    /// called.
    /// </summary>
    public void CallForTableUpgradeEvent()
    {
        if (IsTableUpgradable)
        {
            DineInModuleEvents.InvokeTableNeedsUpgradeEvent(this);
        }
    }

    public void UpgradeTable()
    {
        if (!IsTableUpgradable)
        {
            PlayerEconomySystem.Instance.PunchNoCashAnimation();
            return;
        }

        if (!PlayerEconomySystem.Instance.IsTransactionPossible(upgradePrice))
        {
            return;
        }

        Pay(upgradePrice, SinkType.Upgrades);
        // The index goes up before the second argument is evaluated, so the stars are promised at
        // the new stage's position.
        SetTableStage(++currentStageIndex, PromiseStars(GameLevelSystem.StarsPerUpgrade));
        if (IsTableUpgradable)
        {
            // The new index is already in place, so the request concerns the step after the one
            // just bought. The button is refreshed afterwards to pick up the answer.
            DineInModuleEvents.RequestUpgradePrice(this);
            upgradeButton.SetPrice(upgradePrice);
        }
        else
        {
            ShowUpgradeButton(false);
        }

        DineInModuleEvents.InvokeTableUpgradedEvent(this);
    }

    /// <summary>The first seat that is neither promised nor used. Asking reserves nothing.</summary>
    public Seat? GetFreeSeat()
    {
        for (int i = 0; i < availableSeats.Count; i++)
        {
            if (!availableSeats[i].isOccupied)
            {
                return availableSeats[i];
            }
        }

        return null;
    }

    public Seat? ReturnFreeSeat(DineInCustomer customer) => GetFreeSeat();

    /// <summary>
    /// Marks nothing and ignores the customer: until isOccupied is set on the seat, the next call
    /// returns the same one.
    /// </summary>
    public Seat? AssignSeat(DineInCustomer customer) => GetFreeSeat();

    public void HandleCustomerSit(DineInCustomer customer, MainTable obj)
    {
        // The event reaches every enabled table, so each must pick out its own guests.
        if (obj != this)
        {
            return;
        }

        seatedCustomers.Add(customer);
        // Nobody eats until the table is full. At a table of four, the first three guests wait and
        // the fourth starts the meal for all.
        if (seatedCustomers.Count == TotalSeats)
        {
            seatedCustomers.ForEach(static guest => guest.StartEating());
            if (!isPizzaRemovalInProgress)
            {
                Run(EatingRoutine());
            }
        }
    }

    public void AddPizzaToTable(SceneObject pizza) => pizzasOnTable.Add(pizza);

    /// <summary>Where the next plate lands. Each call is one plate higher.</summary>
    public Vector3 GetUpdatedPizzaStackPoint() => GetSimplePizzaStackPoint + Vector3.UnitY * (GameConstants.DISTANCE_BETWEEN_STACK_OBJECTS * stackedPizzas++);

    /// <summary>
    /// Seats, guest list and plate counter are reset together after the wipe. Until then
    /// GetFreeSeat keeps passing over the seats still marked occupied, and OccupiedSeats still
    /// counts guests who have left.
    /// </summary>
    public void CleanTable() => this.After(WipeSeconds, () =>
    {
        foreach (var seat in availableSeats)
        {
            seat.isOccupied = false;
            seat.seatTransform.TurnTo(Quaternion.Identity, ChairTurnSeconds);
        }

        seatedCustomers.Clear();
        stackedPizzas = 0;
    });

    protected override void OnCreated()
    {
        // Must be read before SetUnlockButton first shrinks the button to zero, or the button
        // would later grow to that zero size.
        _unlockButtonScale = unlockButton.Object.Scale;
        unlockButton.SetButtonCallback(UnlockTable, false);
        upgradeButton.SetButtonCallback(CallForTableUpgradeEvent, false);
    }

    protected override void OnEnabled() => DineInModuleEvents.OnCustomerSitEvent += HandleCustomerSit;

    protected override void OnDisabled() => DineInModuleEvents.OnCustomerSitEvent -= HandleCustomerSit;

    /// <summary>
    /// Subtracts without checking the balance, so callers must first have found the price
    /// affordable.
    /// </summary>
    private static void Pay(int price, SinkType kind)
    {
        PlayerEconomySystem.Instance.SubtractCash(price);
        EventManager.SendResourceEventForSink(price, kind, "Table");
    }

    private Action PromiseStars(int count) => GameLevelSystem.Instance.PromiseStars(count, ActiveTable.Object.Position);

    private void SetTableStage(int index, Action? callback)
    {
        for (int i = 0; i < tableList.Count; i++)
        {
            tableList[i].Object.KillTweens();
            tableList[i].Object.Active = i == index;
        }

        tableList[index].AnimateTableAndChairs(callback);
        // Pairs are matched by position and stop at the shorter list, so a stage with fewer points
        // leaves the remaining seats on their previous ones.
        foreach (var (seat, points) in availableSeats.Zip(tableList[index].availableSeats))
        {
            (seat.customerPosition, seat.seatTransform) = points;
        }
    }

    /// <summary>
    /// With three pizzas and four guests, the pizzas take 1 + 3 seconds and the goodbyes 4 × 2, so
    /// the cleaning delay begins after about 12 seconds.
    /// </summary>
    private Steps EatingRoutine()
    {
        isPizzaRemovalInProgress = true;
        yield return Wait.Seconds(SecondsPerPizza);
        // Takes from the top and looks at the list afresh each round, so a pizza added during the
        // meal is removed too.
        while (pizzasOnTable is [.., var top])
        {
            top.ReturnToPool();
            pizzasOnTable.RemoveAt(pizzasOnTable.Count - 1);
            yield return Wait.Seconds(SecondsPerPizza);
        }

        // The guest list must not change while this loop waits, because a List that is altered
        // during enumeration throws on the next step.
        foreach (var guest in seatedCustomers)
        {
            yield return Wait.Seconds(SecondsBetweenGoodbyes);
            guest.StopEating(rowBasedExitPoint);
        }

        yield return Wait.Seconds(GameConstants.DELAY_BEFORE_CLEANINGTABLE);
        isPizzaRemovalInProgress = false;
        // Four guests ask for six pieces of litter. The event comes before the loop below so that
        // pieces its handlers add to trashObjects are thrown onto the floor as well.
        DineInModuleEvents.InvokeTableFreeEvent(this, seatedCustomers.Count + ExtraLitter);
        foreach (var litter in trashObjects)
        {
            var offset = new Vector3(Chance.Between(-LitterSpread, LitterSpread), 0, Chance.Between(-LitterSpread, LitterSpread));
            litter.Object.JumpTo(GetSimplePizzaStackPoint + offset, 1.5f, 0.3f);
        }

        foreach (var seat in availableSeats)
        {
            seat.seatTransform.TurnTo(Space.Yaw(PushedChairYaw), ChairTurnSeconds);
        }
    }
}
