using System.Globalization;

namespace Crustworks.Core;

/// <summary>The save's dates are written in the device's culture, which may be another one by the time they are read.</summary>
public static class SaveDates
{
    public static string Write(DateTime time) => time.ToString(CultureInfo.CurrentCulture);

    public static bool TryRead(string? text, out DateTime time) =>
        DateTime.TryParse(text, CultureInfo.CurrentCulture, out time) || DateTime.TryParse(text, CultureInfo.InvariantCulture, out time);
}
