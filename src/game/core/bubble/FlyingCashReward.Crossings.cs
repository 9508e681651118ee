namespace Crustworks.Core;

public enum MovementDirection
{
    Right,
    Left,
}

// The bubble's other way to fly: straight across the screen and back, for a bubble anchored at the bottom left.
public sealed partial class FlyingCashReward
{
    private const float CrossingSeconds = 6;

    private MovementDirection _movementDirection;
    private Vector2 _targetPosition;
    private int _roundsCompleted;

    public int _totalNumberOfRounds { get; init; }

    public float _paddingX { get; init; } = 100;

    public float _paddingY { get; init; } = 150;

    /// <summary>How far beyond the padding a crossing starts and ends.</summary>
    public float _selfOffsetFromCorner { get; init; }

    private float Overshoot => _selfOffsetFromCorner + _paddingX;

    /// <summary>Starts the next crossing, or ends the flight after the last.</summary>
    public void OnCompleteARound()
    {
        if (isFlyingCashBought)
        {
            _roundsCompleted = _totalNumberOfRounds;
            Burst(() => EventManager.SendResourceEventForSource(_rewardAmount, SourceType.RewardedVideo, nameof(RewardedPlacementName.FlyingReward)));
        }
        else if (++_roundsCompleted < _totalNumberOfRounds)
        {
            bool goesRight = _movementDirection == MovementDirection.Right;
            var screen = Canvas.ScreenSize;
            _targetPosition = new Vector2(goesRight ? screen.X + Overshoot : -Overshoot, Chance.Between(_paddingY, screen.Y - _paddingY));
            _movementDirection = goesRight ? MovementDirection.Left : MovementDirection.Right;
            ContinueAnimation();
        }
        else
        {
            _rectTransform.KillTweens();
            HideBubble();
        }
    }

    public void ContinueAnimation() => _rectTransform.SlideTo(_targetPosition, CrossingSeconds).Eased(Ease.Linear).Then(OnCompleteARound);

    private void PrepareStraightFlight()
    {
        _rectTransform.Offset = new Vector2(-Overshoot, Canvas.ScreenSize.Y / 2);
        (_movementDirection, _roundsCompleted) = (MovementDirection.Right, 0);
    }
}
