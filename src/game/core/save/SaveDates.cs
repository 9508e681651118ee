using System.Globalization;

namespace Crustworks.Core;

/// <summary>
/// The save's dates, in one form whatever the device's culture. Older versions wrote them in the culture of the moment,
/// which may be another one, with another calendar, by the time they are read.
/// </summary>
public static class SaveDates
{
    private const string Form = "MM/dd/yyyy HH:mm:ss";

    /// <summary>
    /// Set once the save's dates are in <see cref="Form"/>. Until then they are in an older version's culture, where
    /// "03/06/2030" may well mean the 3rd of June.
    /// </summary>
    private const string FormKey = "SaveDateForm";

    public static string Write(DateTime time) => time.ToString(Form, CultureInfo.InvariantCulture);

    public static bool TryRead(string? text, out DateTime time) =>
        DateTime.TryParseExact(text, Form, CultureInfo.InvariantCulture, DateTimeStyles.None, out time) || ReadAsBefore(text, out time);

    /// <summary>Puts the dates of a stored record from an older version into the one form, reading them as that version did.</summary>
    internal static void Adopt(SaveData? record)
    {
        if (record is not null && !Preferences.Has(FormKey))
        {
            record.TargetTime = ReadAsBefore(record.TargetTime, out var end) ? Write(end) : record.TargetTime;
            record.LastPlayedTime = ReadAsBefore(record.LastPlayedTime, out var last) ? Write(last) : record.LastPlayedTime;
        }

        Preferences.Set(FormKey, 1);
    }

    private static bool ReadAsBefore(string? text, out DateTime time) =>
        DateTime.TryParse(text, CultureInfo.CurrentCulture, out time) || DateTime.TryParse(text, CultureInfo.InvariantCulture, out time);
}
