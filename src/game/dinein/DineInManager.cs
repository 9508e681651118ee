/*
 * Runs the restaurant from its unlocking onwards. A paid unlock or a saved one leads to
 * SetupDineIn, which prepares upgrades, cleaners and tables and then lets the first guests in.
 * From there events drive everything: a guest without a seat is matched to one, a guest walking
 * off moves the line on, and an emptied table goes to a cleaner. Tables and cleaners meet through
 * two waiting lists, tablesToBeCleaned here and _availableCleaners in CleanersManager.
 */
namespace DineInModule;

/// <summary>Sells and opens the restaurant, sends guests in, finds them seats, and hands littered tables to the cleaners.</summary>
public sealed class DineInManager : Component
{
    private const int LargestOrder = 20;
    private const float SecondsBetweenFirstGuests = 1;
    private const float PauseBeforeButton = 0.15f;

    /// <summary>
    /// Empty until SetupDineIn fills it, so no seat can be found before then. Its order decides
    /// which table fills first.
    /// </summary>
    private readonly List<MainTable> tablesList = [];
    /// <summary>
    /// Tables littered while no cleaner was available, served first in, first out by
    /// AssignNextCleaningTask.
    /// </summary>
    private readonly Queue<MainTable> tablesToBeCleaned = new();

    public required SceneObject spawnPoint { get; init; }

    public required SceneObject exitPoint { get; init; }

    public required Template<DineInCustomer> _dineInCustomerTemplate { get; init; }

    public int maxCustomerCount { get; init; } = 10;

    public required Template<TrashObject> trashObject { get; init; }

    public required DineInCustomerDealingPoint _customerDealingPoint { get; init; }

    public required DineInUpgrades _dineInUpgrades { get; init; }

    public required DineInAreaExpansionHandler _dineInAreaExpansionHandler { get; init; }

    public required DineInUnlockButton dineInUnlockButton { get; init; }

    public required UnlockHandler _dineInUnlockHandler { get; init; }

    public required CleanersManager _cleanersManager { get; init; }

    public required int _requiredLevel { get; init; }

    /// <summary>Opens the restaurant, which its button has been paid for.</summary>
    public void UnlockDineIn()
    {
        _dineInUnlockHandler.UnlockObject();
        // Set in the save data so that the next OnStarted takes the branch for an open restaurant;
        // UpgraderFromUI.IsLocked reads it too.
        SaveData.Instance.IsDineInUnlocked = true;
        EventManager.SendAreaUnlockEvent();
        EventManager.SendDineInUnlockEvent();
        EventManager.DineInCustomDimension();
        GameLevelSystem.Instance.GenerateAndAnimateStars(GameLevelSystem.StarsPerUnlock, dineInUnlockButton.Object.Position);
        Run(SetupDineIn(useTween: true));
        ObjectiveEventsInvoker.NotifyAreaUnlocked(AreaUnlock.DineIn);
        AudioManager.Instance.PlaySFX(SFX.AreaExpand);
    }

    /// <summary>A waiting table comes before everything else, even for a cleaner whose time is up.</summary>
    public void AssignNextCleaningTask(Cleaner cleaner)
    {
        if (tablesToBeCleaned.TryDequeue(out var table))
        {
            cleaner.GetToWork(table);
        }
        else if (cleaner.markForRemovalIfTemporary)
        {
            _cleanersManager.RemoveTempCleaner(cleaner);
        }
        else
        {
            // Listed before the walk starts, so a table littered in the meantime can claim this
            // cleaner on its way back.
            _cleanersManager._availableCleaners.Add(cleaner);
            cleaner.MoveToCleaningStation();
        }
    }

    /// <summary>
    /// The events are static and outlive this component, so each handler added here has to be
    /// removed in OnDisabled.
    /// </summary>
    protected override void OnEnabled()
    {
        DineInModuleEvents.OnCustomerOrderDeliveredEvent += MoveCustomersInLine;
        DineInModuleEvents.OnTableFreeEvent += DineInModuleEvents_OnTableFreeEvent;
        DineInModuleEvents.OnCleanerFreeEvent += AssignNextCleaningTask;
        DineInModuleEvents.OnCustomerWalkingTowardsSeatEvent += DineInModuleEvents_OnCustomerWalkingTowardsSeatEvent;
        DineInModuleEvents.OnDineInAreaUnlockedEvent += UnlockDineIn;
    }

    protected override void OnDisabled()
    {
        DineInModuleEvents.OnCustomerOrderDeliveredEvent -= MoveCustomersInLine;
        DineInModuleEvents.OnTableFreeEvent -= DineInModuleEvents_OnTableFreeEvent;
        DineInModuleEvents.OnCleanerFreeEvent -= AssignNextCleaningTask;
        DineInModuleEvents.OnCustomerWalkingTowardsSeatEvent -= DineInModuleEvents_OnCustomerWalkingTowardsSeatEvent;
        DineInModuleEvents.OnDineInAreaUnlockedEvent -= UnlockDineIn;
    }

