namespace Crustworks.Production;

/// <summary>A station whose arm strikes out at the tray, pauses and springs back.</summary>
public abstract class StrokeMachine : Machine
{
    private readonly Action _turnBack;
    private readonly Action _returned;
    private Vector3 _restPosition;

    protected StrokeMachine() => (_turnBack, _returned) = (TurnBack, OnArmReturned);

    /// <summary>How far the arm travels along <see cref="Axis"/>.</summary>
    public required float _moveDownOffset { get; init; }

    /// <summary>The direction of travel, in the space of the arm's parent.</summary>
    protected abstract Vector3 Axis { get; }

    protected override void Prepare()
    {
        base.Prepare();
        _restPosition = Arm.LocalPosition;
    }

    protected override void Animate()
    {
        if (IsArmVisible)
        {
            Stroke();
        }
        else
        {
            WorkAtOnce();
        }
    }

    /// <summary>Begins a stroke from the rest position. One that is still running is cut off, with the steps it had left.</summary>
    protected void Stroke()
    {
        Arm.CompleteTweens();
        Arm.LocalPosition = _restPosition;
        Arm.MoveLocallyBy(Axis * _moveDownOffset, _animationDuration).Eased(Ease.InExpo).Then(_turnBack);
    }

    /// <summary>Runs when the arm reaches the tray.</summary>
    protected abstract void OnArmArrived();

    /// <summary>Runs when the arm is at rest again.</summary>
    protected virtual void OnArmReturned()
    {
    }

    private void TurnBack()
    {
        OnArmArrived();
        Arm.MoveLocallyBy(Axis * -_moveDownOffset, _animationDuration).After(_animationStay).Eased(Ease.OutBack).Then(_returned);
    }
}
