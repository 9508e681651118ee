namespace Crustworks.Service;

/// <summary>A number of boxes that someone wants. Workers who share an order count on the same object.</summary>
public class Order(int orderCapacity, string name = "Order")
{
    private int _receivedOrderQuantity;

    public string name { get; } = name;

    public int orderCapacity { get; } = orderCapacity;

    public int RemainingOrderQuantity => orderCapacity - _receivedOrderQuantity;

    public void OnOrderQuantityReceived() => _receivedOrderQuantity++;
}

/// <summary>An order that names where it is wanted. Every service point places these, and workers act on no other kind.</summary>
public sealed class TakeawayOrder(DealingPoint dealingPoint, int orderCapacity) : Order(orderCapacity, "Takeaway Order")
{
    public DealingPoint dealingPoint { get; } = dealingPoint;
}

public sealed class DineInOrder(int orderCapacity) : Order(orderCapacity, "DineIn Order");

public sealed class DriveThroughOrder(int orderCapacity) : Order(orderCapacity, "DriveThrough Order");
