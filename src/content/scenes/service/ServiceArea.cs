/*
 * Puts together everything that hands out finished boxes: orders, their coordinator, the staff,
 * the takeaway, the drive-through and the riders. The areas are built separately, and the last
 * step joins them by giving the workers the places they serve.
 */
namespace Crustworks.Content.Scenes;

/// <summary>The staff, and the three ways in which boxes leave the factory: with riders, over the counter and through the window.</summary>
public sealed class ServiceArea
{
    public ServiceArea(SceneObject root, Initializer startup, ScreenLayers layers, Walkways walkways, TestingScreen testing)
    {
        var area = root.Point("Service");
        Orders = startup.Add(area.Point("Orders").Attach(new OrdersManager()));
        Coordinator = startup.Add(area.Point("Coordinator").Attach(new OrderFulfillmentCoordinator()));
        Staff = new StaffRoom(area, startup, layers, walkways);
        Takeaway = new TakeawayArea(area, startup, walkways, testing);
        DriveThrough = new DriveThroughArea(area, startup);
        Riders = new RidersArea(area, startup, layers);
        // This has to come after the staff, takeaway and drive-through are built, since it reads
        // all three. The counter's spots come first in the list and the window last. Riders have
        // no dealing point here.
        Workers._dealingPoints.AddRange([.. Takeaway.Counter._dealingPoints, DriveThrough.Window._dealingPoint]);
    }

    public OrdersManager Orders { get; }

    public OrderFulfillmentCoordinator Coordinator { get; }

    public StaffRoom Staff { get; }

    public WorkersManager Workers => Staff.Manager;

    public TakeawayArea Takeaway { get; }

    public DriveThroughArea DriveThrough { get; }

    public RidersArea Riders { get; }
}
