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
        using var game = Launch(Saves.Lines(4) + Saves.Takeaway + Saves.DineIn(tables: 2) + TemporaryStaff + SpecialOffer, cash: 888_888, ads: true);
        var hud = game.Scene.Hud;
        hud.Buttons.Testing.Active = true;
        game.Run(2);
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
        using var game = Launch(Saves.Lines(2) + Saves.Takeaway + (save => (save.PackagingPointUpgradeLevel, save.DeliveryBoySpeedUpgradeLevel) = (2, 99)), cash: 4000);
        var hud = game.Scene.Hud;
        Shoot("hud-upgrades", () => game.Tap(hud.Buttons.Upgrades));
        game.Tap(game.Scene.Upgrades.CloseButton);
        game.Run(1);
        Shoot("hud-settings", () => game.Tap(hud.Buttons.Settings));
        Shoot("hud-rating", () => game.Tap(hud.Settings.RateButton));
        Shoot("hud-rating-chosen", () => game.Tap(hud.Settings.Rating.Stars[3]));
        game.Tap(hud.Settings.Rating.CloseButton);
        Shoot("hud-testing", () => game.Do(hud.Panels.ShowTestingPanel));
        Shoot("hud-level-up", () => game.Do(hud.Ui.ShowLevelUpPanel));
        Shoot("hud-level-up-over-offer", () => game.Do(hud.Ui.ShowExclusivePackPanel));

        void Shoot(string name, Action open)
        {
            open();
            game.Run(1.5f);
            studio.Shoot(game, name);
        }
    }

    private static void SpecialOffer(SaveData save) => save.IsSpecialOfferTimerRunning = save.HasAlreadyShowSpecialOffer = true;

    private static void TemporaryStaff(SaveData save)
    {
        save.DeliveryBoySaveStates.Add(new DeliveryBoySaveState { unlockedState = UnlockedState.Temporary });
        save.WorkerSaveStates.Add(new WorkerSaveState { unlockedState = UnlockedState.Temporary });
        save.CleanerSaveStates.Add(new WorkerSaveState { unlockedState = UnlockedState.Temporary });
    }
}
