/*
 * Drives the settings panel and its rating dialog by taps, and checks the immediate effect as well
 * as what a relaunch brings back. Both tests open the panel from the HUD, act on it, relaunch, and
 * then read the save or the scene again, so a change that lives just in memory does not pass.
 */
namespace Crustworks.Tests.Core;

public sealed class SettingsTests
{
    [Fact]
    public void TheSwitchesActAtOnceAndAreStillSetAfterARelaunch()
    {
        using var game = Launch();
        var settings = game.Scene.Hud.Settings;
        game.Tap(game.Scene.Hud.Buttons.Settings);
        game.Tap(settings.SoundSwitch);
        game.Tap(settings.HapticsSwitch);
        game.Tap(settings.PrivacyButton);
        game.Do(() => AudioManager.Instance.PlaySFX(SFX.CarHorn, 1));
        Assert.DoesNotContain(nameof(SFX.CarHorn), game.Heard);
        Assert.Equal([SDKBase.PrivacyPolicyAddress], game.PagesOpened);

        game.Tap(settings.TermsButton);
        Assert.Contains(Stage.Root.Tree(), part => part.Find<PrivacyPolicy>() is { IsRunning: true });

        game.Relaunch();

        Assert.False(game.Save.SFX || game.Save.Haptic);
        // The save flags alone would not show that the panel was drawn from them. A handle left of
        // centre, at a negative X offset, is the off position.
        Assert.All([GameSettings.Instance._sfxToggle, GameSettings.Instance._hapticToggle], toggle => Assert.True(toggle._handleImage.Offset.X < 0));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void ARatingIsAskedForOnceAndOnlyAGoodOneGoesToTheStore(int stars, bool goesToStore)
    {
        using var game = Launch();
        var (settings, rating) = (game.Scene.Hud.Settings, game.Scene.Hud.Settings.Rating);
        game.Tap(game.Scene.Hud.Buttons.Settings);
        game.Tap(settings.RateButton);
        Assert.False(CanTap(rating.RateButton) || CanTap(settings.CloseButton));

        // A quick change of mind: the stars of the first choice are still on their way.
        game.Tap(rating.Stars[4]);
        game.Tap(rating.Stars[stars - 1]);
        game.Run(1);
        // The first tap set five stars growing, so the later ones must be withdrawn again: with a
        // choice of 2, stars 3 to 5 have to be back at zero scale.
        Assert.Equal(stars, rating.Stars.Count(star => star.Children[0].Scale.X > 0));

        game.Tap(rating.RateButton);
        game.Run(1);
        Assert.Equal(goesToStore, game.ServiceScreens.ReviewPrompt.IsShowing);
        Assert.False(rating.System.bg.Active || settings.RateButton.Active);
        game.Relaunch();
        Assert.False(game.Scene.Hud.Settings.RateButton.Active);
    }
}
