namespace Crustworks.Production;

/// <summary>A beam across the belt that reports each tray to its station once.</summary>
public sealed class Raycaster : Component, IFrameUpdate
{
    private const float ShortestDirection = 1e-5f;

    private SceneObject? _lastThingHit;

    public required Machine _machine { get; init; }

    public Vector3 _originOffset { get; init; }

    public required Vector3 _rayDirection { get; init; }

    public required float maxDistance { get; init; }

    public required CollisionLayer targetLayer { get; init; }

    /// <summary>Ignores empty trays until the first filled one, which puts the station in step with the dough dropper.</summary>
    public bool _shouldWaitForAFilledPizza { get; set; }

    public void FrameUpdate()
    {
        float length = _rayDirection.Length();
        if (length <= ShortestDirection
            || targetLayer.Cast(Object.Position + _originOffset, _rayDirection / length, maxDistance) is not { Object: var hit }
            || hit == _lastThingHit)
        {
            return;
        }

        _lastThingHit = hit;
        if (hit.Find<PizzaObject>() is { } tray && !(_shouldWaitForAFilledPizza && tray.IsEmpty()))
        {
            _shouldWaitForAFilledPizza = false;
            _machine.OnPizzaEnter(tray);
        }
    }
}
