/*
 * Follows a level-up from the last star to the paid reward, including claims by video, two levels
 * at once, quitting and crashing. Most tests start one star short of the next level, send stars
 * flying, wait for the level-up panel and then claim. Expected cash is built from the starting
 * cash and the flying cash reward, which depends on the current income. Relaunches show what was
 * really saved and that nothing is paid twice.
 */
using System.Text.Json.Nodes;
using Crustworks.Content.Screens;
using Crustworks.Tests.Core;

namespace Crustworks.Tests.Interface;

public sealed class LevelUpTests
{
    private const int StartingCash = 100;

    /// <summary>The shipped level table with a third level only two stars long, so that the three stars of one unlock complete two levels.</summary>
    private static readonly JsonNode ShortThirdLevel = ShortenThirdLevel(Shipped.Read("LevelsDataMap.json"));

    /// <summary>
    /// A plain claim pays the reward once, and a claim by video pays it three times.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void OneOpeningPaysOnceAndThenAnnouncesTheLevel(bool byVideo, int times)
    {
        using var game = LaunchOneStarShort();
        var screen = ReachNextLevel(game);
        int announcements = 0;
        // Subscribed only after the panel is up, so the single announcement counted below must
        // come after the claim and not with the opening.
        GameLevelSystem.OnLevelUpgraded += () => announcements++;
        Assert.Equal("2", screen.Panel._levelText.Text);
        Assert.Equal($"{3 * Reward(game)}", screen.Panel._rewardMultipliedText.Text);

        game.Tap(byVideo ? screen.VideoButton : screen.ClaimButton);
        if (byVideo)
        {
            game.SitThroughAd();
            game.Run(0.1f);
        }

        // Calls both claims directly, past the buttons, after the reward has been taken. Neither
        // may pay or announce again.
        game.Do(screen.Panel.ClaimReward);
        game.Do(screen.Panel.ClaimDoubleReward);
        game.Run(1);

        Assert.False(screen.Panel.IsOpen || game.ServiceScreens.AdCard.IsShowing);
        Assert.Equal(1, announcements);
        // The expected sum is worked out before the relaunch, and the cash is read after it, so
        // the payment must have been saved and not repeated at the start.
        int expected = StartingCash + times * Reward(game);
        game.Relaunch();
        Assert.Equal(expected, game.Cash);
    }

    /// <summary>
    /// The second level comes while the first one's panel is still up. The panel goes on to the second level, whose reward is claimed
    /// the chosen way, and the first level's reward is not lost: it counts as claimed plainly.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void TwoLevelsCompletedByOneUnlockPayBothRewards(bool byVideo, int times)
    {
        // A roller alone counts as income but makes nothing, and so does the press that is bought: the rewards are all the cash there is.
        using var game = Launch(
            save =>
            {
                save.SetConveyorState(PizzaType.CircularPizza, true, 0);
                save.GetMachineState(PizzaType.CircularPizza, MachineType.Roller)!.isUnlocked = true;
                // One star below the threshold, the unlock's three stars go one to this level and
                // two to the shortened third: T - 1 + 3 = T + 2, which is exactly Threshold(2).
                save.LevelStars = Threshold(1) - 1;
            },
            StartingCash,
            prepare: game => game.EditAsset("LevelsDataMap.json", _ => ShortThirdLevel.ToJsonString()));
        var (screen, line) = (game.Scene.Hud.LevelUp, game.Scene.Factory.Lines[0]);
        int announcements = 0;
        GameLevelSystem.OnLevelUpgraded += () => announcements++;
        int price = (int)Shipped.Economy["SideMachines"]!["Pressing"]![0]!["Unlock"]!;

        game.Tap(line.UnlockButtonOf(MachineType.Puncher));
        // Taken after the unlock, because the bought machine raises the income that the reward is
        // based on.
        int reward = FlyingReward(ProductionLinesHandler.Instance.GetBaseIncomePerSecondRaw());
        game.RunUntil(() => screen.Panel.IsOpen);
        Assert.Equal(("2", $"{reward}", StartingCash - price), (screen.Panel._levelText.Text, screen.Panel._rewardText.Text, game.Cash));

        // The panel is left unclaimed until the remaining stars have landed, which is what makes
        // it move on to the second level.
        game.RunUntil(() => game.Save.LevelStars == Threshold(2));
        game.Run(1);
        // The panel shows the second level's reward alone, not the sum of both, and the video
        // amount triples only that one.
        Assert.Equal(("3", $"{reward}", $"{3 * reward}"), (screen.Panel._levelText.Text, screen.Panel._rewardText.Text, screen.Panel._rewardMultipliedText.Text));

        game.Tap(byVideo ? screen.VideoButton : screen.ClaimButton);
        if (byVideo)
        {
            game.SitThroughAd();
        }

        game.Run(1.5f);
        Assert.False(screen.Panel.IsOpen);
        // The first reward is paid singly in both cases. Plainly that makes two rewards in all,
        // and by video 1 + 3 = 4.
        Assert.Equal(StartingCash - price + reward + times * reward, game.Cash);

        // Both levels are reached, and the bar starts on the third.
        var levels = GameLevelSystem.Instance;
        // Two levels are gained with one announcement. The progress text counts stars accumulated
        // since the first level, not since the last one.
        Assert.Equal((3, 1, $"{Threshold(2)}/{Threshold(3)}"), (game.Save.Level, announcements, levels._starProgress.Text));
        Assert.Equal(LevelTests.FullWidth * Threshold(2) / Threshold(3), levels._fillBar.Width, tolerance: 0.1);
        var service = game.Scene.Service;
        // Both areas' unlock buttons have to appear even though the two levels were announced
        // together.
        game.RunUntil(() => service.Takeaway.UnlockButton.Object.Active && service.DriveThrough.UnlockButton.Object.Active);
    }

