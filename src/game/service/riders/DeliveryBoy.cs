namespace Crustworks.Service;

/// <summary>
/// A rider who loads at the packaging point and takes the boxes out of the scene. He follows authored tracks, and the
/// signal at the end of each one starts his next step.
/// </summary>
public sealed partial class DeliveryBoy : Component, IPizzaCollector, IStackManager
{
    private readonly List<FinalDeliverablePizza> _stackedObjects = [];
    private float _timelineSpeed = 1;
    private int _saveStateIndex;
    private DeliveryBoyState _deliveryBoyState = DeliveryBoyState.None;
    private bool shouldDespawnAfterTimer;
    private bool isCalledToCollectionPoint;

    /// <summary>From outside to the delivery point. It ends in <see cref="DeliveryBoysManager.SetDeliveryBoyAsWaiting"/>.</summary>
    public required Track _boyArrival { get; init; }

    /// <summary>From the delivery point to the collection point. It ends in <see cref="SetBoyAsWaiting"/>.</summary>
    public required Track _boyArrivalForCollection { get; init; }

    /// <summary>From the collection point to outside. It ends in <see cref="DeliverAllPizzas"/>.</summary>
    public required Track _boyDeparture { get; init; }

    public required Track _boyIdle { get; init; }

    public TrackPlayer? _timelinePlayer { get; init; }

    public required SceneObject _stackPoint { get; init; }

    public required SceneObject _capacityObject { get; init; }

    public required Label _capacityText { get; init; }

    public int capacity { get; private set; }

    public int TotalCapacity => capacity;

    public List<FinalDeliverablePizza> StoredObjects => _stackedObjects;

    public Vector3 StackPoint => _stackPoint.LocalPosition;

    /// <summary>From the call to the collection point until he rides off.</summary>
    public bool IsCalledToCollectionPoint => isCalledToCollectionPoint;

    public bool IsWaitingToBeCalled => _deliveryBoyState == DeliveryBoyState.Waiting && !isCalledToCollectionPoint;

    private DeliveryBoySaveState Record => SaveData.Instance.DeliveryBoySaveStates[_saveStateIndex];

    public void ComeToDeliveryPoint()
    {
        _capacityObject.Active = false;
        Ride(_boyArrival);
        _deliveryBoyState = DeliveryBoyState.None;
        UpdateCapacityText();
    }

    public void PlayIdleAnimation() => SetTimelineSpeed(1, _boyIdle, loops: true);

    public void ComeToCollectionPoint()
    {
        (isCalledToCollectionPoint, _deliveryBoyState) = (true, DeliveryBoyState.None);
        Ride(_boyArrivalForCollection);
        UpdateCapacityText();
    }

    /// <summary>He has reached the collection point, and waits for boxes.</summary>
    public void SetBoyAsWaiting()
    {
        _capacityObject.Active = true;
        PackagingPoint.Instance.AddPizzaCollector(this);
        _hasDetatched = false;
    }

    public void CollectPizza(FinalDeliverablePizza pizza, bool shouldLeave)
    {
        _stackedObjects.Add(pizza);
        StackItem(pizza, _stackedObjects.Count - 1);
        UpdateCapacityText();
        if (shouldLeave)
        {
            LeaveToDeliver();
        }
    }

    public void StackItem(FinalDeliverablePizza pizzaObject, int stackItemIndex) => Stacking.Hop(pizzaObject.Object, Object, stackItemIndex, StackPoint, 0);

    public void DeliverAllPizzas()
    {
        EmptyStack();
        if (Record.unlockedState == UnlockedState.Temporary && shouldDespawnAfterTimer)
        {
            GameLog.ShowMessage("Delivery boy de-spawning after completing all the deliveries");
            CompleteTimerAndDespawn(true);
        }
        else
        {
            ComeToDeliveryPoint();
            DeliveryBoysManager.Instance.AddDeliveryBoy(this);
        }
    }

    /// <summary>Ends a temporary hire, either now or when his current delivery is made.</summary>
    public void CompleteTimerAndDespawn(bool despawnInstantly)
    {
        if (Record.unlockedState != UnlockedState.Temporary)
        {
            return;
        }

        shouldDespawnAfterTimer = !despawnInstantly;
        if (despawnInstantly)
        {
            SaveData.Instance.DeliveryBoySaveStates.RemoveAt(_saveStateIndex);
            PackagingPoint.Instance.RemovePizzaCollector(this);
            DeliveryBoysManager.Instance.RemoveDeliveryBoy(this);
            Object.ReturnToPool();
            EmptyStack();
            DeliveryBoysManager.Instance.SetAdditionalDeliveryBoyOption(true);
        }
    }

    /// <summary>Starts a temporary hire's time afresh, even if it had already run out.</summary>
    public void RenewHire() => (Record.TimeServed, shouldDespawnAfterTimer) = (0, false);

    /// <summary>For testing: leaves one second of a temporary hire.</summary>
    public void SetButtonTimerToEnd() => Record.TimeServed = HireCountdown.Seconds - 1;

    public void EmptyStack()
    {
        Stacking.ReturnAll(_stackedObjects);
        _pizzaTweensCompleted = 0;
    }

    public void SetCapacity(int boxes)
    {
        capacity = boxes;
        GameLog.ShowMessage($"Delivery boy capacity gotten: {boxes}");
        UpdateCapacityText();
    }

    /// <summary>Applies from his next track.</summary>
    public void SetSpeed(float speed) => _timelineSpeed = speed;

    public void SetState(DeliveryBoyState state) => _deliveryBoyState = state;

    public void SetSaveStateIndex(int index) => _saveStateIndex = index;

    public void ResetCalledToPointVariable() => isCalledToCollectionPoint = false;

    public int GetRemainingCapacity() => capacity - _stackedObjects.Count;

    public int GetAvailableCapacity() => GetRemainingCapacity();

    public bool HasCapacity() => GetRemainingCapacity() > 0;

    private void LeaveToDeliver()
    {
        ObjectiveEventsInvoker.NotifyOrderServed(CustomerTypes.DeliveryBasedCustomers);
        isCalledToCollectionPoint = false;
        _capacityObject.Active = false;
        var manager = DeliveryBoysManager.Instance;
        manager.Run(manager.CallWaitingDeliveryBoyToCollection(_timelineSpeed));
        Ride(_boyDeparture);
    }

    private void Ride(Track track) => SetTimelineSpeed(_timelineSpeed, track, loops: false);

    private void SetTimelineSpeed(float speed, Track track, bool loops)
    {
        if (_timelinePlayer is { } player)
        {
            (player.Speed, player.Loops) = (speed, loops);
            player.Play(track);
        }
    }

    private void UpdateCapacityText() => Stacking.ShowCount(_capacityText, _stackedObjects.Count, capacity);
}
