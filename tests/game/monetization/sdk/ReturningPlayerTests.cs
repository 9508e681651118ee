/*
 * Follows a player who returns after an hour, by relaunching or from the background: the app-open
 * card comes first, then the offline earnings, which a rewarded video can double. The steps depend
 * on each other, since the offline panel can be used only when the first card has gone.
 */
namespace Crustworks.Tests.ServiceLayer;

public class ReturningPlayerTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OfflineEarningsWaitBehindTheAppOpenCardAndCanThenBeDoubled(bool relaunches)
    {
        using var game = Launch(Saves.Lines(5), ads: true);
        game.Run(2);
        if (relaunches)
        {
            // The clock moves between Quit and Boot, so the game has to find the hour out from its
            // save.
            game.Quit();
            game.WallClock.Advance(TimeSpan.FromHours(1));
            game.Boot();
        }
        else
        {
            game.StayAway(TimeSpan.FromHours(1));
        }

        var card = game.ServiceScreens.AdCard;
        game.RunUntil(() => card.IsShowing);
        game.Run(1);
        game.Tap(Canvas.ScreenSize * new Vector2(0.5f, 0.3f));
        Assert.False(card.IsShowing);

        game.Run(2);
        var offline = game.Scene.Boosts.Offline;
        // Read before the video, so the difference at the end holds both halves of the payment.
        int cash = game.Cash;
        game.Tap(offline.VideoButton);
        game.RunUntil(() => card is { IsShowing: true, Terms.Kind: AdCardKind.Rewarded }, seconds: 1);
        game.RunUntil(() => !offline.Panel.Object.IsActiveInScene, seconds: 12);
        game.Run(3);
        // A lower bound, because the game runs on and may earn more meanwhile: an hour away must
        // pay the maximum twice.
        Assert.True(game.Cash - cash >= 2 * GameConstants.OFFLINE_MAX_EARNINGS, $"paid {game.Cash - cash}");
        Assert.False(card.IsShowing);
    }
}
