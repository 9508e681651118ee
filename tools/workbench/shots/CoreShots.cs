/*
 * Plays one game through three launches, quitting between them, and photographs the price tags,
 * the rewards in flight and the boot screen.
 */
namespace Crustworks.Workbench;

/// <summary>The boot screen, the wallet and the level bar with their flights, and the price tags.</summary>
internal sealed class CoreShots : IShotSet
{
    public void Take(Studio studio)
    {
        using var game = Launch(Saves.Lines(1, upgraded: false) + (save => save.LevelStars = 9) + Saves.NextGoal, cash: 55);
        game.Run(3);
        studio.Shoot(game, "core-price-tags");

        // The stars are started 0.2 seconds before the cash reward, so the picture catches them
        // 0.7 and 0.5 seconds into their flights.
        game.Scene.Core.Levels.GenerateAndAnimateStars(GameLevelSystem.StarsPerUnlock, game.Scene.Rig.Camera.GroundAt(Canvas.ScreenSize / 2));
        game.Scene.Core.Wallet.AddCashStatic(888_880);
        game.Run(0.2f);
        game.Scene.Core.Wallet.RewardCashModern(game.Scene.Layers.Hud, 1, 1, null);
        game.Run(0.5f);
        studio.Shoot(game, "core-flights");

        game.Quit();
        // The save is replaced between Quit and Open, so the next launch reads the new one.
        game.WriteSave(Saves.Lines(6, upgraded: false) + Saves.Level(7) + (save => save.LevelStars = 0), cash: 40_000);
        game.Open();
        game.LookAt(new(FloorPlan.LineX(5), 0, 19));
        game.Run(3);
        studio.Shoot(game, "core-late-prices");

        game.Quit();
        game.Boot();
        game.Run(0.7f);
        studio.Shoot(game, "core-boot");
    }
}
