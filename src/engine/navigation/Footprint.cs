namespace Crustworks.Engine.Navigation;

/// <summary>A rectangle on the ground. Like every ground point in navigation, its vectors hold x and z.</summary>
public readonly record struct Footprint(Vector2 Centre, Vector2 Size, float Yaw = 0)
{
    internal static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    internal Vector2 Corner(float signX, float signZ)
    {
        var reach = new Vector3(Size.X * signX, 0, Size.Y * signZ) / 2;
        return Centre + Flat(Vector3.Transform(reach, Space.Yaw(Yaw)));
    }
}
