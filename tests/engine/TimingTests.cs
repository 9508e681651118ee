/*
 * Checks how clock, fixed steps, routines, delayed calls, tweens and sequences pass time, on a
 * headless host that the tests move on by hand. Run plays a number of seconds, and RunUntil plays
 * until a condition holds and returns the seconds it took. The asserts then compare positions,
 * marks or callbacks with what that much time should have produced. Host and owner are instance
 * fields, so a test shares neither with another.
 */
namespace Crustworks.Tests.Engine;

public sealed class TimingTests : IDisposable
{
    /// <summary>
    /// Initializers run from top to bottom, and the owner below goes into Stage.Scene, so the host
    /// has to come first.
    /// </summary>
    private readonly HeadlessHost _host = HeadlessHost.WithScenes(_ => { });
    private readonly Owner _owner = Stage.Scene.Point("owner").Attach(new Owner());

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void FixedStepsFollowGameTimeAtAnyFrameRate(int framesPerSecond)
    {
        _host.Frame();
        _host.FramesPerSecond = framesPerSecond;
        _owner.StepCount = 0;
        _host.Run(10);
        // One step per 0.02 s of game time makes 500 in ten seconds; one more or less depends on
        // where the frames fall.
        Assert.InRange(_owner.StepCount, 499, 501);
    }

    [Fact]
    public void AHitchCountsAsAShortFrameAndNoTimePassesWithoutFocus()
    {
        double start = Clock.Now;
        // The frame claims five seconds but may move the clock by LongestFrame at most, and the
        // second without focus adds nothing to it.
        _host.Loop.Frame(5);
        _host.Loop.SetFocus(false);
        _host.Run(1);
        Assert.Equal(GameLoop.LongestFrame, Clock.Now - start, 4);
    }

    [Fact]
    public void ARoutineRunsNestedStepsAndStopsWithItsObject()
    {
        var marks = new List<int>();
        var routine = _owner.Run(Outer());
        // Run plays the routine at once up to its first timed wait: Outer marks 1 and enters
        // Inner, which marks 2, before a frame has passed.
        Assert.Equal([1, 2], marks);
        _host.Run(0.1f);
        Assert.Equal([1, 2, 3], marks);

        // Switching the object off ends the routine for good. Two seconds would outlast its
        // pending wait of one second, yet 4 isn't marked.
        _owner.Object.Active = false;
        _owner.Object.Active = true;
        _host.Run(2);
        Assert.Equal([1, 2, 3], marks);
        Assert.False(routine.IsRunning);

        Steps Outer()
        {
            marks.Add(1);
            yield return Wait.For(Inner());
            marks.Add(3);
            yield return Wait.Seconds(1);
            marks.Add(4);
        }

        Steps Inner()
        {
            marks.Add(2);
            yield return Wait.Seconds(0.1f);
        }
    }

    [Fact]
    public void HoldingGameTimeLeavesRealTimeRunning()
    {
        var done = new List<string>();
        // Game time stands still while this is enabled, so of the three only the two that count
        // real time can finish, at 0.5 and 0.6 s.
        var hold = Stage.Scene.Attach(new GameTimeHold());
        Later.After(0.5f, () => done.Add("game"));
        Later.AfterReal(0.5f, () => done.Add("real"));
        _owner.Object.ScaleTo(2, 0.6f).InRealTime().Then(() => done.Add("real tween"));
        _host.Run(1);
        Assert.Equal(["real", "real tween"], done);

        hold.Enabled = false;
        _host.Run(0.5f);
        Assert.Equal("game", done[^1]);
    }

