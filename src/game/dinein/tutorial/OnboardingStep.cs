namespace DineInModule;

public enum StepName
{
    None,
    UnlockFirstTable,
    ExpandArea,
}

/// <summary>One step of the restaurant's own tutorial.</summary>
public sealed class OnboardingStep
{
    public required StepName OnboardingStepName { get; init; }

    /// <summary>Without a pan the step only becomes the current one, and its start actions don't run.</summary>
    public bool panCamera { get; init; }

    public required SceneObject cameraTarget { get; init; }

    public Action? onStepStarted { get; init; }

    public Action? onStepCompleted { get; init; }
}
