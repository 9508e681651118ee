/*
 * Serves one stopped car at a time through the hand-over shared by all dealing points. An arriving
 * vehicle is stored and its free capacity becomes the order; once it is full, the car is sent off
 * and the place cleared.
 */
namespace Crustworks.Service;

/// <summary>The window as a dealing point. Its queue is the traffic, so it knows only the car that has stopped.</summary>
public sealed class VehicleDealingPoint : DealingPoint
{
    private DriveThroughVehicle? _dealee;

    public override void AddOrderer<T>(T orderer)
    {
        if (orderer is not DriveThroughVehicle vehicle)
        {
            GameLog.ShowError("The orderer sent to vehicle dealing point is not of type vehicle");
            return;
        }

        // Must be set first, because the arrival handler reads the order size from this field.
        _dealee = vehicle;
        OnDealeeArrivedToPosition(0, true);
    }

    public override void OnDealeeArrivedToPosition(float delay, bool setAsDealee)
    {
        GameLog.ShowMessage("Vehicle Arrived to take order");
        if (setAsDealee && _dealee is not null)
        {
            GameLog.ShowMessage(DealerIsNull() ? "Worker was null order was pushed to Takeaway Point" : "Worker was not null order was started being served");
            PlaceOrder(_dealee.GetRemainingCapacity(), delay);
        }
    }

    public override bool DealeeIsNull() => _dealee is null;

    /// <summary>
    /// A car is stored only once it has arrived, so a hand-over never waits for one under way.
    /// </summary>
    public override bool IsDealeeComing() => false;

    protected override Steps DealingRoutine(float delay) => HandOver(_dealee, delay, LetDealeeLeave);

    /// <summary>
    /// HandOver runs this only when the car has no capacity left. The field is cleared last, as the
    /// steps before still need the car.
    /// </summary>
    private void LetDealeeLeave()
    {
        _dealee!.Leave();
        _dealee.DespawnPizzaObjects();
        ObjectiveEventsInvoker.NotifyOrderServed(CustomerTypes.DriveThuCustomers);
        _dealee = null;
    }
}
