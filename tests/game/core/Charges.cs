namespace Crustworks.Tests.Core;

internal static class Charges
{
    /// <summary>Lists each sum that leaves the wallet from now on. What the game pays in meanwhile is no charge and is left out.</summary>
    public static List<int> From(HeadlessGame game)
    {
        var charges = new List<int>();
        int cash = game.Cash;
        PlayerEconomySystem.ValueChange += () =>
        {
            charges.AddRange(game.Cash < cash ? [cash - game.Cash] : []);
            cash = game.Cash;
        };

        return charges;
    }
}
