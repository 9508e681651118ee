namespace Crustworks.Content.Screens;

/// <summary>The "3/5" over someone who carries boxes or waits for them.</summary>
public sealed record CountTag(WorldTag Tag, Label Text)
{
    /// <summary>A bubble with a pizza in it, for whoever is ordering. It starts hidden.</summary>
    public static CountTag Order(SceneObject owner, float height)
    {
        var tag = NewTag(owner, height).Hidden();
        var bubble = tag.Plate(Theme.Tile, Palette.White, 164, 68);
        bubble.Icon(Icons.Pizzas[0], 46).At(Anchor.Left, 36);
        return new(tag, bubble.Text("", 36, 92).At(Anchor.Right, -56));
    }

    /// <summary>Bare figures, for staff.</summary>
    public static CountTag Load(SceneObject owner, float height)
    {
        var tag = NewTag(owner, height);
        return new(tag, tag.Caption("", 40, 150));
    }

    private static WorldTag NewTag(SceneObject owner, float height) => owner.Add(new WorldTag("Count") { LocalPosition = Vector3.UnitY * height });
}
