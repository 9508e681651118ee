namespace Crustworks.Production;

/// <summary>Spins its object about its own vertical axis.</summary>
public sealed class Rotate : Component, IFrameUpdate
{
    /// <summary>Degrees a second.</summary>
    public float speed { get; init; } = 20;

    public void FrameUpdate() => Object.LocalRotation = Quaternion.Normalize(Object.LocalRotation * Space.Yaw(speed * Clock.Delta));
}
