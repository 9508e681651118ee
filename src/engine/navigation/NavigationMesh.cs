namespace Crustworks.Engine.Navigation;

/// <summary>
/// Floors less blocks and obstacles, kept a walker's radius from every edge. A change is baked on a worker thread and
/// takes effect a fixed game time later, so that it neither stalls a frame nor makes a run depend on the machine's speed.
/// </summary>
public sealed class NavigationMesh(float walkerRadius) : Component, ILateUpdate
{
    /// <summary>Seconds of game time from the start of a bake until walkers follow it.</summary>
    public const float BakeTime = 0.5f;

    private readonly List<Footprint> _floors = [];
    private readonly List<Footprint> _blocks = [];
    private readonly List<NavigationObstacle> _obstacles = [];
    private PathFinder? _finder;
    private Task<WalkableArea>? _baking;
    private double _bakedAt;
    private bool _hasChanged = true;

    /// <summary>Rises each time a bake takes effect.</summary>
    public int Version { get; private set; }

    internal List<NavigationAgent> Agents { get; } = [];

    private PathFinder Finder => _finder ?? FinishBake();

    public void AddFloor(Footprint floor) => Change(_floors, floor);

    /// <summary>Cuts out something that never moves or goes away.</summary>
    public void AddBlock(Footprint block) => Change(_blocks, block);

    public bool IsWalkable(Vector3 point) => Finder.Area.Holds(Footprint.Flat(point));

    /// <summary>Fills in the corners from the start to the goal, or to the nearest point to it that can be reached.</summary>
    public void FindPath(Vector3 start, Vector3 goal, List<Vector2> corners) => Finder.Find(Footprint.Flat(start), Footprint.Flat(goal), corners);

    public void LateUpdate()
    {
        if (_baking is null && _hasChanged)
        {
            StartBake();
        }
        else if (_baking is not null && Clock.Now >= _bakedAt)
        {
            FinishBake();
        }
    }

    internal void SetObstacle(NavigationObstacle obstacle, bool cuts)
    {
        _obstacles.Remove(obstacle);
        _hasChanged = true;
        if (cuts)
        {
            _obstacles.Add(obstacle);
        }
    }

    private void Change(List<Footprint> list, Footprint footprint)
    {
        list.Add(footprint);
        _hasChanged = true;
    }

    private Task<WalkableArea> StartBake()
    {
        Footprint[] floors = [.. _floors], blocks = [.. _blocks, .. _obstacles.Select(obstacle => obstacle.Footprint)];
        (_hasChanged, _bakedAt) = (false, Clock.Now + BakeTime);
        return _baking = Task.Run(() => new WalkableArea(floors, blocks, walkerRadius));
    }

    private PathFinder FinishBake()
    {
        var baking = _baking ?? StartBake();
        _baking = null;
        _finder = new PathFinder(baking.GetAwaiter().GetResult());
        Version++;
        return _finder;
    }
}
