namespace Crustworks.Tests.Production;

/// <summary>A collector that keeps what it is given, where it was given.</summary>
internal sealed class Carrier(int capacity, Action? onBox = null) : IPizzaCollector
{
    public int TotalCapacity => capacity;

    public List<FinalDeliverablePizza> StoredObjects { get; } = [];

    public bool WasToldToLeave { get; private set; }

    /// <summary>Keeps the storage empty, so that every pizza is paid for.</summary>
    public static void EmptyTheStorage(HeadlessGame game) => game.Do(() => game.Scene.Factory.Storage.AddPizzaCollector(new Carrier(int.MaxValue)));

    public int GetRemainingCapacity() => capacity - StoredObjects.Count;

    public void CollectPizza(FinalDeliverablePizza pizza, bool shouldLeave)
    {
        StoredObjects.Add(pizza);
        WasToldToLeave |= shouldLeave;
        onBox?.Invoke();
    }
}
