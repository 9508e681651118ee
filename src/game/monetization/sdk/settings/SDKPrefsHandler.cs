/*
 * Puts typed properties over the Preferences store; nothing is cached here, so reads and writes go
 * straight to it. Flags are kept as the numbers 0 and 1 through GetFlag and SetFlag, durations and
 * times as text. The key strings are the link to what players have already stored, so changing one
 * abandons the old value.
 */
using System.Globalization;

namespace BrevantSDK.Base;

/// <summary>The service layer's preferences. A stored duration or time that doesn't parse counts as absent.</summary>
public static class SDKPrefsHandler
{
    private const string GameInstalledKey = "SDK~GameInstalled";
    private const string GameTimeKey = "SDK~GameTime";
    private const string OldRemoveAdKey = "SDK~RemoveAd";
    private const string RemoveAdKey = "SDK~RemoveAdInt";
    private const string RemoveBannerKey = "SDK~RemoveBannerAd";
    private const string LevelKey = "SDK~Level";
    private const string BackgroundTimeKey = "SDK~BackgroundTime";
    private const string DeviceIdKey = "SDK~DeviceId";

    public static bool SDKGameInstalled
    {
        get => GetFlag(GameInstalledKey);
        set => SetFlag(GameInstalledKey, value);
    }

    public static TimeSpan? SDKGameTime
    {
        // The "c" format is the same in every culture: 1 day, 2 hours and 3 minutes is 1.02:03:00.
        get => TimeSpan.TryParseExact(Preferences.GetText(GameTimeKey), "c", CultureInfo.InvariantCulture, out var total) ? total : null;
        set => Preferences.Set(GameTimeKey, value?.ToString("c") ?? "");
    }

    /// <summary>
    /// Covers interstitial and app-open advertisements. At start-up the manager sets it, together
    /// with the banner flag, when the old single flag was bought.
    /// </summary>
    public static bool SDKRemoveAdInt
    {
        get => GetFlag(RemoveAdKey);
        set => SetFlag(RemoveAdKey, value);
    }

    public static bool SDKRemoveBannerAd
    {
        get => GetFlag(RemoveBannerKey);
        set => SetFlag(RemoveBannerKey, value);
    }

    public static int SDKLevel
    {
        get => Preferences.GetInt(LevelKey, 1);
        set => Preferences.Set(LevelKey, value);
    }

    /// <summary>When the game last went to the background, in universal time.</summary>
    public static DateTime? SDKBackgroundTime
    {
        // The text carries neither zone nor fractions of a second, so the value comes back with an
        // unspecified Kind.
        get => DateTime.TryParse(Preferences.GetText(BackgroundTimeKey), CultureInfo.CurrentCulture, out var time) ? time : null;
        set => Preferences.Set(BackgroundTimeKey, value?.ToString(CultureInfo.CurrentCulture) ?? "");
    }

    /// <summary>Older installs kept one flag for all advertisements.</summary>
    public static bool HasRemoveAdsPref => Preferences.Has(OldRemoveAdKey);

    public static bool IsRemoveAdOldPurchased => GetFlag(OldRemoveAdKey);

    /// <summary>Random digits made at the first start. They say nothing about the machine.</summary>
    public static string DeviceId
    {
        get
        {
            if (Preferences.GetText(DeviceIdKey).Length == 0)
            {
                // Each half is padded to eight hex digits, 255 becoming 000000ff, so the
                // identifier has 16 characters. Storing it keeps later reads the same.
                Preferences.Set(DeviceIdKey, $"{Chance.Int(0, int.MaxValue):x8}{Chance.Int(0, int.MaxValue):x8}");
            }

            return Preferences.GetText(DeviceIdKey);
        }
    }

    private static bool GetFlag(string key) => Preferences.GetInt(key) != 0;

    private static void SetFlag(string key, bool value) => Preferences.Set(key, value ? 1 : 0);
}
