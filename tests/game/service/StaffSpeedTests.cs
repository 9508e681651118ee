namespace Crustworks.Tests.Service;

/// <summary>
/// The riders' and the workers' pace is the economy document's figure for the saved level of their speed row. Each of them
/// takes it afresh at a start, a hire and a purchase of the row, and none of these may leave one behind at the first level's.
/// </summary>
public sealed class StaffSpeedTests
{
    private const int SavedLevel = 2;

    public enum Staff
    {
        Riders,
        Workers,
    }

    /// <summary>How the second of the staff came.</summary>
    public enum Extra
    {
        Saved,
        HiredForAVideo,
        Bought,
    }

    [Theory]
    [InlineData(Staff.Riders, Extra.Saved)]
    [InlineData(Staff.Riders, Extra.HiredForAVideo)]
    [InlineData(Staff.Riders, Extra.Bought)]
    [InlineData(Staff.Workers, Extra.Saved)]
    [InlineData(Staff.Workers, Extra.HiredForAVideo)]
    [InlineData(Staff.Workers, Extra.Bought)]
    public void BothMoveAtTheSavedLevelsSpeedAtTheStartAndAtTheNextOnceBoughtAlsoAfterARelaunch(Staff staff, Extra extra)
    {
        float[] speeds = Shipped.Fractional(staff == Staff.Riders ? "Upgrades/DeliverySpeed/Values" : "Upgrades/WorkerSpeed/Values");
        using var game = Launch(Saves.Takeaway + SavedSpeed(staff) + (extra == Extra.Saved ? SavedExtra(staff) : null), cash: 1_000_000);
        var offer = staff == Staff.Riders ? StoreOffer.SecondDeliveryBoy : StoreOffer.Helper;
        switch (extra)
        {
            case Extra.HiredForAVideo:
                game.GoTo(offer);
                game.Watch(staff == Staff.Riders ? game.Scene.Shop.RiderHiring.Temporary._buyButton : game.Scene.Shop.WorkerHiring.Temporary._buyButton);
                break;
            case Extra.Bought:
                game.Buy(game.GoTo(offer));
                break;
        }

        Assert.Equal([speeds[SavedLevel], speeds[SavedLevel]], Paces(game, staff));

        var upgrades = game.Scene.Upgrades;
        game.Tap(game.Scene.Hud.Buttons.Upgrades);
        game.Run(1);
        game.Tap(staff == Staff.Riders ? upgrades.RiderSpeed._upgradeButton : upgrades.WorkerSpeed._upgradeButton);
        game.Tap(upgrades.CloseButton);
        Assert.Equal([speeds[SavedLevel + 1], speeds[SavedLevel + 1]], Paces(game, staff));

        game.Relaunch();
        Assert.Equal([speeds[SavedLevel + 1], speeds[SavedLevel + 1]], Paces(game, staff));
    }

    /// <summary>Only the save record knows the level: the preference that keeps the workers' pace still holds its default.</summary>
    private static Action<SaveData> SavedSpeed(Staff staff) => staff == Staff.Riders
        ? save => save.DeliveryBoySpeedUpgradeLevel = SavedLevel
        : save => save.WorkerSpeedUpgradeLevel = SavedLevel;

    private static Action<SaveData> SavedExtra(Staff staff) => staff == Staff.Riders
        ? save => save.DeliveryBoySaveStates.Add(new DeliveryBoySaveState { unlockedState = UnlockedState.Permanent })
        : save => save.WorkerSaveStates.Add(new WorkerSaveState { unlockedState = UnlockedState.Permanent });

    /// <summary>The pace at which each of the two moves: a rider on the next ride he sets off on, a worker on his legs at once.</summary>
    private static float[] Paces(HeadlessGame game, Staff staff)
    {
        if (staff == Staff.Workers)
        {
            var workers = WorkersManager.Instance.ActiveWorkers;
            game.RunUntil(() => workers.Count == 2, seconds: 5);
            return [.. workers.Select(worker => worker._agent.Speed)];
        }

        // The second rider of a save comes a moment after the start.
        var riders = DeliveryBoysManager.Instance.DeliveryBoys;
        game.RunUntil(() => riders.Count == DeliveryBoysManager.FullStaff, seconds: 5);
        var tracks = riders.Select(rider => rider._timelinePlayer!.Playing).ToArray();
        var paces = new float?[riders.Count];
        game.RunUntil(
            () =>
            {
                // Full loads send them off, one after the other.
                var storage = PackagingPoint.Instance;
                storage.AddObjects(storage.ObjectsCount < riders[0].TotalCapacity ? 1 : 0);
                for (int i = 0; i < riders.Count; i++)
                {
                    var player = riders[i]._timelinePlayer!;
                    if (player.Playing != tracks[i] && player.Playing is { } track && track != riders[i]._boyIdle)
                    {
                        paces[i] ??= player.Speed;
                    }

                    tracks[i] = player.Playing;
                }

                return paces.All(pace => pace is not null);
            },
            seconds: 60);
        return [.. paces.Select(pace => pace!.Value)];
    }
}
