/*
 * Drives the delivery riders of a headless game through queueing, loading, riding, hire and
 * dismissal. Each test case gets a fresh game, and the constructor returns only once the packaging
 * point is distributing. Tests then feed boxes to the packaging point and wait with Until, which
 * also has the watch check the game at each look. _deliveries counts the orders served, and
 * several tests wait on it.
 */
namespace Crustworks.Tests.Service;

public sealed class RiderTests : IDisposable
{
    private readonly HeadlessGame _game = Launch();
    private readonly ServiceWatch _watch;
    private int _deliveries;

    public RiderTests()
    {
        _watch = new ServiceWatch(_game);
        ObjectiveEventsInvoker.OnOrderServed += kind => _deliveries += kind == CustomerTypes.DeliveryBasedCustomers ? 1 : 0;
        Until(() => PackagingPoint.Instance.IsDistributing);
    }

    private static DeliveryBoysManager Manager => DeliveryBoysManager.Instance;

    private static DeliveryBoy First => Manager.DeliveryBoys[0];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ASecondRiderWaitsHisTurnAndIsCalledWhenTheFirstIsClear()
    {
        var second = Hire();
        Until(() => second.IsWaitingToBeCalled);
        // Exactly one full load: the first rides off with all of it and nothing is left over for
        // the second.
        PackagingPoint.Instance.AddObjects(First.TotalCapacity);
        Until(() => _deliveries == 1);
        // Until returns the seconds it waited, so the call has to come 1.5 seconds after the
        // delivery, give or take 0.05.
        Assert.Equal(1.5f, Until(() => second.IsCalledToCollectionPoint), 0.05f);
        Until(() => First.IsWaitingToBeCalled);
        Assert.Empty(First.StoredObjects);
        Assert.Equal(0, GameValues.Instance.PackedPizzaTemplate.InUse);
    }

    [Theory]
    [InlineData(0)] // the call comes before he has arrived
    [InlineData(1.6f)] // he arrives, and rides on, before the call comes
    public void ARiderWhoIsOnHisWayIsNeitherCalledEarlyNorTwice(float headStart)
    {
        var second = Hire();
        _watch.Run(headStart);
        PackagingPoint.Instance.AddObjects(First.TotalCapacity);
        var last = second.Object.Position;
        Until(() =>
        {
            // Riders approach along falling x, so each look may show at most 0.4 of progress and
            // no retreat. Going from 3 to 2.8 gives 0.2 and passes; being put back from 2.8 to 3,
            // as by a second call, gives -0.2 and fails.
            Assert.InRange(last.X - second.Object.Position.X, -0.01f, 0.4f);
            last = second.Object.Position;
            return second._capacityObject.Active;
        });

        // Two loads here and the one above make the three deliveries awaited, so the first has to
        // come back for another.
        PackagingPoint.Instance.AddObjects(2 * second.TotalCapacity);
        Until(() => _deliveries == 3);
    }

    [Fact]
    public void WhenTheHeadOfTheQueueIsLetGoTheRiderBehindHimIsCalled()
    {
        Manager.SetDeliveryBoySpeed(3);
        var second = Hire();
        // Set after the hire, so that it overrides the common speed of 3. At 0.1 he is still at
        // the head of the queue when the first has delivered and come back.
        second.SetSpeed(0.1f);
        second.ComeToDeliveryPoint();
        PackagingPoint.Instance.AddObjects(First.TotalCapacity);
        Until(() => First.IsWaitingToBeCalled);

        second.SetButtonTimerToEnd();
        Until(() => Manager.DeliveryBoys.Count == 1);
        Assert.True(First.IsCalledToCollectionPoint);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void ARiderWhoseTimeRunsOutWhileLoadingMakesThatDeliveryAndLeavesUnlessBought(bool isBought, int ridersLeft)
    {
        var second = Hire();
        // The two boxes beyond the first's load go to the second, who is then caught partly loaded
        // when his time ends.
        PackagingPoint.Instance.AddObjects(First.TotalCapacity + 2);
        Until(() => second.StoredObjects.Count == 2);
        second.SetButtonTimerToEnd();
        _watch.Run(3);
        Assert.Equal(2, Manager.DeliveryBoys.Count);
        if (isBought)
        {
            _game.Do(() => InAppsManager.Instance.ClaimOffers(StoreOffer.SecondDeliveryBoy, false));
        }

        // Riders leave with a full load, so the missing boxes are what sends him off.
        PackagingPoint.Instance.AddObjects(second.GetRemainingCapacity());
        Until(() => second.StoredObjects.Count == 0);
        Assert.Equal((2, ridersLeft, ridersLeft), (_deliveries, Manager.DeliveryBoys.Count, _game.Save.DeliveryBoySaveStates.Count));
        Assert.Equal(!isBought, Manager._additionalHiringOption.Active);
    }

    [Fact]
    public void AtTopSpeedARiderIsBackInTimeToKeepUpWithTheFinishedFactory()
    {
        Manager.SetDeliveryBoySpeed(JsonDataHandler.Instance.GetDeliveryBoySpeedUpgrades().Values[^1]);
        PackagingPoint.Instance.AddObjects(First.TotalCapacity);
        Until(() => _deliveries == 1);
        Assert.InRange(Until(() => First._capacityObject.Active), 1, 2.8f);
    }

    [Fact]
    public void ASecondTemporaryHireRenewsTheFirst()
    {
        Hire();
        _watch.Run(5);
        Hire();
        // Without the renewal five seconds would be gone from the timer, leaving about 01:55.
        Assert.Equal((2, 2, "02:00"), (Manager.DeliveryBoys.Count, _game.Save.DeliveryBoySaveStates.Count, Manager._timerText.Text));
    }

    [Fact]
    public void BoxesThatJumpInSendTheRiderOffOnlyWhenTheLastHasLanded()
    {
        // Taken off the collectors, he gets boxes from this test alone.
        PackagingPoint.Instance.RemovePizzaCollector(First);
        // No frame runs inside this loop, so it ends only because HasCapacity counts a box as soon
        // as it is added, before it has landed.
        while (First.HasCapacity())
        {
            First.AddPizzaToStack(GameValues.Instance.PackedPizzaTemplate.Take());
        }

        Assert.Equal(0.8f, Until(() => _deliveries == 1), 0.05f);
    }

    private static DeliveryBoy Hire()
    {
        Manager.HireADeliveryBoyTemporarily();
        // Index 1 also holds for a repeated hire, which renews the second rider and adds no third.
        return Manager.DeliveryBoys[1];
    }

    private float Until(Func<bool> condition) => _game.RunUntil(
        () =>
        {
            _watch.Check();
            return condition();
        },
        seconds: 30);
}
