/*
 * Init shows the panel if the game is offline, waits until InternetAvailable holds, runs the
 * callback that continues the start-up, and then stays in StartChecking. A loss is latched in
 * _onRetry, so the network coming back is not enough: OnRetry must also be called. The waits come
 * from Tasks and use real time, so checking goes on while Clock.Scale is 0.
 */
namespace BrevantSDK.Utilites;

/// <summary>The connection gate. It holds the start-up, and later pauses the game, until the player retries while online.</summary>
public sealed class InternetChecker : Component
{
    private const float SecondsBetweenGatePolls = 0.5f;
    private const float SecondsBetweenChecks = 2;

    /// <summary>False from the moment a lost connection is noticed until a retry succeeds.</summary>
    private static bool _onRetry = true;

    public static bool InternetAvailable => NetworkAvailable && _onRetry;

    public required SceneObject _noInternetPanel { get; init; }

    public string ReachabilityText { get; private set; } = "";

    private static bool NetworkAvailable => OutsideServices.Current.Network.IsReachable;

    public async Task Init(CallBack callBack)
    {
        _onRetry = NetworkAvailable;
        Object.Name = "SDK~Internet Checker";
        ShowPanel(!InternetAvailable);
        await Tasks.Until(static () => InternetAvailable, SecondsBetweenGatePolls);
        callBack();
        await StartChecking();
    }

    public async Task StartChecking()
    {
        while (await Tasks.Delay(SecondsBetweenChecks))
        {
            // While _onRetry is true this can only mean that the network is gone. Clearing it
            // below makes the pause happen once per loss.
            if (_onRetry && !InternetAvailable)
            {
                Clock.Scale = 0;
                _onRetry = false;
                ShowPanel(true);
            }
        }
    }

    public void OnRetry()
    {
        // Must come before InternetAvailable is read, which depends on it. If still offline, the
        // pause and the panel stay.
        _onRetry = NetworkAvailable;
        SDKLogs.ShowMessage($"Internet Available {InternetAvailable}");
        if (InternetAvailable)
        {
            Clock.Scale = 1;
            ShowPanel(false);
        }
    }

    private void ShowPanel(bool isOffline)
    {
        ReachabilityText = isOffline ? "Not Reachable" : "Connected";
        _noInternetPanel.Active = isOffline;
    }
}
