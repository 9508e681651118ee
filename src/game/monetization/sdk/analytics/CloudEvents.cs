/*
 * Builds cloud-analytics events and hands them to the service. SendEvent logs at once, while both
 * revenue overloads end in SendImpression, which polls the manager until analytics is ready. The
 * revenue callers do not wait for that, so several impressions may be pending at the same time.
 */
namespace BrevantSDK.Modules.Events;

/// <summary>The senders of cloud-analytics events. Revenue waits until that service is ready.</summary>
public static class CloudEvents
{
    private const float SecondsBetweenPolls = 1;

    /// <summary>
    /// There is no readiness check here; a caller that needs one makes it first.
    /// </summary>
    public static void SendEvent(string name, params EventParameter[] parameters) => OutsideServices.Current.CloudAnalytics.LogEvent(name, parameters);

    public static void SendEvent(string name, string parameterName, object parameterValue) =>
        SendEvent(name, new EventParameter(parameterName, parameterValue));

    public static void RevenuePaidEvent(AdInfo impression) =>
        SendImpression(OutsideServices.Current.Mediation.Name, impression, AnalyticsHandler.MediationCurrency).Detach();

    public static void RevenuePaidEvent(AdValue value, string id, string adFormat)
    {
        string service = OutsideServices.Current.AppOpen.Name;
        // The app-open value is wrapped in an AdInfo so that both overloads share one sender. The
        // service name is given for the platform and in the AdInfo as well.
        SendImpression(service, new AdInfo(id, adFormat, service, Revenue: value.Amount), value.CurrencyCode).Detach();
    }

    private static async Task SendImpression(string platform, AdInfo impression, string currency)
    {
        // The condition reads the manager's instance anew on each poll. If the wait ends with
        // false, the impression is dropped.
        if (await Tasks.Until(static () => BrevantSdkManagerBase.Instance.IsAnalyticsReady, SecondsBetweenPolls))
        {
            SendEvent(
                "ad_impression",
                new("ad_platform", platform),
                new("ad_source", impression.Network),
                new("ad_unit_name", impression.AdUnitId),
                new("ad_format", impression.Format),
                new("value", impression.Revenue),
                new("currency", currency));
        }
    }
}
