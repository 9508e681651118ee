/*
 * Turns an impact style into a vibration time in milliseconds, reading the player's haptic flag at
 * each call, so a changed setting counts from the next impact.
 */
namespace Crustworks.Core;

public enum ImpactStyle
{
    Heavy,
    Medium,
    Light,
    Soft,
    Rigid,
}

/// <summary>A vibration whose length suits an impact, if the player wants vibrations.</summary>
public static class HapticFeedback
{
    public static void Generate(ImpactStyle style)
    {
        if (SaveData.Instance.Haptic)
        {
            OutsideServices.Current.Haptics.Vibrate(Milliseconds(style));
        }
    }

    /// <summary>
    /// Rigid takes the default, 50, between Soft and Light.
    /// </summary>
    private static int Milliseconds(ImpactStyle style) => style switch
    {
        ImpactStyle.Heavy => 100,
        ImpactStyle.Medium => 80,
        ImpactStyle.Light => 60,
        ImpactStyle.Soft => 40,
        _ => 50,
    };
}
