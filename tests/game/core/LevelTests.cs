/*
 * Plays through the star and level system in a launched game: stars flying to the bar, the
 * level-up panel, level gates on buttons and the purchase of an unlock. Each test first puts the
 * save just short of the event it wants, then steps the game and compares the save with what the
 * screen shows. The two can differ for a while on purpose, because the save changes before the bar
 * does.
 */
using Crustworks.Content.Screens;

namespace Crustworks.Tests.Core;

public sealed class LevelTests
{
    private static GameLevelSystem Levels => GameLevelSystem.Instance;

    /// <summary>
    /// The bar sits inside its parent with the same margin on both sides, so a full bar is the
    /// parent's width less twice the bar's offset.
    /// </summary>
    internal static float FullWidth => ((Element)Levels._fillBar.Parent!).Width - 2 * Levels._fillBar.Offset.X;

    internal static int Threshold(int level) => LevelsDataMap.Instance.GetLevelCompletionAccumulatedStars(level);

    [Fact]
    public void StarsCountOnArrivalAndTheBarWaitsForTheLevelUpPanel()
    {
        // One star short of level 2, so three stars cross the threshold and leave two over.
        using var game = Launch(save => save.LevelStars = Threshold(1) - 1);
        int stars = game.Save.LevelStars;
        AdPlacementPrefs.IncrementAdCount(AdPlacementForEvents.FlyingRewardAd);
        Levels.GenerateAndAnimateStars(3, Vector3.Zero);
        game.Run(0.9f);
        // At 0.9 seconds the stars are still on their way, and the save must not have counted
        // them.
        Assert.Equal(stars, game.Save.LevelStars);
        game.Run(2);
        // The save already holds the new stars and level 2, while the label keeps the old count
        // and threshold until the panel is closed.
        Assert.Equal((stars + 3, 2, $"{stars}/{Threshold(1)}"), (game.Save.LevelStars, game.Save.Level, Levels._starProgress.Text));
        Assert.Equal(0, AdPlacementPrefs.GetAdCount(AdPlacementForEvents.FlyingRewardAd));
        Assert.Empty(Levels._parentCanvas.Children);

        game.Do(UiManager.Instance.CloseLevelUpPanel);
        game.Run(2);
        Assert.Equal(($"{stars + 3}/{Threshold(2)}", "2"), (Levels._starProgress.Text, Levels._levelText.Text));
        // The float width is multiplied first, so the division by the whole-number threshold keeps
        // its fraction.
        Assert.Equal(FullWidth * (stars + 3) / Threshold(2), Levels._fillBar.Width, tolerance: 0.1);
    }

    [Fact]
    public void AfterTheLastLevelTheBarStaysFull()
    {
        // 997 + 3 = 1000. With no next threshold the label shows the total against itself, and
        // neither a new level nor a panel may follow.
        using var game = Launch(save => (save.Level, save.LevelStars) = (LevelsDataMap.Instance.LastLevel, 997));
        Levels.GenerateAndAnimateStars(3, Vector3.Zero);
        game.Run(3);
        Assert.Equal((LevelsDataMap.Instance.LastLevel, "1000/1000"), (game.Save.Level, Levels._starProgress.Text));
        Assert.Equal(FullWidth, Levels._fillBar.Width);
        Assert.False(UiManager.Instance.IsAnyPanelActive());
    }

    [Fact]
    public void AGateShowsItsBadgeThenItsButtonAndNeitherOnceBought()
    {
        using var game = Launch(Saves.Level(4));
        var owner = new SceneObject("Gated");
        var gate = WorldButtons.Gated(owner, owner.Point("Locked"), owner.Point("Unlocked"), WorldButtons.Unlock(owner, default), "Text.max");
        Stage.Scene.Add(owner);
        // Noted before the button animates in, to check that the animation ends at the scale it
        // had at the start.
        var scale = gate._unlockButton.Object.Scale;
        gate.SetRequiresLevel(true, 5);
        Assert.Equal((true, false), Shown());

        game.Save.Level = 5;
        gate.SetUnlockObjectState(shouldAnimate: true);
        game.Run(0.5f);
        Assert.Equal((false, true), Shown());
        Assert.Equal(scale, gate._unlockButton.Object.Scale);

        // Lines apply their gate again at every later level-up.
        gate.UnlockObject();
        // The gate is applied after the purchase, at a level that meets it. Without a check for
        // the bought state this would bring the button back.
        gate.SetUnlockObjectStateNew();
        game.Run(0.5f);
        Assert.Equal((false, false), Shown());
        Assert.Equal((Vector3.One, Vector3.Zero), (gate._unlockedObject.Scale, gate._unlockedObject.LocalPosition));

        (bool Badge, bool Button) Shown() => (gate._requiredLevelIndicator!.Active, gate._unlockButton.Object.Active);
    }

    [Fact]
    public void AnUnlockButtonSellsOnceAndOnlyForEnoughCash()
    {
        using var game = Launch(cash: 0);
        // Takes the first running button that has something to sell, which the checks below tie to
        // the first conveyor.
        var button = Stage.Scene.Tree().Select(thing => thing.Find<UnlockButton>()).First(found => found is { IsRunning: true, _upgradable: not null })!;
        int presses = 0, stars = game.Save.LevelStars;
        button.OnClick += () => presses++;
        game.Tap(button);
        Assert.Equal((1, false), (presses, game.Save.ConveyorStates[0].isUnlocked));

        var poorLook = button.Face.Picture!.Sprite;
        // Twice the price is given so that a second sale would be affordable and would show:
        // exactly one price must be left after both taps.
        PlayerEconomySystem.Instance.AddCashStatic(2 * button._currentPrice);
        Assert.NotEqual(poorLook, button.Face.Picture.Sprite);
        game.Tap((Element)button._fingerSelectable.Object);
        game.Tap(button);
        game.Run(1.5f);
        Assert.Equal((2, true, button._currentPrice), (presses, game.Save.ConveyorStates[0].isUnlocked, game.Cash));
        Assert.Equal(stars + 3, game.Save.LevelStars);
    }
}
