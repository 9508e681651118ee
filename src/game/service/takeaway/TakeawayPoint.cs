namespace Crustworks.Service;

/// <summary>The takeaway counter. It keeps a fixed number of customers in play and sends each new one to the next of its spots.</summary>
public sealed class TakeawayPoint : ServicePoint<TakeawayPoint>
{
    private int _dealingPointIndexForCustomer;
    private int _dealingPointIndexForWorker;

    public required IReadOnlyList<CustomerDealingPoint> _dealingPoints { get; init; }

    public required ArmObject _unlockedTable { get; init; }

    public required TakeawayTuning Tuning { get; init; }

    protected override bool IsBought => SaveData.Instance.IsTakeawayUnlocked;

    public override void Init()
    {
        base.Init();
        if (!InstanceNotSelf)
        {
            Tuning.Wire();
        }
    }

    public override void UnlockObject()
    {
        SaveData.Instance.IsTakeawayUnlocked = true;
        _unlockHandler.UnlockObject();
        SpawnCustomersToFillCustomersCapacity();
        CullingGroupManager.Instance.RegisterVisualObject(_unlockedTable);
        WorkersManager.Instance.Initialize();
    }

    /// <summary>Customers who are asked for but not yet spawned are not counted, so two calls close together may bring a few extra.</summary>
    public void SpawnCustomersToFillCustomersCapacity()
    {
        for (int missing = CustomerManager.CountAtSavedLevel - CustomerManager.Instance.GetCustomersCount(); missing > 0; missing--)
        {
            AddNewCustomer();
        }
    }

    public void AddNewCustomer() => Run(SpawnCustomer());

    public Steps SpawnCustomer()
    {
        yield return Wait.Seconds(GameConstants.CUSOTMER_SPAWN_DELAY);
        SendCustomer(NewCustomer());
    }

    public void SendCustomer(Customer customer) => NextSpotForCustomer().AddOrderer(customer);

    public bool IsTakeawayInView() => _unlockedTable.IsVisible;

    /// <summary>For testing: fills the queues with customers who wait to be told to order.</summary>
    public void SpawnCustomersTemporarily()
    {
        for (int i = 0; i < CustomerManager.CountAtSavedLevel; i++)
        {
            NextSpotForCustomer().AddTemporaryCustomer(NewCustomer());
        }
    }

    /// <summary>For testing: has the front customer of every spot order.</summary>
    public void SendDealingPointCustomerOrdersInQueue()
    {
        foreach (var spot in _dealingPoints)
        {
            spot.SendOrderOfDealeeToQueue();
        }
    }

    /// <summary>For testing: makes a worker the dealer of a free spot, one with a customer if there is any.</summary>
    public void SendWorkerToADealingPoint(GenericWorker worker) =>
        (FindSpotForWorker(static spot => spot.DealerIsNull() && !spot.DealeeIsNull()) ?? FindSpotForWorker(static spot => spot.DealerIsNull()))
            ?.SetDealer(worker);

    public void IncrementDealingPointIndexForWorker() => _dealingPointIndexForWorker = (_dealingPointIndexForWorker + 1) % _dealingPoints.Count;

    private static Customer NewCustomer()
    {
        var customer = CustomerManager.Instance.GetACustomer();
        customer.SetCapacity(GenericWorker.DrawOrderSize());
        return customer;
    }

    private CustomerDealingPoint NextSpotForCustomer()
    {
        var spot = _dealingPoints[_dealingPointIndexForCustomer];
        _dealingPointIndexForCustomer = (_dealingPointIndexForCustomer + 1) % _dealingPoints.Count;
        return spot;
    }

    private CustomerDealingPoint? FindSpotForWorker(Func<CustomerDealingPoint, bool> fits)
    {
        for (int tried = 0; tried < _dealingPoints.Count; tried++)
        {
            if (fits(_dealingPoints[_dealingPointIndexForWorker]))
            {
                return _dealingPoints[_dealingPointIndexForWorker];
            }

            IncrementDealingPointIndexForWorker();
        }

        return null;
    }
}
