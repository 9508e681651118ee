/*
 * Launches a headless game from a chosen save for each test and checks the takeaway counter, the
 * drive-through and their staff: unlocking, queues, order sizes, hire countdowns and upgrades.
 * Input goes through taps where the pointer matters and through the managers elsewhere. After a
 * Relaunch the tests fetch workers and service points from the scene again instead of using
 * earlier references. Serve supplies boxes until enough orders of one kind are done.
 */
namespace Crustworks.Tests.Service;

public sealed class ServicePointTests
{
    [Theory]
    [InlineData(AreaUnlock.Takeaway, CustomerTypes.TakeawayCustomers)]
    [InlineData(AreaUnlock.DriveThrough, CustomerTypes.DriveThuCustomers)]
    public void AServicePointIsBoughtByPointerAtExactlyItsPriceAndServesFromThenOn(AreaUnlock area, CustomerTypes customers)
    {
        using var game = Launch(Saves.Level(3), cash: 0);
        UnlockButton button = area == AreaUnlock.Takeaway ? game.Scene.Service.Takeaway.UnlockButton : game.Scene.Service.DriveThrough.UnlockButton;
        // With no cash the tap must buy nothing, which shows in there being no worker yet.
        game.Tap(button);
        Assert.Empty(game.Scene.Service.Workers.ActiveWorkers);

        // Exactly the price, so a purchase leaves a balance of 0 and a price even one higher would
        // fail.
        game.Do(() => PlayerEconomySystem.Instance.AddCash(JsonDataHandler.Instance.GetAreaUnlockPrice(area), 0));
        game.Run(2);
        game.Tap(button);
        Assert.Equal(0, game.Cash);
        Serve(game, customers, orders: 4);

        // The worker and the open service point now have to come from the save.
        game.Relaunch();
        Assert.Single(game.Scene.Service.Workers.ActiveWorkers);
        Serve(game, customers, orders: 1);
    }

    [Fact]
    public void ReachingTheLevelPansToTheCounterAndSwapsItsBadgeForItsButton()
    {
        using var game = Launch();
        var button = game.Scene.Service.Takeaway.UnlockButton.Object;
        Assert.False(button.Active);
        // The stars that complete level 1 are also what WriteSave gives a record at level 2, so
        // this lifts the player to level 2.
        game.Do(() => GameLevelSystem.Instance.GenerateAndAnimateStars(LevelsDataMap.Instance.GetLevelCompletionAccumulatedStars(1), default));
        game.RunUntil(
            () =>
            {
                // The condition doubles as the player: it claims the level-up reward when the
                // panel is up. IsOpen can still hold while the panel closes, hence the second
                // check, which prevents a tap on a panel that is leaving.
                if (game.Scene.Hud.LevelUp.Panel is { IsOpen: true, IsClosing: false })
                {
                    game.Tap(game.Scene.Hud.LevelUp.ClaimButton);
                }

                return button.Active;
            },
            seconds: 30);
        // The ground point under the middle of the screen shows where the camera has panned to.
        Assert.InRange(Space.GroundDistance(game.Scene.Rig.Camera.GroundAt(Canvas.ScreenSize / 2), button.Position), 0, 3);
        Assert.False(game.Scene.Service.DriveThrough.UnlockButton.Object.Active);
    }

    [Fact]
    public void CustomersGoToTheSpotsInTurnAndQueueFacingTheCounter()
    {
        // Joined delegates run in order, so the lambda edits the save after Saves.Takeaway has
        // done so.
        using var game = Launch(Saves.Takeaway + (save => (save.CustomerFrequencyUpgradeLevel, save.WorkerCapacityUpgradeLevel) = (4, 1)));
        game.Run(10);
        var spots = game.Scene.Service.Takeaway.Counter._dealingPoints;
        // Seven customers dealt out in turn over three spots go 1, 2, 3, 1, 2, 3, 1, which makes
        // queues of 3, 2 and 2.
        Assert.Equal([3, 2, 2], spots.Select(spot => spot.Queue.Count));
        Assert.All(spots, spot => Assert.All(spot.Queue, (customer, place) =>
        {
            Assert.InRange(Space.GroundDistance(customer.Object.Position, spot.GetCustomerPosition(place)), 0, 0.15f);
            Assert.Equal(0, customer.Object.Yaw, 0.1f);
            Assert.InRange(customer.TotalCapacity, 1, 4);
            // Only the customer at the head, place 0, shows how many boxes he wants.
            Assert.Equal(place == 0, customer._capacityObject.Active);
        }));

        // Even if all the customers of the last level end up at one spot.
        Assert.All(spots, spot => Assert.True(game.Scene.Walkways.Mesh.IsWalkable(spot.GetCustomerPosition(7))));
    }

    [Fact]
    public void EachCustomerAtTheCounterOrdersAllTheBoxesHeWants()
    {
        using var game = Launch(Saves.Lines(1) + Saves.Takeaway + (save => (save.CustomerFrequencyUpgradeLevel, save.WorkerCapacityUpgradeLevel) = (4, 1)));
        var service = game.Scene.Service;
        // Keyed by the order, so that each is recorded once, when first seen, while the customer
        // who placed it still heads his queue.
        var orders = new Dictionary<TakeawayOrder, (int Wanted, int Ordered)>();
        game.RunUntil(
            () =>
            {
                // An order leaves the pending list when a worker takes it, so both places are
                // searched. OfType also drops the nulls of workers without an order.
                var open = service.Orders.PendingOrders.Concat(service.Workers.ActiveWorkers.Select(worker => worker.GetCurrentOrder())).OfType<TakeawayOrder>();
                foreach (var order in open.Where(order => !orders.ContainsKey(order)))
                {
                    var front = ((CustomerDealingPoint)order.dealingPoint).Queue[0];
                    orders[order] = (front.TotalCapacity, order.orderCapacity);
                }

                // Min turns 1 into 1 and 2, 3 or 4 into 2. Two distinct results therefore mean
                // that both single and larger orders were seen; ten orders for one box each would
                // prove little.
                return orders.Count >= 10 && orders.Values.Select(order => Math.Min(order.Wanted, 2)).Distinct().Count() == 2;
            },
            seconds: 120);

        Assert.All(orders.Values, order => Assert.Equal(order.Wanted, order.Ordered));
    }

