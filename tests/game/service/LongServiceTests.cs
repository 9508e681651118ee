/*
 * Runs a busy restaurant for minutes of game time while supply and staffing change at random from
 * a fixed seed. Run launches the game with takeaway and drive-through open, splits the time into
 * spells of 20 seconds, and lets ServiceWatch drive each one with an action that adds boxes and
 * may hire. It returns the orders served and the watch's peak census, so other tests can reuse it.
 */
namespace Crustworks.Tests.Service;

/// <summary>Minutes of service under a <see cref="ServiceWatch"/>, with the storage in turn starved and full, and temporary staff who come and go.</summary>
public sealed class LongServiceTests
{
    [Theory]
    [InlineData(1, 0, 30)]
    [InlineData(2, 2, 10)]
    [InlineData(3, 5, 30)]
    public void ServiceNeverStallsOrLeaks(int seed, int upgradeLevel, int framesPerSecond)
    {
        var (served, _) = Run(seed, upgradeLevel, framesPerSecond, minutes: 6);
        // Every kind must be served at least five times, so one stalled queue fails the test even
        // if the others flow.
        Assert.All([CustomerTypes.TakeawayCustomers, CustomerTypes.DriveThuCustomers, CustomerTypes.DeliveryBasedCustomers], kind =>
            Assert.InRange(served.Count(order => order == kind), 5, int.MaxValue));
    }

    internal static (List<CustomerTypes> Served, Census Peak) Run(int seed, int upgradeLevel, int framesPerSecond, int minutes)
    {
        using var game = Launch(
            Saves.Takeaway + Saves.DriveThrough + (save =>
                save.WorkerCapacityUpgradeLevel = save.WorkerSpeedUpgradeLevel = save.CustomerFrequencyUpgradeLevel =
                    save.DeliveryBoySpeedUpgradeLevel = save.DeliveryBoyStackUpgradeLevel = save.PackagingPointUpgradeLevel = upgradeLevel),
            seed: seed);
        game.FramesPerSecond = framesPerSecond;
        var served = new List<CustomerTypes>();
        ObjectiveEventsInvoker.OnOrderServed += served.Add;
        var (watch, random) = (new ServiceWatch(game), new Random(seed));
        // Three spells of 20 s make a minute, so 6 minutes give 18 spells. The rate is drawn once
        // per spell and held, long enough to drain the storage at 0 or flood it at 12.
        for (int spell = 0; spell < minutes * 3; spell++)
        {
            int boxesASecond = ((int[])[0, 1, 3, 12])[random.Next(4)];
            watch.Run(20, () =>
            {
                PackagingPoint.Instance.AddObjects(boxesASecond);
                HireNowAndThen(game.Save.WorkerSaveStates, () => WorkersManager.Instance.AddNewWorker(UnlockedState.Temporary));
                HireNowAndThen(game.Save.DeliveryBoySaveStates, DeliveryBoysManager.Instance.HireADeliveryBoyTemporarily);
            });
        }

        return (served, watch.Peak);

        // Hires are cut short at random, so that many end in the middle of something.
        void HireNowAndThen(IReadOnlyList<StaffSaveState> records, Action hire)
        {
            // With only the permanent record the chance is 1 in 12 per call, otherwise 1 in 90.
            // The hire must come first: it adds the record at index 1, which is then given a late
            // time served, below HireCountdown.Seconds because the upper bound is exclusive.
            if (random.Next(records.Count == 1 ? 12 : 90) == 0)
            {
                hire();
                records[1].TimeServed = random.Next(50, HireCountdown.Seconds);
            }
        }
    }
}
