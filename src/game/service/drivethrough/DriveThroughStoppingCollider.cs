namespace Crustworks.Service;

/// <summary>The stop line at the window. A car that touches it becomes the window's orderer.</summary>
public sealed class DriveThroughStoppingCollider : Component
{
    public required Trigger StopLine { get; init; }

    public required SoundSource _audioSource { get; init; }

    protected override void OnCreated() => StopLine.Entered += OnEntered;

    private void OnEntered(BoxCollider other)
    {
        if (other.Object.Parent?.Find<DriveThroughVehicle>() is not { } car)
        {
            return;
        }

        car.StopVehicle();
        DriveThroughPoint.Instance.AssignCollector(car);
        if (TakeawayPoint.Instance.IsTakeawayInView())
        {
            AudioManager.Instance.PlaySFXOnSource(_audioSource, SFX.CarHorn, 1);
        }
    }
}