    [Fact]
    public void WithoutAVideoThePanelStaysAndThePlainClaimStillPays()
    {
        // With no rewarded video to show, the video button must give a notice and leave both the
        // cash and the panel as they were.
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

    /// <summary>
    /// After 2 seconds the panel is up; after 0.2 the star is still flying. Quitting at either
    /// moment must give the level and the plain reward.
    /// </summary>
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
        // The total as if all three stars had landed. It is two past the threshold, since the save
        // starts one short.
        int stars = game.Save.LevelStars + 3;
        game.Do(() =>
        {
            // Both calls share one step, so the save is written while the stars are still in the
            // air.
            GameLevelSystem.Instance.GenerateAndAnimateStars(3, Vector3.Zero);

            // Something unrelated puts the record on the disk while they fly.
            AdPlacementPrefs.IncrementAdCount(AdPlacementForEvents.ExtraCoinAd);
        });
        game.Frame();
        game.CrashAndRelaunch();

        var screen = game.Scene.Hud.LevelUp;
        var takeaway = game.Scene.Service.Takeaway.UnlockButton.Object;
        // Right after the restart the level and stars are already counted and the panel is open,
        // but the takeaway button stays away until the claim.
        Assert.Equal((2, stars, true, "2", false), (game.Save.Level, game.Save.LevelStars, screen.Panel.IsOpen, screen.Panel._levelText.Text, takeaway.Active));
        game.Run(1);
        game.Tap(screen.ClaimButton);
        game.RunUntil(() => takeaway.Active);
        Assert.Equal((StartingCash + Reward(game), $"{stars}/{LevelsDataMap.Instance.GetLevelCompletionAccumulatedStars(2)}"), (game.Cash, GameLevelSystem.Instance._starProgress.Text));

        // A clean restart after the claim must not raise the same level or pay for it again.
        game.Relaunch();
        game.Run(2);
        Assert.Equal((2, false, StartingCash + Reward(game)), (game.Save.Level, game.Scene.Hud.LevelUp.Panel.IsOpen, game.Cash));
    }

    [Fact]
    public void TheMusicDucksUnderTheFanfareAndComesBack()
    {
        using var game = LaunchOneStarShort();
        var music = game.Scene.Core.Audio._bgSource;
        // Noted before the level-up, because the music is already lowered once the panel is open.
        float usual = music.Volume;

        ReachNextLevel(game);
        Assert.Contains(nameof(SFX.LevelUp), game.Heard);
        Assert.True(music.Volume < usual / 4);

        game.Run(4);
        Assert.Equal(usual, music.Volume, 0.001f);
    }

    /// <summary>
    /// Reads the reward for the income at the moment of the call, so call it while the income is
    /// the one the claim was paid on.
    /// </summary>
    private static int Reward(HeadlessGame game) => game.Scene.Boosts.FlyingCash.GetFlyingCashReward();

    /// <summary>The flying cash's reward for a raw income, with the economy document's multiplier.</summary>
    private static int FlyingReward(float income) => FlyingCashReward.RewardFor(income, (float)Shipped.Economy["FlyingRewardMultiplier"]!);

    /// <summary>
    /// Stars needed in total to complete the level at this index, read from the shortened table and
    /// not from the game's own map.
    /// </summary>
    private static int Threshold(int level) => (int)ShortThirdLevel["_levelsData"]![level]!["RequiredAccumulatedStars"]!;

    /// <summary>
    /// Changes the given table in place and rebuilds the running totals, so that later thresholds
    /// stay in step with the shorter level. For instance, levels of 4, 6 and 9 stars become 4, 6
    /// and 2, with totals of 4, 10 and 12.
    /// </summary>
    private static JsonNode ShortenThirdLevel(JsonNode table)
    {
        int sum = 0;
        foreach (var (index, level) in table["_levelsData"]!.AsArray().Index())
        {
            level!["RequiredStars"] = index == 2 ? 2 : (int)level["RequiredStars"]!;
            level["RequiredAccumulatedStars"] = sum += (int)level["RequiredStars"]!;
        }

        return table;
    }

    /// <summary>
    /// Starts a single star below the threshold, so that one landing star is enough to complete the
    /// level.
    /// </summary>
    private static HeadlessGame LaunchOneStarShort(Action<HeadlessGame>? prepare = null) =>
        Launch(save => save.LevelStars = LevelsDataMap.Instance.GetLevelCompletionAccumulatedStars(1) - 1, StartingCash, prepare: prepare);

    /// <summary>
    /// Sends the missing star and returns once the panel is open, with a further second for it to
    /// settle before callers read or tap it.
    /// </summary>
    private static LevelUpScreen ReachNextLevel(HeadlessGame game)
    {
        var screen = game.Scene.Hud.LevelUp;
        game.Do(() => GameLevelSystem.Instance.GenerateAndAnimateStars(1, Vector3.Zero));
        game.RunUntil(() => screen.Panel.IsOpen);
        game.Run(1);
        return screen;
    }
}
