namespace Crustworks.Engine.Scenes;

/// <summary>Fills an empty root with a scene. Nothing in it is told that it was created before the builder returns.</summary>
public delegate void SceneBuilder(SceneObject root);

/// <summary>The running scene, and the objects that outlive it. Scene 0 opens on the first frame.</summary>
public static class Stage
{
    /// <summary>The root of everything: what is kept across scenes, then the scene.</summary>
    public static SceneObject Root => Scenes.Root;

    public static SceneObject Scene => Scenes.Current;

    /// <summary>The build index of the running scene, -1 before the first.</summary>
    public static int SceneIndex => Scenes.CurrentIndex;

    public static double SecondsInScene => Clock.Now - Scenes.OpenedAt;

    private static SceneSet Scenes => GameLoop.Current.Scenes;

    /// <summary>Replaces the running scene at the start of the next frame.</summary>
    public static void Load(int buildIndex) => LoadInBackground(buildIndex).AllowActivation = true;

    /// <summary>Begins a load that holds at 0.9 until its activation is allowed.</summary>
    public static SceneLoad LoadInBackground(int buildIndex) => Scenes.Pending = new SceneLoad(buildIndex);

    public static void KeepAcrossScenes(SceneObject kept) => Scenes.Kept.Add(kept);
}

/// <summary>A scene on its way. It is built at activation, so that its builder can read what was loaded meanwhile.</summary>
public sealed class SceneLoad(int buildIndex)
{
    public const float HeldProgress = 0.9f;

    public int BuildIndex => buildIndex;

    public bool AllowActivation { get; set; }

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1 : HeldProgress;
}
