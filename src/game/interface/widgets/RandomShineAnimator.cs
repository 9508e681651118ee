namespace Crustworks.Interface;

/// <summary>Every so often, lets one of its members shine.</summary>
public sealed class RandomShineAnimator : Component
{
    private readonly List<ShineAnimator> _shineObjects = [];
    private readonly List<ShineAnimator> _ready = [];

    public float _minTime { get; init; } = 0.8f;

    public float _maxTime { get; init; } = 2;

    public void AddShineObject(ShineAnimator shine) => _shineObjects.Add(shine);

    // Run on every enabling, because a routine ends with its object and the heads-up display is hidden at times.
    protected override void OnEnabled() => Run(Rotation());

    private Steps Rotation()
    {
        while (IsRunning)
        {
            yield return Wait.Seconds(Chance.Between(_minTime, _maxTime));
            _ready.Clear();
            _ready.AddRange(_shineObjects);
            _ready.RemoveAll(static member => !member.CanShine());
            if (_ready.Count > 0)
            {
                Chance.Pick(_ready).Shine();
            }
        }
    }
}
