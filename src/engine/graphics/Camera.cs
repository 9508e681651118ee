namespace Crustworks.Engine.Graphics;

/// <summary>The lens. It looks along its object's forward direction. Screen points are in canvas units, y up.</summary>
public sealed class Camera : Component
{
    public const float Near = 2;
    public const float Far = 160;

    /// <summary>The camera that is drawn, if the scene has one.</summary>
    public static Camera? Main => GameLoop.Current.Camera;

    public required Daylight Daylight { get; init; }

    /// <summary>Degrees from the bottom to the top of a window of the reference shape or wider.</summary>
    public float FieldOfView { get; set; } = 50;

    /// <summary>Canvas units per world unit, one unit in front of the lens.</summary>
    public float Magnification => Canvas.ReferenceSize.Y / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    public Matrix4x4 ViewProjection
    {
        get
        {
            Matrix4x4.Invert(Object.ToWorld, out var view);
            var extent = Canvas.ScreenSize * (Near / Magnification);
            return view * Matrix4x4.CreatePerspectiveLeftHanded(extent.X, extent.Y, Near, Far);
        }
    }

    /// <summary>Where a world point appears; z is its distance in front of the lens.</summary>
    public Vector3 ToScreen(Vector3 worldPoint)
    {
        var local = Vector3.Transform(worldPoint - Object.Position, Quaternion.Conjugate(Object.Rotation));
        return new(Canvas.ScreenSize / 2 + new Vector2(local.X, local.Y) * (Magnification / Math.Max(local.Z, 0.01f)), local.Z);
    }

    /// <summary>The point at height zero under a screen point, no farther away than the camera sees.</summary>
    public Vector3 GroundAt(Vector2 screenPoint)
    {
        var origin = Object.Position;
        var direction = Vector3.Transform(new Vector3((screenPoint - Canvas.ScreenSize / 2) / Magnification, 1), Object.Rotation);
        float distance = direction.Y < 0 ? Math.Min(Far, origin.Y / -direction.Y) : Far;
        return (origin + direction * distance) with { Y = 0 };
    }

    protected override void OnCreated() => GameLoop.Current.Camera = this;

    protected override void OnDestroyed()
    {
        if (Main == this)
        {
            GameLoop.Current.Camera = null;
        }
    }
}
