namespace Crustworks.Service;

/// <summary>The riders and their queue: one who is always there, and one more who can be hired for two minutes or for good.</summary>
public sealed class DeliveryBoysManager : Singleton<DeliveryBoysManager>
{
    /// <summary>The one who is always there, and one extra.</summary>
    public const int FullStaff = ExtraBoyIndex + 1;

    private const int ExtraBoyIndex = 1;
    private const float ExtraBoyDelay = 0.5f;

    /// <summary>Seconds, at speed 1, that a rider needs to clear the collection point.</summary>
    private const float ClearingTime = 1.5f;

    /// <summary>The queue at the delivery point. Its head loads next.</summary>
    private readonly List<DeliveryBoy> _workingDeliveryBoys = [];

    /// <summary>Every rider, in the order of the saved records.</summary>
    private readonly List<DeliveryBoy> _totalDeliveryBoys = [];

    private DeliveryBoy? _defaultBoy;
    private Routine? _currentCountdown;
    private int _currentDeliveryBoyIndex;
    private int _deliveryCapacity;

    public required Template<DeliveryBoy> _deliveryBoyTemplate { get; init; }

    public required SceneObject _additionalHiringOption { get; init; }

    public required SceneObject _timerObject { get; init; }

    public required Label _timerText { get; init; }

    public DeliveryBoy? _currentWaitingBoy { get; private set; }

    public DeliveryBoy? _currentCollectingBoy { get; set; }

    public IReadOnlyList<DeliveryBoy> DeliveryBoys => _totalDeliveryBoys;

    private static List<DeliveryBoySaveState> Records => SaveData.Instance.DeliveryBoySaveStates;

    /// <summary>The start-up routine. The packaging point runs it once it has set the capacity.</summary>
    public Steps InitDeliveryBoys()
    {
        GameLog.ShowMessage("Init Delivery Boys");
        Call(EnsureDefaultBoy());
        yield return Wait.Seconds(ExtraBoyDelay);

        // A rider who was hired during the wait is already on the road.
        for (int index = _totalDeliveryBoys.Count; index < Records.Count; index++)
        {
            SetAdditionalDeliveryBoyOption(false);
            CreateADeliveryBoy(index);
            CallNextDeliveryBoy();
            if (Records[index].unlockedState == UnlockedState.Temporary)
            {
                StartCountDownForTemporaryDeliveryBoy(index);
            }
        }

        SetDeliveryBoyCapacity(_deliveryCapacity);
    }

    /// <summary>Creates the rider of a saved record. He stays outside until <see cref="CallNextDeliveryBoy"/>.</summary>
    public void UnlockADeliveryBoy(int saveStateIndex)
    {
        EnsureDefaultBoy();
        CreateADeliveryBoy(saveStateIndex);
    }

    /// <summary>Sends the next extra rider to the delivery point.</summary>
    public void CallNextDeliveryBoy()
    {
        if (++_currentDeliveryBoyIndex >= _totalDeliveryBoys.Count)
        {
            _currentDeliveryBoyIndex = ExtraBoyIndex;
        }

        Call(_totalDeliveryBoys[_currentDeliveryBoyIndex]);
    }

    /// <summary>There is room for one extra rider only: a temporary one who is still here gets two fresh minutes instead.</summary>
    public void HireADeliveryBoyTemporarily()
    {
        if (Records.Count <= ExtraBoyIndex)
        {
            Records.Add(new DeliveryBoySaveState { unlockedState = UnlockedState.Temporary });
            SetAdditionalDeliveryBoyOption(false);
            UnlockADeliveryBoy(ExtraBoyIndex);
            CallNextDeliveryBoy();
            _totalDeliveryBoys[ExtraBoyIndex].Object.Name += " _temp";
        }

        if (Records[ExtraBoyIndex].unlockedState == UnlockedState.Temporary && _totalDeliveryBoys.Count > ExtraBoyIndex)
        {
            _totalDeliveryBoys[ExtraBoyIndex].RenewHire();
            StartCountDownForTemporaryDeliveryBoy(ExtraBoyIndex);
        }
    }

    public void StartCountDownForTemporaryDeliveryBoy(int index)
    {
        _currentCountdown?.Stop();
        _currentCountdown = Run(CountTimerForTemporaryDelivery(index));
    }

