/*
 * Compares the live state of the game with rules in two strengths: Require throws at once, while
 * Tolerate runs a clock per subject and fault and throws only when the fault has lasted too long.
 * Each Check first measures the time since the last one, then looks at queues, workers, riders and
 * loading, and about once a second walks the whole scene to count objects and trace boxes. Loads,
 * clocks and stray counts persist between checks, so a gap between calls adds its full length to
 * whatever is wrong at the next one.
 */
namespace Crustworks.Harness;

/// <summary>
/// Watches one launch of the game for stalled queues, boxes that are lost, doubled or handed to someone who has left,
/// and counts that grow. Call <see cref="Check"/> after every frame or every few; it throws at the first fault.
/// Make a new one after each relaunch.
/// </summary>
public class ServiceWatch(HeadlessGame game)
{
    /// <summary>Longer than any walk, hand-over or drive to the window.</summary>
    protected const float Patience = 45;

    /// <summary>Longer than it takes one slow worker to get round to the last of all the dealing points.</summary>
    private const float LongestWait = 240;

    /// <summary>How far from the storage a carrier can be who was given a box since the last check.</summary>
    private const float LoadingReach = 2.5f;

    private const int MostCustomers = 60;
    private const int MostCars = 30;
    private const int MostRoutinesOrTweens = 2000;

    /// <summary>
    /// Seconds each fault has lasted. The fault text is part of the key, so it must stay the same
    /// from check to check or its clock starts again.
    /// </summary>
    private readonly Dictionary<(object Subject, string Fault), double> _wrongFor = [];
    /// <summary>
    /// Load of each carrier at the last check, against which a newly given box is noticed.
    /// </summary>
    private readonly Dictionary<IPizzaCollector, int> _loads = [];
    /// <summary>
    /// Boxes that have an owner, rebuilt at each count. A box that is already in it has two owners.
    /// </summary>
    private readonly HashSet<FinalDeliverablePizza> _held = [];
    private readonly Dictionary<FinalDeliverablePizza, int> _straySeconds = [];
    private double _checkedAt = Clock.Now;
    /// <summary>
    /// Game seconds between the last two checks. Tolerate and CheckLoading rely on it, so it is set
    /// before they run.
    /// </summary>
    private double _elapsed;
    private double _countedAt;

    /// <summary>The most objects, routines and tweens that were alive at once.</summary>
    public Census Peak { get; private set; }

    protected HeadlessGame Game => game;

    private ServiceArea Service => game.Scene.Service;

    /// <summary>Runs the game, checking it after every frame.</summary>
    /// <param name="everySecond">Meddles with the game once a second.</param>
    public void Run(float seconds, Action? everySecond = null)
    {
        for (int frame = 0; frame < seconds * game.FramesPerSecond; frame++)
        {
            // Also true for frame 0: at 60 frames a second, a run of 3 s meddles before frames 0,
            // 60 and 120. The rate must be at least 1 here, since it is cut to a whole number and
            // divided by.
            if (everySecond is not null && frame % (int)game.FramesPerSecond == 0)
            {
                game.Do(everySecond);
            }

            game.Frame();
            Check();
        }
    }

    /// <summary>
    /// An override must call this before its own Tolerate calls, which would otherwise add the time
    /// of the previous interval.
    /// </summary>
    public virtual void Check()
    {
        (_elapsed, _checkedAt) = (Clock.Now - _checkedAt, Clock.Now);
        CheckQueues();
        CheckWorkers();
        CheckRiders();
        CheckLoading();
        // Counting compares times and not frames, so a caller that checks only every few frames
        // still gets about one count a second.
        if (Clock.Now - _countedAt >= 1)
        {
            _countedAt = Clock.Now;
            CheckCounts();
        }
    }

    protected static void Require(bool holds, string fault)
    {
        if (!holds)
        {
            throw new HarnessException($"At {Clock.Now:F1} s: {fault}");
        }
    }

    /// <summary>Fails when something has been wrong for too long without a break. The clock stands still while it is excused.</summary>
    protected void Tolerate(object subject, string fault, bool isWrong, float seconds = Patience, bool isExcused = false)
    {
        if (!isWrong)
        {
            // One good check forgets the whole clock: a fault seen for 44 s, then gone once,
            // starts again from zero.
            _wrongFor.Remove((subject, fault));
        }
        else if ((_wrongFor[(subject, fault)] = _wrongFor.GetValueOrDefault((subject, fault)) + (isExcused ? 0 : _elapsed)) > seconds)
        {
            Require(false, $"{(subject as Component)?.Object.Name ?? subject} {fault} for {seconds} s");
        }
    }