    [Fact]
    public void CarsKeepTheirDistanceAndOneThatLosesTheCarAheadDrivesOn()
    {
        using var game = Launch(Saves.DriveThrough);
        var (traffic, window) = (game.Scene.Service.DriveThrough.Traffic, game.Scene.Service.DriveThrough.Window._dealingPoint);
        game.Run(30);
        Assert.InRange(Space.GroundDistance(traffic.Vehicles[0].Object.Position, window.CustomerStandingPosition), 0, 0.1f);
        // Pairs each car with the one behind it. GetDistance(0) is a car's own way along the lane,
        // and passing that to the car ahead gives the gap: 14 against 10 is 4. Behind a VIP car
        // the gap is 5.5.
        Assert.All(traffic.Vehicles.Zip(traffic.Vehicles.Skip(1)), pair =>
            Assert.Equal(pair.First.IsVehicleVip() ? 5.5f : 4, pair.First.GetDistance(pair.Second.GetDistance(0)), 0.35f));

        var last = traffic.Vehicles[^1];
        // Noted before the car ahead goes, so that the later reading is the way driven since,
        // about one place in the queue.
        float stoppedAt = last.GetDistance(0);
        traffic.DespawnVehicle(traffic.Vehicles[^2]);
        game.Run(2);
        Assert.InRange(last.GetDistance(stoppedAt), 2.5f, 4);
    }

    [Fact]
    public void StaffHiredByPointerComeBackAfterARelaunchWithTheirCountdownsWhereTheyStopped()
    {
        using var game = Launch(Saves.Takeaway);
        game.Tap(game.Scene.Service.Staff.HiringButton);
        game.RunUntil(() => game.Scene.Shop.WorkerHiring.Panel.IsOpen);
        game.Tap(game.Scene.Shop.WorkerHiring.CloseButton);
        game.Run(2);
        game.Tap(game.Scene.Service.Riders.HiringButton);
        game.RunUntil(() => game.Scene.Shop.RiderHiring.Panel.IsOpen);

        game.Do(() => WorkersManager.Instance.AddNewWorker(UnlockedState.Temporary));
        game.Run(30);
        game.Do(DeliveryBoysManager.Instance.HireADeliveryBoyTemporarily);
        game.Run(20.5f);
        // The hour away must not count as time served, or both hires would be over.
        game.Relaunch(TimeSpan.FromHours(1));
        game.Run(0.4f);
        var service = game.Scene.Service;
        Assert.Equal((2, 2), (service.Workers.ActiveWorkers.Count, service.Riders.Manager.DeliveryBoys.Count));
        // Of two minutes the worker has served about 50 seconds and the rider about 20, which
        // leaves 70 and 100: 01:10 and 01:40.
        Assert.Equal(("01:10", "01:40"), (service.Staff.Countdown.Text.Text, service.Riders.Countdown.Text.Text));
        Assert.False(service.Staff.HiringButton.Object.IsActiveInScene || service.Riders.HiringButton.Object.IsActiveInScene);
    }

    [Fact]
    public void UpgradesReachTheStaffAtOnceAndTheSpeedSurvivesARelaunch()
    {
        using var game = Launch(Saves.Takeaway + Saves.DineIn(tables: 1), cash: 1_000_000);
        var (rows, worker) = (game.Scene.Upgrades, game.Scene.Service.Workers.ActiveWorkers[0]);
        var economy = JsonDataHandler.Instance;
        Assert.Equal(economy.GetWorkerSpeedUpgrades().Values[0], worker._agent.Speed);

        // The worker was on duty before the purchase, so the checks below show that it reaches
        // staff already at work and not just later hires.
        game.Do(() => Array.ForEach<UpgraderFromUI>([rows.WorkerSpeed, rows.WorkerStack, rows.RiderStack], row => row.BuyUpgrade()));
        float speed = economy.GetWorkerSpeedUpgrades().Values[1];
        Assert.Equal(speed, worker._agent.Speed);
        Assert.Equal($"0/{economy.GetWorkerCapacityUpgrades().Values[1]}", worker._workerCapacityText.Text);
        Assert.Equal(economy.GetDeliveryBoyCapacityUpgrades().Values[1], game.Scene.Service.Riders.Manager.DeliveryBoys[0].TotalCapacity);

        game.Relaunch();
        Assert.Equal(speed, game.Scene.Service.Workers.ActiveWorkers[0]._agent.Speed);
    }

    private static void Serve(HeadlessGame game, CustomerTypes customers, int orders)
    {
        // The lambda captures the parameter, so the event itself counts down what the loop below
        // waits for. Orders of other kinds don't count.
        ObjectiveEventsInvoker.OnOrderServed += kind => orders -= kind == customers ? 1 : 0;
        var watch = new ServiceWatch(game);
        // Gives up after 120 rounds of one second, so a service point that never serves fails the
        // assertion instead of hanging the test.
        for (int second = 0; second < 120 && orders > 0; second++)
        {
            watch.Run(1, () => PackagingPoint.Instance.AddObjects(2));
        }

        // Several orders can be served within one round, so the count may end below zero.
        Assert.True(orders <= 0, $"{orders} more orders should have been served");
    }
}
