using System.Globalization;

namespace Crustworks.Tests.Core;

/// <summary>Stands for a device that is set to another culture.</summary>
internal sealed class CultureScope : IDisposable
{
    private readonly CultureInfo _before = CultureInfo.CurrentCulture;

    /// <summary>Made by hand, so that the tests don't depend on the cultures that a machine has.</summary>
    public CultureScope(string decimalSeparator = ",", string datePattern = "dd.MM.yyyy")
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = decimalSeparator;
        culture.NumberFormat.NumberGroupSeparator = decimalSeparator == "," ? "." : ",";
        culture.DateTimeFormat.ShortDatePattern = datePattern;
        CultureInfo.CurrentCulture = culture;
    }

    public void Dispose() => CultureInfo.CurrentCulture = _before;
}
