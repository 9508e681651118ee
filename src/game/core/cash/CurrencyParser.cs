using System.Globalization;

namespace Tovik.Utils;

public static class CurrencyParser
{
    /// <summary>The markup that shows the cash icon in a label.</summary>
    public const string CashIcon = "<sprite=0>";

    /// <summary>The short form of an amount: 999, 1.5K, 1.23M, 2B.</summary>
    public static string FormatCashAmount(float amount)
    {
        var (unit, suffix) = amount switch
        {
            >= 1e9f => (1e9f, "B"),
            >= 1e6f => (1e6f, "M"),
            >= 1e3f => (1e3f, "K"),
            _ => (1, ""),
        };
        return string.Create(CultureInfo.CurrentCulture, $"{amount / unit:0.##}{suffix}");
    }

    /// <summary>The short form behind the cash icon.</summary>
    public static string FormatPrice(float amount) => CashIcon + FormatCashAmount(amount);
}
