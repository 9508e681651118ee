namespace Crustworks.Production;

/// <summary>Feeds a line: a new tray goes on the belt as soon as the last one is far enough along.</summary>
public sealed class ConveyorSpeedController : Component, IFixedStep
{
    private PizzaObject? _lastSpawnedPizza;

    /// <summary>A factor on the scrolling of the belt's texture.</summary>
    public float _conveyorSpawnSpeed { get; set; } = 1;

    public required SceneObject _spawnPoint { get; init; }

    public required float _maxDistanceBetweenPizzas { get; init; }

    /// <summary>Set by the line that this feeds.</summary>
    internal ProductionConveyor _myConveyor { get; set; } = null!;

    /// <summary>Puts the first tray on the belt. A locked line gives none, and its feeder stays idle.</summary>
    public void StartSpawning() => _lastSpawnedPizza = _myConveyor.ProduceObjectWithCycle();

    public void FixedStep()
    {
        if (_lastSpawnedPizza is { } last && Vector3.Distance(last.Object.Position, _spawnPoint.Position) >= _maxDistanceBetweenPizzas)
        {
            _lastSpawnedPizza = _myConveyor.ProduceObjectWithCycle() ?? last;
        }
    }
}
