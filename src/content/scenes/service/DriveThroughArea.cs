/*
 * Builds the drive-through window in a locked and an open form, together with the traffic that
 * passes it. Cars follow one spline from the west, up the driveway past the window, and back out
 * west. A collision layer made in the constructor links each car's feeler to the stop line, which
 * is how an arriving car is noticed. The unlock button has to exist before the window, because the
 * window's unlock handler takes it.
 */
namespace Crustworks.Content.Scenes;

/// <summary>The window in the west wall, and the road that brings cars past it.</summary>
public sealed class DriveThroughArea
{
    private const int RequiredLevel = 3;

    /// <summary>West of anything the camera can see.</summary>
    private const float OutOfSight = -32;

    /// <summary>The side of the box in the middle of a car that the stop line feels, and the depth of that line.</summary>
    private const float Feeler = 0.4f;

    public DriveThroughArea(SceneObject area, Initializer startup)
    {
        var plot = FloorPlan.DriveThroughWindow;
        var stand = area.Point("Drive-through", plot.Centre);
        // The far lane is the one cars drive up. Subtracting the plot's centre turns its world X
        // into an offset from the stand, so the bay lies on the path that Road lays.
        var bay = new Vector3(Lanes(FloorPlan.Driveway.West, FloorPlan.Driveway.East).Far - plot.Centre.X, 0, 0);
        var mesh = ServiceFixtures.DriveThroughWindow(plot.Depth, plot.Width);
        var locked = stand.Show(mesh, material: Placing.Ghost());
        var open = stand.Point("Open").Hidden();
        open.Show(mesh);
        open.Show(ServiceFixtures.CarBay(), bay, castsShadow: false);

        var cars = new CollisionLayer();
        var stopLine = stand.Point("Stop line", bay + Vector3.UnitZ * Feeler);
        stopLine.Attach(new DriveThroughStoppingCollider
        {
            StopLine = stopLine.Attach(new Trigger(cars, new(1, 1, Feeler))),
            _audioSource = stopLine.Attach(new SoundSource { Range = 26 }),
        });

        UnlockButton = WorldButtons.Unlock(stand, new(0, 2.2f, -0.6f), face => new DriveThroughUnlockButton { Face = face }, Icons.DriveThrough);
        // Cars are made through a delegate that captures the layer, so every one of them can be
        // felt by the same stop line.
        Traffic = startup.Add(area.Point("Traffic").Attach(new TrafficManager { _trafficPath = Road(), _vehicleTemplate = new(() => Car(cars)) }));
        Window = startup.Add(stand.Attach(new DriveThroughPoint
        {
            _requiredLevel = RequiredLevel,
            _unlockHandler = WorldButtons.Gated(stand, locked, open, UnlockButton, "Text.drivethrough"),
            _dealingPoint = stand.Point("Window").Attach(new VehicleDealingPoint
            {
                _customerStandingSpot = stand.Point("Car", bay),
                _waiterStandingSpot = stand.Point("Worker", new(1.2f, 0, 0)),
            }),
        }));
    }

    public DriveThroughPoint Window { get; }

    public DriveThroughUnlockButton UnlockButton { get; }

    public TrafficManager Traffic { get; }

    /// <summary>The middles of a road's two lanes, the one at its lower edge first.</summary>
    private static (float Near, float Far) Lanes(float from, float to) => (float.Lerp(from, to, 0.25f), float.Lerp(from, to, 0.75f));

    private static Spline Road()
    {
        // Lanes lie a quarter and three quarters of the way across: edges at 0 and 4 would give
        // middles at 1 and 3.
        var (inbound, outbound) = Lanes(FloorPlan.Street.South, FloorPlan.Street.North);
        var (down, up) = Lanes(FloorPlan.Driveway.West, FloorPlan.Driveway.East);
        float turn = FloorPlan.Driveway.North - 1.5f;
        // Both ends are at OutOfSight, so cars appear and vanish off camera. They come in on the
        // street's southern lane and leave on its northern one.
        return new Spline(
            [new(OutOfSight, 0, inbound), new(up, 0, inbound), new(up, 0, turn), new(down, 0, turn), new(down, 0, outbound), new(OutOfSight, 0, outbound)],
            rounding: 2.2f);
    }

    private static DriveThroughVehicle Car(CollisionLayer cars)
    {
        var car = new SceneObject("Car");
        car.Point("Feeler").Attach(new BoxCollider(cars, new(Feeler)));
        var order = CountTag.Order(car, height: 2.3f);
        // The VIP index counts into the variants, so these must stay in the order of Cars.Bodies.
        return car.Attach(new DriveThroughVehicle
        {
            _carVariants = [.. Cars.Bodies.Select(body => car.Show(body))],
            _vipVehicleIndex = Cars.VipIndex,
            _capacityObject = order.Tag,
            _capacityText = order.Text,
        });
    }
}
