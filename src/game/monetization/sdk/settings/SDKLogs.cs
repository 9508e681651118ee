/*
 * Sends each message to the matching Log level through Write, which reads the InternalLogs switch
 * on every call, so settings replaced during the run take effect at once.
 */
namespace BrevantSDK.Utilites;

/// <summary>The service layer's log, silent unless its settings switch it on.</summary>
public static class SDKLogs
{
    private const string Prefix = "<b><color=#22a7f0>SDK Log : </color></b>";

    public static void ShowMessage(string text) => Write(Log.Info, text);

    public static void ShowWarning(string text) => Write(Log.Warning, text);

    public static void ShowError(string text) => Write(Log.Error, text);

    private static void Write(Action<string> log, string text)
    {
        if (SDKSettings.Instance.InternalLogs)
        {
            log(Prefix + text);
        }
    }
}
