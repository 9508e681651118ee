namespace Crustworks.Production;

public sealed partial class PackagingPoint
{
    private const float SecondsBetweenHandOvers = 0.1f;

    private readonly List<IPizzaCollector> _pizzaCollectors = [];
    private int _currentPizzaCollectorIndex;

    /// <summary>Boxes are being handed over, or will be as soon as there are any.</summary>
    public bool IsDistributing { get; private set; }

    /// <summary>Queues a carrier, who is handed boxes in turn with the others until it is full.</summary>
    public void AddPizzaCollector(IPizzaCollector collector)
    {
        _pizzaCollectors.Add(collector);
        InvokePizzaDistributingRoutine();
    }

    /// <summary>Forgets a carrier who leaves before it is full. The others keep their turns.</summary>
    public void RemovePizzaCollector(IPizzaCollector collector)
    {
        for (int i = _pizzaCollectors.Count - 1; i >= 0; i--)
        {
            if (_pizzaCollectors[i] == collector)
            {
                _pizzaCollectors.RemoveAt(i);
                PassTurnTo(i < _currentPizzaCollectorIndex ? _currentPizzaCollectorIndex - 1 : _currentPizzaCollectorIndex);
            }
        }
    }

    public void InvokePizzaDistributingRoutine()
    {
        if (!IsDistributing)
        {
            IsDistributing = true;
            Run(DistributePizzas());
        }
    }

    public void UnlockSecondDeliveryBoy(int saveStateIndex)
    {
        DeliveryBoysManager.Instance.UnlockADeliveryBoy(saveStateIndex);
        DeliveryBoysManager.Instance.CallNextDeliveryBoy();
    }

    public void DetachDeliveryBoyFromPackagingPoint() => DeliveryBoysManager.Instance._currentCollectingBoy = null;

    public void SetDeliveryBoySpeed(float speed) => DeliveryBoysManager.Instance.SetDeliveryBoySpeed(speed);

    public void SetDeliveryBoyCapacity(int capacity) => DeliveryBoysManager.Instance.SetDeliveryBoyCapacity(capacity);

    private Steps DistributePizzas()
    {
        while (_pizzaCollectors.Count > 0)
        {
            int top = instantiatedObjects.FindLastIndex(static placeholder => !placeholder.IsTweening);
            if (top >= 0)
            {
                HandOver(top);
            }

            yield return Wait.Seconds(SecondsBetweenHandOvers);
        }

        IsDistributing = false;
    }

    private void HandOver(int stackIndex)
    {
        var box = instantiatedObjects[stackIndex].Pizza;
        instantiatedObjects.RemoveAt(stackIndex);

        // The end of its drop, or a glide to a new pallet, would pull the box out of the carrier's hands.
        box.Object.KillTweens();

        var collector = _pizzaCollectors[_currentPizzaCollectorIndex];
        bool isLastBox = collector.GetRemainingCapacity() < 2;
        if (isLastBox)
        {
            _pizzaCollectors.RemoveAt(_currentPizzaCollectorIndex);
        }

        // The turn is settled first, because taking a box may make carriers join or leave.
        PassTurnTo(_currentPizzaCollectorIndex + 1);
        collector.CollectPizza(box, isLastBox);
        RecalculatePositions();
        RefreshCapacityText();
    }

    private void PassTurnTo(int index) => _currentPizzaCollectorIndex = index < _pizzaCollectors.Count ? index : 0;
}
