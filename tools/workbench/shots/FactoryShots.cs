/*
 * Plays four separate games, each launched from a richer state than the last and disposed of
 * before the next starts. The first builds its line by tapping buttons, while the others start
 * from a prepared save. In those the camera is aimed before the belts run, because machines move
 * only while they are in view.
 */
namespace Crustworks.Workbench;

/// <summary>The factory from its first minute to its last.</summary>
internal sealed class FactoryShots : IShotSet
{
    private const float SecondsToFillABelt = 19;

    public void Take(Studio studio)
    {
        using (var game = Launch(cash: 200))
        {
            game.Run(1);
            studio.Shoot(game, "factory-new-game");

            var line = game.Scene.Factory.Lines[0];
            game.Tap(line.UnlockButton);
            game.Tap(line.UnlockButtonOf(MachineType.DoughDropper));
            game.Tap(line.UnlockButtonOf(MachineType.Roller));
            game.Run(2);
            // Three rounds of tap and wait come to six seconds, and the card's button is looked up
            // afresh in each round.
            for (int goal = 0; goal < 3; goal++)
            {
                game.Tap(game.Scene.Guidance.Card.Button);
                game.Run(2);
            }

            studio.Shoot(game, "factory-first-machines");
        }

        using (var game = Launch(Saves.Lines(1) + Saves.NextGoal))
        {
            game.LookAt(new(FloorPlan.LineX(0) + 0.5f, 0, 17.8f), fieldOfView: 42);
            game.Run(SecondsToFillABelt);
            studio.Shoot(game, "factory-one-line");

            game.LookAt(FloorPlan.Storage.Centre + new Vector3(1, 0, 2), fieldOfView: 50);
            // The wait ends when the fourth box is wasted, which shows that the storage is
            // overflowing and not merely full. The camera is already there, so the picture needs
            // only a short run more.
            game.RunUntil(() => game.Scene.Factory.Storage.WastedCount > 3, seconds: 120);
            game.Run(0.3f);
            studio.Shoot(game, "factory-storage-full");
        }

        using (var game = Launch(Saves.Lines(4, upgraded: false) + Saves.NextGoal, cash: 2000))
        {
            game.LookAt(new(FloorPlan.LineX(2) + 1.5f, 0, 18));
            game.Run(SecondsToFillABelt);
            studio.Shoot(game, "factory-growing");
        }

        using (var game = Launch(Saves.Finished + Saves.Boosters))
        {
            // Machines only move while they are in view, so this one is played in a wide window.
            game.ScreenSize = new(1600, 900);
            game.LookAt(new(FloorPlan.LineX(3), 0, 15.5f), fieldOfView: 54);
            game.Run(SecondsToFillABelt);
            studio.Shoot(game, "factory-seven-lines");

            game.LookAt(FloorPlan.Storage.Centre + new Vector3(1, 0, 2), fieldOfView: 50);
            game.Run(1);
            studio.Shoot(game, "factory-storage-largest");
        }
    }
}
