/*
 * Checks how workers take, share, queue and finish orders, by ordering boxes at three hatches and
 * looking at who hands them over. Until moves the game on and, while _isStocked holds, tops up the
 * storage. Tests therefore use Stock(false) to hold a worker in the middle of an order and
 * Stock(true) to let him finish. Many begin with LeaveThemHolding, which needs a stocked storage
 * and so has to come before Stock(false).
 */
namespace Crustworks.Tests.Service;

/// <summary>Two workers who carry five boxes each, the second hired for a video, and no customers but the test's own.</summary>
public sealed class WorkerTests : IDisposable
{
    private readonly HeadlessGame _game = Launch(save => (save.WorkerCapacityUpgradeLevel, save.PackagingPointUpgradeLevel) = (1, 2));
    private readonly ServiceWatch _watch;
    private readonly Hatch _east = Hatch.At(-3);
    private readonly Hatch _middle = Hatch.At(-5);
    private readonly Hatch _west = Hatch.At(-7);
    private readonly GenericWorker _first;
    private readonly GenericWorker _second;
    /// <summary>
    /// Read by Until at each look, so a change takes effect on the next one.
    /// </summary>
    private bool _isStocked = true;

    public WorkerTests()
    {
        _watch = new ServiceWatch(_game);
        // This save has no service point unlocked, so the manager is initialized by hand. That
        // brings the permanent worker, who must be there before the hire for the indices below to
        // hold.
        Manager.Initialize();
        Manager.AddNewWorker(UnlockedState.Temporary);
        (_first, _second) = (Manager.ActiveWorkers[0], Manager.ActiveWorkers[1]);
    }

    /// <summary>
    /// How far the first worker has got with fetching boxes when he is released: still on his way,
    /// just come to a stop, or a second after that.
    /// </summary>
    public enum Moment
    {
        Walking,
        Turning,
        Registered,
    }

    private static WorkersManager Manager => WorkersManager.Instance;

    private static OrderFulfillmentCoordinator Coordinator => OrderFulfillmentCoordinator.Instance;

    private bool IsHiringOffered => _game.Scene.Service.Staff.HiringButton.Object.IsActiveInScene;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AWorkerLoadsFullyHandsOverHisTopmostBoxesAndKeepsTheRestForTheNextOrder()
    {
        _east.Order(2);
        Until(() => _first.GetState() == WorkerStates.GoingToADealingSpot);
        // A copy, because the worker's own stack shrinks as he hands over. The last element is the
        // topmost box.
        var stack = _first.StoredObjects.ToArray();
        Until(() => _first.GetState() == WorkerStates.IdleAtDealingSpot);
        Assert.Equal([stack[4], stack[3]], _east.StoredObjects);
        Assert.Equal("3/5", _first._workerCapacityText.Text);

        // Exactly the three boxes he has left, so he serves this hatch without loading again and
        // the second is not needed.
        _west.Order(3);
        Until(() => _first.GetState() == WorkerStates.IdleAtIdleSpot);
        Assert.Equal([_first, _first, _first], _west.Givers);
        Assert.Empty(_second.StoredObjects);
    }

    [Theory]
    [InlineData(5, true, "11122")] // the helper has exactly the rest
    [InlineData(7, true, "1112211")]
    [InlineData(7, false, "1112211")] // the helper is done while the first is still loading
    public void TwoWorkersShareAnOrder(int boxes, bool isStocked, string givers)
    {
        // Together they hold five. An order for 5 is done with three boxes from the first and two
        // from the second; one for 7 is two short, which the first fetches, giving 1112211.
        LeaveThemHolding(3, 2);
        Stock(isStocked);
        _west.Order(boxes);
        // On an empty storage the first can't finish loading, so this wait ends with the helper
        // done and the first still at it. Only then do boxes come again.
        Until(() => _west.Givers.Count == 5 && _second.GetCurrentOrder() is null);
        Stock(true);
        Until(() => _west.DealeeIsNull() && _first.GetCurrentOrder() is null);
        Assert.Equal(givers, string.Concat(_west.Givers.Select(giver => giver == _first ? 1 : 2)));
        Assert.Empty(Coordinator.CooperationGroups);
    }

