namespace BrevantSDK;

/// <summary>The manager as the loading scene has it: it draws the bar, and loads the economy before the game scene opens.</summary>
public sealed class BrevantSdkManager : BrevantSdkManagerBase
{
    /// <summary>Raised when the services are as ready as they will get, just before the economy is loaded.</summary>
    public event Action? _loadCallback;

    public Label? _versionText { get; init; }

    public Picture? _loadingBarFill { get; init; }

    public required Element _loadingBarRect { get; init; }

    public float _maxLoadingBarSize { get; init; } = 608.8758f;

    public Label? _loadingText { get; init; }

    public required JsonDataHandler _jsonDataHandler { get; init; }

    /// <summary>Loads variant <see cref="_testingEconomyIndex"/>, whatever remote configuration says.</summary>
    public bool _testingEconomy { get; init; }

    public int _testingEconomyIndex { get; init; }

    public override void FrameUpdate()
    {
        if (!SceneActivation)
        {
            base.FrameUpdate();
            DrawProgress();
        }
    }

    protected override void StartServices()
    {
        base.StartServices();
        _versionText?.Text = Version;
        DrawProgress();
    }

    protected override Steps LoadCallback()
    {
        _loadCallback?.Invoke();
        if (!_testingEconomy)
        {
            double deadline = Clock.Real + ServicePatience;
            yield return Wait.Until(() => RemoteConfigSetup.hasFetchingDone || Clock.Real >= deadline);
            if (!RemoteConfigSetup.hasFetchingDone)
            {
                SDKLogs.ShowWarning("Remote configuration has not answered. Starting with the stored economy variant.");
            }
        }

        yield return Wait.For(_jsonDataHandler.GetEconomyDataFromJson(_testingEconomy ? _testingEconomyIndex : GameConstants.ECONOMY_INDEX));
    }

    private void DrawProgress()
    {
        if (_loadingBarFill is not null)
        {
            _loadingBarRect.Width = _maxLoadingBarSize * LoadProgress;
        }

        _loadingText?.Text = $"{CSVReader.Text("Text.loading")}{(int)MathF.Ceiling(LoadProgress * 100)}%";
    }
}
