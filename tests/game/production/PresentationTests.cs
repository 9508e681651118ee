/*
 * Checks tween players, the transform resetter and the repeating spawner by running a headless
 * host for set times and then reading the scene. Nudge moves its subject one unit along X per
 * play, so a position tells how many plays have finished. The host must be created first, because
 * Stage.Scene is used right after it.
 */
namespace Crustworks.Tests.Production;

public sealed class PresentationTests
{
    [Fact]
    public void ADelayedPlayerWaitsAndIgnoresCallsWhileItIsOff()
    {
        using var host = HeadlessHost.WithScenes(static _ => { });
        var subject = Stage.Scene.Point("Subject");
        var player = subject.Attach(new DelayedTweenPlayer { delay = 0.5f, animations = [Nudge(subject)] });

        subject.Active = false;
        player.PlayTween();
        subject.Active = true;
        // This call waits 0.5 s and moves for 0.2 s, so X is still 0 at 0.4 s and 1 by 1.4 s. Had
        // the call made while inactive counted too, X would end at 2.
        player.PlayTween();
        host.Run(0.4f);
        Assert.Equal(0, subject.Position.X);
        host.Run(1);
        Assert.Equal(1, subject.Position.X);
    }

    [Fact]
    public void ALoopingPlayerHidesItsAnimationBetweenPlayings()
    {
        using var host = HeadlessHost.WithScenes(static _ => { });
        var subject = Stage.Scene.Point("Subject");
        subject.Attach(new LoopingTweenPlayer { _animation = Nudge(subject), _loopDelay = 1, _disableOnClose = true });
        host.Run(0.6f);
        Assert.Equal((1, false), (subject.Position.X, subject.Active));
        host.RunUntil(() => subject.Active, seconds: 1);
        host.Run(0.3f);
        Assert.Equal(2, subject.Position.X);
    }

    [Fact]
    public void SwitchingAPlayerOffAndOnPlaysAtOnceWithoutDoublingItsLoop()
    {
        using var host = HeadlessHost.WithScenes(static _ => { });
        var subject = Stage.Scene.Point("Subject");
        subject.Attach(new TweenPlayerOnEnable { tweems = [Nudge(subject)], _loopWithDelay = true, _loopDelay = 1 });
        host.Run(0.5f);
        subject.Active = false;
        subject.Active = true;
        // The restarted move brings X to 2 within 0.2 s. A loop surviving from before the switch
        // would add its own move by 0.9 s; the new loop adds one by 1.4 s.
        host.Run(0.9f);
        Assert.Equal(2, subject.Position.X);
        host.Run(0.5f);
        Assert.Equal(3, subject.Position.X);
    }

    [Fact]
    public void AResetterPutsAnElementBackButKeepsItsTint()
    {
        using var host = HeadlessHost.WithScenes(static _ => { });
        var button = Stage.Scene.Add(new Canvas("Screen")).Add(new Button(new Sprite("first")).At(5, 6));
        button.Attach(new ObjectTransformResetter { shouldResetSprite = true });
        host.Frame();

        (button.Offset, button.Scale, button.Alpha, button.Interactable) = (new(9), new(2), 0, false);
        (button.Colour, button.Sprite) = (Colour.Red.WithAlpha(0), new Sprite("second"));
        // Deactivation triggers the reset. Red with alpha 0 comes back as full red, so the alpha
        // is restored while the tint stays.
        button.Active = false;
        Assert.Equal((new Vector2(5, 6), Vector3.One, 1f, true), (button.Offset, button.Scale, button.Alpha, button.Interactable));
        Assert.Equal((Colour.Red, "first"), (button.Colour, button.Sprite.Name));
    }

    [Fact]
    public void ASpawnersCopiesOutliveItByTheirTenSeconds()
    {
        using var host = HeadlessHost.WithScenes(static _ => { });
        var spawner = Stage.Scene.Point("Spawner");
        spawner.Attach(new RepeatingSpawner { template = static () => new SceneObject("Copy") });
        // With a copy a second, those from seconds 5 to 14 remain at 14.5 s, and those from 10 to
        // 14 at 19.5 s.
        host.Run(14.5f);
        Assert.Equal(10, Copies());
        spawner.Active = false;
        host.Run(5);
        Assert.Equal(5, Copies());

        static int Copies() => Stage.Scene.Children.Count(child => child.Name == "Copy");
    }

    private static TweenAnimation Nudge(SceneObject subject) => subject.Attach(new TweenAnimation(static target => target.MoveXBy(1, 0.2f)));
}
