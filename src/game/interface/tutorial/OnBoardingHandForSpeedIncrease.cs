namespace Crustworks.Interface;

/// <summary>The hand that shows how to tap. Its animation calls <see cref="Animate"/> each time the finger comes down.</summary>
public sealed class OnBoardingHandForSpeedIncrease : Component
{
    public required Element _rectTransform { get; init; }

    public void Animate() => UiManager.Instance.PlayHandAnimation(_rectTransform.Offset);
}