    [Theory]
    [InlineData(Moment.Walking)]
    [InlineData(Moment.Turning)]
    [InlineData(Moment.Registered)]
    public void AWorkerReleasedFromASharedOrderGivesUpHisSpotAndGetsNoMoreBoxes(Moment moment)
    {
        LeaveThemHolding(3, 4);
        Stock(false);
        // Off the idle list, the second can't be given the order, so it falls to the first. His
        // three boxes leave it one short, and the empty storage keeps him fetching.
        Coordinator.RemoveWorkerFromIdleList(_second);
        _west.Order(4);
        Until(() => _first.GetState() == WorkerStates.CollectingPizzas);
        if (moment != Moment.Walking)
        {
            // The hatches lie at negative x, so a positive x without the walking flag means that
            // he has stopped at the storage.
            Until(() => _first.Object.Position.X > 0 && !_first._animator.GetFlag(Human.IsWalking));
            _watch.Run(moment == Moment.Registered ? 1 : 0);
        }

        // The second holds four boxes and can supply the missing one, which releases the first.
        Coordinator.OnWorkerBecameAvailable(_second);
        // Boxes flow again, so a first worker still registered at the storage would be loaded and
        // fail the check for an empty stack.
        Stock(true);
        Until(_west.DealeeIsNull);
        _watch.Run(3);
        Assert.Empty(_first.StoredObjects);
        Assert.Equal(WorkerStates.IdleAtIdleSpot, _first.GetState());
        Assert.All(Manager._workersStandingSpotsToGetPizzas, spot => Assert.True(spot.IsEmpty()));
    }

    [Fact]
    public void OrdersThatFindNoFreeWorkerWaitTheirTurn()
    {
        _east.Order(4);
        _middle.Order(4);
        _west.Order(4);
        // Two workers take the first two orders, which leaves just the third pending.
        Assert.Same(_west, Assert.IsType<TakeawayOrder>(Assert.Single(OrdersManager.Instance.PendingOrders)).dealingPoint);
        Until(_west.DealeeIsNull);
        Assert.Equal(4, _west.StoredObjects.Count);
    }

