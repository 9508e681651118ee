namespace Crustworks.Content.Models;

public static class Placing
{
    /// <summary>Adds a child that shows a mesh.</summary>
    public static Model Show(this SceneObject parent, Mesh mesh, Vector3 at = default, float yaw = 0, bool castsShadow = true, Material? material = null) =>
        parent.Add(new Model(mesh) { LocalPosition = at, LocalRotation = Space.Yaw(yaw), CastsShadow = castsShadow, Material = material ?? new() });

    /// <summary>Switches an object off while it is being built.</summary>
    public static T Hidden<T>(this T target)
        where T : SceneObject
    {
        target.Active = false;
        return target;
    }

    /// <summary>The material of something that hasn't been bought yet.</summary>
    public static Material Ghost() => new() { Colour = Palette.Ghost, Bleach = 0.66f, Glow = 0.1f };
}
