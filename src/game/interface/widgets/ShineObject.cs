namespace Crustworks.Interface;

/// <summary>A member of the shine rotation that is always willing. Its shine hides itself when it has played.</summary>
public sealed class ShineObject : Component, ShineAnimator
{
    public required SceneObject _shineObject { get; init; }

    public required RandomShineAnimator _randomShineAnimator { get; init; }

    public bool CanShine() => true;

    public void Shine() => _shineObject.Active = true;

    protected override void OnStarted() => _randomShineAnimator.AddShineObject(this);
}