    [Fact]
    public void AwaitsResumeOnTheMainLoop()
    {
        int? thread = null;
        _host.Do(() => Work().Detach());
        _host.RunUntilDone(() => thread is not null);
        // Task.Delay ends off the main loop. The test drives the loop on its own thread, so equal
        // ids show that the rest of Work was brought back to it.
        Assert.Equal(Environment.CurrentManagedThreadId, thread);

        async Task Work()
        {
            await Wait.Seconds(0.1f);
            await Task.Delay(5);
            thread = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void ATweenReadsItsStartAfterItsDelayAndEasesOutByDefault()
    {
        var target = _owner.Object;
        target.MoveXTo(20, 1).After(0.5f);
        _host.Run(0.25f);
        target.LocalPosition = new(10, 0, 0);
        _host.Run(0.75f);
        // The start is read when the delay ends, at 10. Half of the movement eased out is 0.75 of
        // the way, so 10 + 0.75 × 10 = 17.5; from the old start, 0, it would be 15.
        Assert.Equal(17.5f, target.Position.X, 0.01f);
    }

    [Fact]
    public void ASpedUpTweenPlaysWhatIsLeftOfItsDelayAndItsMovementFaster()
    {
        var target = _owner.Object;
        var tween = target.MoveXTo(10, 1).Eased(Ease.Linear).After(0.5f);
        _host.Run(0.25f);
        target.SpeedUpTweens(2);
        // At 0.25 s half of the delay is left. Doubled speed turns that into 0.125 s and the
        // movement of 1 s into 0.5 s.
        Assert.Equal(0.125f + 0.5f, _host.RunUntil(() => !tween.IsPlaying), 0.02f);
        Assert.Equal(10, target.Position.X);
    }

    /// <summary>
    /// Back and forth ends at 0 after an even number of loops and at 4 after an odd one. Restart
    /// ends at 4 whatever the number, and Adding piles up 3 × 4 = 12.
    /// </summary>
    [Theory]
    [InlineData(Repeat.BackAndForth, 2, 0)]
    [InlineData(Repeat.BackAndForth, 3, 4)]
    [InlineData(Repeat.Restart, 2, 4)]
    [InlineData(Repeat.Adding, 3, 12)]
    public void LoopsEndWhereTheirKindSays(Repeat repeat, int loops, float end)
    {
        var tween = _owner.Object.MoveYBy(4, 0.2f).Looping(loops, repeat);
        Assert.Equal(0.2f * loops, _host.RunUntil(() => !tween.IsPlaying), 0.02f);
        Assert.Equal(end, _owner.Object.Position.Y);
    }

    [Fact]
    public void KillingLeavesAndCompletingJumpsBothWithoutCallbacks()
    {
        var (killed, completed) = (Stage.Scene.Point("killed"), Stage.Scene.Point("completed"));
        int callbacks = 0;
        killed.MoveXTo(10, 1).Eased(Ease.Linear).Then(() => callbacks++);
        completed.MoveXTo(10, 1).Then(() => callbacks++);
        _host.Run(0.5f);
        // Both are half way. The killed one stays at 5, the completed one goes to 10, and the
        // further second shows that neither moves or calls back later.
        killed.KillTweens();
        completed.CompleteTweens();
        _host.Run(1);
        Assert.Equal(5, killed.Position.X, 0.01f);
        Assert.Equal((10, 0), (completed.Position.X, callbacks));
    }

    [Fact]
    public void ASequencePlaysInOrderAndPunchesAndJumpsLeaveNoTrace()
    {
        var target = _owner.Object;
        var marks = new List<(Vector3, Vector3)>();
        // The jump lasts until 1 s with the punch beside it, the call comes right after, the pause
        // lasts until 1.5 s and the last move until 2 s.
        new Sequence(target)
            .Append(target.JumpTo(new(4, 0, 0), height: 2, 1).Eased(Ease.Linear))
            .Join(target.PunchScale(0.5f, 0.4f))
            .Call(() => marks.Add((target.Position, target.Scale)))
            .Pause(0.5f)
            .Append(target.MoveXBy(1, 0.5f))
            .Then(() => marks.Add((target.Position, target.Scale)));
        _host.Run(0.5f);
        Assert.Equal(2, target.Position.Y, 0.01f);

        Assert.Equal(1.5f, _host.RunUntil(() => marks.Count == 2), 0.02f);
        Assert.Equal([(new(4, 0, 0), Vector3.One), (new(5, 0, 0), Vector3.One)], marks);
    }

    private sealed class Owner : Component, IFixedStep
    {
        public int StepCount { get; set; }

        public void FixedStep() => StepCount++;
    }
}
