namespace Crustworks.Engine.Ui;

/// <summary>
/// An element pinned to a point of the world: a price, a count, a floating reward. Its local position is in its
/// parent's space. It always faces the player, is drawn over the world and under every canvas, and grows and
/// shrinks with the zoom and with its own and its ancestors' scale.
/// </summary>
public sealed class WorldTag(string name = "Tag") : Element(name)
{
    /// <summary>The world length of one of the tag's canvas units.</summary>
    public const float UnitLength = 0.0095f;

    /// <summary>The distance at which a tag has its true size. Nearer and farther ones are eased towards it, to stay readable.</summary>
    private const float ReadingDistance = 19;

    /// <summary>Drawn over every other tag, however near they are.</summary>
    public bool IsInFront { get; init; }

    public override Vector2 Extent => Size;

    public override Matrix3x2 ToCanvas
    {
        get
        {
            if (Camera.Main is not { } camera || camera.ToScreen(Position) is not { Z: > Camera.Near } screen)
            {
                return default;
            }

            float inherited = Parent!.ToWorld.Y.AsVector3().Length();
            float size = inherited * UnitLength * camera.Magnification / MathF.Sqrt(screen.Z * ReadingDistance);
            return AroundPivot * Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(screen.X, screen.Y);
        }
    }
}