    public void StopTemporaryDeliveryCountdown()
    {
        _currentCountdown?.Stop();
        _timerObject.Active = false;
    }

    public void SetAdditionalDeliveryBoyOption(bool state) => _additionalHiringOption.Active = state;

    public void SetDeliveryBoySpeed(float speed) => _totalDeliveryBoys.ForEach(boy => boy.SetSpeed(speed));

    public void SetDeliveryCapacity(int capacity) => _deliveryCapacity = capacity;

    public void SetDeliveryBoyCapacity(int capacity)
    {
        GameLog.ShowMessage($"Delivery Boy capacity, setting capacity to {capacity} of {_totalDeliveryBoys.Count} boys");
        _deliveryCapacity = capacity;
        _totalDeliveryBoys.ForEach(boy => boy.SetCapacity(capacity));
    }

    public void SetDefaultDeliveryBoySaveIndex(int index) => EnsureDefaultBoy().SetSaveStateIndex(index);

    public int GetCurrentAvailableCapacity() => _currentCollectingBoy?.GetAvailableCapacity() ?? 0;

    /// <summary>A rider has reached the delivery point: the head of the queue rides on, any other waits to be called.</summary>
    public void SetDeliveryBoyAsWaiting(DeliveryBoy deliveryBoy)
    {
        if (ShouldGoToCollection(deliveryBoy))
        {
            deliveryBoy.ComeToCollectionPoint();
            return;
        }

        _currentWaitingBoy = deliveryBoy;
        deliveryBoy.SetState(DeliveryBoyState.Waiting);
        deliveryBoy.PlayIdleAnimation();
    }

    public bool ShouldGoToCollection(DeliveryBoy boy) => _workingDeliveryBoys.FirstOrDefault() == boy;

    public void AddDeliveryBoy(DeliveryBoy boy) => _workingDeliveryBoys.Add(boy);

    public void RemoveDeliveryBoy(DeliveryBoy boy)
    {
        bool wasHead = ShouldGoToCollection(boy);
        _workingDeliveryBoys.Remove(boy);
        _totalDeliveryBoys.Remove(boy);
        if (wasHead)
        {
            CallHeadForward();
        }
    }

    /// <summary>The head of the queue has just ridden off at a speed. The next is called when he is out of the way.</summary>
    public Steps CallWaitingDeliveryBoyToCollection(float speed)
    {
        _workingDeliveryBoys.RemoveAt(0);
        yield return Wait.Seconds(ClearingTime / speed);
        CallHeadForward();
    }

    /// <summary>A head who has yet to arrive rides on by himself when he does, and one who did so needs no second call.</summary>
    private void CallHeadForward()
    {
        if (_workingDeliveryBoys is [{ IsWaitingToBeCalled: true } head, ..])
        {
            head.ComeToCollectionPoint();
        }
    }

    private void Call(DeliveryBoy boy)
    {
        boy.ComeToDeliveryPoint();
        AddDeliveryBoy(boy);
    }

    /// <summary>The first rider takes the first place even if a purchase is granted before the start-up routine has run.</summary>
    private DeliveryBoy EnsureDefaultBoy() => _defaultBoy ??= CreateADeliveryBoy(0);

    private DeliveryBoy CreateADeliveryBoy(int saveStateIndex)
    {
        var boy = _deliveryBoyTemplate.Take();
        boy.SetSaveStateIndex(saveStateIndex);
        boy.SetSpeed(JsonDataHandler.Instance.GetDeliveryBoySpeedUpgrades().Values[SaveData.Instance.DeliveryBoySpeedUpgradeLevel]);
        boy.EmptyStack();
        boy.ResetCalledToPointVariable();
        boy.SetCapacity(_deliveryCapacity);
        _totalDeliveryBoys.Add(boy);
        return boy;
    }

    private Steps CountTimerForTemporaryDelivery(int index)
    {
        var (record, boy) = (Records[index], _totalDeliveryBoys[index]);
        yield return Wait.For(HireCountdown.Count(_timerObject, _timerText, record));
        _timerObject.Active = false;
        bool isBusy = boy == _currentCollectingBoy || boy.IsCalledToCollectionPoint;
        boy.CompleteTimerAndDespawn(despawnInstantly: !isBusy);
        GameLog.ShowMessage($"Delivery boy Counter Completed with {(isBusy ? "not " : "")}de-spawning instantly");
    }
}
