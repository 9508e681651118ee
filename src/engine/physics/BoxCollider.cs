namespace Crustworks.Engine.Physics;

/// <summary>An upright box around its object, which queries on its layer can find. It follows the object's position only.</summary>
public sealed class BoxCollider(CollisionLayer layer, Vector3 size, Vector3 centre = default) : Component
{
    public Bounds Bounds => new(Object.Position + centre, size / 2);

    protected override void OnEnabled() => layer.Members.Add(this);

    protected override void OnDisabled() => layer.Members.Remove(this);
}
