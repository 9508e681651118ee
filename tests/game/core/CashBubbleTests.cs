/*
 * Follows the flying cash bubble and its side button through their turns and checks what they pay.
 * The games start without cash, so the wallet shows the sum of the rewards. RunUntil plays up to
 * the next change of a button and returns the seconds that took, which gives the timing of the
 * turns.
 */
namespace Crustworks.Tests.Core;

/// <summary>No line runs in these games, so every bubble is worth the least, and all cash comes from it.</summary>
public sealed class CashBubbleTests
{
    private const int Least = 15;

    /// <summary>
    /// The factor between income and reward steps up from 15 to 40: an income of 10 pays 10 × 15 ×
    /// 40 = 6000, one of 12 already 12 × 20 × 40 = 9600.
    /// </summary>
    [Theory]
    [InlineData(0.5f, Least)]
    [InlineData(10, 10 * 15 * 40)]
    [InlineData(12, 12 * 20 * 40)]
    [InlineData(200, 200 * 30 * 40)]
    [InlineData(300, 300 * 40 * 40)]
    public void TheRewardGrowsFasterThanTheIncome(float income, int reward) => Assert.Equal(reward, FlyingCashReward.RewardFor(income, 40));

    [Fact]
    public void LeftAloneTheBubbleAndTheSideButtonTakeTurnsAndPayNothing()
    {
        using var game = Launch(cash: 0);
        var (bubble, side) = (game.Scene.Boosts.FlyingCash._button, game.Scene.Boosts.FlyingCash._secondaryButton);
        (Button Part, bool Shows, float After)[] cycle = [(bubble, true, 60), (bubble, false, 20), (side, true, 15), (side, false, 30), (bubble, true, 15)];
        foreach (var (part, shows, after) in cycle)
        {
            Assert.InRange(game.RunUntil(() => part.Active == shows, seconds: 70), after - 0.6, after + 0.6);
        }

        Assert.Equal(0, game.Cash);
    }

    [Fact]
    public void EachPaysOnceForItsVideo()
    {
        using var game = Launch(cash: 0);
        var flying = game.Scene.Boosts.FlyingCash;
        foreach (var (turn, button) in new[] { flying._button, flying._secondaryButton, flying._button, flying._secondaryButton }.Index())
        {
            game.RunUntil(() => HeadlessHost.CanTap(button), seconds: 70);
            game.Watch(button);
            Assert.False(button.Interactable);
            game.RunUntil(() => !button.Active);
            Assert.Equal((turn + 1) * Least, game.Cash);
        }
    }

    [Fact]
    public void OnceBoughtTheBubblePaysByItselfAlsoAfterARelaunch()
    {
        using var game = Launch(cash: 0);
        game.Buy(game.GoTo(StoreOffer.FlyingCash));
        for (int paid = 1; paid <= 2; paid++)
        {
            // Fetched anew in each round, because the relaunch at its end builds another scene.
            var bubble = game.Scene.Boosts.FlyingCash._button;
            game.RunUntil(() => bubble.Active, seconds: 70);
            // Nobody taps here: a bought bubble pays and goes after about 5 s instead of waiting
            // out its 20 s.
            Assert.InRange(game.RunUntil(() => !bubble.Active), 4, 6);
            Assert.Equal(paid * Least, game.Cash);
            game.Relaunch();
        }
    }
}
