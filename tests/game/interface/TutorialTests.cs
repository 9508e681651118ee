/*
 * Plays the guided tutorial in a simulated game and checks which steps run, which are skipped and
 * which buttons respond. Tests start as a new player or from a prepared save with its tutorial
 * fields set back, then advance by steps, taps or elapsed time. Results are read from the save
 * record and from live scene objects.
 */
using Crustworks.Content.Scenes;

namespace Crustworks.Tests.Interface;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void ANewcomerIsLedThroughTheFirstPurchasesAndObjectives(int variant, bool relaunchesAtEachStep)
    {
        using var game = LaunchNew(prepare: launch => launch.EditAsset("RemoteConfig.json", _ => $$"""{ "economyvariant": {{variant}} }"""));
        // The loop ends on the saved flag, not on a step count, so it does not depend on how many
        // steps a variant or a relaunch leaves to play.
        while (!game.Save.HasSpeedBoosterOnBoardingPlayed)
        {
            game.PlayTutorialStep();
            if (relaunchesAtEachStep)
            {
                game.Relaunch();
            }
        }

        // A relaunch on the last button step goes straight on to the tapping.
        Assert.Equal(relaunchesAtEachStep ? 0 : 1, game.Save.GetMachineState(PizzaType.CircularPizza, MachineType.DoughDropper)!.level);
        Assert.True(game.Scene.Hud.Ads.IsCounting);
        Assert.False(game.Scene.Hud.Ui._clickFeedbackAnimation.Object.Active);
        for (int claimed = 1; claimed <= 3; claimed++)
        {
            game.Tap(game.Scene.Guidance.Card.Button);
            game.Run(1.5f);
            Assert.Equal(claimed, game.Save.CurrentObjectiveIndex);
        }

        Assert.False(game.Scene.Hud.Notices.TapCircle.Object.Active, "The lesson's hand is still tapping.");

        var press = game.Scene.Factory.Lines[0].UnlockButtonOf(MachineType.Puncher);
        // Waiting for the price as well as the income button keeps the tap below from failing
        // merely for lack of cash.
        game.RunUntil(() => game.Cash >= press._currentPrice && HeadlessHost.CanTap(game.Scene.Boosts.IncomeButton), seconds: 30);
        game.Tap(press);
        Assert.False(game.Scene.Guidance.Objectives.IsObjectiveInProgress);
    }

    [Fact]
    public void OnlyThePointedButtonAnswers()
    {
        using var game = LaunchNew();
        var line = game.Scene.Factory.Lines[0];
        game.Tap(line.UnlockButton);
        Assert.False(line.Conveyor.IsUnlocked);

        game.PlayTutorialStep();
        game.PlayTutorialStep();
        game.Tap(line.UnlockButtonOf(MachineType.Roller));
        Assert.False(line.Machines[(int)MachineType.Roller].IsUnlocked());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void StepsWhoseButtonsAreGoneAreSkipped(int savedStep)
    {
        // Combined delegates run left to right, so the lambda has the last word on these two
        // fields, whatever Saves.Lines(1) wrote.
        using var game = Launch(Saves.Lines(1) + (save => (save.CurrentOnBoardingIndex, save.HasSpeedBoosterOnBoardingPlayed) = (savedStep, false)));
        game.RunUntil(() => game.Scene.Guidance.Tutorial._speedBoosterOnBoardingPanel.Active, seconds: 3);
        game.PlayTutorialStep();
        Assert.False(game.Scene.Guidance.Tutorial.IsOnBoardingPlaying);
    }

    [Fact]
    public void TheTappingStepEndsByItselfForAnOwnerOfTheSpeedBooster()
    {
        using var game = Launch(Saves.Boosters + (save => save.HasSpeedBoosterOnBoardingPlayed = false));
        // No step is played here; two seconds of running time alone must set the flag.
        game.Run(2);
        Assert.True(game.Save.HasSpeedBoosterOnBoardingPlayed);
    }

    [Fact]
    public void TheViewFollowsAHandThatWouldBeOutOfSight()
    {
        using var game = LaunchNew();
        game.PlayTutorialStep();
        game.Tap((Element)game.Scene.Factory.Lines[0].UnlockButton._fingerSelectable.Object);
        // Moves the view away from the line, so the next button becomes tappable within the second
        // only if the view returns by itself.
        game.LookAt(FloorPlan.Storage.Centre);
        game.Run(1);
        Assert.True(HeadlessHost.CanTap((Element)game.Scene.Factory.Lines[0].UnlockButtonOf(MachineType.DoughDropper)._fingerSelectable.Object));
    }
}
