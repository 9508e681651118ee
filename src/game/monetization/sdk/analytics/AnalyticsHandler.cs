/*
 * Starts game analytics, cloud analytics and attribution, and routes revenue, purchases and level
 * progress to them. Init starts all three, but cloud analytics becomes ready only after an
 * asynchronous dependency check, which then also starts remote configuration. The static methods
 * can be called without an instance at hand and reach the services through OutsideServices. Ad
 * revenue goes to attribution when that is enabled, and to CloudEvents in either case.
 */
using System.Globalization;

namespace BrevantSDK.Modules.Analytics;

/// <summary>Starts the three analytics services, and tells them what the service layer learns itself: revenue, purchases and level progress.</summary>
public sealed class AnalyticsHandler : Component
{
    /// <summary>The mediation service reports all revenue in this currency.</summary>
    public const string MediationCurrency = "USD";

    private const int CentsPerUnit = 100;

    /// <summary>The cloud analytics service takes events.</summary>
    public bool IsAnalyticsReady { get; private set; }

    private static OutsideServices Services => OutsideServices.Current;

    public static void IAPAnalytics(StoreProduct product, string token, string placement)
    {
        // Attribution hears of a purchase only when it is enabled, the device console is off and
        // the product has a token. The business event below is sent regardless.
        if (SDKSettings.Instance is { AttributionEnabled: true, DeviceConsole: false } && token.Length > 0)
        {
            Services.Attribution.TrackEvent(token, new Revenue(product.Price, product.CurrencyCode));
        }

        // Rounding comes before the cast because a cast alone cuts off the fraction: 19.99 times
        // 100 is slightly below 1999 in floating point and would become 1998.
        int cents = (int)Math.Round((double)product.Price * CentsPerUnit);
        Services.GameAnalytics.BusinessEvent(product.CurrencyCode, cents, product.Title, product.Id, placement);
        // Unlike ad revenue, this event does not wait: if cloud analytics is not ready yet, it is
        // skipped.
        if (BrevantSdkManagerBase.Instance.IsAnalyticsReady)
        {
            BrevantSdkManagerBase.InGameActionEvent("IAP Success");
        }
    }

    public static void RevenuePaidEvent(AdInfo impression)
    {
        if (Services.Attribution.IsEnabled)
        {
            Services.Attribution.TrackAdRevenue(
                new AdRevenue(Services.Mediation.Name, impression.Revenue, MediationCurrency, impression.AdUnitId, impression.Placement, impression.Network));
        }

        // Stands outside the attribution check, so cloud analytics gets the revenue even with
        // attribution off.
        CloudEvents.RevenuePaidEvent(impression);
    }

    /// <summary>
    /// The app-open variant. The value brings its own currency code, so MediationCurrency is not
    /// used here.
    /// </summary>
    public static void RevenuePaidEvent(AdValue value, string id, string adFormat)
    {
        if (Services.Attribution.IsEnabled)
        {
            Services.Attribution.TrackAdRevenue(new AdRevenue(Services.AppOpen.Name, value.Amount, value.CurrencyCode));
            SDKLogs.ShowMessage(string.Create(CultureInfo.InvariantCulture, $"SDK~App open revenue tracked: {value.Amount} {value.CurrencyCode}"));
        }

        CloudEvents.RevenuePaidEvent(value, id, adFormat);
    }

    public void Init(string attributionId)
    {
        Services.GameAnalytics.Initialize();
        Services.GameAnalytics.SubscribeToImpressions();
        // Not awaited, so attribution starts without waiting for the dependency check to end.
        CloudAnalyticsInit().Detach();
        AttributionInit(attributionId);
    }

    public void GameStartAnalytics(int levelNo, string? mode)
    {
        SendProgression(ProgressionStatus.Start, levelNo, mode);
        // Start and complete store the level number; a fail only sends its event and leaves the
        // stored level as it was.
        SDKPrefsHandler.SDKLevel = levelNo;
        SDKLogs.ShowMessage("SDK~Level " + SDKPrefsHandler.SDKLevel);
    }

    public void GameFailAnalytics(int levelNo, string? mode) => SendProgression(ProgressionStatus.Fail, levelNo, mode);

    public void GameCompleteAnalytics(int levelNo, string? mode)
    {
        SendProgression(ProgressionStatus.Complete, levelNo, mode);
        SDKPrefsHandler.SDKLevel = levelNo;
    }

    /// <summary>
    /// Only a null mode becomes "Levels"; an empty text is passed on as it is. Level 12 is sent as
    /// "Level_12".
    /// </summary>
    private static void SendProgression(ProgressionStatus status, int levelNo, string? mode) =>
        Services.GameAnalytics.ProgressionEvent(status, mode ?? "Levels", $"Level_{levelNo}");

    private static void AttributionInit(string attributionId)
    {
        if (!SDKSettings.Instance.AttributionEnabled)
        {
            SDKLogs.ShowMessage("SDK~The attribution app token is missing");
            return;
        }

        Services.Attribution.Start(new AttributionSetup(attributionId, IsProduction: true, Logs: false, SendsInBackground: true));
        SDKLogs.ShowMessage("SDK~Attribution initialized");
    }

    private async Task CloudAnalyticsInit()
    {
        SDKLogs.ShowMessage("SDK~Initializing cloud analytics");
        var status = await Services.CloudAnalytics.CheckDependenciesAsync();
        // Any other status ends the start here: IsAnalyticsReady stays false and remote
        // configuration is not started from this method.
        if (status != DependencyStatus.Available)
        {
            SDKLogs.ShowError("SDK~Cloud analytics could not resolve its dependencies: " + status);
            return;
        }

        // From here on the revenue events that poll this flag in CloudEvents can go out. It is set
        // before remote configuration starts, so they do not depend on that.
        IsAnalyticsReady = true;
        SDKLogs.ShowMessage("SDK~Cloud analytics initialized");
        BrevantSdkManagerBase.Instance.InitRemoteConfig();
    }
}
