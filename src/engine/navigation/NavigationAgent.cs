namespace Crustworks.Engine.Navigation;

/// <summary>
/// Walks its object to a destination while it is enabled, facing the way it goes and keeping its height. It leans
/// round other agents but never waits for them, so a crowd cannot jam. Disabling it drops the path.
/// </summary>
public sealed class NavigationAgent(NavigationMesh mesh) : Component, IFrameUpdate
{
    private const float ShoulderRoom = 0.6f;
    private const float LookAhead = 0.95f;

    private readonly List<Vector2> _corners = [];
    private Vector3 _target;
    private Vector2 _onPath;
    private Vector2 _aside;
    private float _remaining;
    private float _pace;
    private int _nextCorner;
    private int _meshVersion;

    /// <summary>Units a second.</summary>
    public float Speed { get; set; } = 2;

    /// <summary>Units a second squared, for starting and for stopping.</summary>
    public float Acceleration { get; set; } = 20;

    /// <summary>Degrees a second.</summary>
    public float TurnRate { get; set; } = 540;

    /// <summary>Where the path ends: the target, or the nearest point to it that can be reached. Without a path, where the agent stands.</summary>
    public Vector3 Destination => _corners.Count == 0 ? Object.Position : Corner(_corners.Count - 1);

    /// <summary>The corners of the path, the first being where it started.</summary>
    public int CornerCount => _corners.Count;

    public Vector3 Corner(int index) => Lift(_corners[index]);

    /// <summary>Plans the path at once. The agent follows it whenever it is enabled.</summary>
    public void SetDestination(Vector3 target)
    {
        mesh.FindPath(Object.Position, target, _corners);
        (_target, _onPath, _aside, _nextCorner, _meshVersion, _remaining) = (target, _corners[0], default, 1, mesh.Version, 0);
        for (int i = 1; i < _corners.Count; i++)
        {
            _remaining += Vector2.Distance(_corners[i - 1], _corners[i]);
        }
    }

    public void FrameUpdate()
    {
        if (_nextCorner < _corners.Count && _meshVersion != mesh.Version)
        {
            SetDestination(_target);
        }

        if (_nextCorner >= _corners.Count)
        {
            _pace = 0;
            return;
        }

        float stoppingPace = MathF.Sqrt(2 * Acceleration * Math.Max(_remaining, 0.01f));
        _pace = Math.Min(Space.StepTowards(_pace, Speed, Acceleration * Clock.Delta), stoppingPace);
        var heading = Advance(_pace * Clock.Delta);
        _aside = Space.StepTowards(_aside, Sidestep(heading), _pace * Clock.Delta);
        if (_aside != default && !mesh.IsWalkable(Lift(_onPath + _aside)))
        {
            _aside = Space.StepTowards(_aside, default, 2 * _pace * Clock.Delta);
        }

        Object.Position = Lift(_onPath + _aside * Math.Clamp(_remaining, 0, 1));
        float yaw = Object.Yaw, turn = Space.Turn(yaw, Space.YawOf(new(heading.X, 0, heading.Y)));
        Object.Rotation = Space.Yaw(Space.StepTowards(yaw, yaw + turn, TurnRate * Clock.Delta));
    }

    protected override void OnCreated() => mesh.Agents.Add(this);

    protected override void OnDisabled()
    {
        _corners.Clear();
        _pace = 0;
    }

    protected override void OnDestroyed() => mesh.Agents.Remove(this);

    private Vector3 Lift(Vector2 point) => new(point.X, Object.Position.Y, point.Y);

    /// <summary>Moves along the path, round as many corners as the step reaches, and returns the direction of the last leg.</summary>
    private Vector2 Advance(float step)
    {
        _remaining -= step;
        while (true)
        {
            var corner = _corners[_nextCorner];
            var heading = Vector2.Normalize(corner - _corners[_nextCorner - 1]);
            float distance = Vector2.Distance(_onPath, corner);
            _onPath = Space.StepTowards(_onPath, corner, step);
            step -= distance;
            if (step < 0 || ++_nextCorner == _corners.Count)
            {
                return heading;
            }
        }
    }

    /// <summary>How far beside the path the agent would like to be, to pass whoever is in its way.</summary>
    private Vector2 Sidestep(Vector2 heading)
    {
        var left = new Vector2(-heading.Y, heading.X);
        float lean = 0;
        foreach (var other in mesh.Agents)
        {
            if (other == this || !other.Object.IsActiveInScene)
            {
                continue;
            }

            var apart = Footprint.Flat(other.Object.Position) - _onPath;
            float ahead = MathF.Abs(Vector2.Dot(apart, heading)), beside = Vector2.Dot(apart, left);
            if (ahead < LookAhead && MathF.Abs(beside) < ShoulderRoom)
            {
                float urgency = Math.Min(1, 2 * (1 - ahead / LookAhead));
                lean += (beside < 0 ? beside + ShoulderRoom : beside - ShoulderRoom) * urgency;
            }
        }

        return left * Math.Clamp(lean, -ShoulderRoom, ShoulderRoom);
    }
}
