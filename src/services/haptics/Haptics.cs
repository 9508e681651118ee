namespace Crustworks.Services;

public interface IHaptics
{
    void LightImpact();

    void Vibrate();

    /// <summary>Vibrates for a set time, on a device that can.</summary>
    void Vibrate(int milliseconds);
}

/// <summary>A desktop has nothing that vibrates.</summary>
public sealed class NoHaptics : IHaptics
{
    public void LightImpact()
    {
    }

    public void Vibrate()
    {
    }

    public void Vibrate(int milliseconds)
    {
    }
}

/// <summary>The short way to the device's vibration. Callers check the player's setting first.</summary>
public static class Haptics
{
    public static void LightImpact() => OutsideServices.Current.Haptics.LightImpact();

    public static void Vibrate() => OutsideServices.Current.Haptics.Vibrate();
}
