namespace vorbelt.ObjectiveSystem;

/// <summary>The side of an element from which a hand points at it.</summary>
public enum HandIndicatorPosition
{
    Top,
    Bottom,
    Right,
}
