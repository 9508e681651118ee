namespace Crustworks.Engine.Ui;

/// <summary>
/// A layer of the interface that covers the window. The reference size always fits; a window of another
/// shape adds units on one axis. Canvases with a higher order are drawn over, and hit before, lower ones.
/// </summary>
public sealed class Canvas(string name, int order = 0) : Element(name)
{
    public static Vector2 ReferenceSize => new(1080, 1920);

    public static float PixelsPerUnit => Math.Min(GameLoop.Current.ScreenSize.X / ReferenceSize.X, GameLoop.Current.ScreenSize.Y / ReferenceSize.Y);

    /// <summary>The window's size in canvas units.</summary>
    public static Vector2 ScreenSize => GameLoop.Current.ScreenSize / PixelsPerUnit;

    public int Order => order;

    /// <summary>While this canvas is active, nothing below it hears of the pointer at all.</summary>
    public bool CapturesPointer { get; init; }

    public override Vector2 Extent => ScreenSize;

    public override Matrix3x2 ToCanvas => Matrix3x2.Identity;
}
