namespace Crustworks.Engine.Storage;

public static class Folders
{
    /// <summary>The path of a file in the player's data folder.</summary>
    public static string Data(string fileName) => Path.Combine(GameLoop.Current.Host.DataFolder, fileName);

    /// <summary>The path of a file that ships with the game.</summary>
    public static string Asset(string relativePath) => Path.Combine(GameLoop.Current.Host.AssetFolder, relativePath);

    /// <summary>The text of a shipped file, or null when there is none.</summary>
    public static string? ReadAsset(string relativePath) => File.Exists(Asset(relativePath)) ? File.ReadAllText(Asset(relativePath)) : null;
}
