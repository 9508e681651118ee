namespace Crustworks.Core;

/// <summary>Sums of cash stop at the largest int instead of wrapping round to a debt.</summary>
public static class CashMath
{
    public static int Add(int amount, int more) => int.CreateSaturating((long)amount + more);

    public static int Multiply(int amount, int factor) => int.CreateSaturating((long)amount * factor);

    /// <summary>Drops the fraction.</summary>
    public static int Whole(double amount) => int.CreateSaturating(amount);
}
