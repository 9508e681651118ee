/*
 * Boots small scenes, or a whole game for the sound test, and checks the shared building blocks:
 * singleton start-up, object pools, the fade between two objects, stored play time and sound
 * effects. The blocks are reached through static instances, so each test builds its own host or
 * game and lets a using declaration end it. Time moves only when a test steps the host, which
 * makes the measured durations repeatable.
 */
namespace Crustworks.Tests.Core;

public sealed class KitTests
{
    [Fact]
    public void TheFirstSingletonToInitialiseStaysUntilItsSceneEnds()
    {
        GameManager skipped = new(), first = new(), duplicate = new();
        using var host = HeadlessHost.WithScenes(
            root =>
            {
                var startup = root.Attach(new Initializer());
                // Three entries that start-up must pass over: an empty slot, an entry without a
                // singleton, and one told not to initialise. The skipped manager must neither
                // become the instance nor be destroyed as a duplicate.
                startup._singletons.AddRange([null, new(null), new(root.Point("Skipped").Attach(skipped), _initialize: false)]);
                startup.Add(root.Point("First").Attach(first));
                startup.Add(root.Point("Duplicate").Attach(duplicate));
            },
            _ => { });
        Assert.Same(first, GameManager.Instance);
        Assert.Equal((true, false), (duplicate.Object.IsDestroyed, skipped.Object.IsDestroyed));
        Stage.Load(1);
        host.Frame();
        Assert.Null(GameManager.Instance);
    }

    [Fact]
    public void APoolGrowsWhenItRunsOutAndTakesCopiesBack()
    {
        var pool = new Pool { _poolSize = 2, Template = () => new SceneObject("Extra").Attach(new Character()).Object };
        using var host = HeadlessHost.WithScenes(root => root.Attach(new PoolingSystem { _initOnCreate = true, _pools = [new Pool(), pool] }));
        // The pool starts with two copies, so the third request can only be met by growing it.
        Character[] taken = [.. Enumerable.Range(0, 3).Select(_ => PoolingSystem.Instance.GetObjectOfType<Character>(1)!)];
        Assert.Distinct(taken);
        Assert.Equal(("Extra 1", 12), (pool._poolParent!.Name, pool._poolParent.Children.Count));

        // Moved out and switched on first, so that the return has both a parent and an active
        // state to put back.
        Stage.Scene.Add(taken[0].Object).Active = true;
        PoolingSystem.Instance.BackToPool(1, taken[0]);
        Assert.Equal((pool._poolParent, false), (taken[0].Object.Parent, taken[0].Object.Active));
        // Only indexes 0 and 1 exist. Taking from index 2 gives null, and returning to it is
        // logged instead of throwing.
        Assert.Null(PoolingSystem.Instance.GetObjectOfType<Character>(2));
        PoolingSystem.Instance.BackToPool(2, taken[1]);
        Assert.True(host.Logged("Type T or 2 not found in Pool!"));
    }

    [Fact]
    public void AFadeSwitchesAtFullBlackAndBlocksTouchesToItsEnd()
    {
        var (sheet, before, after) = (new Picture(), new SceneObject(), new SceneObject { Active = false });
        using var host = HeadlessHost.WithScenes(root => root.Add(new Canvas("Fade")).Add(sheet).Parent!.Attach(new FadeSystem { _initOnCreate = true }));
        FadeSystem.Instance.Fade(before, after, 0.25f);
        host.RunUntil(() => after.Active);
        Assert.Equal((1, false), (sheet.Colour.Alpha, before.Active));
        // RunUntil hands back the time it ran, so this measures from the switch at full black to
        // the moment touches pass again.
        Assert.Equal(1.25, host.RunUntil(() => !sheet.BlocksPointer), tolerance: 0.05);
        Assert.Equal(0, sheet.Colour.Alpha);
    }

    [Fact]
    public void PlayTimeAddsUpOverRuns()
    {
        using var host = new HeadlessHost();
        foreach (int seconds in new[] { 9, 3 })
        {
            host.Start(root => root.Attach(new IntervalCallback { _initOnCreate = true }));
            host.Run(seconds);
            host.Quit();
        }

        // This third run has no counter in its scene, so the value read is what the two earlier
        // runs stored: 9 + 3 = 12.
        host.Start(_ => { });
        Assert.Equal(12, Preferences.GetFloat(IntervalCallback.PlaytimeKey), tolerance: 0.1);
    }

    [Fact]
    public void EffectsFollowTheirSettingAndTheMusicPlaysOn()
    {
        using var game = Launch(save => save.SFX = false);
        var (audio, horn) = (AudioManager.Instance, Stage.Scene.Attach(new SoundSource()));
        audio.PlaySFX(SFX.Unlock);
        audio.PlaySFXOnSource(horn, SFX.CarHorn);
        Assert.Equal(["Music"], game.Heard);

        game.Save.SFX = true;
        audio.SetSFXSetting(true);
        audio.PlaySFX(SFX.Unlock);
        audio.PlaySFXOnSource(horn, SFX.CarHorn);
        // The list covers the whole run. One Unlock and one CarHorn show that the muted calls were
        // dropped, not held back, and a single Music shows that it was not restarted.
        Assert.Equal(["Music", "Unlock", "CarHorn"], game.Heard);
    }
}
