namespace Crustworks.Service;

/// <summary>A car that follows the road at a distance from the one ahead, and stops at the window for a few boxes.</summary>
public sealed class DriveThroughVehicle : Component, IFrameUpdate, IPizzaCollector, IOrderer
{
    /// <summary>Added to the gap behind the long body.</summary>
    private const float VipGap = 1.5f;

    /// <summary>The share of its missing speed that a car regains in a second.</summary>
    private const float PickUpRate = 2;

    private readonly List<FinalDeliverablePizza> _storedObjects = [];
    private Spline? _movingPath;
    private DriveThroughVehicle? _vehicleInFront;
    private float _distanceTravelled;
    private float _speed;
    private float _stoppingDistance;
    private int _capacity;
    private bool _canMove;
    private bool _isVip;

    /// <summary>The bodies, of which exactly one is shown.</summary>
    public required IReadOnlyList<SceneObject> _carVariants { get; init; }

    public required int _vipVehicleIndex { get; init; }

    public required SceneObject _capacityObject { get; init; }

    public required Label _capacityText { get; init; }

    public int TotalCapacity => _capacity;

    public List<FinalDeliverablePizza> StoredObjects => _storedObjects;

    /// <summary>Makes this a new car at the start of a road.</summary>
    public void SetPath(Spline path)
    {
        (_movingPath, _distanceTravelled, _canMove, _speed) = (path, 0, true, GameConstants.VEHICLE_SPEED);
        SetCapacity(GenericWorker.DrawOrderSize());
        TurnOnRandomVariant();
        ShowCustomerCapacity(false);
    }

    public void TurnOnRandomVariant()
    {
        int chosen = Chance.Int(0, _carVariants.Count);
        for (int i = 0; i < _carVariants.Count; i++)
        {
            _carVariants[i].Active = i == chosen;
        }

        _isVip = chosen == _vipVehicleIndex;
    }

    public void SetVehicleInFront(DriveThroughVehicle? vehicle)
    {
        _vehicleInFront = vehicle;
        _stoppingDistance = GameConstants.VEHICLE_DISTANCE_TO_MAINTAIN + (vehicle is { _isVip: true } ? VipGap : 0);
    }

    public void FrameUpdate()
    {
        if (!_canMove || _movingPath is null)
        {
            return;
        }

        _distanceTravelled += Clock.Delta * _speed;
        Object.Position = _movingPath.PointAt(_distanceTravelled);
        Object.Rotation = _movingPath.RotationAt(_distanceTravelled);

        // A car with nobody ahead picks up speed too, or one that had just braked would crawl for ever.
        bool isTooClose = _vehicleInFront?.GetDistance(_distanceTravelled) < _stoppingDistance;
        _speed = isTooClose
            ? Space.StepTowards(_speed, 0, Clock.Delta * GameConstants.VEHICLE_DECELERATION_RATE)
            : float.Lerp(_speed, GameConstants.VEHICLE_SPEED, Math.Clamp(PickUpRate * Clock.Delta, 0, 1));
        if (_distanceTravelled > _movingPath.Length)
        {
            TrafficManager.Instance.DespawnVehicle(this);
        }
    }

    public void StopVehicle()
    {
        _canMove = false;
        ShowCustomerCapacity(true);
    }

    public void CollectPizza(FinalDeliverablePizza pizza, bool shouldLeave)
    {
        Stacking.Take(pizza.Object, Object);
        _storedObjects.Add(pizza);
        UpdateCapacityText();
        pizza.Object.JumpLocallyTo(Vector3.Zero, Stacking.HopHeight, GameConstants.PIZZA_COLLECTION_TWEEN_DURATION).Then(shouldLeave ? Leave : null);
    }

    /// <summary>Drives on, and a new car joins the back of the line.</summary>
    public void Leave()
    {
        _canMove = true;
        TrafficManager.Instance.SpawnVehicle();
        ShowCustomerCapacity(false);
    }

    public void DespawnPizzaObjects() => Stacking.ReturnAll(_storedObjects);

    public void SetCapacity(int capacity)
    {
        _capacity = capacity;
        UpdateCapacityText();
    }

    public int GetRemainingCapacity() => _capacity - _storedObjects.Count;

    public void UpdateCapacityText() => Stacking.ShowCount(_capacityText, _storedObjects.Count, _capacity);

    public void ShowCustomerCapacity(bool value) => _capacityObject.Active = value;

    /// <summary>How far this car is past a distance along the road.</summary>
    public float GetDistance(float distance) => _distanceTravelled - distance;

    public bool IsVehicleVip() => _isVip;
}