    protected override void OnStarted()
    {
        // Only a player still below the level needs the camera pan; PanCamera unsubscribes itself
        // once it has run.
        if (SaveData.Instance.Level < _requiredLevel)
        {
            GameLevelSystem.OnLevelUpgraded += PanCamera;
        }

        _dineInUnlockHandler.SetRequiresLevel(true, _requiredLevel);
        if (SaveData.Instance.IsDineInUnlocked)
        {
            // Reopening a saved restaurant repeats none of the stars, analytics, objectives or
            // sound of UnlockDineIn.
            _dineInUnlockHandler.UnlockObject();
            Run(SetupDineIn(useTween: false));
        }
        else
        {
            dineInUnlockButton.SetPrice(JsonDataHandler.Instance.GetAreaUnlockPrice(AreaUnlock.DineIn));
        }
    }

    /// <summary>
    /// Covers destruction before the level was reached. Removing a handler that is not subscribed
    /// does nothing.
    /// </summary>
    protected override void OnDestroyed() => GameLevelSystem.OnLevelUpgraded -= PanCamera;

    private void PanCamera()
    {
        // A level-up short of the required level keeps the subscription for the next one.
        if (SaveData.Instance.Level < _requiredLevel)
        {
            return;
        }

        // The unlock object is shown from the callback given to Pan, after a further 0.15 seconds.
        CameraController.Instance.Pan(
            _dineInUnlockHandler.GetUnlockButtonPosition(),
            () => this.After(PauseBeforeButton, () => _dineInUnlockHandler.SetUnlockObjectState(true)));
        GameLevelSystem.OnLevelUpgraded -= PanCamera;
    }

    /// <summary>
    /// Meant to run once per manager: a second run would add the tables to tablesList again and
    /// bring in another full set of guests.
    /// </summary>
    private Steps SetupDineIn(bool useTween)
    {
        _dineInAreaExpansionHandler.OnDineInAreaUnlocked(useTween);
        _dineInUnlockHandler.SetRequiresLevel(true, _requiredLevel);
        _dineInUpgrades.Initialize();
        _cleanersManager.SetUpCleaners();
        tablesList.AddRange(_dineInUpgrades.Tables.Select(row => row.table));
        WorkersManager.Instance.Initialize();
        for (int i = 0; i < maxCustomerCount; i++)
        {
            // The wait comes before each guest, so the default ten arrive one by one from second 1
            // to second 10.
            yield return Wait.RealSeconds(SecondsBetweenFirstGuests);
            GenerateCustomer();
        }
    }

    private void GenerateCustomer()
    {
        var customer = _dineInCustomerTemplate.Take(spawnPoint.Position, spawnPoint.Rotation);
        customer.exitPoint = exitPoint;
        int workerStack = GenericWorker.CapacityAtSavedLevel;
        // The upper bound is the smaller of the worker capacity and 21: a capacity of 8 passes 8,
        // one of 30 passes 21. The capacity is read for each guest, so an upgrade counts from the
        // next one on.
        customer.SetCapacity(Chance.Int(1, Math.Min(workerStack, LargestOrder + 1)));
        _customerDealingPoint.AddOrderer(customer);
    }

    private void MoveCustomersInLine(DineInCustomer customer)
    {
        // The event repeats each frame, so a guest who finds nothing simply tries again. The
        // pattern fails on null, which is how "no free seat" ends here.
        if (!customer.isSeatAssigned && FindAvailableSeat() is var (table, seat))
        {
            // Claimed before the guest sets off, so the seat counts as taken during the walk.
            seat.isOccupied = true;
            customer.AssignSeat(seat, table);
        }
    }

    /// <summary>A guest who sits alone gets company first; otherwise the tables fill in their order.</summary>
    private (MainTable Table, Seat Seat)? FindAvailableSeat()
    {
        (MainTable, Seat)? first = null;
        // With A empty and B holding one guest of two, A is remembered as first, but B is
        // returned. If B held two of four, A would be returned.
        foreach (var table in tablesList)
        {
            if (table.IsUnlocked && table.GetFreeSeat() is { } seat)
            {
                if (table.OccupiedSeats == 1 && table.TotalSeats >= 2)
                {
                    return (table, seat);
                }

                // Keeps the earliest table with a free seat; later ones don't replace it.
                first ??= (table, seat);
            }
        }

        return first;
    }

    /// <summary>
    /// A count of 0 leaves no litter, yet the table still goes to a cleaner, whose visit is what
    /// leads to CleanTable.
    /// </summary>
    private void DineInModuleEvents_OnTableFreeEvent(MainTable table, int trashCount)
    {
        for (int i = 0; i < trashCount; i++)
        {
            table.trashObjects.Add(trashObject.Take(table.GetSimplePizzaStackPoint));
        }

        if (_cleanersManager._availableCleaners is [var cleaner, ..])
        {
            // Taken off the list before work starts, or the next littered table would go to the
            // same cleaner, whose GetToWork ignores a second one.
            _cleanersManager._availableCleaners.RemoveAt(0);
            cleaner.GetToWork(table);
        }
        else
        {
            tablesToBeCleaned.Enqueue(table);
        }
    }

    /// <summary>
    /// Hands GenerateCustomer to MoveQueue as a callback; after the first batch, this is the
    /// manager's only source of new guests.
    /// </summary>
    private void DineInModuleEvents_OnCustomerWalkingTowardsSeatEvent(DineInCustomer customer) => _customerDealingPoint.MoveQueue(GenerateCustomer);
}
