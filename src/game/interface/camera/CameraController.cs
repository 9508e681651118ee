namespace Crustworks.Interface;

/// <summary>Scripted camera moves. It sits on the rig, and the player cannot drag or zoom while one runs.</summary>
public sealed class CameraController : Singleton<CameraController>
{
    private const float FirstConveyorSeconds = 1.5f;
    private const float TableFocusSeconds = 0.5f;
    private const float TableFieldOfView = 43;

    private float startFOV;
    private bool _isCloseUp;
    private Tween? _zoom;

    public required DragCamera _dragCamera { get; init; }

    public required PinchCameraZoom _pinchCameraZoom { get; init; }

    public required SceneObject _firstConveyor { get; init; }

    public Vector3 _panOffset { get; init; }

    /// <summary>How long a pan takes, in seconds.</summary>
    public float _panningSpeed { get; init; } = 1.5f;

    public float _panningStay { get; init; } = 1.5f;

    public void Pan(Vector3 panPosition, Action? onPanComplete) =>
        Glide(AtOwnHeight(panPosition), _panningSpeed).Then(onPanComplete).Then(ActivateCamMovement);

    public void Pan(Vector3 panPosition, float speed) => Glide(AtOwnHeight(panPosition), speed).Then(ActivateCamMovement);

    public void PanTowardsFirstConveyor() => Pan(_firstConveyor.Position, FirstConveyorSeconds);

    public void PanCam(Vector3 panPosition, bool activateCamMovementAtEnd, Action? onPanComplete) =>
        Glide(OffsetTarget(panPosition), _panningSpeed).Then(activateCamMovementAtEnd ? ActivateCamMovement : null).Then(onPanComplete);

    public void PanAndGetBack(Vector3 panPosition, Action? onPanComplete)
    {
        var origin = Object.Position;
        Glide(OffsetTarget(panPosition), _panningSpeed)
            .Then(onPanComplete)
            .Then(() => Glide(origin, _panningSpeed).After(_panningStay).Then(ActivateCamMovement));
    }

    /// <summary>Moves in on a table. Dragging and zooming stay off until <see cref="ActivateCamMovement"/>.</summary>
    public void FocusCameraOnTable(Vector3 panPosition, Action? onPanComplete)
    {
        Glide(OffsetTarget(panPosition), TableFocusSeconds);

        // A close-up that begins before the last one has widened again keeps the player's own zoom to return to.
        if (!_isCloseUp)
        {
            startFOV = _pinchCameraZoom.Camera.FieldOfView;
            _isCloseUp = true;
        }

        ZoomTo(TableFieldOfView, TableFocusSeconds).Then(onPanComplete);
    }

    public void FocusOut() => ZoomTo(startFOV, _panningSpeed).Then(() => _isCloseUp = false);

    public void ActivateCamMovement() => SetCamMovement(true);

    private void SetCamMovement(bool isFree) => _dragCamera.Enabled = _pinchCameraZoom.Enabled = isFree;

    private Vector3 AtOwnHeight(Vector3 position) => position with { Y = Object.Position.Y };

    private Vector3 OffsetTarget(Vector3 position) => AtOwnHeight(position) + _panOffset;

    private Tween Glide(Vector3 target, float seconds)
    {
        SetCamMovement(false);
        return Object.MoveTo(target, seconds).Eased(Ease.Linear);
    }

    /// <summary>Replaces the zoom that is running, if one is.</summary>
    private Tween ZoomTo(float fieldOfView, float seconds)
    {
        var camera = _pinchCameraZoom.Camera;
        _zoom?.Kill();
        return _zoom = camera.Object.ValueTo(() => camera.FieldOfView, value => camera.FieldOfView = value, fieldOfView, seconds).Eased(Ease.Linear);
    }
}
