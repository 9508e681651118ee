/*
 * Plays two games: a new one that is led through the tutorial, and a prepared one in which the
 * focus overlay, the cash bubble, the boosters and the offline earnings come up in turn.
 */
namespace Crustworks.Workbench;

/// <summary>The tutorial step by step, the objective card, the focus overlay, the boosters, the cash bubble and offline earnings.</summary>
internal sealed class GuidanceShots : IShotSet
{
    public void Take(Studio studio)
    {
        Tutorial(studio);
        Boosts(studio);
    }

    private static void Tutorial(Studio studio)
    {
        using var game = LaunchNew();
        foreach (string step in new[] { "objective", "line", "dough", "roller", "upgrade", "tapping" })
        {
            // Each picture is taken before its step is played, so it shows what the player is
            // being asked to do.
            game.Run(4);
            studio.Shoot(game, $"tutorial-{step}");
            game.PlayTutorialStep();
        }
    }

    private static void Boosts(Studio studio)
    {
        // Counts the goals ahead of the first that uses an upgrader, which is that goal's index:
        // with two ordinary goals in front, the index is 2.
        static void AtFirstUpgradeRow(SaveData save) => save.CurrentObjectiveIndex = ObjectiveData.LoadChain().TakeWhile(goal => !goal.IsUsingUpgrader).Count();
        using var game = Launch(Saves.Lines(2) + AtFirstUpgradeRow);
        var boosts = game.Scene.Boosts;
        game.Run(1);
        game.Tap(game.Scene.Guidance.Card.Button);
        game.Run(1.3f);
        studio.Shoot(game, "objective-focus");
        game.Do(UiManager.Instance.CloseUpgradesPanel);

        game.RunUntil(() => boosts.FlyingCash._rectTransform.Active, seconds: 70);
        game.Run(4);
        studio.Shoot(game, "cash-bubble");

        // The bubble's second button may come later than the bubble itself, so it has a wait of
        // its own.
        game.RunUntil(() => boosts.FlyingCash._secondaryButton.Active, seconds: 70);
        game.Watch(boosts.IncomeButton);
        game.Run(8);
        studio.Shoot(game, "boosters");

        game.StayAway(TimeSpan.FromMinutes(47));
        game.Run(1);
        studio.Shoot(game, "offline-earnings");
    }
}
