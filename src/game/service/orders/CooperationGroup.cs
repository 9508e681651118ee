namespace Crustworks.Service;

/// <summary>Two workers on one order: the primary ran out of boxes and is refilling, the secondary brings what he has left.</summary>
public sealed class CooperationGroup(Order order, GenericWorker primaryWorker, GenericWorker secondaryWorker)
{
    public Order Order { get; } = order;

    /// <summary>None once he has been released, because the secondary can fill the order alone.</summary>
    public GenericWorker? PrimaryWorker { get; private set; } = primaryWorker;

    public GenericWorker SecondaryWorker { get; } = secondaryWorker;

    public void ServeOrderInCooperation()
    {
        SecondaryWorker.SetCooperationGroupAssociation(true);
        SecondaryWorker.ServeOrderInCooperation(Order);
        int carried = SecondaryWorker.StoredObjects.Count;
        GameLog.ShowMessage($"CoperLog: Remaining order quantity: {Order.RemainingOrderQuantity}, Secondary worker capacity: {carried}");
        if (carried < Order.RemainingOrderQuantity)
        {
            PrimaryWorker?.SetCooperationGroupAssociation(true);
        }
        else if (Order is TakeawayOrder && PrimaryWorker is { } primary)
        {
            primary.SetCooperationGroupAssociation(false);
            primary.RemoveCurrentOrder();
            primary.StopCollecting();
            WorkersManager.Instance.SendWorkerToServeNextOrder(primary);
            PrimaryWorker = null;
        }
    }
}
