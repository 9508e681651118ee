/*
 * Checks the speed and income boosters: started by video, by rapid tapping or owned for good, and
 * refused when no video can be had. Each test launches a game, acts through the buttons or the
 * bare floor, and compares the income label, the production speed and the timers before and after
 * the boost runs out.
 */
using Crustworks.Tests.Interface;

namespace Crustworks.Tests.Service;

public sealed class PowerUpTests
{
    /// <summary>
    /// A canvas point where a tap should reach the floor and not a button, as tapping boosts need.
    /// </summary>
    private static readonly Vector2 BareFloor = new(860, 560);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVideoDoublesTheIncomeLabelUntilItsTimeIsUpEvenBehindTheTablePanel(bool speed)
    {
        using var game = Launch(Saves.Lines(1));
        var boosts = game.Scene.Boosts;
        PowerUp booster = speed ? boosts.Speed : boosts.Income;
        float income = ProductionLinesHandler.Instance.GetBaseIncomePerSecondRaw();
        game.Watch(booster._activateButton);
        Assert.Equal($"${2 * income:0.00}/s", boosts.IncomeLabel.Text);
        Assert.Equal(speed ? 2 : 1, GameValues.Instance.GetProductionSpeed());

        game.RunUntil(() => booster._timerText.Text == "01:30", seconds: 31);
        Assert.False(booster._activateButton.Interactable);
        game.Do(() => UiManager.Instance.ShowGameplayPanel(false));
        // RunUntil returns the seconds it took. The 90 left on the timer must pass at the normal
        // pace although the gameplay panel is hidden.
        Assert.InRange(game.RunUntil(() => booster._activateButton.Interactable, seconds: 100), 90, 91.1);
        Assert.Equal($"${income:0.00}/s", boosts.IncomeLabel.Text);
        Assert.Equal(1, GameValues.Instance.GetProductionSpeed());
    }

    [Theory]
    [InlineData(0.4f, 1)]
    [InlineData(0.6f, 0)]
    public void RapidTapsStartOneBoostThatEndsWhenTheyStop(float gap, int boosts)
    {
        using var game = Launch();
        int started = 0;
        SpeedDoublerPowerUp.OnPowerUpActivatedByTapping += () => started++;
        for (int taps = 0; taps < 5; taps++)
        {
            // The wait comes before the tap, so the check below follows the last tap directly.
            // Gaps of 0.4 s keep a streak alive and 0.6 s break it, which is why the later 0.6 s
            // pause ends the boost.
            game.Run(gap);
            game.Tap(BareFloor);
        }

        Assert.Equal((boosts, 1f + boosts), (started, GameValues.Instance.GetProductionSpeed()));
        game.Run(0.6f);
        Assert.Equal(1, GameValues.Instance.GetProductionSpeed());
    }

    [Fact]
    public void OwnedBoostersNeverEnd()
    {
        using var game = Launch(Saves.Boosters);
        game.Tap(BareFloor);
        game.Tap(BareFloor);
        // Runs five seconds past the length of a timed boost, when a booster that was not owned
        // would have ended.
        game.Run(game.Scene.Boosts.Speed._totalPowerUpTimeInSeconds + 5);
        Assert.True(IncomeDoublerPowerUp.IncomeDoublerActive);
        Assert.Equal(2, GameValues.Instance.GetProductionSpeed());
        Assert.False(game.Scene.Boosts.Speed._timerObject.Active);
    }

    [Fact]
    public void WithoutAVideoNothingStartsAndTheAdCountdownGoesOn()
    {
        // Ads stay on but the rewarded video is left out, so the tap must fail with a message and
        // leave the ad countdown running.
        using var game = Launch(ads: true, prepare: AdPlay.Without("RewardedVideoAdID"));
        game.Tap(game.Scene.Boosts.SpeedButton);
        game.Run(0.2f);
        Assert.Equal("No Ad Available", game.Scene.Hud.Ui._feedbackText.Text);
        Assert.False(SpeedDoublerPowerUp.SpeedDoublerActive);
        Assert.True(game.Scene.Hud.Ads.IsCounting);
    }
}
