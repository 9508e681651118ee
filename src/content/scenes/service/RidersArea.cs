/*
 * Lays out the riders' lane and builds the scooter riders who use it. A rider goes through tracks
 * that end to end form a loop: from the depot to the waiting place, on to the loading place, then
 * round the turn and back into the depot. Each of the three moving tracks carries a signal that
 * tells the manager or the rider to take the next step, while the idle track only bobs the
 * scooter. Ride turns a track's progress into a distance along a spline, and Place puts the rider
 * there. The manager creates riders from a template and also holds the applicant who offers
 * himself for hire.
 */
namespace Crustworks.Content.Scenes;

/// <summary>The lane from the depot to the storage, and the riders' four tracks along it.</summary>
public sealed class RidersArea
{
    // Seconds at speed 1. At the top speed, a round trip is short enough for one rider to keep up with the finished factory.
    private const float ArrivalTime = 2.8f;
    /// <summary>
    /// The three moving tracks add up to 2.8 + 0.95 + 3.05 = 6.8 seconds at speed 1, without time
    /// spent waiting or loading.
    /// </summary>
    private const float CollectionTime = 0.95f;
    private const float DepartureTime = 3.05f;
    private const float IdleTime = 0.3f;

    /// <summary>Over this last stretch inside the depot a rider shrinks away, so that a tall stack doesn't ride through its roof.</summary>
    private const float VanishingLength = 3;

    private static readonly Plot Lane = FloorPlan.RidersLane;
    /// <summary>
    /// The two directions run a quarter of the lane's depth on either side of its centre line, so a
    /// depth of 4 would put them 2 apart.
    /// </summary>
    private static readonly float Inbound = Lane.Centre.Z + Lane.Depth / 4;
    private static readonly float Outbound = Lane.Centre.Z - Lane.Depth / 4;
    private static readonly float TurnX = Lane.West + 0.3f;
    /// <summary>
    /// Both the first point of the way in and the last of the way out, and the point from which
    /// Place measures the shrinking.
    /// </summary>
    private static readonly float InsideDepot = FloorPlan.Depot.West + 2;
    private static readonly Vector3 WaitingPlace = new(Lane.West + 4.8f, 0, Inbound);
    private static readonly Vector3 LoadingPlace = new(Lane.West + 1.4f, 0, Inbound);
    private static readonly Vector3 ApplicantPlace = new(Lane.West + 3.2f, 0, 1.15f);

    /// <summary>
    /// Static fields are initialised from top to bottom, so the splines must stay below the places
    /// and coordinates they use. Each way starts where the one before it ends, or a rider would
    /// jump between tracks.
    /// </summary>
    private static readonly Spline WayIn = new([new(InsideDepot, 0, Inbound), WaitingPlace]);
    private static readonly Spline WayToStorage = new([WaitingPlace, LoadingPlace]);
    private static readonly Spline WayOut =
        new([LoadingPlace, new(TurnX, 0, Inbound), new(TurnX, 0, Outbound), new(InsideDepot, 0, Outbound)], rounding: 1);

    public RidersArea(SceneObject area, Initializer startup, ScreenLayers layers)
    {
        var lane = area.Point("Riders");
        lane.Show(ServiceFixtures.RidersLane(Lane, WaitingPlace, LoadingPlace), castsShadow: false);
        ServingPoint = lane.Point("Collection point", LoadingPlace);

        var applicant = lane.Point("Applicant", ApplicantPlace);
        Scooter(applicant.Point("Scooter", yaw: 235));
        HiringButton = WorldButtons.Captioned(
            applicant, new(1.8f, 0.9f, 0), face => new DeliveryBoyHiringButton { Face = face }, Icons.PortraitRider, "Text.hiremeheading");

        Countdown = new CountdownBadge(layers, Icons.PortraitRider);
        Manager = startup.Add(lane.Attach(new DeliveryBoysManager
        {
            _deliveryBoyTemplate = new(Rider),
            _additionalHiringOption = applicant,
            _timerObject = Countdown.Root,
            _timerText = Countdown.Text,
        }));
    }

    public DeliveryBoysManager Manager { get; }

    public DeliveryBoyHiringButton HiringButton { get; }

    public CountdownBadge Countdown { get; }

    /// <summary>Where riders load.</summary>
    public SceneObject ServingPoint { get; }

    private static SceneObject Scooter(SceneObject parent)
    {
        var scooter = parent.Show(Scooters.Body);
        Figures.Rider(scooter.Point("Saddle", Scooters.RiderPlace));
        return scooter;
    }

    private static DeliveryBoy Rider()
    {
        var rider = new SceneObject("Rider");
        var scooter = Scooter(rider);
        // The rack hangs from the rider and not from the scooter, so the idle bobbing, which moves
        // only the scooter, leaves the stack still.
        var rack = rider.Point("Rack", Scooters.Rack);

        // On the empty lane beside him, where it is clear of his stack.
        var load = CountTag.Load(rider.Point("Count", new(-1, 0, 0)), height: 0);

        // The signals below need the boy before he exists. They capture this variable rather than
        // its value, so they see the real object once the return statement has assigned it, and no
        // signal may run before that.
        DeliveryBoy boy = null!;
        return boy = rider.Attach(new DeliveryBoy
        {
            _timelinePlayer = rider.Attach(new TrackPlayer()),
            _boyArrival = Ride("Arrival", WayIn, ArrivalTime, Ease.OutQuad, () => DeliveryBoysManager.Instance.SetDeliveryBoyAsWaiting(boy)),
            _boyArrivalForCollection = Ride("Collection", WayToStorage, CollectionTime, Ease.InOutSine, () => boy.SetBoyAsWaiting()),
            _boyDeparture = Ride("Departure", WayOut, DepartureTime, Ease.InQuad, () => boy.DeliverAllPizzas()),
            _boyIdle = new("Idle", IdleTime, progress => scooter.LocalPosition = Vector3.UnitY * (0.02f * float.SinPi(progress))),
            _stackPoint = rack,
            _stackPosition = rack,
            _capacityObject = load.Tag,
            _capacityText = load.Text,
        });

        // The easing shapes distance, not time: halfway through, OutQuad has covered three
        // quarters of the way in and InQuad a quarter of the way out. The cap at 1 keeps the
        // distance from passing the spline's end.
        Track Ride(string name, Spline way, float seconds, Ease ease, Action signal) =>
            new(name, seconds, progress => Place(rider, way, way.Length * Math.Min(1, ease.At(progress))), signal);
    }

    private static void Place(SceneObject rider, Spline way, float distance)
    {
        var at = way.PointAt(distance);
        (rider.Position, rider.Rotation) = (at, way.RotationAt(distance));
        // At InsideDepot the quotient is 0 and the floor holds the scale at 0.2, 1.5 units west of
        // it the scale is 0.5, and from 3 units on the rider has his full size.
        rider.Scale = new(Math.Clamp((InsideDepot - at.X) / VanishingLength, 0.2f, 1));
    }
}
