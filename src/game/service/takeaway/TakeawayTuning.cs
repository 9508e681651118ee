/*
 * Connects the testing panel's buttons to values in GameConstants and shows those values on
 * labels. TakeawayPoint calls Wire once from its Init, and from then on each click runs a change
 * method, which writes the constant and ends in ShowValues. The constants are the only store, so
 * the labels show a change made elsewhere only after the next click.
 */
namespace Crustworks.Service;

/// <summary>The counter's controls on the testing panel. Only the spawn delay acts on the game; the two capacities are merely shown.</summary>
public sealed class TakeawayTuning
{
    private const float DelayStep = 0.1f;

    public required Button _customerCapacityIncrease { get; init; }

    public required Button _customerCapacityDecrease { get; init; }

    public required Button _workerCapacityIncrease { get; init; }

    public required Button _workerCapacityDecrease { get; init; }

    public required Button _customerDelayIncrease { get; init; }

    public required Button _customerDelayDecrease { get; init; }

    public required Label _customerCapacityText { get; init; }

    public required Label _workerCapacityText { get; init; }

    public required Label _customerSpawnDelayText { get; init; }

    /// <summary>
    /// Call this once per panel. Each call adds its handlers again, so after a second call one
    /// click would step a value twice.
    /// </summary>
    public void Wire()
    {
        _customerCapacityIncrease.Clicked += () => ChangeCustomerCapacity(1);
        _customerCapacityDecrease.Clicked += () => ChangeCustomerCapacity(-1);
        _workerCapacityIncrease.Clicked += () => ChangeWorkerCapacity(1);
        _workerCapacityDecrease.Clicked += () => ChangeWorkerCapacity(-1);
        _customerDelayIncrease.Clicked += () => ChangeDelay(DelayStep);
        _customerDelayDecrease.Clicked += () => ChangeDelay(-DelayStep);
        ShowValues();
    }

    private void ChangeCustomerCapacity(int change)
    {
        // The floor is 1, so a step down from 1 leaves 1.
        GameConstants.CUSTOMER_CAPACITY = Math.Max(1, GameConstants.CUSTOMER_CAPACITY + change);
        ShowValues();
    }

    private void ChangeWorkerCapacity(int change)
    {
        GameConstants.WORKER_CAPACITY = Math.Max(1, GameConstants.WORKER_CAPACITY + change);
        ShowValues();
    }

    /// <summary>
    /// A step that would go under 0.1 is dropped: from 0.2 a step down gives 0.1, and the next
    /// gives 0, which leaves the delay at 0.1.
    /// </summary>
    private void ChangeDelay(float change)
    {
        // Rounded, or steps up and down would drift to just under the least delay.
        float delay = MathF.Round(GameConstants.CUSOTMER_SPAWN_DELAY + change, 1);
        if (delay >= DelayStep)
        {
            GameConstants.CUSOTMER_SPAWN_DELAY = delay;
        }

        ShowValues();
    }

    private void ShowValues()
    {
        _customerCapacityText.Text = $"{GameConstants.CUSTOMER_CAPACITY}";
        _workerCapacityText.Text = $"{GameConstants.WORKER_CAPACITY}";
        _customerSpawnDelayText.Text = FormattableString.Invariant($"{GameConstants.CUSOTMER_SPAWN_DELAY}");
    }
}
