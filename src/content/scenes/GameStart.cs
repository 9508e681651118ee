namespace Crustworks.Content.Scenes;

/// <summary>The one way that the game begins, in a window or without one.</summary>
public static class GameStart
{
    /// <summary>The scenes by build index.</summary>
    private static readonly SceneBuilder[] BuildOrder = [BootScene.Build, LoadingScene.Build, GameScene.Build];

    /// <summary>The files of the data folder that hold the player's progress.</summary>
    public static IReadOnlyList<string> PlayerFiles { get; } = [SaveSystem.FileName, Preferences.FileName];

    /// <summary>Makes the loop; its first frame opens the boot scene.</summary>
    /// <param name="services">Makes the outside services, when they aren't simply the local ones.</param>
    public static GameLoop Launch(Host host, Func<OutsideServices>? services = null)
    {
        var loop = new GameLoop(host, BuildOrder);
        OutsideServices.Current = services?.Invoke() ?? LocalServices.Create();
        return loop;
    }
}
