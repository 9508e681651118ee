/*
 * Runs the restaurant for ten simulated minutes under seeded random load and compares the number
 * of guests seated with the number of meals finished. Run splits the time into spells of 20
 * seconds, each with its own supply of boxes, and RestaurantWatch steps the game and calls back to
 * hire and buy. Because the choices come from one seeded generator, adding or reordering a draw
 * changes everything after it.
 */
namespace Crustworks.Tests.DineIn;

/// <summary>All three service points share the workers, while tables are bought and upgraded in mid-meal and temporary staff come and go.</summary>
public sealed class LongDiningTests
{
    [Theory]
    [InlineData(1, 1, 30)]
    [InlineData(2, 5, 10)]
    public void The_restaurant_never_stalls_dwindles_or_leaks(int seed, int upgradeLevel, int framesPerSecond)
    {
        var (guests, meals, _) = Run(seed, upgradeLevel, framesPerSecond, minutes: 10);

        // A table starts its meal with two guests, so a finished meal stands for two arrivals.
        // Guests still seated or eating at the end make half the arrivals an upper bound.
        Assert.InRange(meals, 5, guests / 2);
    }

    private static (int Guests, int Meals, Census Peak) Run(int seed, int upgradeLevel, int framesPerSecond, int minutes)
    {
        using var game = Launch(
            Saves.Takeaway + Saves.DriveThrough + Saves.DineIn(tables: 1) + (save =>
                save.WorkerCapacityUpgradeLevel = save.WorkerSpeedUpgradeLevel = save.PackagingPointUpgradeLevel = upgradeLevel),
            cash: 50_000_000,
            seed: seed);
        game.FramesPerSecond = framesPerSecond;
        int guests = 0, meals = 0;
        DineInModuleEvents.OnCustomerSitEvent += (_, _) => guests++;
        DineInModuleEvents.OnTableFreeEvent += (_, _) => meals++;
        var (watch, random, restaurant) = (new RestaurantWatch(game), new Random(seed), game.Scene.DineIn);
        for (int spell = 0; spell < minutes * 3; spell++)
        {
            // The figure 12 is listed twice, so half of the spells are busy, a quarter are slow
            // and a quarter bring no boxes.
            int boxesASecond = ((int[])[0, 3, 12, 12])[random.Next(4)];
            // Hiring needs a list with one record, so a second permanent cleaner ends the
            // temporary ones. It is held back to the last third, from spell 21 of 30.
            bool mayBuyCleaner = spell > minutes * 2;
            watch.Run(20, () =>
            {
                PackagingPoint.Instance.AddObjects(boxesASecond);
                HireNowAndThen(game.Save.WorkerSaveStates, () => WorkersManager.Instance.AddNewWorker(UnlockedState.Temporary));
                HireNowAndThen(game.Save.CleanerSaveStates, () => DineInModuleEvents.InvokeCleanerUnlockedEvent(UnlockedState.Temporary));
                if (mayBuyCleaner && restaurant.Cleaners.tempCleanerRef is not null && random.Next(30) == 0)
                {
                    DineInModuleEvents.InvokeCleanerUnlockedEvent(UnlockedState.Permanent);
                }

                if (random.Next(minutes) == 0)
                {
                    BuySomething();
                }
            });
        }

        return (guests, meals, watch.Peak);

        // Hires are cut short at random, so that many end in the middle of something.
        void HireNowAndThen(List<WorkerSaveState> records, Action hire)
        {
            if (records.Count == 1 && random.Next(10) == 0)
            {
                hire();
                // The hire must have added its record by now. With 70 to 119 of 120 seconds
                // already served, 1 to 50 remain.
                records[1].TimeServed = random.Next(70, HireCountdown.Seconds);
            }
        }

        void BuySomething()
        {
            // The saved index is also the number of tables bought, so adding one lets the draw
            // include the next table for sale.
            var table = restaurant.Tables[random.Next(Math.Min(game.Save.CurrentTableUnlockedIndex + 1, restaurant.Tables.Count))];
            // An inactive table lies in an area that is not open yet, so the area has to be bought
            // first.
            if (!table.Object.Active && restaurant.ExpansionButton.Object.Active)
            {
                restaurant.ExpansionButton.OnClicked();
            }
            else if (table.unlockButton.Object.IsActiveInScene)
            {
                table.UnlockTable();
            }
            else if (table.upgradeButton.Object.IsActiveInScene)
            {
                table.CallForTableUpgradeEvent();
                table.UpgradeTable();
                restaurant.TablePanel.Handler.ShowPanel(false);
            }
        }
    }
}
