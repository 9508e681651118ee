namespace Crustworks.Production;

/// <summary>The moving part of a machine, and whether the camera sees it.</summary>
public sealed class ArmObject : Component
{
    public required Model _armRenderer { get; init; }

    public Model ArmRenderer => _armRenderer;

    /// <summary>Kept up to date by the <see cref="CullingGroupManager"/> once the arm is registered there.</summary>
    public bool IsVisible { get; set; }
}
