/*
 * Moves its element from way point to way point, frame by frame, until time runs out or it is
 * stopped. StartMovement must come first, as it resets the clock and picks the first target.
 * FlyingCashReward listens to the two events and decides whether to pay or just remove the bubble.
 */
namespace Crustworks.Core;

/// <summary>Flies its element round a loop of way points for a while.</summary>
public sealed class RandomMovement : Component, IFrameUpdate
{
    /// <summary>
    /// With the default 20 seconds the reward falls due after 4, not at the middle as the event's
    /// name suggests.
    /// </summary>
    private const float RewardShareOfFlight = 0.2f;

    private float elapsedTime;
    private Element? currentTarget;
    private bool stopping;
    private int currentIndex;

    internal event Action? onMovementStopped;

    internal event Action? onGiveRewardHalfway;

    public float movementDuration { get; init; } = 20;

    /// <summary>Canvas units a second.</summary>
    public float moveSpeed { get; init; } = 200;

    /// <summary>How near a way point the next one is taken.</summary>
    public float stopDistance { get; init; } = 100;

    /// <summary>Anchored like the flying element.</summary>
    public required IReadOnlyList<Element> points { get; init; }

    public required Element startingPoint { get; init; }

    /// <summary>Cuts the flight short to pay, instead of waiting for a tap.</summary>
    internal bool giveRewardHalfway { get; set; }

    private Element Flyer => (Element)Object;

    public void StartMovement()
    {
        if (points.Count == 0)
        {
            GameLog.ShowError("No points assigned for movement!");
            return;
        }

        Flyer.Offset = startingPoint.Offset;
        (currentIndex, elapsedTime, stopping) = (0, 0, false);
        TakeNextTarget();
    }

    public void StopMovement()
    {
        // Set before the event, so that listeners find the flight already stopped. SetStoppingTrue
        // does the same silently.
        stopping = true;
        onMovementStopped?.Invoke();
    }

    public void SetStoppingTrue() => stopping = true;

    public void FrameUpdate()
    {
        if (stopping)
        {
            return;
        }

        elapsedTime += Clock.Delta;
        if (giveRewardHalfway && elapsedTime >= movementDuration * RewardShareOfFlight)
        {
            stopping = true;
            onGiveRewardHalfway?.Invoke();
        }

        if (elapsedTime >= movementDuration)
        {
            StopMovement();
        }
        else if (currentTarget is not null)
        {
            Flyer.Offset = Space.StepTowards(Flyer.Offset, currentTarget.Offset, moveSpeed * Clock.Delta);
            // The reward event above may have stopped the flight within this frame; then no new
            // target is taken.
            if (!stopping && Vector2.Distance(Flyer.Offset, currentTarget.Offset) < stopDistance)
            {
                TakeNextTarget();
            }
        }
    }

    private void TakeNextTarget()
    {
        // Needs at least one point, which StartMovement checks. With three points the order is 0,
        // 1, 2, 0.
        currentTarget = points[currentIndex];
        currentIndex = (currentIndex + 1) % points.Count;
    }
}
