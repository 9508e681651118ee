/*
 * Settles GameConstants.ECONOMY_INDEX when the component starts. The fetch and then the activation
 * must succeed before the remote value is read; otherwise the index stays as it is. A remote value
 * that fits no local economy gives way to the default. However the attempt ends, the flag that
 * marks it as over is set last.
 */
using System.Globalization;

namespace Crustworks.Core;

/// <summary>Asks remote configuration which economy variant to play. The loading scene waits for it.</summary>
public sealed class RemoteConfigSetup : Component
{
    /// <summary>The step is over, with or without success.</summary>
    public static bool hasFetchingDone { get; private set; }

    public async Task FetchRemoteConfigDataAsync()
    {
        var remote = OutsideServices.Current.RemoteConfiguration;
        GameLog.ShowMessage("Fetching data...");
        try
        {
            if (!await Tasks.Finishes(remote.FetchAsync(TimeSpan.Zero)))
            {
                KeepStoredVariant("FetchComplete was unsuccessful\nLastFetchStatus: Retrieval hasn't finished.");
            }
            else if (remote.LastFetchStatus == FetchStatus.Success && await Tasks.Finishes(remote.ActivateAsync()))
            {
                // The && starts the activation only after a successful fetch, so the value is read
                // once both are through.
                TakeVariant(remote);
            }
            else
            {
                KeepStoredVariant($"FetchComplete was unsuccessful\nLastFetchStatus: {remote.LastFetchStatus}");
            }
        }
        finally
        {
            // Set in a finally block so that an exception ends the wait too. The flag is static,
            // and nothing here sets it back to false.
            hasFetchingDone = true;
        }
    }

    protected override void OnStarted() => FetchRemoteConfigDataAsync().Detach();

    private static void TakeVariant(IRemoteConfiguration remote)
    {
        GameLog.ShowMessage($"Remote data loaded and ready for use. Last fetch time {remote.LastFetchTime}.");
        var value = remote.GetValue(GameConstants.ECONOMY_INDEX_REMOTECONFIG_KEY);
        // An unusable value replaces the current index with the default, whereas a failed fetch
        // leaves the index alone.
        if (LocalVariant(value.Text) is not { } variant)
        {
            variant = GameConstants.DEFAULT_ECONOMY_INDEX;
            Log.Warning($"The remote {GameConstants.ECONOMY_INDEX_REMOTECONFIG_KEY} \"{value.Text}\" is no whole number of a local economy document, so the shipped variant {variant} is played.");
        }

        GameLog.ShowMessage($"Remote Config gotten: {variant}");
        GameConstants.ECONOMY_INDEX = variant;
        GameLog.ShowMessage(SdkHelper.GetTargetEconomyVariant(variant));
    }

    /// <summary>
    /// Parsing as a double lets "2.0" pass as well as "2", and the invariant culture makes the
    /// point the decimal sign on every device. With three local economies, "2" gives 2, while "3",
    /// "-1", "1.5" and empty text give null. Without a JsonDataHandler the count is 0, so no text
    /// passes.
    /// </summary>
    private static int? LocalVariant(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double number) && double.IsInteger(number)
        && number >= 0 && number < (JsonDataHandler.Instance?.GetTotalEcnonomiesCount() ?? 0) ? (int)number : null;

    private static void KeepStoredVariant(string reason)
    {
        GameLog.ShowError(reason);
        GameLog.ShowMessage($"Remote Config gotten which was already saved: {GameConstants.ECONOMY_INDEX}");
        GameLog.ShowMessage(SdkHelper.GetTargetEconomyVariant(GameConstants.ECONOMY_INDEX));
    }
}
