/*
 * Serves the customers of one queue in order, one dealee at a time. AddOrderer sends each newcomer
 * to the back; the first into an empty queue becomes the dealee at once, and his arrival places
 * the order. DealingRoutine passes LetDealeeLeave to the handover as its callback, which drops the
 * front customer and has MoveQueueForward bring up the rest. The next in line becomes the dealee
 * only on reaching the front, so _dealee can be null while the queue is not empty.
 */
namespace Crustworks.Service;

/// <summary>One spot of the takeaway counter, with its own straight queue.</summary>
public sealed class CustomerDealingPoint : DealingPoint
{
    private const float QueueStepDelay = GameConstants.PLAYER_LOOK_ROTATION_CORRECTION_TIME * 10;

    private readonly List<Customer> _customersQueue = [];
    private Customer? _dealee;
    private bool _isDealeeComing;

    /// <summary>Front first.</summary>
    public IReadOnlyList<Customer> Queue => _customersQueue;

    public override void AddOrderer<T>(T orderer)
    {
        if (orderer is not Customer customer)
        {
            GameLog.ShowError("The orderer sent to customer dealing point is not of type customer");
            return;
        }

        GameLog.ShowMessage($"Customer Added at {Object.Name}");
        _isDealeeComing |= _dealee is null;
        // Read before the call below adds him to the queue, and captured for his arrival: a
        // customer who found others waiting just takes his place and orders nothing yet.
        bool isFirst = _customersQueue.Count == 0;
        if (isFirst)
        {
            _dealee = customer;
        }

        CallCustomerToStandingSpot(customer, turn => OnDealeeArrivedToPosition(turn, isFirst));
    }

    public override void OnDealeeArrivedToPosition(float delay, bool setAsDealee)
    {
        _isDealeeComing = false;
        if (setAsDealee && _dealee is not null)
        {
            _dealee.ShowCustomerCapacity(true);
            PlaceOrder(_dealee.GetRemainingCapacity(), delay);
        }
    }

    public override bool DealeeIsNull() => _dealee is null;

    public override bool IsDealeeComing() => _isDealeeComing;

    public void SendOrderOfDealeeToQueue()
    {
        // Nothing is sent while the dealee is still walking up, as his arrival places the order
        // anyway.
        if (_dealee is not null && !_isDealeeComing)
        {
            WorkersManager.Instance.CustomerWaitingToBeServedAt(this, _dealee.GetRemainingCapacity());
        }
    }

    /// <summary>For testing: queues a customer who places no order until <see cref="SendOrderOfDealeeToQueue"/>.</summary>
    public void AddTemporaryCustomer(Customer customer) => CallCustomerToStandingSpot(customer, _ =>
    {
        if (_customersQueue[0] == customer)
        {
            _dealee = customer;
            customer.ShowCustomerCapacity(true);
        }
    });

    protected override Steps DealingRoutine(float delay) => HandOver(_dealee, delay, LetDealeeLeave);

    /// <summary>Sends a customer to the back of the queue. On arrival he turns to the counter, and the callback is told how long that takes.</summary>
    private void CallCustomerToStandingSpot(Customer customer, Action<float> onArrival)
    {
        // He is added first, so Count - 1 is his own place: 0 in an empty queue, 2 behind two
        // others.
        _customersQueue.Add(customer);
        customer.SetDestination(GetCustomerPosition(_customersQueue.Count - 1), () => onArrival(FaceCounter(customer)));
    }

    private static float FaceCounter(Customer customer) => customer.SetTargetRotation(Quaternion.Identity);

    private void LetDealeeLeave()
    {
        _dealee!.GoBack();
        _dealee.ShowCustomerCapacity(false);
        _dealee = null;
        // The dealee stands at index 0, so this removes him and shifts the others down one, which
        // gives MoveQueueForward their new places.
        _customersQueue.RemoveAt(0);
        ObjectiveEventsInvoker.NotifyOrderServed(CustomerTypes.TakeawayCustomers);
        if (_customersQueue.Count > 0)
        {
            Run(MoveQueueForward(QueueStepDelay));
        }
    }

    private Steps MoveQueueForward(float delay)
    {
        GameLog.ShowMessage($"Queue moved forward at {Object.Name}");
        yield return Wait.Seconds(delay);
        for (int place = 1; place < _customersQueue.Count; place++)
        {
            _customersQueue[place].SetDestination(GetCustomerPosition(place), null);
        }

        // Unlike those behind him, the front customer needs a callback: on arrival he becomes the
        // dealee and places his order without delay.
        if (_customersQueue is [var front, ..])
        {
            front.SetDestination(GetCustomerPosition(0), () =>
            {
                _dealee = front;
                OnDealeeArrivedToPosition(0, true);
            });
        }
    }
}
