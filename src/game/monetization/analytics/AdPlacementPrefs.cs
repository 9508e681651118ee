/*
 * Keeps one saved counter per ad placement in the preferences, under a key that KeyOf supplies for
 * reading, incrementing and resetting alike. EventManager increments a counter and reports the new
 * value in the same step.
 */
namespace AdEventsSystem;

/// <summary>How many advertisements were watched at each placement since the last level-up.</summary>
public static class AdPlacementPrefs
{
    public static int GetAdCount(AdPlacementForEvents placement) => KeyOf(placement) is { } key ? Preferences.GetInt(key) : 0;

    /// <summary>Counts one more, and returns the new count.</summary>
    public static int IncrementAdCount(AdPlacementForEvents placement)
    {
        if (KeyOf(placement) is not { } key)
        {
            // A value without a key is not counted, and its zero cannot be mistaken for a real
            // count, which starts at 1.
            return 0;
        }

        int count = Preferences.GetInt(key) + 1;
        Preferences.Set(key, count);
        Preferences.Save();
        return count;
    }

    public static void ResetAllAdCounts()
    {
        foreach (var placement in Enum.GetValues<AdPlacementForEvents>())
        {
            // The null-forgiving mark relies on KeyOf having an arm for every declared member, so
            // a new placement needs one too.
            Preferences.Set(KeyOf(placement)!, 0);
        }

        Preferences.Save();
    }

    /// <summary>
    /// These texts are the saved keys, spelling included. Changing one would lose sight of the
    /// count stored under the old text.
    /// </summary>
    private static string? KeyOf(AdPlacementForEvents placement) => placement switch
    {
        AdPlacementForEvents.AutoInterstitialAd => "AutoInterstialAdsWatched",
        AdPlacementForEvents.FlyingRewardAd => "FlyingRewardedAdsWatched",
        AdPlacementForEvents.SpeedBoosterAd => "SpeedBoosterRewardedAdsWatched",
        AdPlacementForEvents.IncomeBoosterAd => "IncomeBoosterRewardedAdsWatched",
        AdPlacementForEvents.InGameCashAd => "InGameCashRewardedAdsWatched",
        AdPlacementForEvents.TemporaryDeliveryBoyAd => "TemporaryDeliveryBoyRewardedAdsWatched",
        AdPlacementForEvents.TemporaryHelperAd => "TemporaryHelperRewardedAdsWatched",
        AdPlacementForEvents.LevelUpDoubleRewardAd => "LevelUpDoubleRewardedAdsWatched",
        AdPlacementForEvents.TemporaryCleanerAd => "TemporaryCleanerRewardedAdsWatched",
        AdPlacementForEvents.X2OfflineEarningsAd => "X2OfflineEarningsRewardedAdsWatched",
        AdPlacementForEvents.ExtraCoinAd => "ExtraCoinRewardedAdsWatched",
        _ => null,
    };
}
