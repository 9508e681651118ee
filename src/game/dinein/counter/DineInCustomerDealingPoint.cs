/*
 * Keeps the line of guests at the counter and trades the worker's pizza boxes for plates. A guest
 * joins through Enqueue, walks to its place and, once it stands at the front, enters
 * GiveOrderState while its remaining capacity goes to PlaceOrder. DealingRoutine then hands over
 * plates; when the order is full it sets isOrderReceived and clears _dealee, but the guest stays
 * first in _customersQueue. MoveQueue has to be called when that guest walks off, because it
 * removes the front entry and brings the others up.
 */
namespace Crustworks.DineIn;

/// <summary>
/// The restaurant's counter, where boxes are swapped for plates. A served guest stays at the front until it has
/// a seat; only when it walks off does the queue step forward.
/// </summary>
public sealed class DineInCustomerDealingPoint : DealingPoint
{
    private const float FacingCounter = 180;
    private const float QueueStepDelay = GameConstants.PLAYER_LOOK_ROTATION_CORRECTION_TIME * 10;
    private const float ThrowHeight = 1.5f;
    private const float ThrowSeconds = 0.5f;
    private const float SecondsOnWastePile = 3;

    private readonly List<DineInCustomer> _customersQueue = [];
    /// <summary>
    /// The guest that can be given plates now. It is null between a completed order and the next
    /// guest's arrival at the front, even though the served guest still heads the queue.
    /// </summary>
    private DineInCustomer? _dealee;
    private bool _isDealeeComing;
    /// <summary>
    /// Index of the spot for the next empty box. It wraps around, so with three spots the boxes go
    /// to 0, 1, 2 and then 0 again.
    /// </summary>
    private int currentWastedIndex;

    public IReadOnlyList<SceneObject> wastedPizzaSpots { get; init; } = [];

    public required IReadOnlyList<PizzaForDineInCustomer> pizzaForDineInCustomers { get; init; }

    /// <summary>The guests in line, the front one first.</summary>
    public IReadOnlyList<DineInCustomer> Queue => _customersQueue;

    public override bool DealeeIsNull() => _dealee is null;

    public override bool IsDealeeComing() => _isDealeeComing;

    public override void AddOrderer<T>(T orderer)
    {
        // Enqueue has already added the guest, so a count of 1 means that it is alone and
        // therefore the one to serve. Anything but a DineInCustomer gives null and is not called
        // over.
        if (Enqueue(orderer) is { } customer)
        {
            CallCustomerToStandingSpot(customer, setAsDealee: _customersQueue.Count == 1);
        }
    }

    /// <summary>Puts a guest in line without calling it to its place.</summary>
    public void AddOrdererAfterQueue(IOrderer newCustomer) => Enqueue(newCustomer);

    public override void OnDealeeArrivedToPosition(float delay, bool setAsDealee)
    {
        _isDealeeComing = false;
        if (setAsDealee && _dealee is { } guest)
        {
            guest.ShowCustomerCapacity(true);
            PlaceOrder(guest.GetRemainingCapacity(), delay);
        }
    }

    /// <summary>The front guest has left for a seat. The callback is the moment to send in the next one.</summary>
    public void MoveQueue(Action? onQueueMovedForward)
    {
        // Needs a guest in line, since RemoveAt throws on an empty list.
        _customersQueue.RemoveAt(0);
        if (_customersQueue.Count == 0)
        {
            // Nobody has to step forward, but without a newcomer the restaurant would stay empty for good.
            onQueueMovedForward?.Invoke();
            return;
        }

        this.After(QueueStepDelay, () => StepForward(onQueueMovedForward));
    }

    public void ThrowAwayPizza(FinalDeliverablePizza pizza)
    {
        var box = pizza.Object;
        if (wastedPizzaSpots.Count == 0)
        {
            box.ReturnToPool();
            return;
        }

        // A tween still running on the box would compete with the jump, and a parent would carry
        // the box along, so both are dropped first.
        box.KillTweens();
        box.Reparent(null);
        box.JumpTo(wastedPizzaSpots[currentWastedIndex].Position, ThrowHeight, ThrowSeconds).Then(() => this.After(SecondsOnWastePile, box.ReturnToPool));
        currentWastedIndex = (currentWastedIndex + 1) % wastedPizzaSpots.Count;
    }

    protected override void OnEnabled() => ProductionConveyor.OnConveyorCompletelyUnlocked += PutOnMenu;

    protected override void OnDisabled() => ProductionConveyor.OnConveyorCompletelyUnlocked -= PutOnMenu;

