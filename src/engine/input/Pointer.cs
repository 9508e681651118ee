namespace Crustworks.Engine.Input;

/// <summary>The one finger, as this frame sees it. Positions are in canvas units, y up.</summary>
public static class Pointer
{
    public static Vector2 Position => State.Position;

    /// <summary>Pressed this frame, anywhere, even if it was released again within the frame.</summary>
    public static bool WentDown => State.WentDown;

    public static bool IsDown => State.IsDown;

    /// <summary>How far the pointer moved while down during this frame, wherever the press began.</summary>
    public static Vector2 Movement => State.Movement;

    /// <summary>The finger is down, or was during this frame, and its press did not begin on the interface.</summary>
    public static bool IsOnWorld => State.IsOnWorld;

    /// <summary>Where this frame's drag over the world began and ended. They are equal when there is none.</summary>
    public static (Vector2 From, Vector2 To) WorldDrag => State.WorldDrag;

    /// <summary>This frame's spread divided by the last one's: above 1 zooms in, and exactly 1 is no pinch.</summary>
    public static float Pinch => State.Pinch;

    /// <summary>The world object that the last tap selected, until it is deselected or the next press begins.</summary>
    public static Selectable? Selection => State.Selection;

    private static PointerState State => GameLoop.Current.Pointer;
}
