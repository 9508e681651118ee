/*
 * Keeps one live tree holding the kept objects and the current scene, swaps that scene once a
 * pending load allows activation, and starts queued components in order.
 */
namespace Crustworks.Engine.Scenes;

internal sealed class SceneSet
{
    private readonly IReadOnlyList<SceneBuilder> _builders;
    private readonly Queue<Component> _awaitingStart = new();

    public SceneSet(IReadOnlyList<SceneBuilder> builders)
    {
        _builders = builders;
        Kept = Root.Point("Kept");
        Current = Root.Point("Scene");
        Root.ComeToLife();
    }

    public SceneObject Root { get; } = new("Stage");

    public SceneObject Kept { get; }

    public SceneObject Current { get; private set; }

    public int CurrentIndex { get; private set; } = -1;

    public double OpenedAt { get; private set; }

    public SceneLoad? Pending { get; set; } = new(0) { AllowActivation = true };

    public void SwitchIfDue()
    {
        if (Pending is not { AllowActivation: true } load)
        {
            return;
        }

        // Cleared first, so that a load requested during the teardown or the build below stays
        // pending for the next call.
        Pending = null;
        Current.Destroy();
        Current = new SceneObject($"Scene {load.BuildIndex}");
        CurrentIndex = load.BuildIndex;
        OpenedAt = Clock.Now;
        _builders[load.BuildIndex](Current);
        // The root is already live, so adding the finished branch creates its components.
        Root.Add(Current);
        load.IsDone = true;
    }

    public void AwaitStart(Component component) => _awaitingStart.Enqueue(component);

    public void StartNewComponents()
    {
        // A component queued during another's Start is started in this same call.
        while (_awaitingStart.TryDequeue(out var component))
        {
            component.Start();
        }
    }
}
