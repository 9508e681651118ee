namespace BrevantSDK;

/// <summary>The screens that the service layer makes for itself when it first needs them.</summary>
public sealed record SDKResources
{
    public required Func<InternetChecker> InternetChecker { get; init; }

    public required Func<PrivacyPolicy> PrivacyPolicy { get; init; }

    public required Func<SceneObject> DebugConsole { get; init; }

    public required Func<SceneObject> FrameRateLabel { get; init; }
}
