/*
 * Checks how cash is written, added, refused and paid out by the wallet, whose single instance the
 * tests reach through a shared property. Additions and flights take game time, so the tests step
 * the clock to chosen instants and compare the balance there. Flights pay through a callback that
 * adds the amount, which lets the final balance show how often each callback ran.
 */
namespace Crustworks.Tests.Core;

public sealed class WalletTests
{
    private static PlayerEconomySystem Wallet => PlayerEconomySystem.Instance;

    /// <summary>
    /// The suffix follows the unrounded amount: 999.999 is below 1000, so it gets no K and then
    /// rounds to 1000.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(12.5, "12.5")]
    [InlineData(999.999, "1000")]
    [InlineData(1000, "1K")]
    [InlineData(1_234_567, "1.23M")]
    [InlineData(2_000_000_000, "2B")]
    public void AmountsAreShortenedWithTheDevicesSeparator(float amount, string text)
    {
        foreach (string separator in new[] { ".", "," })
        {
            using var culture = new CultureScope(separator);
            Assert.Equal(text.Replace(".", separator), CurrencyParser.FormatCashAmount(amount));
        }
    }

    [Fact]
    public void ListenersHearEachChangeAfterItIsShownAndARefusalLeavesTheTextWhereItWas()
    {
        using var game = Launch(cash: 580);
        var (text, heard) = (Wallet._cashText, new List<string>());
        var home = text.Offset;
        PlayerEconomySystem.ValueChange += () => heard.Add(text.Text);
        Wallet.AddCash(10, 0.5f);
        // The later, shorter addition finishes first, so the texts run 580, 581, 591. The refusals
        // must add no entry to the list.
        Wallet.AddCash(1, 0.1f);
        game.Run(0.6f);
        Assert.False(Wallet.TrySpend(592));
        Assert.Equal(Colour.Red, text.Colour);
        game.Run(0.25f);
        // The second refusal comes while the first is still being shown, and the text must still
        // return to its true home.
        Assert.False(Wallet.TrySpend(592));
        Assert.True(Wallet.TrySpend(591));
        game.Run(1.1f);
        Assert.Equal(["$581", "$591", "$0"], heard);
        Assert.Equal((home, Colour.White), (text.Offset, text.Colour));
    }

    [Fact]
    public void TheBalanceStopsAtTheLargestInt()
    {
        using var game = Launch(cash: int.MaxValue - 5);
        // Three thousand million does not fit an int and the balance has room for 5 more, so
        // neither product nor sum may wrap round.
        Wallet.AddCashStatic(CashMath.Multiply(1_000_000_000, 3));
        Assert.Equal(int.MaxValue, game.Cash);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void AFlightThatIsCutShortStillPaysExactlyOnce(bool firstScatters, bool secondScatters)
    {
        using var game = Launch(cash: 0);
        Fly(game, firstScatters, 1);
        game.Run(0.4f);
        Assert.Equal(0, game.Cash);
        Fly(game, secondScatters, 10);
        // At 1.2 seconds the first flight has paid its 1, while the second, 0.8 seconds old, still
        // has icons in the air. Unequal amounts make 11 mean once each.
        game.Run(0.8f);
        Assert.Equal(1, game.Cash);
        Assert.Contains(Wallet._cashImagesParent.Children, icon => icon.Active);
        game.Run(2);
        Assert.Equal(11, game.Cash);
        Assert.DoesNotContain(Wallet._cashImagesParent.Children, icon => icon.Active);
    }

    [Fact]
    public void CashAndStarsInTheAirAtQuitLand()
    {
        using var game = Launch(save => save.LevelStars = LevelTests.Threshold(1) - 2, cash: 0);
        Fly(game, scatters: true, 10_000);
        Wallet.AddCash(7_000, 5);
        GameLevelSystem.Instance.GenerateAndAnimateStars(3, Vector3.Zero);
        game.Run(0.2f);
        game.Relaunch();

        // The level-up's own small reward comes on top.
        Assert.InRange(game.Cash, 17_000, 17_999);
        Assert.Equal((LevelTests.Threshold(1) + 1, 2), (game.Save.LevelStars, game.Save.Level));
    }

    private static void Fly(HeadlessGame game, bool scatters, int amount)
    {
        Action<Element, float, float, Action> flight = scatters ? Wallet.RewardCashModern : Wallet.RewardCash;
        flight(game.Scene.Layers.Hud, 1, 0.9f, () => Wallet.AddCashStatic(amount));
    }
}
