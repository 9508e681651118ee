using Crustworks.Content.Screens;

namespace Crustworks.Tests.Interface;

public sealed class LevelUpTests
{
    private const int StartingCash = 100;

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void OneOpeningPaysOnceAndThenAnnouncesTheLevel(bool byVideo, int times)
    {
        using var game = LaunchOneStarShort();
        var screen = ReachNextLevel(game);
        int announcements = 0;
        GameLevelSystem.OnLevelUpgraded += () => announcements++;
        Assert.Equal("2", screen.Panel._levelText.Text);
        Assert.Equal($"{3 * Reward(game)}", screen.Panel._rewardMultipliedText.Text);

        game.Tap(byVideo ? screen.VideoButton : screen.ClaimButton);
        if (byVideo)
        {
            game.SitThroughAd();
            game.Run(0.1f);
        }

        game.Do(screen.Panel.ClaimReward);
        game.Do(screen.Panel.ClaimDoubleReward);
        game.Run(1);

        Assert.False(screen.Panel.IsOpen || game.ServiceScreens.AdCard.IsShowing);
        Assert.Equal(1, announcements);
        int expected = StartingCash + times * Reward(game);
        game.Relaunch();
        Assert.Equal(expected, game.Cash);
    }

    [Fact]
    public void WithoutAVideoThePanelStaysAndThePlainClaimStillPays()
    {
        using var game = LaunchOneStarShort(AdPlay.Without("RewardedVideoAdID"));
        var screen = ReachNextLevel(game);
        var notices = game.Scene.Hud.Notices;

        game.Tap(screen.VideoButton);
        Assert.True(notices.Feedback.Active);
        Assert.Equal(("No Ads Available", StartingCash), (notices.FeedbackText.Text, game.Cash));
        game.RunUntil(() => !notices.Feedback.Active);

        game.Tap(screen.ClaimButton);
        Assert.Equal(StartingCash + Reward(game), game.Cash);
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(0.2f)]
    public void QuittingWithThePanelUpOrTheLastStarInTheAirPaysTheReward(float secondsBeforeQuit)
    {
        using var game = LaunchOneStarShort();
        game.Do(() => GameLevelSystem.Instance.GenerateAndAnimateStars(1, Vector3.Zero));
        game.Run(secondsBeforeQuit);

        game.Relaunch();

        Assert.Equal((2, StartingCash + Reward(game)), (game.Save.Level, game.Cash));
    }

    /// <summary>Stars in the air at a crash are saved as landed. The level they complete is raised at the next start, the usual way, and only once.</summary>
    [Fact]
    public void StarsInTheAirAtACrashCompleteTheirLevelAtTheNextStart()
    {
        using var game = LaunchOneStarShort();
        int stars = game.Save.LevelStars + 3;
        game.Do(() =>
        {
            GameLevelSystem.Instance.GenerateAndAnimateStars(3, Vector3.Zero);

            // Something unrelated puts the record on the disk while they fly.
            AdPlacementPrefs.IncrementAdCount(AdPlacementForEvents.ExtraCoinAd);
        });
        game.Frame();
        game.CrashAndRelaunch();

        var screen = game.Scene.Hud.LevelUp;
        var takeaway = game.Scene.Service.Takeaway.UnlockButton.Object;
        Assert.Equal((2, stars, true, "2", false), (game.Save.Level, game.Save.LevelStars, screen.Panel.IsOpen, screen.Panel._levelText.Text, takeaway.Active));
        game.Run(1);
        game.Tap(screen.ClaimButton);
        game.RunUntil(() => takeaway.Active);
        Assert.Equal((StartingCash + Reward(game), $"{stars}/{LevelsDataMap.Instance.GetLevelCompletionAccumulatedStars(2)}"), (game.Cash, GameLevelSystem.Instance._starProgress.Text));

        game.Relaunch();
        game.Run(2);
        Assert.Equal((2, false, StartingCash + Reward(game)), (game.Save.Level, game.Scene.Hud.LevelUp.Panel.IsOpen, game.Cash));
    }

    [Fact]
    public void TheMusicDucksUnderTheFanfareAndComesBack()
    {
        using var game = LaunchOneStarShort();
        var music = game.Scene.Core.Audio._bgSource;
        float usual = music.Volume;

        ReachNextLevel(game);
        Assert.Contains(nameof(SFX.LevelUp), game.Heard);
        Assert.True(music.Volume < usual / 4);

        game.Run(4);
        Assert.Equal(usual, music.Volume, 0.001f);
    }

    private static int Reward(HeadlessGame game) => game.Scene.Boosts.FlyingCash.GetFlyingCashReward();

    private static HeadlessGame LaunchOneStarShort(Action<HeadlessGame>? prepare = null) =>
        Launch(save => save.LevelStars = LevelsDataMap.Instance.GetLevelCompletionAccumulatedStars(1) - 1, StartingCash, prepare: prepare);

    private static LevelUpScreen ReachNextLevel(HeadlessGame game)
    {
        var screen = game.Scene.Hud.LevelUp;
        game.Do(() => GameLevelSystem.Instance.GenerateAndAnimateStars(1, Vector3.Zero));
        game.RunUntil(() => screen.Panel.IsOpen);
        game.Run(1);
        return screen;
    }
}
