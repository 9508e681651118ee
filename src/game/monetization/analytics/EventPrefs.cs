namespace Crustworks.Monetization;

/// <summary>What the event senders must remember across restarts.</summary>
public static class EventPrefs
{
    /// <summary>The number that the next side-machine unlock carries.</summary>
    public static int incrementalMachineNumber
    {
        get => Preferences.GetInt("incrementalMachineNumber", 1);
        set => Preferences.Set("incrementalMachineNumber", value);
    }

    /// <summary>The number that the next unlock of a line or an area carries.</summary>
    public static int incrementalConveyorUnlockNumber
    {
        get => Preferences.GetInt("incrementalConveyorUnlockNumber", 1);
        set => Preferences.Set("incrementalConveyorUnlockNumber", value);
    }

    /// <summary>Pizza income that is not reported yet. It goes out in one lump before the next purchase.</summary>
    public static int sourceEarnedInInterval
    {
        get => Preferences.GetInt("SourceEarnedInInterval");
        set => Preferences.Set("SourceEarnedInInterval", value);
    }

    public static bool isFirstLaunch
    {
        get => Preferences.GetText("isFirstLaunch", "true") == "true";
        set => Preferences.Set("isFirstLaunch", value ? "true" : "false");
    }
}
