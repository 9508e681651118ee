namespace Crustworks.Service;

/// <summary>The orders that wait for a free worker, oldest first.</summary>
public sealed class OrdersManager : Singleton<OrdersManager>
{
    private readonly List<Order> _pendingOrdersInQueue = [];

    public IReadOnlyList<Order> PendingOrders => _pendingOrdersInQueue;

    public void AddOrder<T>(T order)
        where T : Order => _pendingOrdersInQueue.Add(order);

    /// <summary>Takes the oldest order of a kind out of the queue.</summary>
    public T? GetAnOrder<T>()
        where T : Order
    {
        var order = (T?)_pendingOrdersInQueue.Find(static queued => queued is T);
        if (order is not null)
        {
            _pendingOrdersInQueue.Remove(order);
        }

        return order;
    }
}
