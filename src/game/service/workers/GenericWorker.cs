/*
 * Carries a worker through his round. SendWorkerToPizzaCollectionPoint walks him to a spot and
 * registers him as a collector, CollectPizza stacks each box and reacts when told he should leave,
 * and BecomeDealerForOrder then makes him the dealer at his order's dealing point. WorkersManager
 * chooses what follows a hand-over. The state, order, stack and collection spot are shared by all
 * these steps, so the three methods that send him somewhere call StopCollecting before they set
 * anything new.
 */
namespace Crustworks.Service;

/// <summary>Fetches a full stack of boxes from the packaging point and carries it to the dealing point that his order names.</summary>
public sealed class GenericWorker : Human, IPizzaCollector, IStackManager
{
    public const float IdleYaw = 180;

    private const float CollectingYaw = 90;

    private WorkerStates _workerState;
    private Order? _currentOrder;
    private PizzaGettingSpot? _pizzaGettingSpot;
    /// <summary>
    /// The wait for his turn at the collection spot, after which he registers as a collector. It is
    /// kept so that StopCollecting can cancel it.
    /// </summary>
    private Routine? _pendingRegistration;

    public required SceneObject _stackPoint { get; init; }

    public required Label _workerCapacityText { get; init; }

    /// <summary>Read afresh each time, so that an upgrade applies at once.</summary>
    public static int CapacityAtSavedLevel => JsonDataHandler.Instance.GetWorkerCapacityUpgrades().Values[SaveData.Instance.WorkerCapacityUpgradeLevel];

    public int TotalCapacity => CapacityAtSavedLevel;

    public List<FinalDeliverablePizza> StoredObjects => _storedPizzas;

    public Vector3 StackPoint => _stackPoint.LocalPosition;

    /// <summary>
    /// While this is true, a full stack does not send him off by himself, and WorkersManager
    /// handles his hand-over as the end of a shared order.
    /// </summary>
    public bool AssociatedInACooperationGroup { get; private set; }

    public bool IsUnlockedTemporarily { get; set; }

    /// <summary>His two minutes ran out while he had an order.</summary>
    public bool HasFinishedTemporaryUnlockedTime { get; set; }

    private string Name => Object.Name;

    /// <summary>A random order that one full stack always covers.</summary>
    public static int DrawOrderSize() => Chance.Int(1, CapacityAtSavedLevel);

    public override Routine SetDestination(Vector3 target, Action? onReachDestinationCallback) => StartWalk(TurnAndWalk(target), onReachDestinationCallback);