    [Fact]
    public void AHandOverWithNothingToDoDoesNotBarTheSpot()
    {
        LeaveThemHolding(3, 2);
        // An order for no boxes must leave no routine behind, or the next order at the same hatch
        // would not be served.
        _east.Order(0);
        Assert.Null(_east.PlayingDealingRoutine);
        _east.Order(1);
        Until(_east.DealeeIsNull);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHelperWhoseTimeIsUpFinishesHisOrderAndLeavesNothingBehind(bool hasOrder)
    {
        LeaveThemHolding(3, 2);
        if (hasOrder)
        {
            // With the first off the idle list the order for four goes to the second, who holds
            // two and can't get more until the storage is stocked.
            Stock(false);
            Coordinator.RemoveWorkerFromIdleList(_first);
            _middle.Order(4);
        }

        RunOutTheHire();
        // When his time is up a busy helper stays until his order is done, and hiring is not
        // offered until then; an idle one is gone at once.
        Assert.Equal(hasOrder, Manager.ActiveWorkers.Contains(_second));
        Assert.Equal(!hasOrder, IsHiringOffered);
        Stock(true);
        Until(() => Manager.ActiveWorkers.Count == 1);
        Assert.True(_middle.DealeeIsNull() && _middle.DealerIsNull() && IsHiringOffered);

        // The pool hands the same object out again, and this time he stays.
        Manager.AddNewWorker(UnlockedState.Permanent);
        // Boxes from his earlier hire must not come back with the reused object.
        Assert.Empty(_second.StoredObjects);
        _east.Order(3);
        _west.Order(1);
        Until(() => _second.GetState() == WorkerStates.IdleAtDealingSpot);
        Assert.Equal([_first, _second], Manager.ActiveWorkers);
    }

    [Fact]
    public void AHelperWhoseTimeRunsOutOnASharedOrderLeavesAfterHandingOver()
    {
        LeaveThemHolding(3, 2);
        Stock(false);
        // Three and two make exactly five, so it takes both workers and the helper's time ends
        // while he is in the group.
        _west.Order(5);
        Until(() => _second.AssociatedInACooperationGroup);
        RunOutTheHire();
        Assert.True(_second.AssociatedInACooperationGroup && Manager.ActiveWorkers.Contains(_second));

        Until(() => _west.Givers.Count == 5);
        _watch.Run(1);
        Assert.Same(_first, Assert.Single(Manager.ActiveWorkers));
        Assert.True(IsHiringOffered && !_west.HasDealer(_second));
        Assert.Empty(Coordinator.CooperationGroups);
    }

    [Theory]
    [InlineData(UnlockedState.Permanent, false)]
    [InlineData(UnlockedState.Permanent, true)]
    [InlineData(UnlockedState.Temporary, false)]
    [InlineData(UnlockedState.Temporary, true)]
    public void HiringWhileAHelperIsHereKeepsHimOnInsteadOfAddingAThird(UnlockedState hire, bool isTimeUp)
    {
        // Both start with empty hands and find no boxes, so these orders keep them busy and the
        // helper is still here at the new hire, even with his time up.
        Stock(false);
        _east.Order(1);
        _middle.Order(1);
        // Ten of his 120 seconds are left. The run of 15 seconds below outlasts them, so he stays
        // only if the new hire took effect.
        _game.Save.WorkerSaveStates[1].TimeServed = 110;
        if (isTimeUp)
        {
            RunOutTheHire();
        }

        Manager.AddNewWorker(hire);
        Stock(true);
        Until(_middle.DealeeIsNull);
        _watch.Run(15);
        Assert.Equal([_first, _second], Manager.ActiveWorkers);
        Assert.Equal([UnlockedState.Permanent, hire], _game.Save.WorkerSaveStates.Select(record => record.unlockedState));
        Assert.Equal(hire == UnlockedState.Temporary, _game.Scene.Service.Staff.Countdown.Root.Active);
    }

    private void RunOutTheHire()
    {
        // Leaves one second, so that the game's own countdown ends the hire. The save record goes
        // at that moment, even if the worker stays to finish an order.
        _game.Save.WorkerSaveStates[1].TimeServed = HireCountdown.Seconds - 1;
        Until(() => _game.Save.WorkerSaveStates.Count == 1);
    }

    /// <summary>Has each serve a hatch, where he then stands idle with some boxes left.</summary>
    private void LeaveThemHolding(int first, int second)
    {
        // Each loads five before serving, so an order for 5 - first leaves first: holding 3 and 2
        // takes orders for 2 and 3. The east order comes first because it goes to the first
        // worker.
        _east.Order(5 - first);
        _middle.Order(5 - second);
        Until(() => Manager.ActiveWorkers.All(worker => worker.GetState() == WorkerStates.IdleAtDealingSpot));
    }

    /// <summary>Keeps the storage full from now on, or lets the rider empty it.</summary>
    private void Stock(bool isStocked)
    {
        // Set before waiting, or Until would go on refilling the storage that it waits to see
        // empty.
        _isStocked = isStocked;
        Until(() => isStocked || PackagingPoint.Instance.ObjectsCount == 0);
    }

    private void Until(Func<bool> condition) => _game.RunUntil(
        () =>
        {
            // At most one box for each look, and none from five upwards, so the storage fills
            // gradually.
            PackagingPoint.Instance.AddObjects(_isStocked && PackagingPoint.Instance.ObjectsCount < 5 ? 1 : 0);
            _watch.Check();
            return condition();
        },
        seconds: 40);
}
