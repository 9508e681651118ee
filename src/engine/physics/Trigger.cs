namespace Crustworks.Engine.Physics;

/// <summary>An upright box that reports each collider of a layer once, in the fixed step that finds it inside.</summary>
public sealed class Trigger(CollisionLayer layer, Vector3 size) : Component, IFixedStep
{
    private List<BoxCollider> _inside = [];
    private List<BoxCollider> _wereInside = [];

    public event Action<BoxCollider>? Entered;

    public void FixedStep()
    {
        (_inside, _wereInside) = (_wereInside, _inside);
        _inside.Clear();
        var bounds = new Bounds(Object.Position, size / 2);
        foreach (var collider in layer.Members)
        {
            if (CollisionLayer.Overlap(bounds, collider.Bounds))
            {
                _inside.Add(collider);
            }
        }

        foreach (var collider in _inside)
        {
            if (!_wereInside.Contains(collider))
            {
                Entered?.Invoke(collider);
            }
        }
    }
}
