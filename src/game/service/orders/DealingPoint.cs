namespace Crustworks.Service;

/// <summary>A service spot where one worker, the dealer, hands boxes to one orderer, the dealee. Whichever arrives second starts the hand-over.</summary>
public abstract class DealingPoint : Component
{
    protected GenericWorker? _dealer;
    private bool _isDealerComing;

    /// <summary>Where the dealee stands. The queue runs backwards from it, against the way it faces.</summary>
    public required SceneObject _customerStandingSpot { get; init; }

    public required SceneObject _waiterStandingSpot { get; init; }

    public Routine? PlayingDealingRoutine { get; protected set; }

    public GenericWorker? Dealer => _dealer;

    public bool IsDealerComing => _isDealerComing;

    public Vector3 WorkerStandingPosition => _waiterStandingSpot.Position;

    public Vector3 CustomerStandingPosition => _customerStandingSpot.Position;

    public abstract void AddOrderer<T>(T orderer)
        where T : IOrderer;

    /// <summary>An orderer has reached its place, and needs <paramref name="delay"/> seconds to turn.</summary>
    public abstract void OnDealeeArrivedToPosition(float delay, bool setAsDealee);

    public abstract bool DealeeIsNull();

    public abstract bool IsDealeeComing();

    /// <summary>Queue places are one unit apart, and place 0 is the front.</summary>
    public Vector3 GetCustomerPosition(int index) => CustomerStandingPosition - _customerStandingSpot.Forward * index;

    public Vector3 GetCustomerPosition(int index, float xOffset) => CustomerStandingPosition - Vector3.UnitZ * (index * xOffset);

    public bool DealerIsNull() => _dealer is null;

    public bool HasDealer(GenericWorker worker) => _dealer == worker;

    public bool IsWorkerInState(WorkerStates state) => _dealer?.GetState() == state;

    public void SetDealer(GenericWorker worker)
    {
        (_dealer, _isDealerComing) = (worker, true);
        worker.SendWorkerToADealingPoint(this);
    }

    /// <summary>Lets the dealer go, stopping any hand-over, and returns him.</summary>
    public GenericWorker? SetDealerFree()
    {
        var dealer = _dealer;
        PlayingDealingRoutine?.Stop();
        (_dealer, _isDealerComing, PlayingDealingRoutine) = (null, false, null);
        return dealer;
    }

    public void OnDealerArrivedToPosition(float delay)
    {
        _isDealerComing = false;
        InvokeDealingRoutineIfNotAlreadyPlaying(delay);
    }

    public void InvokeDealingRoutineIfNotAlreadyPlaying(float delay)
    {
        if (PlayingDealingRoutine is not null)
        {
            GameLog.ShowMessage($"The hand-over at {Object.Name} is already running");
        }
        else if (!_isDealerComing && !DealerIsNull() && !IsDealeeComing() && !DealeeIsNull())
        {
            // One with nothing to do has ended already, and its handle would bar this spot for good.
            var routine = Run(DealingRoutine(delay));
            PlayingDealingRoutine = routine.IsRunning ? routine : null;
        }
    }

    protected abstract Steps DealingRoutine(float delay);

    /// <summary>Gives a new dealee's order to the worker who is already here, or else asks the workers manager for one.</summary>
    protected void PlaceOrder(int boxes, float delay)
    {
        if (_dealer is null)
        {
            WorkersManager.Instance.CustomerWaitingToBeServedAt(this, boxes);
            return;
        }

        OrderFulfillmentCoordinator.Instance.OnWorkerBecameUnavailable(_dealer);
        _dealer.SetOrderToServe(new TakeawayOrder(this, boxes));
        InvokeDealingRoutineIfNotAlreadyPlaying(delay);
    }

    /// <summary>The hand-over for a dealee who takes the boxes as they are. <paramref name="onServed"/> runs when it wants no more.</summary>
    protected Steps HandOver(IPizzaCollector? dealee, float delay, Action onServed)
    {
        if (_dealer is not { } dealer || dealee is null || dealee.GetRemainingCapacity() <= 0)
        {
            PlayingDealingRoutine = null;
            yield break;
        }

        dealer.SetState(WorkerStates.Dealing);
        var boxes = dealer.GetPizzas(dealee.GetRemainingCapacity());
        boxes.Reverse();
        bool hasOrderCompleted = boxes.Count == dealee.GetRemainingCapacity();
        yield return Wait.Seconds(delay);
        foreach (var box in boxes)
        {
            dealee.CollectPizza(box, false);
            dealer.SinglePizzaServed();
            yield return Wait.Seconds(GameConstants.PIZZA_DISTRIBUTION_INTERVAL);
        }

        if (dealee.GetRemainingCapacity() == 0)
        {
            onServed();
        }

        dealer.UpdateCapacityText();
        yield return Wait.Seconds(GameConstants.PLAYER_LOOK_ROTATION_CORRECTION_TIME);
        WorkersManager.Instance.OnDealingCompleted(dealer, this, hasOrderCompleted);
        PlayingDealingRoutine = null;
    }
}
