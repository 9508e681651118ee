/*
 * Checks the storage where boxes land, are paid for and are handed to collectors, together with
 * the upgrades that change its capacity and the lids. Tests that count boxes start from
 * LaunchWithoutRiders, which leaves the storage idle, and then add boxes and Carriers of their
 * own. Handing over takes game time, so they run until IsDistributing is false before reading the
 * totals. AddObjectInFormation brings a box that pays when it lands, whereas AddObjects only fills
 * the stack.
 */
namespace Crustworks.Tests.Production;

public sealed class PackagingTests
{
    [Fact]
    public void TheRewardIsRoundedInSinglePrecision()
    {
        using var game = Launch();
        // Rewards round up, so 7 * 1.2 = 8.4 pays 9. In single precision 1.2 lies slightly above
        // its true value, which takes 25 to just over 30 and so to 31, and 100 to 121, while for
        // 10 the product rounds back to exactly 12.
        foreach (var (price, version, reward) in new[] { (0, 3, 0), (10, 0, 10), (10, 1, 12), (7, 1, 9), (25, 1, 31), (100, 1, 121) })
        {
            game.Save.PizzaVersionsUpgradeLevel = version;
            Assert.Equal(reward, game.Scene.Factory.Storage.CalculateReward(price));
        }
    }

    [Fact]
    public void TheIncomeBoosterDoublesThePrice()
    {
        using var game = Launch(Saves.Boosters + (save => save.PizzaVersionsUpgradeLevel = 2));
        // Two versions make 10 into 14, which the booster doubles to 28.
        Assert.Equal(28, game.Scene.Factory.Storage.CalculateReward(10));
    }

    [Fact]
    public void BoxesPayAsTheyLandAndAFullStorageWastesTheRest()
    {
        using var game = LaunchWithoutRiders();
        var storage = game.Scene.Factory.Storage;
        int capacity = storage._capacity;
        game.Do(() => Enumerable.Range(0, capacity + 2).ToList().ForEach(_ => storage.AddObjectInFormation(10)));
        // Nothing is paid at the moment of adding; the money comes as the boxes land during the
        // half second that follows.
        Assert.Equal(0, game.Cash);

        game.Run(0.5f);
        // The two boxes beyond the capacity are counted as wasted and bring in nothing.
        Assert.Equal((capacity * 10, capacity, 2), (game.Cash, storage.BoxedCount, storage.WastedCount));
        Assert.Equal($"Capacity {capacity}/{capacity}", storage._capacityText.Text);
        game.RunUntil(() => storage._wastablePizza.InUse == 0, seconds: 3);
    }

    [Theory]
    [InlineData(new[] { 1, 2, 2 }, "ACBCB")]
    [InlineData(new[] { 3, 1 }, "ABAA")]
    [InlineData(new[] { 2, 2, 1 }, "ABCAB")]
    public void CarriersTakeTurnsAndLeaveWhenFull(int[] capacities, string turns)
    {
        using var game = LaunchWithoutRiders();
        var storage = game.Scene.Factory.Storage;
        string served = "";
        var carriers = capacities.Select((capacity, i) => new Carrier(capacity, () => served += (char)('A' + i))).ToList();
        game.Do(() =>
        {
            carriers.ForEach(storage.AddPizzaCollector);
            // Eight boxes exceed the five, four and five places of the three cases, so every
            // carrier fills up and three, four and three boxes stay behind.
            storage.AddObjects(8);
        });

        game.RunUntil(() => !storage.IsDistributing);
        // With places for 1, 2 and 2, A is full after one box and leaves. The next box goes to C
        // rather than B, and the two then alternate: ACBCB.
        Assert.Equal(turns, served);
        Assert.All(carriers, carrier => Assert.True(carrier.WasToldToLeave));
        Assert.Equal(8 - turns.Length, storage.ObjectsCount);
    }

