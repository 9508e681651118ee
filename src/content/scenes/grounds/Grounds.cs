namespace Crustworks.Content.Scenes;

/// <summary>Everything that is there before the player has bought a thing, and never changes.</summary>
public static class Grounds
{
    public static void Build(SceneObject root)
    {
        var grounds = root.Point("Grounds");
        Hall.Build(grounds.Point("Hall"));
        Forecourt.Build(grounds.Point("Forecourt"));
        Countryside.Build(grounds.Point("Countryside"));
    }
}
