/*
 * Checks what the heads-up display shows around the play field: the timing of the edge buttons,
 * which offers appear, and the circle that marks a tap. Positions are read in canvas units after
 * game time has been run on. What is on offer is set through the save and the ads flag at launch.
 */
namespace Crustworks.Tests.Interface;

public sealed class HeadsUpTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    public void TheEdgeButtonsWaitWhollyOffTheScreenAndSlideInOneAfterAnother(float width, float height)
    {
        using var game = LaunchNew();
        game.ScreenSize = new(width, height);
        var (hud, boosts) = (game.Scene.Hud, game.Scene.Boosts);
        Element[] inOrder = [hud.Buttons.Shop, boosts.SpeedButton, boosts.IncomeButton, hud.Buttons.Upgrades];
        game.Do(() => hud.Ui.Run(hud.Ui.ShowPowerUpButtons(true, 2)));

        game.Run(1.9f);
        Assert.All([.. inOrder, hud.Buttons.RemoveAds, hud.Buttons.SpecialOffer], button => Assert.True(Margin(button) < -button.Width, button.ToString()));
        // This brings the clock to 2.05 seconds, so the checks fall at 2.25, 2.45, 2.65 and 2.85,
        // with one more button in at each.
        game.Run(0.15f);
        for (int arrived = 1; arrived <= inOrder.Length; arrived++)
        {
            game.Run(0.2f);
            Assert.Equal(inOrder[..arrived], inOrder.Where(button => Margin(button) > 10));
        }

        // Gap between a button and the nearer side edge, negative once it crosses. A button 100
        // wide centred 60 outside gives -60 - 50 = -110, which is below -100 and so wholly off.
        static float Margin(Element button) => Math.Min(button.CanvasCentre.X, Canvas.ScreenSize.X - button.CanvasCentre.X) - button.Width / 2;
    }

    [Theory]
    [InlineData(true, false, true, true)]
    [InlineData(true, true, true, false)]
    [InlineData(false, false, false, false)]
    public void WhatWasBoughtIsNotOfferedAgain(bool ads, bool boughtSpecialOffer, bool showsRemoveAds, bool showsSpecialOffer)
    {
        using var game = Launch(
            save => (save.IsSpecialOfferTimerRunning, save.HasBoughtASpecialOffer) = (true, boughtSpecialOffer), ads: ads);
        var buttons = game.Scene.Hud.Buttons;

        Assert.Equal((showsRemoveAds, showsSpecialOffer), (CanTap(buttons.RemoveAds), CanTap(buttons.SpecialOffer)));
    }

    [Fact]
    public void ATapIsCircledUnlessTheDisplayIsHidden()
    {
        using var game = Launch();
        var (ui, circle) = (game.Scene.Hud.Ui, game.Scene.Hud.Notices.TapCircle._selfImage);
        var point = new Vector2(300, 400);

        game.Tap(point);
        Assert.Equal((true, point), (circle.Active, circle.CanvasPosition));
        // The first circle must be gone, or the last check would see it instead of a new one.
        game.RunUntil(() => !circle.Active, seconds: 1);

        game.Do(() => ui.ShowGameplayPanel(false));
        game.Tap(point);
        Assert.False(circle.Active);
    }
}
