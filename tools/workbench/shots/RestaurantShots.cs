/*
 * Follows the restaurant through three games: locked, newly opened, and complete with eight
 * tables. The last two start from the same busy kitchen, so that there are boxes to serve. Most
 * pictures wait for a state of the game, such as a tutorial step or a seated guest, and not for a
 * fixed time.
 */
namespace Crustworks.Workbench;

/// <summary>The restaurant from building site to full house.</summary>
internal sealed class RestaurantShots : IShotSet
{
    private const float CloseUp = 32;

    private static readonly Vector3 Lobby = new(-5, 0, 9.5f);

    /// <summary>
    /// The lambda is joined last, so its level, capacity and objective stand whatever the earlier
    /// edits set. The objective index lies far beyond the end of the chain of goals.
    /// </summary>
    private static Action<SaveData> BusyKitchen =>
        Saves.Lines(7) + Saves.TopUpgrades + (save => (save.Level, save.WorkerCapacityUpgradeLevel, save.CurrentObjectiveIndex) = (9, 2, int.MaxValue));

    public void Take(Studio studio)
    {
        Locked(studio);
        Opening(studio);
        Complete(studio);
    }

    private static void Locked(Studio studio)
    {
        using var game = Launch(Saves.Lines(2) + Saves.NextGoal);
        game.LookAt(Lobby);
        game.Run(1);
        studio.Shoot(game, "restaurant-locked");
    }

    private static void Opening(Studio studio)
    {
        using var game = Launch(BusyKitchen, cash: 15_000);
        var restaurant = game.Scene.DineIn;
        game.Tap(restaurant.UnlockButton);
        game.LookAt(Lobby);
        game.Run(7);
        studio.Shoot(game, "restaurant-opened");

        game.RunUntil(() => restaurant.Tutorial.currentStepName == StepName.UnlockFirstTable, seconds: 60);
        game.Run(2);
        studio.Shoot(game, "restaurant-first-table");

        game.Tap(restaurant.Tables[0].unlockButton);
        // The panel is opened only once two seats are taken, so the table has guests behind it.
        game.RunUntil(() => restaurant.Tables[0].OccupiedSeats == 2, seconds: 60);
        game.Tap(restaurant.Tables[0].upgradeButton);
        game.Run(1);
        game.Tap(restaurant.TablePanel.UpgradeButton);
        game.Run(2.5f);
        studio.Shoot(game, "restaurant-table-panel");
    }

    private static void Complete(Studio studio)
    {
        using var game = Launch(BusyKitchen + Saves.DineIn(tables: 8) + (save =>
        {
            foreach (var (i, table) in save.TableSaveStates.Index())
            {
                // Integer division gives each pair of tables one upgrade level: tables 0 and 1 get
                // 3, 2 and 3 get 2, 4 and 5 get 1, 6 and 7 get 0. A ninth table would get -1.
                table.currentUpgradeIndex = 3 - i / 2;
            }
        }));
        game.Run(100);
        game.LookAt(new(-5, 0, 15));
        studio.Shoot(game, "restaurant-complete");

        // Trash on the first table means that guests have already eaten there, which is what the
        // close-up is to show.
        game.RunUntil(() => game.Scene.DineIn.Tables[0].trashObjects.Count > 0, seconds: 200);
        game.Run(0.5f);
        game.LookAt(new(-4, 0, 10.5f), CloseUp);
        studio.Shoot(game, "restaurant-close-up");
    }
}