    /// <summary>
    /// The order is looked at after the wait, so one that was taken away in the meantime leaves him
    /// idle at the collection spot.
    /// </summary>
    public override Steps LeaveWithDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        _workerState = _currentOrder is null ? WorkerStates.IdleAtCollectionSpot : WorkerStates.GoingToADealingSpot;
        BecomeDealerForOrder();
    }

    public int GetRemainingCapacity() => TotalCapacity - _storedPizzas.Count;

    public void CollectPizza(FinalDeliverablePizza pizza, bool shouldLeave)
    {
        _storedPizzas.Add(pizza);
        // The box is already in the list, so the first one gets index 0.
        StackItem(pizza, _storedPizzas.Count - 1);
        StartCarryingAnimation();
        GameLog.ShowMessage($"CoperLog: {Name}'s Should leave: {shouldLeave}, AssociatedInCooperationGroup: {AssociatedInACooperationGroup}");
        // In a group he waits here until GetBackToDealing calls him. The state has to change from
        // CollectingPizzas, or that call would only log an error and leave him standing.
        if (shouldLeave && AssociatedInACooperationGroup)
        {
            _workerState = WorkerStates.IdleAtCollectionSpot;
        }
        else if (shouldLeave)
        {
            OrderFulfillmentCoordinator.Instance.RemoveInProgressOrder(_currentOrder, this);
            Run(LeaveWithDelay(GameConstants.PIZZA_COLLECTION_TWEEN_DURATION));
        }

        UpdateCapacityText();
    }

    public void StackItem(FinalDeliverablePizza pizzaObject, int stackItemIndex) => Stacking.Hop(pizzaObject.Object, _stackPoint, stackItemIndex);

    /// <summary>Gives up the topmost boxes, as many as he has up to a count, lowest first.</summary>
    public List<FinalDeliverablePizza> GetPizzas(int count)
    {
        // With 5 boxes and a count of 3, kept is 2 and the boxes at 2, 3 and 4 go. With a count of
        // 7, kept is 0 and all 5 go. The slice is a list of its own, so removing them from the
        // stack does not empty it.
        int kept = Math.Max(0, _storedPizzas.Count - count);
        var taken = _storedPizzas[kept..];
        _storedPizzas.RemoveRange(kept, taken.Count);
        return taken;
    }

    public void SinglePizzaServed() => _currentOrder?.OnOrderQuantityReceived();

    public void UpdateCapacityText() => Stacking.ShowCount(_workerCapacityText, _storedPizzas.Count, TotalCapacity);

    public void SetOrderToServe(TakeawayOrder? order) => SetOrder(order, $" of dealing point: {order?.dealingPoint.Object.Name}");

    public void SetOrderToServe(Order? order) => SetOrder(order, "");

    public void NullifyCurrentOrder() => _currentOrder = null;

    public void RemoveCurrentOrder() => NullifyCurrentOrder();

    public Order? GetCurrentOrder() => _currentOrder;

    public bool HasCurrentOrderAssigned()
    {
        GameLog.ShowMessage($"Order Debug: HasCurrentOrderAssigned: {_currentOrder is not null}");
        return _currentOrder is not null;
    }

    public void SetState(WorkerStates state) => _workerState = state;

    public WorkerStates GetState() => _workerState;

    public void SetCooperationGroupAssociation(bool isAssociated) => AssociatedInACooperationGroup = isAssociated;

    public void SetSpeed(float speed) => _agent.Speed = speed;

    public void SendWorkerToPizzaCollectionPoint(PizzaGettingSpot spot)
    {
        GameLog.ShowMessage($"{Name} sent to Pizza getting {spot.Object.Name}");
        // This must come before the new spot is stored, as it clears the spot and would give up
        // the new one.
        StopCollecting();
        _pizzaGettingSpot = spot;
        spot.SetWorker(this);
        _workerState = WorkerStates.CollectingPizzas;
        // He registers only once he has arrived and turned, so he is no collector while still
        // walking.
        SetDestination(spot.Position, () =>
            _pendingRegistration = this.AfterReal(SetTargetRotation(Space.Yaw(CollectingYaw)), () => PackagingPoint.Instance.AddPizzaCollector(this)));
    }

    /// <summary>Gives up his spot and his turn at the packaging point, so that no box flies after him wherever he goes next.</summary>
    public void StopCollecting()
    {
        // Stopped before he is removed, or a registration still waiting for his turn could add him
        // again after he has left.
        _pendingRegistration?.Stop();
        PackagingPoint.Instance.RemovePizzaCollector(this);
        // When no spot is empty, workers are sent to the first one, so it may have passed to
        // another worker, whose claim must stay.
        if (_pizzaGettingSpot?.IsAssignedWorker(this) == true)
        {
            _pizzaGettingSpot.RemoveWorker();
        }

        _pizzaGettingSpot = null;
    }

    public void SendWorkerToADealingPoint(DealingPoint dealingPoint)
    {
        StopCollecting();
        _workerState = WorkerStates.GoingToADealingSpot;
        SetDestination(dealingPoint.WorkerStandingPosition, () =>
            dealingPoint.OnDealerArrivedToPosition(SetLookAtRotation(dealingPoint.CustomerStandingPosition)));
        // With 4 boxes and 3 still to serve, the order no longer counts as in progress for him.
        // With 2 boxes it is left alone, and without an order the comparison with null is false.
        if (_storedPizzas.Count >= _currentOrder?.RemainingOrderQuantity)
        {
            OrderFulfillmentCoordinator.Instance.RemoveInProgressOrder(_currentOrder, this);
        }
    }

    public void SendWorkerToIdleSpot(IdleStandingSpot spot)
    {
        GameLog.ShowMessage($"{Name} Added to Idle Spot: {spot.Object.Name}");
        StopCollecting();
        // This also sets his state to IdleAtIdleSpot, so he can be given an order while still on
        // his way.
        spot.SetOccupied(this);
        SetDestination(spot.Object.Position, () => SetTargetRotation(Space.Yaw(IdleYaw)));
    }

    /// <summary>Takes his boxes to an order that another worker began.</summary>
    public void ServeOrderInCooperation(Order order)
    {
        // An order he already has is never overwritten here; the new one is refused with an error
        // in the log.
        if (_currentOrder is not null)
        {
            GameLog.ShowError($"current order of worker: {Name} was not null but the program is assigning a new order");
            return;
        }

        SetOrderToServe(order);
        BecomeDealerForOrder();
    }

    /// <summary>Returns to a shared order once the helper is done. If he is still collecting, he goes by himself when his stack is full.</summary>
    public void GetBackToDealing()
    {
        if (_currentOrder is null)
        {
            GameLog.ShowError($"{Name} called GetBackToDealing() but its current order was null");
        }
        else if (_workerState == WorkerStates.CollectingPizzas)
        {
            GameLog.ShowError($"{Name} called GetBackToDealing() but its current state was collecting pizza "
                + $"with association: {AssociatedInACooperationGroup}, objects: {_storedPizzas.Count}");
        }
        else
        {
            BecomeDealerForOrder();
        }
    }

    /// <summary>Leaves the staff. His boxes go with him.</summary>
    public void DestroyThisWorker()
    {
        // He gives up his collection spot first, then RemoveWorker takes him off the staff, his
        // dealing points and his idle spot and returns his object to the pool. State, boxes and
        // order are cleared as well, since SpawnWorker does not clear an order.
        StopCollecting();
        WorkersManager.Instance.RemoveWorker(this);
        WorkersManager.Instance.SetWorkerHiringObject(true);
        _workerState = WorkerStates.IdleAtIdleSpot;
        Stacking.ReturnAll(_storedPizzas);
        SetOrderToServe(null);
    }

    private void SetOrder(Order? order, string place)
    {
        _currentOrder = order;
        GameLog.ShowMessage(order is null
            ? $"Order Debug: Order of worker: {Name} set to null"
            : $"Order Debug: Order {order.name}{place} set to worker: {Name}");
    }

    /// <summary>
    /// Does nothing if he has no order or one that is not a TakeawayOrder, since only that kind
    /// names a dealing point.
    /// </summary>
    private void BecomeDealerForOrder() => (_currentOrder as TakeawayOrder)?.dealingPoint.SetDealer(this);
}
