/*
 * Photographs the takeaway, the drive-through and the riders, first locked and then at work. The
 * second game runs for 40 seconds to get business going, and each picture then waits for its own
 * moment. The moments are conditions on live queues, vehicles and riders, so the pictures do not
 * depend on exact timing.
 */
namespace Crustworks.Workbench;

/// <summary>The three ways in which boxes leave the factory: first for sale, then in use.</summary>
internal sealed class ServiceShots : IShotSet
{
    public void Take(Studio studio)
    {
        using (var locked = Launch(Saves.Lines(2) + Saves.NextGoal, cash: 500))
        {
            locked.Run(6);
            locked.LookAt(FloorPlan.TakeawayCounter.Centre + new Vector3(0, 0, 1));
            studio.Shoot(locked, "service-for-sale");
        }

        using var game = Launch(Saves.Lines(5) + Saves.Takeaway + Saves.DriveThrough + (save =>
        {
            (save.CustomerFrequencyUpgradeLevel, save.WorkerCapacityUpgradeLevel, save.WorkerSpeedUpgradeLevel) = (5, 2, 3);
            (save.DeliveryBoyStackUpgradeLevel, save.PackagingPointUpgradeLevel) = (2, 2);
        }) + Saves.NextGoal);
        var service = game.Scene.Service;
        game.Run(40);
        Shoot("service-hiring", new(0, 0, -1), () => service.Workers.ActiveWorkers[0].GetState() == WorkerStates.Dealing);

        // The temporary hires come after the hiring picture, which is meant to show the places
        // still open.
        game.Do(() => service.Workers.AddNewWorker(UnlockedState.Temporary));
        game.Do(service.Riders.Manager.HireADeliveryBoyTemporarily);
        game.Run(12);
        // The pattern needs at least two customers in the queue, the first of them already holding
        // something.
        Shoot("service-takeaway", new(3.4f, 0, -1), () => service.Takeaway.Counter._dealingPoints[1].Queue is [{ StoredObjects.Count: > 0 }, _, ..]);
        Shoot("service-drive-through", new(-10, 0, 0), () => service.DriveThrough.Traffic.Vehicles.Any(car => car.StoredObjects.Count > 0));
        Shoot("service-street", new(-10, 0, -4), () =>
            service.DriveThrough.Traffic.Vehicles.Any(car => car.IsVehicleVip() && car.Object.Position.Z is > -7 and < -2));
        // A remaining capacity of 1 means a rider who has room for just one more box.
        Shoot("service-riders", new(9, 0, 4), () => service.Riders.Manager.DeliveryBoys.Any(rider => rider.GetRemainingCapacity() == 1));
        Shoot("service-depot", new(24, 0, 3), () =>
            service.Riders.Manager.DeliveryBoys.Any(rider => rider.StoredObjects.Count > 0 && rider.Object.Position.X > 23));

        // The camera moves first, so the wait is played with the place in view. The moment counts
        // only while the flying cash button is off the scene, as it could cover the subject.
        void Shoot(string name, Vector3 place, Func<bool> isTheMoment)
        {
            game.LookAt(place);
            game.RunUntil(() => isTheMoment() && !game.Scene.Boosts.FlyingCash._button.IsActiveInScene, seconds: 300);
            game.Run(0.08f);
            studio.Shoot(game, name);
        }
    }
}
