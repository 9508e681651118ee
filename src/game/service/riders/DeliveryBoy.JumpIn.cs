namespace Crustworks.Service;

// A showier way of loading than the packaging point's: each box spins in, and he leaves only when the last has landed.
public sealed partial class DeliveryBoy
{
    private const float SpinTime = 0.75f;
    private const float JumpInTime = 0.8f;

    private int _pizzaTweensCompleted;

    /// <summary>Where boxes that jump in begin to pile up.</summary>
    public required SceneObject _stackPosition { get; init; }

    public float _stackGap { get; init; } = GameConstants.DISTANCE_BETWEEN_STACK_OBJECTS;

    /// <summary>He is full and takes no more, though boxes may still be in the air.</summary>
    public bool _hasDetatched { get; private set; }

    public void AddPizzaToStack(FinalDeliverablePizza pizza)
    {
        AddPizzaToStackList(pizza);
        CheckCapacityAndLeave();
        PlayObjectGettingInStackAnimation(0);
    }

    public void AddPizzaToStackList(FinalDeliverablePizza pizza)
    {
        Stacking.Take(pizza.Object, Object);
        _stackedObjects.Add(pizza);
        UpdateCapacityText();
    }

    public void CheckCapacityAndLeave()
    {
        if (!HasCapacity())
        {
            PackagingPoint.Instance.DetachDeliveryBoyFromPackagingPoint();
            _hasDetatched = true;
        }
    }

    public void PlayObjectGettingInStackAnimation(float delay)
    {
        var box = _stackedObjects[^1].Object;
        var place = _stackPosition.Position + Vector3.UnitY * (_stackGap * _stackedObjects.Count);
        box.SpinBy(new(0, 360, 0), SpinTime).After(delay);
        box.JumpTo(place, Stacking.HopHeight, JumpInTime).After(delay).Then(OnBoxLanded);
    }

    private void OnBoxLanded()
    {
        _pizzaTweensCompleted++;
        if (_hasDetatched && HasCapacity())
        {
            SetBoyAsWaiting();
            GameLog.ShowMessage("Resetting to packaging point");
        }
        else if (_hasDetatched && _pizzaTweensCompleted >= capacity)
        {
            LeaveToDeliver();
            _pizzaTweensCompleted = 0;
        }
    }
}
