/*
 * Puts a coloured prefix before each message and passes it to the log, testing the switches in
 * GameData at every call.
 */
namespace Crustworks.Core;

/// <summary>The debug log, which <see cref="GameData"/> can switch off.</summary>
public static class GameLog
{
    private const string Prefix = "<b><color=#22a7f0>Game Log : </color></b>";
    private const string InitPrefix = "<b><color=#00be0e>Game Log : </color></b>";

    public static void ShowMessage(string message) => Show(Log.Info, message);

    public static void ShowWarning(string message) => Show(Log.Warning, message);

    public static void ShowError(string message) => Show(Log.Error, message);

    /// <summary>
    /// Obeys InitLogs alone, so these lines can appear while EnableLogs silences the rest.
    /// </summary>
    public static void InitMessage<T>()
    {
        if (GameData.Instance.InitLogs)
        {
            Log.Info($"{InitPrefix}{typeof(T).Name} Initialized!");
        }
    }

    /// <summary>
    /// The caller passes the log method for its severity, which keeps the switch and prefix in one
    /// place.
    /// </summary>
    private static void Show(Action<string> write, string message)
    {
        if (GameData.Instance.EnableLogs)
        {
            write(Prefix + message);
        }
    }
}
