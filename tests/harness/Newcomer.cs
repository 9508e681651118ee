namespace Crustworks.Harness;

/// <summary>Does what the tutorial asks, by pointer and without moving the view.</summary>
public static class Newcomer
{
    private const float ReadingSeconds = 1;

    public static void PlayTutorial(this HeadlessGame game)
    {
        while (!game.Save.HasSpeedBoosterOnBoardingPlayed)
        {
            game.PlayTutorialStep();
        }
    }

    /// <summary>Presses what the hand points at, and runs until the tutorial has moved on.</summary>
    public static void PlayTutorialStep(this HeadlessGame game)
    {
        var (guidance, save) = (game.Scene.Guidance, game.Save);
        var steps = guidance.Tutorial._onBoardingSequences;
        int index = save.CurrentOnBoardingIndex;
        game.Run(ReadingSeconds);
        if (index > steps.Count || guidance.Tutorial._speedBoosterOnBoardingPanel.Active)
        {
            game.RunUntil(() => guidance.Tutorial._speedBoosterOnBoardingPanel.Active);
            var bareFloor = Canvas.ScreenSize * new Vector2(0.8f, 0.3f);
            game.Tap(bareFloor);
            game.Tap(bareFloor);
            game.RunUntil(() => save.HasSpeedBoosterOnBoardingPlayed);
            game.Run(ReadingSeconds);
            return;
        }

        game.Tap(index == 0 ? guidance.Card.Button : (Element)steps[index - 1].Button._fingerSelectable.Object);
        game.RunUntil(() => save.CurrentOnBoardingIndex > index);
    }
}
