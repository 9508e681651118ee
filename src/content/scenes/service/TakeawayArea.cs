/*
 * Builds the takeaway counter in a locked and an open form, the dealing spots along it, and the
 * manager that brings customers to them. One array of offsets places the spots, the queue markings
 * and the counter's own mesh, so they stay in line. Customers and workers meet across the counter,
 * each at a standing spot on their own side. The testing screen's controls are handed on to the
 * customer manager and to the counter's tuning.
 */
namespace Crustworks.Content.Scenes;

/// <summary>The counter in the south wall, its three queues on the plaza, and the customers who come up from the underpass.</summary>
public sealed class TakeawayArea
{
    private const int RequiredLevel = 2;
    private const int MarkedPlaces = 4;
    private const float CustomerSpeed = 2.6f;

    /// <summary>How far from the middle of the counter the people on either side of it stand.</summary>
    private const float Reach = 1.05f;

    /// <summary>
    /// Each entry makes one queue with its dealing spot, measured along X from the counter's
    /// middle. Adding one also reshapes the mesh, so the counter's width has to leave room for it.
    /// </summary>
    private static readonly float[] SpotOffsets = [-2, 0, 2];

    public TakeawayArea(SceneObject area, Initializer startup, Walkways walkways, TestingScreen testing)
    {
        var plot = FloorPlan.TakeawayCounter;
        var stand = area.Point("Takeaway", plot.Centre);
        var mesh = ServiceFixtures.TakeawayCounter(plot.Width, plot.Depth, SpotOffsets);
        var locked = stand.Show(mesh, material: Placing.Ghost());
        // The finished counter and the markings hang from this hidden object, while the ghost
        // stays outside it. That lets the gate below swap the two looks as wholes.
        var open = stand.Point("Open").Hidden();
        var counter = open.Show(mesh);
        open.Show(ServiceFixtures.QueueMarkings(SpotOffsets.Select(x => new Vector3(x, 0, -Reach)), MarkedPlaces), castsShadow: false);

        // The button must be assigned before Counter is built, because the gate there reads this
        // property.
        UnlockButton = WorldButtons.Unlock(stand, new(0, 1.7f, 0), face => new TakeawayUnlockButton { Face = face }, Icons.Takeaway);
        Customers = startup.Add(area.Point("Customers").Attach(new CustomerManager
        {
            _customerTemplate = new(() => Customer(walkways)),
            _customerSpawnPoint = area.Point("Underpass", FloorPlan.Underpass.Centre + new Vector3(0.7f, 0, 0)),
            _leavingIntermediatePoint = area.Point("Way out", new(plot.East + 1.4f, 0, -2)),
            _customerCountIncreaseButton = testing.CustomerCount.Increase,
            _customerCountDecreaseButton = testing.CustomerCount.Decrease,
            _customerCountText = testing.CustomerCount.Value,
        }));
        // The dealing spots hang from the stand and not from the open form, so they exist whether
        // the counter is locked or not.
        Counter = startup.Add(stand.Attach(new TakeawayPoint
        {
            _requiredLevel = RequiredLevel,
            _unlockHandler = WorldButtons.Gated(stand, locked, open, UnlockButton, "Text.takeaway"),
            _unlockedTable = counter.Attach(new ArmObject { _armRenderer = counter }),
            _dealingPoints = [.. SpotOffsets.Select((x, i) => Spot(stand.Point($"Takeaway spot {i + 1}", new(x, 0, 0))))],
            Tuning = Tuning(testing),
        }));
    }

    public TakeawayPoint Counter { get; }

    public TakeawayUnlockButton UnlockButton { get; }

    public CustomerManager Customers { get; }

    /// <summary>
    /// Customers stand on the south side and workers on the north. The spot at offset 2, for
    /// example, puts its customer at (2, 0, -1.05) and its worker at (2, 0, 1.05) from the plot's
    /// centre.
    /// </summary>
    private static CustomerDealingPoint Spot(SceneObject spot) => spot.Attach(new CustomerDealingPoint
    {
        _customerStandingSpot = spot.Point("Customer", new(0, 0, -Reach)),
        _waiterStandingSpot = spot.Point("Worker", new(0, 0, Reach)),
    });

    private static Customer Customer(Walkways walkways)
    {
        var customer = new SceneObject("Customer");
        // One customer object carries every look at once, so it can be given another without being
        // rebuilt.
        var looks = Figures.EveryCustomer(customer);
        var order = CountTag.Order(customer, height: 2.15f);
        // Animator and stack point start out as those of the first look, and the list keeps each
        // look's own pair together. There must be at least one look, or the index fails.
        return customer.Attach(new Customer
        {
            _agent = walkways.AddAgent(customer, CustomerSpeed),
            _customers = [.. looks.Select(look => new CustomerComponentRequirement(look.Animator, look.StackPoint))],
            _animator = looks[0].Animator,
            _stackPoint = looks[0].StackPoint,
            _capacityObject = order.Tag,
            _capactiyText = order.Text,
            _audioSource = customer.Attach(new SoundSource { Range = 16 }),
        });
    }

    /// <summary>
    /// Passes on each setting's two buttons and its value label. The customer delay's label goes to
    /// the field named for the spawn delay.
    /// </summary>
    private static TakeawayTuning Tuning(TestingScreen testing) => new()
    {
        _customerCapacityIncrease = testing.CustomerCapacity.Increase,
        _customerCapacityDecrease = testing.CustomerCapacity.Decrease,
        _customerCapacityText = testing.CustomerCapacity.Value,
        _workerCapacityIncrease = testing.WorkerCapacity.Increase,
        _workerCapacityDecrease = testing.WorkerCapacity.Decrease,
        _workerCapacityText = testing.WorkerCapacity.Value,
        _customerDelayIncrease = testing.CustomerDelay.Increase,
        _customerDelayDecrease = testing.CustomerDelay.Decrease,
        _customerSpawnDelayText = testing.CustomerDelay.Value,
    };
}
