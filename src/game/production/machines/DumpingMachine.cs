namespace Crustworks.Production;

/// <summary>Hooks empty trays off the belt, whether or not anyone is watching.</summary>
public sealed class DumpingMachine : StrokeMachine
{
    private const float DumpedScale = 0.5f;
    private const float ShrinkDelayShare = 0.15f;

    /// <summary>The tray of the running stroke, until it is back in its pool.</summary>
    private PizzaObject? _caught;

    /// <summary>The point on the arm that carries a tray away.</summary>
    public required SceneObject _parentToGetPizza { get; init; }

    public required ProductionConveyor _productionConveyor { get; init; }

    protected override Vector3 Axis => Vector3.UnitZ;

    protected override bool CanWork(PizzaObject tray) => tray.IsEmpty();

    protected override void Animate()
    {
        // A stroke that is cut off must still get rid of its tray.
        Discard();
        _caught = Tray;
        _caught.SetColliderState(false);
        Stroke();
    }

    protected override void OnArmArrived()
    {
        var tray = _caught!;
        TakeOffBelt(tray);
        tray.GetTransform().ScaleTo(DumpedScale, _animationDuration * (1 - ShrinkDelayShare)).After(_animationDuration * ShrinkDelayShare);
    }

    protected override void OnArmReturned() => Discard();

    private void TakeOffBelt(PizzaObject tray)
    {
        tray.StopMovingPizza();
        tray.Object.Reparent(_parentToGetPizza);
        _productionConveyor.DumpPizza(tray);

        // Leaving the belt resets a tray, collider and all, and no beam may see it on its way to the bin.
        tray.SetColliderState(false);
    }

    private void Discard()
    {
        if (_caught is not { } tray)
        {
            return;
        }

        _caught = null;
        if (tray.canFollowPath)
        {
            TakeOffBelt(tray);
        }

        tray.Object.ReturnToPool();
    }
}
