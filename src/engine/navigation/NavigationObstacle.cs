namespace Crustworks.Engine.Navigation;

/// <summary>Cuts a rectangle, centred on its object and turned with it, out of a mesh for as long as it is enabled.</summary>
/// <param name="size">Width and depth in world units, whatever the object's scale.</param>
public sealed class NavigationObstacle(NavigationMesh mesh, Vector2 size) : Component
{
    internal Footprint Footprint => new(Footprint.Flat(Object.Position), size, Object.Yaw);

    protected override void OnEnabled() => mesh.SetObstacle(this, cuts: true);

    protected override void OnDisabled() => mesh.SetObstacle(this, cuts: false);
}
