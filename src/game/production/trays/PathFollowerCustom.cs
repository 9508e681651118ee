namespace Crustworks.Production;

/// <summary>Something that rides a belt. It only knows its course: the line does the moving.</summary>
public abstract class PathFollowerCustom : Component
{
    public BeltPath? beltPath { get; protected set; }

    /// <summary>The z at which the ride ends.</summary>
    public float endValue { get; protected set; }

    public float _conveyorSpeed { get; protected set; }

    /// <summary>Logs the start of each ride.</summary>
    public bool canDebug { get; init; }

    public virtual void OnReachingEnd() => beltPath = null;
}
