namespace vorbelt.ObjectiveSystem;

/// <summary>The ways in which an order is served.</summary>
public enum CustomerTypes
{
    TakeawayCustomers,
    DineInCustomers,
    DriveThuCustomers,
    DeliveryBasedCustomers,
}
