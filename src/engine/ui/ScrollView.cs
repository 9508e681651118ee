namespace Crustworks.Engine.Ui;

/// <summary>A clipped window on taller content, moved by dragging or by the wheel.</summary>
public sealed class ScrollView : Element
{
    public ScrollView()
        : base("Scroll view")
    {
        (ClipsChildren, BlocksPointer) = (true, true);
        Content = Add(new Element("Content") { AnchorMin = Anchor.TopLeft, AnchorMax = Anchor.TopRight, Pivot = Anchor.Top });
        Attach(new Glide(this));
    }

    /// <summary>As wide as the view and hung from its top. Give it a height, or a <see cref="VerticalLayout"/>.</summary>
    public Element Content { get; }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => Range > 0 ? 1 - Content.Offset.Y / Range : 1;
        set
        {
            Speed = 0;
            ScrollBy((1 - value) * Range - Content.Offset.Y);
        }
    }

    /// <summary>Canvas units a second with which the content glides on.</summary>
    internal float Speed { get; set; }

    private float Range => Math.Max(0, Content.Height - Extent.Y);

    internal void ScrollBy(float distance) => Content.Offset = Content.Offset with { Y = Math.Clamp(Content.Offset.Y + distance, 0, Range) };

    private sealed class Glide(ScrollView view) : Component, ILateUpdate
    {
        private const float Friction = 6;

        public void LateUpdate()
        {
            view.ScrollBy(Pointer.IsDown ? 0 : view.Speed * Clock.RealDelta);
            view.Speed *= MathF.Exp(-Friction * Clock.RealDelta);
        }
    }
}
