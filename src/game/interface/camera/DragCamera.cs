namespace Crustworks.Interface;

/// <summary>Moves the camera rig so that the ground follows the finger, within a rectangle.</summary>
public sealed class DragCamera : Component, ILateUpdate
{
    private Vector3 remainingDelta;

    /// <summary>The lens through which the finger is mapped onto the ground.</summary>
    public required Camera Camera { get; init; }

    public float Sensitivity { get; set; } = 1;

    /// <summary>How quickly the rig catches up with the finger. Below zero it follows at once.</summary>
    public float Damping { get; set; } = -1;

    /// <summary>The share of the motion, from 0 to 1, that is kept after the finger lets go.</summary>
    public float Inertia { get; set; }

    public Vector3 DefaultPosition { get; set; }

    public Vector2 XBounds { get; init; } = new(-10, 10);

    public Vector2 ZBounds { get; init; } = new(-10, 10);

    /// <summary>Glides back to <see cref="DefaultPosition"/>.</summary>
    public void ResetRotation() => remainingDelta = DefaultPosition - Object.Position;

    /// <summary>Glides to the selected world button, if there is one.</summary>
    public void MoveToSelection()
    {
        if (Pointer.Selection is { } selection)
        {
            remainingDelta += WorldPositionOf(selection.Object) - Object.Position;
        }
    }

    public void LateUpdate()
    {
        var (from, to) = Pointer.WorldDrag;
        if (from != to)
        {
            remainingDelta -= (Camera.GroundAt(to) - Camera.GroundAt(from)) * Sensitivity;
        }

        if (remainingDelta == Vector3.Zero)
        {
            return;
        }

        var position = Object.Position;
        var goal = position + remainingDelta;
        goal = goal with { X = Confine(goal.X, position.X, XBounds), Z = Confine(goal.Z, position.Z, ZBounds) };
        remainingDelta = goal - position;

        float caughtUp = Damping < 0 ? 1 : Math.Clamp(1 - MathF.Exp(-Damping * Clock.Delta), 0, 1);
        var remainder = remainingDelta * (1 - caughtUp);
        Object.Position = goal - remainder;
        if (!Pointer.IsOnWorld && Inertia > 0 && Damping > 0)
        {
            remainder = Vector3.Lerp(remainder, remainingDelta, Math.Min(Inertia, 1));
        }

        remainingDelta = remainder;
    }

    // What was left of a fling must not resume after a scripted move.
    protected override void OnDisabled() => remainingDelta = Vector3.Zero;

    // A scripted move may end outside the bounds. From there the rig can come back, but go no farther out.
    private static float Confine(float goal, float current, Vector2 bounds) => Math.Clamp(goal, Math.Min(bounds.X, current), Math.Max(bounds.Y, current));

    private static Vector3 WorldPositionOf(SceneObject part) => part is Element and not WorldTag ? WorldPositionOf(part.Parent!) : part.Position;
}
