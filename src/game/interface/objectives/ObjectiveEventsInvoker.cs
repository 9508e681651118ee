/*
 * Passes game events from the code that causes them to the objectives, without either side knowing
 * the other. A Notify method calls the subscribers at once, on the caller's stack, and does
 * nothing if there are none. The events are static and outlive their subscribers, so whoever
 * subscribes must also unsubscribe, as ObjectiveSystem does when it is disabled.
 */
namespace Crustworks.Interface;

/// <summary>The hub for what objectives count. Store a change in the save record first, then announce it here.</summary>
public static class ObjectiveEventsInvoker
{
    public static event Action<UpgraderType>? OnUpgraderUpgrade;

    public static event Action<PizzaType, MachineType>? OnMachineUpgrade;

    public static event Action<PizzaType, MachineType>? OnMachineUnlock;

    public static event Action<WorkerTypes>? OnWorkerUnlock;

    public static event Action<CustomerTypes>? OnOrderServed;

    public static event Action<AreaUnlock>? OnAreaUnlocked;

    public static event Action? OnStarsCollected;

    public static event Action? OnAreaExpanded;

    public static event Action? OnTableUnlock;

    public static event Action? OnTableUpgrade;

    public static void NotifyUpgraderUpgrade(UpgraderType upgraderType) => OnUpgraderUpgrade?.Invoke(upgraderType);

    public static void NotifyMachineUpgrade(PizzaType pizzaType, MachineType machineType) => OnMachineUpgrade?.Invoke(pizzaType, machineType);

    public static void NotifyMachineUnlock(PizzaType pizzaType, MachineType machineType) => OnMachineUnlock?.Invoke(pizzaType, machineType);

    public static void NotifyWorkerUnlock(WorkerTypes workerType) => OnWorkerUnlock?.Invoke(workerType);

    /// <summary>
    /// Here the counting is left to ObjectiveSystem, which adds to Save.OrdersServed itself.
    /// Announce an order once and do not add to that counter beforehand, or it counts twice.
    /// </summary>
    public static void NotifyOrderServed(CustomerTypes customerType) => OnOrderServed?.Invoke(customerType);

    public static void NotifyAreaUnlocked(AreaUnlock areaType) => OnAreaUnlocked?.Invoke(areaType);

    public static void NotifyStarsCollected() => OnStarsCollected?.Invoke();

    public static void NotifyAreaExpansion() => OnAreaExpanded?.Invoke();

    public static void NotifyTableUnlock() => OnTableUnlock?.Invoke();

    public static void NotifyTableUpgrade() => OnTableUpgrade?.Invoke();
}
