/*
 * Matches two waiting lists: orders whose worker went to refill, and idle workers who still hold
 * boxes. An addition to either list tries to form a pair, so it doesn't matter which side comes
 * first. A pair becomes a cooperation group, which starts serving at once and stays listed until
 * it is removed explicitly.
 */
namespace Crustworks.Service;

/// <summary>An order whose worker ran out of boxes and has gone back for more.</summary>
public sealed record InProgressOrder(Order Order, GenericWorker ServingWorker);

/// <summary>Pairs an order that its worker could not fill with an idle worker who still carries boxes.</summary>
public sealed class OrderFulfillmentCoordinator : Singleton<OrderFulfillmentCoordinator>
{
    private const string NoSuchGroup = "The order to remove does not exist in the in-progress orders";

    private readonly List<InProgressOrder> _inProgressOrders = [];
    private readonly List<CooperationGroup> _cooperationGroups = [];
    private readonly List<GenericWorker> _idleWorkersWithPizzas = [];

    public IReadOnlyList<InProgressOrder> InProgressOrders => _inProgressOrders;

    public IReadOnlyList<CooperationGroup> CooperationGroups => _cooperationGroups;

    public void OnWorkerBecameAvailable(GenericWorker worker)
    {
        // A worker already listed is neither added twice nor does he trigger another pairing
        // attempt.
        if (!_idleWorkersWithPizzas.Contains(worker))
        {
            GameLog.ShowMessage("Idle Worker Added");
            _idleWorkersWithPizzas.Add(worker);
            InvokeCoordination();
        }
    }

    public void OnWorkerBecameUnavailable(GenericWorker worker) => RemoveWorkerFromIdleList(worker);

    public void RemoveWorkerFromIdleList(GenericWorker worker) => _idleWorkersWithPizzas.Remove(worker);

    public void AddInProgressOrder(Order order, GenericWorker servingWorker)
    {
        var entry = new InProgressOrder(order, servingWorker);
        // Records compare by their members, so a new entry equals a stored one with the same order
        // and worker.
        if (!_inProgressOrders.Contains(entry))
        {
            GameLog.ShowMessage("InProgress Order Added");
            _inProgressOrders.Add(entry);
        }

        // Runs even for a duplicate entry, which gives an order still waiting another chance to
        // find a partner.
        InvokeCoordination();
    }

    public void RemoveInProgressOrder(Order? order, GenericWorker servingWorker)
    {
        if (order is not null)
        {
            // A fresh record is enough to find the stored one, thanks to member-wise equality.
            // Nothing happens if it was paired already.
            _inProgressOrders.Remove(new InProgressOrder(order, servingWorker));
        }
    }

    public CooperationGroup? GetCooperationGroup(GenericWorker worker)
    {
        // The primary may have been released from his group and then matches only through another
        // one.
        var found = _cooperationGroups.Find(group => group.PrimaryWorker == worker || group.SecondaryWorker == worker);
        if (found is null)
        {
            GameLog.ShowError(NoSuchGroup);
        }

        return found;
    }

    public void RemoveCooperationGroup(CooperationGroup? group)
    {
        if (group is null || !_cooperationGroups.Remove(group))
        {
            GameLog.ShowError(NoSuchGroup);
        }
    }

    /// <summary>Forms at most one group: the oldest unfinished order with the worker who has been idle longest.</summary>
    private void InvokeCoordination()
    {
        // Both lists need a first entry. With two idle workers and one order, one worker stays
        // listed for the next attempt.
        if (_idleWorkersWithPizzas is not [var secondary, ..] || _inProgressOrders is not [var unfinished, ..])
        {
            return;
        }

        var group = new CooperationGroup(unfinished.Order, unfinished.ServingWorker, secondary);
        _cooperationGroups.Add(group);
        // The helper leaves his dealing point before the group gives him the shared order.
        WorkersManager.Instance.RemoveWorkerFromADealingPoint(secondary);
        group.ServeOrderInCooperation();
        GameLog.ShowMessage(
            $"Idle {secondary.Object.Name} Removed, idle workers: {_idleWorkersWithPizzas.Count}, in progress orders: {_inProgressOrders.Count}");
        // Both entries leave by value, not by index, so changes made to the lists during the calls
        // above can't remove the wrong one.
        _idleWorkersWithPizzas.Remove(secondary);
        _inProgressOrders.Remove(unfinished);
    }
}
