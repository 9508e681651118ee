/*
 * Plays one run of a cash popup that can be used again: AddReward sets the text, restores the full
 * scale and starts the tweens together, and the callback follows the last fade.
 */
namespace Crustworks.Interface;

/// <summary>An amount of cash that floats up, shrinks and fades.</summary>
public sealed class RewardFeedbackObject : Component
{
    private const float FadeInShare = 0.01f;
    private const float FadeOutShare = 0.6f;
    private const float EndScale = 0.5f;

    private (int Reward, bool HasSign)? _shown;

    public required Label _rewardText { get; init; }

    public required float _verticalMovement { get; init; }

    public required float _movementDuration { get; init; }

    public void AddReward(int reward, Action? callback, bool useAdditionSign)
    {
        // A pooled popup mostly shows the same figure again.
        if (_shown != (reward, useAdditionSign))
        {
            _shown = (reward, useAdditionSign);
            _rewardText.Text = useAdditionSign ? $"+${reward}" : $"${reward}";
        }

        // The previous run left the object at half size.
        Object.Scale = Vector3.One;
        _rewardText.FadeTo(1, _movementDuration * FadeInShare);
        Object.MoveYBy(_verticalMovement, _movementDuration);
        Object.ScaleTo(EndScale, _movementDuration);
        // The delay makes this fade end with the movement: over 2 seconds it starts at 0.8 and
        // lasts 1.2.
        _rewardText.FadeTo(0, _movementDuration * FadeOutShare).After(_movementDuration * (1 - FadeOutShare)).Then(callback);
    }
}
