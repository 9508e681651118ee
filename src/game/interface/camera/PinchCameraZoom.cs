namespace Crustworks.Interface;

/// <summary>Narrows and widens the camera's field of view with the pinch.</summary>
public sealed class PinchCameraZoom : Component, IFrameUpdate
{
    public required Camera Camera { get; init; }

    public float Sensitivity { get; set; } = 1;

    /// <summary>The narrowest and the widest field of view, in degrees.</summary>
    public required Vector2 _cameraFOVBounds { get; init; }

    public void FrameUpdate()
    {
        if (Pointer.Pinch != 1)
        {
            Camera.FieldOfView = Math.Clamp(Camera.FieldOfView / MathF.Pow(Pointer.Pinch, Sensitivity), _cameraFOVBounds.X, _cameraFOVBounds.Y);
        }
    }
}