    protected override Steps DealingRoutine(float delay)
    {
        // With nobody to serve or nothing left to hand over, the routine clears its own handle
        // before it ends, as it also does after a full run.
        if (_dealee is not { } guest || guest.GetRemainingCapacity() <= 0)
        {
            PlayingDealingRoutine = null;
            yield break;
        }

        var worker = _dealer!;
        worker.SetState(WorkerStates.Dealing);
        var boxes = worker.GetPizzas(guest.GetRemainingCapacity());
        boxes.Reverse();
        // Compared before any plate is handed over, because each CollectPizza lowers the remaining
        // capacity. With 3 wanted and 3 boxes this is true here, but after the loop it would
        // compare 3 with 0.
        bool coversOrder = boxes.Count == guest.GetRemainingCapacity();
        yield return Wait.Seconds(delay);

        var menu = pizzaForDineInCustomers.Where(row => row.isAvailable).ToList();
        foreach (var box in boxes)
        {
            // While no row is available yet, the first row serves as the fallback, so the menu
            // list must hold at least one entry.
            var row = menu.Count > 0 ? Chance.Pick(menu) : pizzaForDineInCustomers[0];
            guest.CollectPizza(row.pizzaObj.Take(box.Object.Position, Quaternion.Identity).Object);
            ThrowAwayPizza(box);
            worker.SinglePizzaServed();
            yield return Wait.Seconds(GameConstants.PIZZA_DISTRIBUTION_INTERVAL);
        }

        worker.UpdateCapacityText();
        yield return Wait.Seconds(GameConstants.PLAYER_LOOK_ROTATION_CORRECTION_TIME);

        // Routing the worker may stop this routine, so nothing below may wait.
        WorkersManager.Instance.OnDealingCompleted(worker, this, coversOrder);
        // A partly filled order skips this block: the guest stays _dealee and a later run
        // continues with what is left. The flag set here is what GiveOrderState polls each frame.
        if (guest.GetRemainingCapacity() <= 0)
        {
            guest.isOrderReceived = true;
            guest.ShowCustomerCapacity(false);
            _dealee = null;
            ObjectiveEventsInvoker.NotifyOrderServed(CustomerTypes.DineInCustomers);
        }

        PlayingDealingRoutine = null;
    }

    private DineInCustomer? Enqueue(object? orderer)
    {
        if (orderer is not DineInCustomer customer)
        {
            GameLog.ShowError("The orderer sent to customer dealing point is not of type customer");
            return null;
        }

        GameLog.ShowMessage("Customer Added at " + Object.Name);
        _isDealeeComing |= _dealee is null;
        if (_customersQueue.Count == 0)
        {
            _dealee = customer;
        }

        _customersQueue.Add(customer);
        return customer;
    }

    /// <summary>
    /// The place is worked out at the moment of the call from the queue's length, so the guest must
    /// already be in the list: the third guest gets position 2.
    /// </summary>
    private void CallCustomerToStandingSpot(DineInCustomer customer, bool setAsDealee) =>
        customer.MoveTowardsPoint(GetCustomerPosition(_customersQueue.Count - 1), FacingCounter, () =>
        {
            LetOrderIfFirst(customer);
            OnDealeeArrivedToPosition(0, setAsDealee);
        });

    private void StepForward(Action? onQueueMovedForward)
    {
        GameLog.ShowMessage("Queue moved forward at " + Object.Name);
        // Starts at 1 because the new front guest needs an arrival callback and is sent off
        // separately below.
        for (int i = 1; i < _customersQueue.Count; i++)
        {
            _customersQueue[i].MoveTowardsPoint(GetCustomerPosition(i), FacingCounter);
        }

        // Runs after the loop, so a guest that the callback adds is not moved by it as well.
        onQueueMovedForward?.Invoke();
        var next = _customersQueue[0];
        next.MoveTowardsPoint(GetCustomerPosition(0), FacingCounter, () =>
        {
            // Set only on arrival, so that no plates are dealt to a guest still walking up.
            // OnDealeeArrivedToPosition reads it, hence the order.
            _dealee = next;
            OnDealeeArrivedToPosition(0, true);
            LetOrderIfFirst(next);
        });
    }

    private void LetOrderIfFirst(DineInCustomer customer)
    {
        // Checked on arrival and not on departure, since the line may have moved while the guest
        // was walking.
        if (_customersQueue.IndexOf(customer) == 0)
        {
            customer.SetState<GiveOrderState>();
        }
    }

    /// <summary>
    /// A shape without a row on the menu is ignored.
    /// </summary>
    private void PutOnMenu(PizzaType pizzaType) => pizzaForDineInCustomers.FirstOrDefault(row => row.pizzaType == pizzaType)?.isAvailable = true;
}
