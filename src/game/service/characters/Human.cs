namespace Crustworks.Service;

/// <summary>A character that walks on the navigation mesh, turns on the spot and carries a stack.</summary>
public abstract class Human : Component, IFrameUpdate
{
    public const string IsWalking = "IsWalking";
    public const string IsCarrying = "IsCarrying";

    /// <summary>The turn that takes <see cref="GameConstants.PLAYER_LOOK_ROTATION_CORRECTION_TIME"/>.</summary>
    private const float ReferenceTurn = 75;

    /// <summary>Bottom first.</summary>
    protected readonly List<FinalDeliverablePizza> _storedPizzas = [];

    private Action? _onDestinationReached;
    private bool _canCheckDestinationReached;
    private Routine? _startingWalk;
    private Tween? _turn;

    /// <summary>Disabled while the character stands or turns.</summary>
    public required NavigationAgent _agent { get; set; }

    /// <summary>The animator of the current look.</summary>
    public required Animator _animator { get; set; }

    public float _localStoppingDistance { get; init; } = 0.15f;

    /// <summary>Replaces any walk. The routine ends when the walk has started; only the callback reports the arrival.</summary>
    public abstract Routine SetDestination(Vector3 target, Action? onReachDestinationCallback);

    public virtual void DestinationUpdated() => _canCheckDestinationReached = true;

    public virtual void FrameUpdate()
    {
        if (!_canCheckDestinationReached || Space.GroundDistance(_agent.Destination, Object.Position) > _localStoppingDistance)
        {
            return;
        }

        // The walk is over before the callback hears of it, so the callback is free to start the next one.
        _animator.SetFlag(IsWalking, false);
        _canCheckDestinationReached = false;
        _agent.Enabled = false;
        _onDestinationReached?.Invoke();
    }

    public abstract Steps LeaveWithDelay(float delay);

    public void StartCarryingAnimation() => _animator.SetFlag(IsCarrying, true);

    public virtual void StopCarryingAnimation() => _animator.SetFlag(IsCarrying, false);

    /// <summary>Turns towards a point, and returns how long that takes.</summary>
    public float SetLookAtRotation(Vector3 target) =>
        TurnTo(Space.GroundDistance(target, Object.Position) > 0 ? Space.YawOf(target - Object.Position) : Object.Yaw);

    /// <summary>Turns to the yaw of a rotation, and returns how long that takes.</summary>
    public float SetTargetRotation(Quaternion rotation) => TurnTo(Space.Angles(rotation).Y);

    /// <summary>A pooled character comes back standing, with no arrival pending.</summary>
    protected override void OnDisabled()
    {
        (_canCheckDestinationReached, _onDestinationReached) = (false, null);
        _agent.Enabled = false;
    }

    /// <summary>Makes this walk the only one: an earlier walk neither reports its arrival nor finishes starting.</summary>
    protected Routine StartWalk(Steps start, Action? onArrival)
    {
        (_canCheckDestinationReached, _onDestinationReached) = (false, onArrival);
        _startingWalk?.Stop();
        return _startingWalk = Run(start);
    }

    protected Steps WalkNextFrame(Vector3 target)
    {
        yield return Wait.Frame;
        SetOff(target);
    }

    /// <summary>Turns on the spot towards the first leg of the path, then walks.</summary>
    protected Steps TurnAndWalk(Vector3 target)
    {
        _agent.Enabled = true;
        _agent.SetDestination(target);
        yield return Wait.Frame;
        _animator.SetFlag(IsWalking, true);
        float turn = SetLookAtRotation(_agent.CornerCount < 2 ? target : _agent.Corner(1));
        _agent.Enabled = false;
        yield return Wait.Seconds(turn);
        SetOff(target);
    }

    private void SetOff(Vector3 target)
    {
        _agent.Enabled = true;
        _animator.SetFlag(IsWalking, true);
        _agent.SetDestination(target);
        DestinationUpdated();
    }

    private float TurnTo(float yaw)
    {
        float duration = MathF.Abs(Space.Turn(Object.Yaw, yaw)) / ReferenceTurn * GameConstants.PLAYER_LOOK_ROTATION_CORRECTION_TIME;
        _turn?.Kill();
        _turn = Object.TurnTo(Space.Yaw(yaw), duration).Eased(Ease.OutCubic);
        return duration;
    }
}
