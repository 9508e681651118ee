/*
 * Holds static events, each with a method that raises it, because C# lets only the declaring class
 * invoke an event. Handlers run at once, inside the raising call, and raising an event without
 * subscribers does nothing. Subscriptions last until removed, so components add theirs when
 * enabled and drop them when disabled.
 */
namespace DineInModule;

/// <summary>The hub through which guests, tables, cleaners and the manager of the restaurant talk to each other.</summary>
public static class DineInModuleEvents
{
    /// <summary>Raised every frame while a guest holds its whole order and has no seat.</summary>
    public static event Action<DineInCustomer>? OnCustomerOrderDeliveredEvent;

    public static event Action<DineInCustomer>? OnCustomerWalkingTowardsSeatEvent;

    public static event Action<DineInCustomer, MainTable>? OnCustomerSitEvent;

    /// <summary>The guests have left a table. The number is how many pieces of litter they leave.</summary>
    public static event Action<MainTable, int>? OnTableFreeEvent;

    /// <summary>
    /// DineInManager answers with the next littered table, a dismissal or the walk back to the
    /// station.
    /// </summary>
    public static event Action<Cleaner>? OnCleanerFreeEvent;

    public static event Action<MainTable>? OnRequestUpgradePrice;

    public static event Action<MainTable>? OnRequestTableUnlockPrice;

    public static event Action<MainTable>? OnTableUnlockedEvent;

    public static event Action<MainTable>? OnTableUpgradedEvent;

    public static event Action<MainTable>? OnTableNeedsUpgradeEvent;

    public static event Action? OnTableUpgradePanelClosedEvent;

    /// <summary>
    /// CleanersManager records the hire; the state tells it whether to start a countdown or keep
    /// the cleaner for good.
    /// </summary>
    public static event Action<UnlockedState>? OnCleanerUnlockedEvent;

    public static event Action? OnDineInAreaUnlockedEvent;

    public static void InvokeCustomerOrderDeliveredEvent(DineInCustomer customer) => OnCustomerOrderDeliveredEvent?.Invoke(customer);

    public static void InvokeCustomerWalkingTowardsTableEvent(DineInCustomer customer) => OnCustomerWalkingTowardsSeatEvent?.Invoke(customer);

    public static void InvokeCustomerSitEvent(DineInCustomer customer, MainTable table) => OnCustomerSitEvent?.Invoke(customer, table);

    /// <summary>
    /// DineInManager uses the count as the number of litter pieces to put on the table, so 3 gives
    /// three.
    /// </summary>
    public static void InvokeTableFreeEvent(MainTable table, int customerCount) => OnTableFreeEvent?.Invoke(table, customerCount);

    /// <summary>
    /// Raise it only once the cleaner's table is cleared: the manager dequeues the next table
    /// first, and GetToWork would ignore it.
    /// </summary>
    public static void InvokeCleanerFreeEvent(Cleaner cleaner) => OnCleanerFreeEvent?.Invoke(cleaner);

    public static void RequestUpgradePrice(MainTable table) => OnRequestUpgradePrice?.Invoke(table);

    public static void RequestUnlockPrice(MainTable table) => OnRequestTableUnlockPrice?.Invoke(table);

    public static void InvokeTableUnlockedEvent(MainTable table) => OnTableUnlockedEvent?.Invoke(table);

    public static void InvokeTableUpgradedEvent(MainTable table) => OnTableUpgradedEvent?.Invoke(table);

    public static void InvokeTableNeedsUpgradeEvent(MainTable table) => OnTableNeedsUpgradeEvent?.Invoke(table);

    public static void InvokeTableUpgradePanelClosedEvent() => OnTableUpgradePanelClosedEvent?.Invoke();

    public static void InvokeCleanerUnlockedEvent(UnlockedState state) => OnCleanerUnlockedEvent?.Invoke(state);

    public static void InvokeDineInAreaUnlockedEvent() => OnDineInAreaUnlockedEvent?.Invoke();
}
