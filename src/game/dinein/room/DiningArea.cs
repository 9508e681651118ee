namespace Crustworks.DineIn;

/// <summary>A plain group of seats, apart from the tables and their meals.</summary>
public sealed class DiningArea : Component
{
    public IReadOnlyList<SceneObject> seats { get; init; } = [];

    public void SeatCustomer() => Log.Info("Customer seated.");
}
