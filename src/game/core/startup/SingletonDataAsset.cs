using System.Text.Json;

namespace Tovik.Core.Singletons;

/// <summary>Settings that are read once from <c>assets/CLASSNAME.json</c>. Without a usable file they keep their defaults.</summary>
public abstract class SingletonDataAsset<T>
    where T : SingletonDataAsset<T>, new()
{
    private static T? _instance;

    public static T Instance => _instance ??= Load() ?? new T();

    private static T? Load()
    {
        string fileName = typeof(T).Name + ".json";
        try
        {
            return Folders.ReadAsset(fileName) is { } text ? AssetJson.Parse<T>(text) : null;
        }
        catch (JsonException failure)
        {
            // Not through the game log, whose switches live in one of these assets.
            Log.Error($"{fileName} could not be read: {failure.Message}");
            return null;
        }
    }
}
