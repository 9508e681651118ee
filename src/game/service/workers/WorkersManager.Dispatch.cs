namespace Crustworks.Service;

public sealed partial class WorkersManager
{
    private static bool HasQueuedOrders => OrdersManager.Instance.PendingOrders.Count > 0;

    /// <summary>Gives a new order to a worker who has boxes in hand, else to one who must fetch some, else to the queue.</summary>
    public void CustomerWaitingToBeServedAt(DealingPoint dealingPoint, int orderCapacity)
    {
        var order = new TakeawayOrder(dealingPoint, orderCapacity);
        if (TakeIdleWorkerWithBoxes() is { } loaded)
        {
            loaded.SetOrderToServe(order);
            dealingPoint.SetDealer(loaded);
            OrderFulfillmentCoordinator.Instance.OnWorkerBecameUnavailable(loaded);
        }
        else if (GetIdleWorkerAtIdleSpots() is { } parked)
        {
            parked.Object.KillTweens();
            parked.SetOrderToServe(order);
            SendWorkerToCollectPizzasFromPackagingPoint(parked);
        }
        else
        {
            OrdersManager.Instance.AddOrder(order);
        }
    }

    /// <summary>Decides where a worker goes after a hand-over.</summary>
    public void OnDealingCompleted(GenericWorker worker, DealingPoint dealingPoint, bool hasCompletedAnOrder)
    {
        if (worker.StoredObjects.Count == 0)
        {
            worker.StopCarryingAnimation();
        }

        if (worker.AssociatedInACooperationGroup)
        {
            AfterCooperation(worker, dealingPoint);
        }
        else
        {
            AfterDealingCompleted(worker, dealingPoint, hasCompletedAnOrder);
        }
    }

    public void SendWorkerToServeNextOrder(GenericWorker worker)
    {
        if (HasQueuedOrders)
        {
            GoToPackagingForNextOrder(worker);
        }
        else
        {
            GoIdleAtIdleSpot(worker);
        }
    }

    public void RemoveWorkerFromADealingPoint(GenericWorker worker)
    {
        foreach (var point in _dealingPoints.Where(point => point.HasDealer(worker)))
        {
            point.SetDealerFree();
        }
    }

    public IdleStandingSpot? GetIdleSpot() => _idleSpots.FirstOrDefault(static spot => !spot.IsOccupied);

    /// <summary>Takes the first parked worker off his spot.</summary>
    public GenericWorker? GetIdleWorkerAtIdleSpots() => _idleSpots.FirstOrDefault(static spot => spot.IsOccupied)?.GetWorker();

    public void GoIdleAtIdleSpot(GenericWorker worker)
    {
        if (GetIdleSpot() is { } spot)
        {
            worker.SendWorkerToIdleSpot(spot);
        }
    }

    public void GoToPackagingForCurrentOrder(GenericWorker worker) => SendWorkerToCollectPizzasFromPackagingPoint(worker);

    private static void AssignNextOrderToWorker(GenericWorker worker)
    {
        var order = OrdersManager.Instance.GetAnOrder<TakeawayOrder>();
        worker.SetOrderToServe(order);
        order?.dealingPoint.SetDealer(worker);
    }

    private static void GoIdleAtDealingPoint(GenericWorker worker)
    {
        worker.SetState(WorkerStates.IdleAtDealingSpot);
        OrderFulfillmentCoordinator.Instance.OnWorkerBecameAvailable(worker);
    }

    private GenericWorker? TakeIdleWorkerWithBoxes() =>
        _dealingPoints.Find(static point => point.IsWorkerInState(WorkerStates.IdleAtDealingSpot))?.SetDealerFree()
        ?? _workersStandingSpotsToGetPizzas.FirstOrDefault(static spot => spot.HasIdleWorker())?.GetWorker();

    private void GoToPackagingForNextOrder(GenericWorker worker)
    {
        worker.SetOrderToServe(OrdersManager.Instance.GetAnOrder<TakeawayOrder>());
        SendWorkerToCollectPizzasFromPackagingPoint(worker);
    }

    private void SendWorkerToCollectPizzasFromPackagingPoint(GenericWorker worker)
    {
        var spots = _workersStandingSpotsToGetPizzas;
        worker.SendWorkerToPizzaCollectionPoint(spots.FirstOrDefault(static spot => spot.IsEmpty()) ?? spots[0]);
    }

    /// <summary>The helper on a shared order is done, and the worker who began it takes over whatever remains.</summary>
    private void AfterCooperation(GenericWorker helper, DealingPoint dealingPoint)
    {
        helper.SetCooperationGroupAssociation(false);
        var group = OrderFulfillmentCoordinator.Instance.GetCooperationGroup(helper);
        if (group?.PrimaryWorker is { } primary)
        {
            primary.GetBackToDealing();
            primary.SetCooperationGroupAssociation(false);
        }

        helper.NullifyCurrentOrder();
        if (!LeavesIfTimeIsUp(helper, dealingPoint))
        {
            MoveOn(helper, dealingPoint);
        }

        OrderFulfillmentCoordinator.Instance.RemoveCooperationGroup(group);
    }

    private void AfterDealingCompleted(GenericWorker worker, DealingPoint dealingPoint, bool hasCompletedAnOrder)
    {
        if (hasCompletedAnOrder)
        {
            worker.NullifyCurrentOrder();
            if (!LeavesIfTimeIsUp(worker, dealingPoint))
            {
                MoveOn(worker, dealingPoint);
            }
        }
        else if (worker.StoredObjects.Count > 0)
        {
            Log.Error("Unhandled case: Worker has pizzas but the order is not completed.");
        }
        else
        {
            dealingPoint.SetDealerFree();
            SendWorkerToCollectPizzasFromPackagingPoint(worker);
            OrderFulfillmentCoordinator.Instance.AddInProgressOrder(worker.GetCurrentOrder()!, worker);
        }
    }

    /// <summary>A helper whose time ran out during an order goes after its hand-over, whether he shared it or not.</summary>
    private static bool LeavesIfTimeIsUp(GenericWorker worker, DealingPoint dealingPoint)
    {
        if (!worker.IsUnlockedTemporarily || !worker.HasFinishedTemporaryUnlockedTime)
        {
            return false;
        }

        // The worker who began a shared order may have claimed the spot already.
        if (dealingPoint.HasDealer(worker))
        {
            dealingPoint.SetDealerFree();
        }

        worker.DestroyThisWorker();
        return true;
    }

    /// <summary>Sends on a worker who has no order any more. With boxes left and nobody waiting, he stays the dealer of his spot.</summary>
    private void MoveOn(GenericWorker worker, DealingPoint dealingPoint)
    {
        bool hasBoxes = worker.StoredObjects.Count > 0;
        if (hasBoxes && !HasQueuedOrders)
        {
            GoIdleAtDealingPoint(worker);
            return;
        }

        // The worker who began a shared order may have claimed the spot already.
        if (dealingPoint.HasDealer(worker))
        {
            dealingPoint.SetDealerFree();
        }

        if (hasBoxes)
        {
            AssignNextOrderToWorker(worker);
        }
        else
        {
            SendWorkerToServeNextOrder(worker);
        }
    }
}
