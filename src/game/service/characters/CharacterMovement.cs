/*
 * Gives the state objects a body to steer: they start walks and set animation flags through it.
 * The base class ends a walk and reports the arrival, while this class picks how a walk starts and
 * opens the animator and the agent to its owner.
 */
namespace Crustworks.Service;

/// <summary>The legs and animation flags of a character whose behaviour lives in a <see cref="CharacterStateManager"/>.</summary>
public sealed class CharacterMovement : Human
{
    public const string IsSitting = "Sitting";
    public const string IsEating = "Eating";

    /// <summary>
    /// Looser than the default _localStoppingDistance of 0.15, so a character that stops 0.15 from
    /// a point still passes CheckDestination for it.
    /// </summary>
    private const float NearEnough = 0.2f;

    /// <summary>What the owner carries, bottom first.</summary>
    public List<SceneObject> Pizzas { get; } = [];

    public Animator characterAnimator
    {
        get => _animator;
        set => _animator = value;
    }

    public NavigationAgent navigationAgent
    {
        get => _agent;
        set => _agent = value;
    }

    /// <summary>
    /// Makes no turn on the spot, unlike TurnAndWalk: the walk sets off a frame later, and a newer
    /// call replaces it.
    /// </summary>
    public override Routine SetDestination(Vector3 target, Action? onReachDestinationCallback)
    {
        _agent.Enabled = true;
        return StartWalk(WalkNextFrame(target), onReachDestinationCallback);
    }

    public override Steps LeaveWithDelay(float delay)
    {
        yield return Wait.Frame;
    }

    public bool CheckDestination(Vector3 point) => Space.GroundDistance(Object.Position, point) < NearEnough;

    public void PlaySittingAnimation(bool value) => _animator.SetFlag(IsSitting, value);

    public void PlayEatingAnimation(bool value) => _animator.SetFlag(IsEating, value);

    public void PlayCarryingAnimation(bool value) => _animator.SetFlag(IsCarrying, value);

    public void PlayWalkingAnimation(bool value) => _animator.SetFlag(IsWalking, value);
}