    private void CheckQueues()
    {
        // With no boxes in the storage nobody can be served, so the clock for a missing hand-over
        // stands still instead of failing.
        bool isStarved = PackagingPoint.Instance.ObjectsCount == 0;
        // Joins waiting orders with those that workers hold; OfType drops the nulls of workers
        // without one and orders of other kinds. Distinct below counts an order once even if it
        // turns up several times.
        var orders = Service.Orders.PendingOrders.Concat(Service.Workers.ActiveWorkers.Select(worker => worker.GetCurrentOrder())).OfType<TakeawayOrder>();
        foreach (var point in Service.Workers._dealingPoints)
        {
            int count = orders.Distinct().Count(order => order.dealingPoint == point);
            Require(count <= 1, "a dealing point has two orders");
            Tolerate(point, "has had an orderer but no order", !point.DealeeIsNull() && count == 0);
            Tolerate(point, "has had an order but no orderer", point.DealeeIsNull() && count > 0, seconds: 1);
            Tolerate(point, "has had an order but no hand-over", count > 0 && point.PlayingDealingRoutine is null, LongestWait, isStarved);
            Tolerate(point, "has been handing over", point.PlayingDealingRoutine is not null);
            Require(point.Dealer is not { } dealer || Service.Workers.ActiveWorkers.Contains(dealer), "a dealer has left the staff");
            // A limit of 0 s means that the first check with time on its clock fails. A dealer
            // still on his way is left out.
            Tolerate(point, "has had a dealer who is elsewhere", point is { Dealer: { } gone, IsDealerComing: false }
                && Space.GroundDistance(gone.Object.Position, point.WorkerStandingPosition) > 0.5f, seconds: 0);
        }

        foreach (var spot in Service.Takeaway.Counter._dealingPoints)
        {
            Tolerate(spot, "has had a queue with nobody at its front", spot.Queue.Count > 0 && spot.DealeeIsNull());
        }

        // The subject is a plain text here, which works as a key because strings compare by value.
        Tolerate("The counter", "has had no customers", game.Save.IsTakeawayUnlocked && Service.Takeaway.Customers.GetCustomersCount() == 0);
        Tolerate("The window", "has had no car", game.Save.IsDriveThroughUnlocked && Service.DriveThrough.Window._dealingPoint.DealeeIsNull());
    }

    private void CheckWorkers()
    {
        var manager = Service.Workers;
        Require(manager.ActiveWorkers.Count <= GameConstants.MAX_WORKERS_COUNT, "there are too many workers");
        Require(manager.ActiveWorkers.Count == manager._workerTemplate.InUse, "a worker is out of the pool but not on the staff");
        int spotsHeld = 0;
        foreach (var worker in manager.ActiveWorkers)
        {
            int loading = manager._workersStandingSpotsToGetPizzas.Count(spot => spot.IsAssignedWorker(worker));
            int parked = manager._idleSpots.Count(spot => spot.IsOccupiedBy(worker));
            int dealing = manager._dealingPoints.Count(point => point.HasDealer(worker));
            // Loading spot, idle spot and dealing point exclude one another, so the three counts
            // must add up to exactly one, also while the worker is walking.
            Require(loading + parked + dealing == 1, "a worker holds no place, or more than one");
            spotsHeld += loading + parked;
            Tolerate(worker, "has been on his way", worker.GetState() == WorkerStates.GoingToADealingSpot);
            Tolerate(worker, "has been idle while orders wait", worker.GetCurrentOrder() is null && Service.Orders.PendingOrders.Count > 0, seconds: 1);
        }

        // Counts from the side of the spots what the loop counted from the side of the workers. A
        // surplus here means a holder who is not among the active workers.
        int spotsTaken = manager._workersStandingSpotsToGetPizzas.Count(spot => !spot.IsEmpty()) + manager._idleSpots.Count(spot => spot.IsOccupied);
        Require(spotsTaken == spotsHeld, "a spot is held by someone who has left");
        Require(Service.Coordinator.CooperationGroups.Count <= 1, "a cooperation group was left behind");
        Require(Service.Coordinator.InProgressOrders.All(entry => entry.ServingWorker.GetCurrentOrder() == entry.Order), "a finished order wants help");
    }

