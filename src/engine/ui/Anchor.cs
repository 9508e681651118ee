namespace Crustworks.Engine.Ui;

/// <summary>The nine named points of a rectangle, and the ways to place an element by them.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);

    public static Vector2 Top => new(0.5f, 1);

    public static Vector2 TopRight => new(1, 1);

    public static Vector2 Left => new(0, 0.5f);

    public static Vector2 Centre => new(0.5f, 0.5f);

    public static Vector2 Right => new(1, 0.5f);

    public static Vector2 BottomLeft => new(0, 0);

    public static Vector2 Bottom => new(0.5f, 0);

    public static Vector2 BottomRight => new(1, 0);

    /// <summary>Puts the element's pivot (its middle, unless changed) at an offset from a point of its parent.</summary>
    public static T At<T>(this T element, Vector2 anchor, float x = 0, float y = 0)
        where T : Element
    {
        (element.AnchorMin, element.AnchorMax, element.Offset) = (anchor, anchor, new(x, y));
        return element;
    }

    /// <summary>Puts the element's pivot at an offset from the middle of its parent.</summary>
    public static T At<T>(this T element, float x, float y)
        where T : Element => element.At(Centre, x, y);

    public static T Sized<T>(this T element, float width, float height)
        where T : Element
    {
        element.Size = new(width, height);
        return element;
    }

    /// <summary>Covers the parent, less a margin on each side.</summary>
    public static T Stretched<T>(this T element, float marginX = 0, float marginY = 0)
        where T : Element
    {
        (element.AnchorMin, element.AnchorMax, element.Size) = (BottomLeft, TopRight, new(-2 * marginX, -2 * marginY));
        return element;
    }
}
