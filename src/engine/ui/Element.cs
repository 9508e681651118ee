namespace Crustworks.Engine.Ui;

/// <summary>
/// A rectangle on the screen, in canvas units with y up. It is centred on its parent unless anchored otherwise.
/// Its local position is its anchored position, and its scale and its turn about z apply around its pivot.
/// </summary>
public class Element(string name = "Element") : SceneObject(name)
{
    /// <summary>The corners of the part of the parent that this element hangs on, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;

    public Vector2 AnchorMax { get; set; } = Anchor.Centre;

    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>The size, added to the span between the anchors when they are apart.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The anchored position: where the pivot lies, measured from the anchors.</summary>
    public Vector2 Offset
    {
        get => new(LocalPosition.X, LocalPosition.Y);
        set => LocalPosition = new(value, 0);
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The opacity of this element and everything in it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>The tint of this element's own picture or text.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>A press here reaches nothing behind this element.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>When false, no button in this element answers a click. They still block the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Children are drawn and hit only inside this element's upright rectangle.</summary>
    public bool ClipsChildren { get; init; }

    /// <summary>The size as laid out.</summary>
    public virtual Vector2 Extent => ParentExtent * (AnchorMax - AnchorMin) + Size;

    /// <summary>From this element's space, whose origin is its bottom left corner, to the canvas.</summary>
    public virtual Matrix3x2 ToCanvas => Parent is Element parent ? ToParent * parent.ToCanvas : ToParent;

    public Matrix3x2 ToParent => AroundPivot * Matrix3x2.CreateTranslation(AnchorPoint + Offset);

    /// <summary>Where the pivot lies on the canvas.</summary>
    public Vector2 CanvasPosition
    {
        get => Vector2.Transform(Pivot * Extent, ToCanvas);
        set => Offset = OffsetOf(value);
    }

    public Vector2 CanvasCentre => Vector2.Transform(Extent / 2, ToCanvas);

    private protected Matrix3x2 AroundPivot =>
        Matrix3x2.CreateTranslation(-Pivot * Extent) * Matrix3x2.CreateScale(Scale.X, Scale.Y)
        * (LocalRotation.IsIdentity ? Matrix3x2.Identity : Matrix3x2.CreateRotation(2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W)));

    private Vector2 ParentExtent => (Parent as Element)?.Extent ?? Vector2.Zero;

    private Vector2 AnchorPoint => ParentExtent * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>The anchored position that would put this element's pivot on a canvas point.</summary>
    public Vector2 OffsetOf(Vector2 canvasPoint) =>
        Parent is Element parent && Matrix3x2.Invert(parent.ToCanvas, out var inverse) ? Vector2.Transform(canvasPoint, inverse) - AnchorPoint : Offset;

    public bool Contains(Vector2 canvasPoint)
    {
        if (!Matrix3x2.Invert(ToCanvas, out var inverse))
        {
            return false;
        }

        var point = Vector2.Transform(canvasPoint, inverse);
        return Vector2.GreaterThanOrEqualAll(point, Vector2.Zero) && Vector2.LessThanOrEqualAll(point, Extent);
    }

    /// <summary>Moves under another element without moving on the screen.</summary>
    public override void Reparent(SceneObject? parent)
    {
        var (position, extent) = (CanvasPosition, Extent);
        (parent ?? Stage.Scene).Add(this);
        Size += extent - Extent;
        CanvasPosition = position;
    }
}