    private void CheckRiders()
    {
        var riders = Service.Riders.Manager.DeliveryBoys;
        Require(riders.Count <= 2 && riders.Count == Service.Riders.Manager._deliveryBoyTemplate.InUse, "there are too many riders");
        // Two called riders fail at once, but none is tolerated for a while, which leaves time for
        // a change of riders.
        Require(riders.Count(rider => rider.IsCalledToCollectionPoint) <= 1, "two riders were called to the collection point");
        Tolerate("The collection point", "has had no rider", !riders.Any(rider => rider.IsCalledToCollectionPoint));
        foreach (var rider in riders)
        {
            Tolerate(rider, "has been loading", rider.IsCalledToCollectionPoint, isExcused: PackagingPoint.Instance.ObjectsCount == 0, seconds: LongestWait);
        }
    }

    private void CheckLoading()
    {
        // The carrier may have moved on since the box was given, so the margin grows with the
        // interval: after 1/60 s it is 2.5 + 0.5 = 3.
        var nearStorage = FloorPlan.Storage.Grown(LoadingReach + (float)_elapsed * 30);
        foreach (var carrier in Service.Workers.ActiveWorkers.Concat<IPizzaCollector>(Service.Riders.Manager.DeliveryBoys))
        {
            int load = carrier.StoredObjects.Count;
            // A carrier seen for the first time is compared with its own load, so boxes it already
            // has do not count as just given.
            bool wasGivenABox = load > _loads.GetValueOrDefault(carrier, load);
            Require(!wasGivenABox || nearStorage.Holds(((Component)carrier).Object.Position), "a box was handed to someone who has left the storage");
            Require(carrier.GetRemainingCapacity() >= 0, "a carrier is overloaded");
            _loads[carrier] = load;
        }
    }

    private void CheckCounts()
    {
        var census = Census.Take();
        // Each figure keeps its own maximum, so the three may come from different moments.
        Peak = new(Math.Max(Peak.Objects, census.Objects), Math.Max(Peak.Routines, census.Routines), Math.Max(Peak.Tweens, census.Tweens));
        Require(Math.Max(census.Routines, census.Tweens) <= MostRoutinesOrTweens, $"routines or tweens pile up: {census}");
        Require(Service.Takeaway.Customers._customerTemplate.InUse <= MostCustomers, "customers pile up");
        Require(Service.DriveThrough.Traffic._vehicleTemplate.InUse <= MostCars, "cars pile up");

        _held.Clear();
        var boxes = new List<FinalDeliverablePizza>();
        foreach (var thing in Stage.Scene.Tree())
        {
            if (thing.Active && thing.Find<FinalDeliverablePizza>() is { } box)
            {
                boxes.Add(box);
            }

            foreach (var carried in thing.Find<IPizzaCollector>()?.StoredObjects ?? [])
            {
                // Tests the carried box itself, since a box that was returned to the pool while
                // still listed on a stack would be inactive.
                Require(carried.Object.IsActiveInScene, "a box is on a stack and in the pool at once");
                Require(_held.Add(carried), "a box is on two stacks");
            }
        }

        foreach (var stored in PackagingPoint.Instance.StoredBoxes)
        {
            // The stacks were entered first, so a failed Add here means a box both stored and
            // carried.
            Require(_held.Add(stored), "a box is in the storage and on a stack at once");
        }

        // Between a stack and the next, and on the restaurant's waste pile, a box is nobody's for a few seconds.
        CheckStrays([.. boxes.Except(_held)]);
    }

    private void CheckStrays(HashSet<FinalDeliverablePizza> strays)
    {
        // A box that has found an owner or gone out of use loses its count, so only unbroken
        // spells add up.
        foreach (var found in _straySeconds.Keys.Except(strays).ToList())
        {
            _straySeconds.Remove(found);
        }

        foreach (var box in strays)
        {
            // Counts calls, not measured time. They come about a second apart, and the 45th in a
            // row fails.
            Require((_straySeconds[box] = _straySeconds.GetValueOrDefault(box) + 1) < Patience, $"a box was lost at {box.Object}");
        }
    }
}
