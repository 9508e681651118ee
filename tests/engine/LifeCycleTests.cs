/*
 * Pins down the order in which the engine calls components and what outlives a change of scene,
 * parent or pool. Probe writes each call that it gets to a list, and the tests compare that list
 * with the order they expect, often clearing it first to leave out what set-up wrote. Other tests
 * cover failing callbacks, background loads and the transforms of children.
 */
namespace Crustworks.Tests.Engine;

public class LifeCycleTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void AWholeSceneIsCreatedBeforeAnyOfItIsEnabledAndAFrameRunsInOrder()
    {
        // A frame lasts 0.02 seconds at this rate, which gives the second frame below exactly one
        // fixed step.
        using var host = new HeadlessHost { FramesPerSecond = 50 };
        host.Start(root =>
        {
            root.Point("a").Attach(new Probe("a", _calls));
            // It is attached before it is switched off, yet it must only be created, never enabled
            // or started.
            root.Point("off").Attach(new Probe("off", _calls)).Object.Active = false;
            Assert.Empty(_calls);
        });
        // Start also runs the first frame, which is why an update and a late update are here
        // already; no fixed step falls in it.
        Assert.Equal(["a created", "off created", "a enabled", "a started", "a update", "a late"], _calls);

        _calls.Clear();
        Later.When(Wait.Frame, () => _calls.Add("routine"));
        // A tween of no length still waits for the next frame to end, after the routines and
        // before the late updates.
        Stage.Scene.ScaleTo(1, 0).Then(() => _calls.Add("tween"));
        host.Frame();
        // Destroying takes effect at once, without another frame, and disables before it destroys.
        Stage.Scene.Children[0].Destroy();
        Assert.Equal(["a step", "a update", "routine", "tween", "a late", "a disabled", "a destroyed"], _calls);
    }

    [Fact]
    public void SwitchingAParentSwitchesItsComponentsButStartsThemOnlyOnce()
    {
        using var host = HeadlessHost.WithScenes(root => root.Point("parent").Point("child").Attach(new Probe("a", _calls)));
        var parent = Stage.Scene.Children[0];
        _calls.Clear();
        parent.Active = false;
        // Several frames pass while the parent is off, and the child must hear of none of them.
        host.Run(0.1f);
        Assert.Equal(["a disabled"], _calls);

        parent.Active = true;
        host.Frame();
        Assert.Equal("a enabled", _calls[1]);
        Assert.Single(_calls, "a update");
        // It was started when the scene began, and being enabled again must not repeat that.
        Assert.DoesNotContain("a started", _calls);
    }

    [Fact]
    public void AFailingCallbackIsLoggedAndTheFrameGoesOn()
    {
        using var host = HeadlessHost.WithScenes(root => root.Point("a").Attach(new Probe("a", _calls)));
        // The exception is expected here, so the host must collect it and not fail the test.
        host.FailsOnException = false;
        Later.When(Wait.Frame, () => throw new InvalidOperationException("burnt"));
        _calls.Clear();
        host.Frame();
        Assert.Contains("burnt", Assert.Single(host.Exceptions));
        // Late updates come after routines in a frame, so this call proves that the frame went on
        // past the exception.
        Assert.Contains("a late", _calls);
    }

    [Fact]
    public void ABackgroundLoadHoldsUntilActivatedAndKeptObjectsSurviveIt()
    {
        using var host = HeadlessHost.WithScenes(
            root =>
            {
                root.Point("kept").Attach(new Probe("kept", _calls));
                root.Point("left").Attach(new Probe("left", _calls));
            },
            root => root.Point("second"));
        Stage.KeepAcrossScenes(Stage.Scene.Children[0]);
        var load = Stage.LoadInBackground(1);
        host.Run(1);
        // The load stops at 0.9 and the old scene stays until activation is allowed, however long
        // it runs.
        Assert.Equal((0, 0.9f), (Stage.SceneIndex, load.Progress));

        load.AllowActivation = true;
        _calls.Clear();
        host.Frame();
        Assert.Equal((1, true), (Stage.SceneIndex, load.IsDone));
        // Only the object that was not kept is taken down, and in the usual order.
        Assert.Equal(["left disabled", "left destroyed"], _calls.Where(call => call.StartsWith("left", StringComparison.Ordinal)));
        Assert.Contains("kept update", _calls);
    }

    [Fact]
    public void APooledCopyComesBackCleanAndCannotBeReturnedTwice()
    {
        using var host = HeadlessHost.WithScenes(_ => { });
        var template = new Template<Probe>(() => new SceneObject().Attach(new Probe("copy", _calls)));
        var copy = template.TakeUnder(Stage.Scene.Point("carrier"));
        copy.Object.ScaleTo(5, 1).Then(() => _calls.Add("tween ended"));
        copy.After(1, () => _calls.Add("routine ended"));
        // Half of the second that both the tween and the routine need, so both are still under way
        // when the copy goes back.
        host.Run(0.5f);

        copy.Object.ReturnToPool();
        Assert.Throws<InvalidOperationException>(copy.Object.ReturnToPool);
        // The pool hands out the same instance, so whatever the last use left on it would show.
        Assert.Same(copy, template.Take(new(1, 2, 3)));
        // Long enough for the tween and the routine to end, had the return not stopped them.
        host.Run(1);
        // The tween was on its way to 5, but the copy comes back at its first scale and at the
        // place asked for.
        Assert.Equal((Vector3.One, new Vector3(1, 2, 3)), (copy.Object.Scale, copy.Object.Position));
        Assert.DoesNotContain(_calls, call => call.EndsWith("ended", StringComparison.Ordinal));
    }

    [Fact]
    public void ChildrenFollowTheirParentsAndReparentingKeepsTheWorldPlace()
    {
        using var host = HeadlessHost.WithScenes(_ => { });
        var parent = Stage.Scene.Point("parent", new(10, 0, 0), yaw: 90);
        var child = parent.Point("child", new(0, 0, 2));
        // A yaw of 90 turns the child's +Z into the world's +X, so 2 ahead of x = 10 is x = 12.
        Assert.True(Vector3.Distance(new(12, 0, 0), child.Position) < 1e-4f);

        parent.LocalPosition = new(20, 0, 0);
        child.Reparent(null);
        // Once detached the child must stay at 22, where it was, although its old parent moves to
        // the origin.
        parent.LocalPosition = default;
        Assert.True(Vector3.Distance(new(22, 0, 0), child.Position) < 1e-4f);
        Assert.Equal(90, child.Yaw, 0.01f);
        // Angles that are turned into a rotation and back must come out as they went in.
        Assert.True(Vector3.Distance(new(20, -130, 35), Space.Angles(Space.Rotation(20, -130, 35))) < 0.01f);
    }

    private sealed class Probe(string name, List<string> calls) : Component, IFixedStep, IFrameUpdate, ILateUpdate
    {
        public void FixedStep() => calls.Add($"{name} step");

        public void FrameUpdate() => calls.Add($"{name} update");

        public void LateUpdate() => calls.Add($"{name} late");

        protected override void OnCreated() => calls.Add($"{name} created");

        protected override void OnEnabled() => calls.Add($"{name} enabled");

        protected override void OnStarted() => calls.Add($"{name} started");

        protected override void OnDisabled() => calls.Add($"{name} disabled");

        protected override void OnDestroyed() => calls.Add($"{name} destroyed");
    }
}
