/*
 * Makes the camera and the components that move it, and joins them in one constructor. Drag and
 * zoom both sit on the rig, which starts at height 0, so the bounds of the floor plan limit the
 * point looked at and not the lens above it. The controller gets both and is queued for start-up
 * before the input and the culling.
 */
namespace Crustworks.Content.Scenes;

/// <summary>The camera. The rig stands on the point that is looked at, and the lens is its child.</summary>
public sealed class CameraRig
{
    private const float Pitch = 54;
    private const float Distance = 19;

    /// <summary>Holds the start of the first line, with its buttons clear of the heads-up display.</summary>
    private static readonly Vector3 FirstView = new(FloorPlan.LineX(0) + 0.7f, 0, FloorPlan.BeltStart - 3.8f);

    public CameraRig(SceneObject root, Initializer startup)
    {
        Rig = root.Point("Camera rig", FirstView);
        var lens = Rig.Point("Lens");
        lens.LocalAngles = new Vector3(Pitch, 0, 0);
        // The angles must be set first, because Forward follows from them. At a pitch of 54 the
        // lens ends up about 15.4 above the rig and 11.2 south of it.
        lens.LocalPosition = lens.Forward * -Distance;
        Camera = lens.Attach(new Camera { Daylight = Palette.Daylight });

        var bounds = FloorPlan.CameraBounds;
        Drag = Rig.Attach(new DragCamera
        {
            Camera = Camera,
            Damping = 24,
            Inertia = 0.72f,
            DefaultPosition = FirstView,
            XBounds = new(bounds.West, bounds.East),
            ZBounds = new(bounds.South, bounds.North),
        });
        Zoom = Rig.Attach(new PinchCameraZoom { Camera = Camera, _cameraFOVBounds = new(32, 60) });
        Controller = Rig.Attach(new CameraController { _dragCamera = Drag, _pinchCameraZoom = Zoom, _firstConveyor = root.Point("First view", FirstView) });

        startup.Add(Controller);
        startup.Add(root.Point("Input").Attach(new InputController()));
        startup.Add(root.Point("Visibility").Attach(new CullingGroupManager { _cullingCamera = Camera }));
    }

    public SceneObject Rig { get; }

    public Camera Camera { get; }

    public DragCamera Drag { get; }

    public PinchCameraZoom Zoom { get; }

    public CameraController Controller { get; }
}
