/*
 * Holds fixed tuning values beside a few that can change while the game runs. The plain static
 * properties live in memory and start each run from their initial values. The ad timer, the worker
 * speed and the economy variant keep no copy here: each read and write goes to Preferences, with a
 * fallback for a key that isn't stored.
 */
namespace Crustworks.Core;

/// <summary>Tuning values. Times are in seconds and lengths in world units.</summary>
public static class GameConstants
{
    public const string ECONOMY_INDEX_REMOTECONFIG_KEY = "economyvariant";
    /// <summary>
    /// Serves twice: ECONOMY_INDEX falls back to it when nothing is stored, and JsonDataHandler
    /// tries it after the wanted variant. It is a position in _jsonFiles, so 2 means
    /// economy/variant-2.json, and reordering that list changes its meaning.
    /// </summary>
    public const int DEFAULT_ECONOMY_INDEX = 2;

    public const string LEVEL_2_ATTRIBUTION_TOKEN = "lvl002";
    public const string LEVEL_3_ATTRIBUTION_TOKEN = "lvl003";
    public const string LEVEL_4_ATTRIBUTION_TOKEN = "lvl004";
    public const string LEVEL_5_ATTRIBUTION_TOKEN = "lvl005";
    public const string LEVEL_6_ATTRIBUTION_TOKEN = "lvl006";
    public const string LEVEL_7_ATTRIBUTION_TOKEN = "lvl007";
    public const string LEVEL_8_ATTRIBUTION_TOKEN = "lvl008";
    public const string LEVEL_9_ATTRIBUTION_TOKEN = "";
    public const string LEVEL_10_ATTRIBUTION_TOKEN = "";
    public const string LEVEL_11_ATTRIBUTION_TOKEN = "";
    public const string CLEANER_ATTRIBUTION_TOKEN = "";
    public const string DELIVERY_BOY_ATTRIBUTION_TOKEN = "hire01";
    public const string WORKER_ATTRIBUTION_TOKEN = "hire02";

    public const string DIMENSION_STRING_FOR_TAKEAWAY_UNLOCK = "Takeaway_Unlocked";
    public const string DIMENSION_STRING_FOR_DRIVETHRU_UNLOCK = "DriveThru_Unlocked";
    public const string DIMENSION_STRING_FOR_DINEIN_UNLOCK = "DineIn_Unlocked";

    public const float PLAYER_LOOK_ROTATION_CORRECTION_TIME = 0.15f;
    public const int MAX_WORKERS_COUNT = 2;
    public const float DELAY_BEFORE_CLEANINGTABLE = 3;

    public const float PIZZA_COLLECTION_TWEEN_DURATION = 0.5f;
    public const float PIZZA_DISTRIBUTION_INTERVAL = 0.1f;
    public const float DISTANCE_BETWEEN_STACK_OBJECTS = 0.1f;
    public const float SCALE_DOWN_MULTIPLIER = 0.15f;
    public const float SCALE_UP_DURATION = 0.15f;
    public const float SPAWN_UP_OFFSET = 0.5f;

    public const float VEHICLE_SPEED = 2;
    public const float VEHICLE_DISTANCE_TO_MAINTAIN = 4;
    public const float VEHICLE_DECELERATION_RATE = 10;

    public const int OFFLINE_MINUTES_MIN = 2;
    public const int OFFLINE_MINUTES_MAX = 120;
    public const int OFFLINE_MAX_EARNINGS = 10000;

    /// <summary>
    /// The names count from 1 and the list from 0, so entry 6 is conveyor_7_Unlocked. There are as
    /// many entries as EconomyCheck.LineCount.
    /// </summary>
    public static IReadOnlyList<string> DIMENSION_STRINGS_FOR_CONVEYOR_UNLOCK { get; } =
    [
        "conveyor_1_Unlocked", "conveyor_2_Unlocked", "conveyor_3_Unlocked", "conveyor_4_Unlocked",
        "conveyor_5_Unlocked", "conveyor_6_Unlocked", "conveyor_7_Unlocked",
    ];

    public static int CUSTOMER_CAPACITY { get; set; } = 10;

    /// <summary>A copy for the tuning display. Workers take their capacity from the economy.</summary>
    public static int WORKER_CAPACITY { get; set; } = 1;

    /// <summary>A copy for the tuning display. The number of customers in play follows the economy.</summary>
    public static int MAX_CUSTOMERS_COUNT { get; set; } = 5;

    /// <summary>
    /// Has no initial value, so it reads 0 until something sets it.
    /// </summary>
    public static float CUSOTMER_SPAWN_DELAY { get; set; }

    public static string AUTO_ADS_TIMER
    {
        // Kept as text, so a caller that needs a number has to parse it.
        get => Preferences.GetText("AutoAdsTimer", "90");
        set => Preferences.Set("AutoAdsTimer", value);
    }

    public static float WORKER_SPEED
    {
        get => Preferences.GetFloat("WorkerSpeed", 1);
        set => Preferences.Set("WorkerSpeed", value);
    }

    /// <summary>The economy variant: 0 is the baseline.</summary>
    public static int ECONOMY_INDEX
    {
        // With nothing stored this gives 2, not the baseline 0. The number isn't limited to the
        // known variants: for a stored 5, LoadLocal finds no file, logs a warning and goes on to
        // the default.
        get => Preferences.GetInt("EconomyIndex", DEFAULT_ECONOMY_INDEX);
        set => Preferences.Set("EconomyIndex", value);
    }
}
