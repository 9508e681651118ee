/*
 * Photographs the heads-up display in two games. The first gathers boosters, staff, an offer, a
 * message and an ad countdown into one crowded picture. The second opens panels one after another
 * through a local helper, and some of them can be reached only from the panel opened before.
 */
namespace Crustworks.Workbench;

/// <summary>The heads-up display with everything on it at once, and its own panels.</summary>
internal sealed class HudShots : IShotSet
{
    public void Take(Studio studio)
    {
        Crowded(studio);
        Panels(studio);
    }

    private static void Crowded(Studio studio)
    {
        // The edits to the save are delegates joined with +, which run from left to right on the
        // same save.
        using var game = Launch(Saves.Lines(4) + Saves.Takeaway + Saves.DineIn(tables: 2) + TemporaryStaff + SpecialOffer, cash: 888_888, ads: true);
        var hud = game.Scene.Hud;
        hud.Buttons.Testing.Active = true;
        // The bubble must be tappable and not just present, because its second button is part of
        // the picture.
        game.RunUntil(() => HeadlessHost.CanTap(game.Scene.Boosts.FlyingCash._secondaryButton), seconds: 115);
        foreach (var booster in new[] { game.Scene.Boosts.SpeedButton, game.Scene.Boosts.IncomeButton })
        {
            // Starting from no videos watched keeps the offer that follows the second out of the picture.
            game.Save.AutoInterSuccessCount = 0;
            game.Tap(booster);
            // The advertisement is seen through before the next booster is tapped, so that both
            // boosts are running together in the picture.
            game.SitThroughAd();
            game.Run(0.2f);
        }

        game.Do(() =>
        {
            hud.Ui.ShowGameFeedback("No Ad Available");
            hud.Ui.TweenRemainingTimerIn();
            hud.Ui.SetCurrentRemainingTimeInAd(true, 3);
        });
        hud.Notices.AdBreakBar.Width = 110;
        game.Run(0.6f);
        studio.Shoot(game, "hud-everything");
    }

    private static void Panels(Studio studio)
    {
        using var game = Launch(Saves.Lines(2) + Saves.Takeaway + SomeUpgrades + Saves.NextGoal, cash: 4000);
        var hud = game.Scene.Hud;
        Shoot("hud-upgrades", () => game.Tap(hud.Buttons.Upgrades));
        game.Tap(game.Scene.Upgrades.CloseButton);
        game.Run(1);
        // These three pictures have no closing tap between them: the rating is opened from the
        // settings, and the star is tapped on the rating.
        Shoot("hud-settings", () => game.Tap(hud.Buttons.Settings));
        Shoot("hud-rating", () => game.Tap(hud.Settings.RateButton));
        // Index 3 is the fourth star, since the list starts at zero.
        Shoot("hud-rating-chosen", () => game.Tap(hud.Settings.Rating.Stars[3]));
        game.Tap(hud.Settings.Rating.CloseButton);
        Shoot("hud-testing", () => game.Do(hud.Panels.ShowTestingPanel));

        // The offer opens underneath, where none of it should show.
        game.Do(hud.Ui.ShowExclusivePackPanel);
        Shoot("hud-level-up", () => game.Do(hud.Ui.ShowLevelUpPanel));

        // Opens something, gives it 1.5 seconds to come in, and takes the picture. It leaves the
        // panel open, so closing it is up to the caller.
        void Shoot(string name, Action open)
        {
            open();
            game.Run(1.5f);
            studio.Shoot(game, name);
        }
    }

    private static void SomeUpgrades(SaveData save) => (save.PackagingPointUpgradeLevel, save.DeliveryBoySpeedUpgradeLevel) = (2, 5);

    private static void SpecialOffer(SaveData save) => save.IsSpecialOfferTimerRunning = save.HasAlreadyShowSpecialOffer = true;

    private static void TemporaryStaff(SaveData save)
    {
        save.DeliveryBoySaveStates.Add(new DeliveryBoySaveState { unlockedState = UnlockedState.Temporary });
        save.WorkerSaveStates.Add(new WorkerSaveState { unlockedState = UnlockedState.Temporary });
        save.CleanerSaveStates.Add(new WorkerSaveState { unlockedState = UnlockedState.Temporary });
    }
}
