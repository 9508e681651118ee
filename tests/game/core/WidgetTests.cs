/*
 * Exercises the world button and the rows of the upgrade panel at awkward moments: during the
 * tutorial, in mid-animation and at the last level. The button tests build a bare unlock button in
 * the stage and press it by calling OnClicked, while the row test buys through the rows' own
 * method with a wallet that starts empty.
 */
using Crustworks.Content.Screens;

namespace Crustworks.Tests.Core;

public sealed class WidgetTests
{
    [Fact]
    public void AButtonThatAppearsDuringTheTutorialFollowsItsRule()
    {
        using var game = LaunchNew();
        game.RunUntil(() => OnBoardingManager.Instance.IsOnBoardingPlaying);
        game.Run(1);
        // The button is made after the tutorial has begun, so it has to take up the blocking rule
        // on its own appearance.
        var button = NewButton();
        int presses = 0;
        button.OnClick += () => presses++;
        button.OnClicked();
        game.Run(0.3f);
        Assert.Equal(0, presses);
    }

    [Fact]
    public void APressDuringAPopInEndsAtFullSizeAndAOneTimeListenerRunsOnce()
    {
        using var game = Launch();
        var button = NewButton();
        var (size, once, always) = (button.Object.Scale, 0, 0);
        button.SetButtonCallback(() => once++, removeOnCompletion: true);
        button.SetButtonCallback(() => always++, removeOnCompletion: false);
        button.Object.Scale = Vector3.Zero;
        button.Object.ScaleTo(size, 0.15f);
        // The pop-in lasts 0.15 seconds. The first press comes at 0.1, in the middle of it, and
        // the second at 0.4, when the button should be at rest.
        for (int press = 0; press < 2; press++)
        {
            game.Run(0.1f);
            button.OnClicked();
            game.Run(0.2f);
        }

        Assert.Equal((size, 1, 2), (button.Object.Scale, once, always));
    }

    [Fact]
    public void EveryRowChargesItsPricesUpToItsLastLevelAndNoFurther()
    {
        using var game = Launch(Saves.Takeaway + Saves.DineIn(tables: 1), cash: 0);
        var wallet = PlayerEconomySystem.Instance;
        game.Scene.Upgrades.Panel.OpenPanel();
        foreach (var row in game.Scene.Upgrades.Rows)
        {
            game.Do(row.BuyUpgrade);
            Assert.Equal((0, row.View._inactiveTextColor), (row._currentLevel, row.View._buttonImage.Colour));
            while (row.IsUpgradeAvailable())
            {
                // The wallet is given exactly the price quoted, so a balance of 0 after the
                // purchase shows that the charge equals the quote.
                wallet.AddCashStatic(row.GetCurrentPrice());
                Assert.Equal(row.View._activeTextColor, row.View._buttonImage.Colour);
                game.Do(row.BuyUpgrade);
                Assert.Equal(0, game.Cash);
            }

            int last = row._currentLevel;
            game.Do(row.BuyUpgrade);
            game.Run(0.6f);
            Assert.Equal((last, "Max", false), (row._currentLevel, row.View._upgradePriceText.Text, row._upgradeButton.Interactable));
            Assert.Equal(0, row.View._frontBar.Offset.X, tolerance: 0.01);
        }
    }

    private static AreaExpansionUnlockButton NewButton() => WorldButtons.Unlock(Stage.Scene, default, face => new AreaExpansionUnlockButton { Face = face });
}
