namespace Crustworks.Engine.Scenes;

public partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _scale = Vector3.One;
    private Matrix4x4 _toWorld;
    private bool _isPlacementKnown;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            InvalidatePlacement();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            InvalidatePlacement();
        }
    }

    /// <summary>Relative to the parent.</summary>
    public Vector3 Scale
    {
        get => _scale;
        set
        {
            _scale = value;
            InvalidatePlacement();
        }
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Angles
    {
        get => Space.Angles(Rotation);
        set => Rotation = Space.Rotation(value);
    }

    public Vector3 LocalAngles
    {
        get => Space.Angles(_localRotation);
        set => LocalRotation = Space.Rotation(value);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public float Yaw => Space.YawOf(Forward);

    /// <summary>How far the last fixed step moved the object. It is drawn part of the way back, so that it doesn't judder.</summary>
    public Vector3 StepMotion { get; set; }

    public ref readonly Matrix4x4 ToWorld
    {
        get
        {
            if (!_isPlacementKnown)
            {
                var local = Matrix4x4.CreateScale(_scale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                local.Translation = _localPosition;
                _toWorld = Parent is null ? local : local * Parent.ToWorld;
                _isPlacementKnown = true;
            }

            return ref _toWorld;
        }
    }

    /// <summary>A world point in this object's space; the origin while the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(ToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Moves under another parent (or the scene itself) without moving in the world. The local scale is kept.</summary>
    public virtual void Reparent(SceneObject? parent)
    {
        var (position, rotation) = (Position, Rotation);
        (parent ?? Stage.Scene).Add(this);
        (Position, Rotation) = (position, rotation);
    }

    private void InvalidatePlacement()
    {
        if (_isPlacementKnown)
        {
            _isPlacementKnown = false;
            foreach (var child in _children)
            {
                child.InvalidatePlacement();
            }
        }
    }
}
