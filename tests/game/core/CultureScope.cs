using System.Globalization;

namespace Crustworks.Tests.Core;

/// <summary>Stands for a device that is set to another culture.</summary>
internal sealed class CultureScope : IDisposable
{
    private readonly CultureInfo _before = CultureInfo.CurrentCulture;

    private CultureScope(CultureInfo culture) => CultureInfo.CurrentCulture = culture;

    /// <summary>Made by hand, so that the tests don't depend on the cultures that a machine has.</summary>
    public CultureScope(string decimalSeparator = ",", string datePattern = "dd.MM.yyyy")
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = decimalSeparator;
        culture.NumberFormat.NumberGroupSeparator = decimalSeparator == "," ? "." : ",";
        culture.DateTimeFormat.ShortDatePattern = datePattern;
        CultureInfo.CurrentCulture = culture;
    }

    /// <summary>One of the system's cultures, with its own calendar and marks.</summary>
    public static CultureScope Named(string name) => new(new CultureInfo(name));

    public void Dispose() => CultureInfo.CurrentCulture = _before;
}