    [Fact]
    public void ACarrierWhoLeavesOnItsTurnGetsNothingMore()
    {
        using var game = LaunchWithoutRiders();
        var storage = game.Scene.Factory.Storage;
        var (staying, leaving) = (new Carrier(3), new Carrier(3));
        game.Do(() =>
        {
            storage.AddPizzaCollector(staying);
            storage.AddPizzaCollector(leaving);
            storage.AddObjects(6);
        });

        // Stops just after the first carrier is served, when the turn has passed to the one about
        // to leave.
        game.RunUntil(() => staying.StoredObjects.Count == 1);
        storage.RemovePizzaCollector(leaving);
        game.RunUntil(() => !storage.IsDistributing);
        Assert.Equal((3, 0), (staying.StoredObjects.Count, leaving.StoredObjects.Count));
    }

    [Fact]
    public void ALargerStorageTakesTheStackAlongButNotTheBoxesHandedOverMeanwhile()
    {
        using var game = LaunchWithoutRiders();
        var storage = game.Scene.Factory.Storage;
        game.Do(() => storage.AddObjects(9));
        game.Run(0.5f);

        // One box is still popping in when the pallets change, and must pay all the same.
        var carrier = new Carrier(1);
        game.Do(() =>
        {
            storage.AddObjectInFormation(10);
            game.Scene.Upgrades.Storage.Upgrade();
            // The carrier joins last, after the new pallets are in place, and has its single box
            // by the time this step ends.
            storage.AddPizzaCollector(carrier);
        });
        var handedOver = Assert.Single(carrier.StoredObjects).Object;
        var handedOverAt = handedOver.Position;
        game.Run(1);

        Assert.Equal(handedOverAt, handedOver.Position);
        // Only the box added with a price pays; the nine that filled the stack do not.
        Assert.Equal(10, game.Cash);
        Assert.Equal(JsonDataHandler.Instance.GetPackagingPointUpgrades().Values[1], storage._capacity);
        Assert.Equal(1, Assert.Single(storage._formationControllerObjects.Index(), grid => grid.Item.Object.Active).Index);

        // The box handed over still has the same parent and must be left out. Nine boxes plus one,
        // less that one, leave nine for slots 0 to 8.
        var stacked = handedOver.Parent!.Children.Where(box => box.Active && box != handedOver).Select(box => box.Position).ToList();
        Assert.All(Enumerable.Range(0, 9), slot =>
            Assert.Single(stacked, box => Vector3.Distance(box, storage._formationController.GetNextStackPosition(slot, 9)) < 1e-3f));
    }

    [Fact]
    public void ANewVersionChangesTheLidOfEveryBoxAndTheSceneCoversEveryLevel()
    {
        using var game = LaunchWithoutRiders();
        var storage = game.Scene.Factory.Storage;
        // Taken from the pool before the upgrade, to show that boxes which already exist change
        // their lids too.
        var old = (Model)GameValues.Instance.PackedPizzaTemplate.Take().Object;
        game.Do(game.Scene.Upgrades.PizzaVersion.Upgrade);
        game.Do(() => storage.AddObjects(1));
        Assert.Equal(storage.GetPizzaVersionTextures()[1], old.Material.Texture);

        // The starting version has a texture but no price, hence the one extra. Storage capacities
        // already include the starting one, so those counts match as they are.
        Assert.Equal(JsonDataHandler.Instance.GetPizzaUpgradePrices().Prices.Count + 1, storage.GetPizzaVersionTextures().Count);
        Assert.Equal(JsonDataHandler.Instance.GetPackagingPointUpgrades().Values.Count, storage.GetPackagingPointUpgrades());
    }

    /// <summary>
    /// Waits for distribution to begin, so that riders have signed up and can be removed, and then
    /// for the hand-over under way to finish. Without the second wait, a test could start with a
    /// distribution still running.
    /// </summary>
    private static HeadlessGame LaunchWithoutRiders()
    {
        var game = Launch(cash: 0);
        var storage = game.Scene.Factory.Storage;
        game.RunUntil(() => storage.IsDistributing, seconds: 20);
        foreach (var rider in Stage.Scene.Tree().Select(part => part.Find<DeliveryBoy>()).OfType<DeliveryBoy>())
        {
            storage.RemovePizzaCollector(rider);
        }

        game.RunUntil(() => !storage.IsDistributing);
        return game;
    }
}
