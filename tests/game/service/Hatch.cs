/*
 * Acts as both the dealing point and the collector of its own orders, so a test can ask for boxes
 * without a customer. Order raises the capacity and reports an arrival, which places an order for
 * what is still missing; DealingRoutine then hands the boxes to CollectPizza and clears the
 * orderer at the end. At registers the point with WorkersManager, so a game must be running.
 */
namespace Crustworks.Tests.Service;

/// <summary>A dealing point on the staff's floor at which a test places orders of its own choosing.</summary>
internal sealed class Hatch : DealingPoint, IPizzaCollector
{
    private bool _hasOrderer;

    public int TotalCapacity { get; private set; }

    public List<FinalDeliverablePizza> StoredObjects { get; } = [];

    /// <summary>Who handed over each box so far.</summary>
    public List<GenericWorker> Givers { get; } = [];

    public static Hatch At(float x)
    {
        var spot = Stage.Scene.Point($"Hatch at {x}", new(x, 0, 2));
        var hatch = spot.Attach(new Hatch { _waiterStandingSpot = spot, _customerStandingSpot = spot.Point("Orderer", new(0, 0, -1)) });
        WorkersManager.Instance._dealingPoints.Add(hatch);
        return hatch;
    }

    public void Order(int boxes)
    {
        // The capacity adds up over orders: after 2 boxes ordered and delivered, ordering 3 makes
        // it 5, of which 3 remain.
        TotalCapacity += boxes;
        OnDealeeArrivedToPosition(0, true);
    }

    public int GetRemainingCapacity() => TotalCapacity - StoredObjects.Count;

    public void CollectPizza(FinalDeliverablePizza pizza, bool shouldLeave)
    {
        Stacking.Take(pizza.Object, Object);
        StoredObjects.Add(pizza);
        // Needs a dealer at the moment of collection, so that Givers and StoredObjects stay in
        // step by index.
        Givers.Add(Dealer!);
    }

    public override void AddOrderer<T>(T orderer) => throw new NotSupportedException();

    public override void OnDealeeArrivedToPosition(float delay, bool setAsDealee)
    {
        _hasOrderer = true;
        PlaceOrder(GetRemainingCapacity(), delay);
    }

    public override bool DealeeIsNull() => !_hasOrderer;

    public override bool IsDealeeComing() => false;

    protected override Steps DealingRoutine(float delay) => HandOver(this, delay, () => _hasOrderer = false);
}
