namespace Crustworks.Content.Screens;

/// <summary>
/// Every price tag and level badge in the world. The caller supplies the button's class:
/// <c>WorldButtons.Upgrade(machine, spot, face => new UpgradeButton { Face = face })</c>. Positions are local to the parent.
/// </summary>
public static class WorldButtons
{
    private const float Width = 170;
    private const float Height = 76;

    /// <summary>A press takes a fixed 0.01 off a button's scale. At this scale that is a tenth, which shows.</summary>
    private const float ButtonScale = 0.1f;

    private static readonly Sprite Affordable = new("tag-buy");
    private static readonly Sprite Unaffordable = new("tag-short");
    private static readonly Sprite Hiring = new("tag-hire");

    /// <summary>The plain buy button of a line or a machine.</summary>
    public static UnlockButton Unlock(SceneObject parent, Vector3 position, Sprite? icon = null) =>
        Unlock(parent, position, static face => new UnlockButton { Face = face }, icon);

    /// <summary>A price with a padlock, or with a picture of what it buys.</summary>
    public static T Unlock<T>(SceneObject parent, Vector3 position, Func<ButtonFace, T> make, Sprite? icon = null)
        where T : Interactable2DButton => Priced(parent, position, make, icon ?? Icons.Lock);

    /// <summary>A price with an arrow.</summary>
    public static T Upgrade<T>(SceneObject parent, Vector3 position, Func<ButtonFace, T> make)
        where T : Interactable2DButton => Priced(parent, position, make, Icons.ArrowUp);

    /// <summary>A tag that opens a panel: words from the text table in place of a price, and never grey.</summary>
    public static T Captioned<T>(SceneObject parent, Vector3 position, Func<ButtonFace, T> make, Sprite icon, string textKey)
        where T : Interactable2DButton
    {
        var (holder, face) = Tag(parent, position, Hiring, icon);
        face.PriceText.Keyed(textKey);
        return holder.Attach(make(face));
    }

    /// <summary>Makes something lockable, with no level gate. The button's spot is where the camera pans.</summary>
    public static UnlockHandler Lockable(SceneObject owner, SceneObject locked, SceneObject unlocked, UnlockButton button) =>
        owner.Attach(new UnlockHandler { _lockedObject = locked, _unlockedObject = unlocked, _unlockButton = button, _panTarget = button.Object });

    /// <summary>Makes something lockable behind a level gate, whose badge stands in the button's place and shows the text of a key.</summary>
    public static UnlockHandler Gated(SceneObject owner, SceneObject locked, SceneObject unlocked, UnlockButton button, string nameKey)
    {
        var badge = button.Object.Parent!.Point("Level badge", button.Object.LocalPosition);
        badge.Active = false;
        var plate = badge.Add(new WorldTag().Sized(236, 124)).Plate(Theme.Tile, Palette.Cream, 236, 124);
        plate.Icon(Icons.Lock, 52).At(-78, -22);
        plate.Text("", Theme.SmallText, 84).Keyed("Text.gatelevel").At(-8, -23);
        return owner.Attach(new UnlockHandler
        {
            _lockedObject = locked,
            _unlockedObject = unlocked,
            _unlockButton = button,
            _panTarget = button.Object,
            _requiredLevelIndicator = badge,
            _requiredLevelText = plate.Icon(Icons.Star, 70).At(72, -20).Caption("", Theme.SmallText, 40).At(0, -3),
            _lockedObjectNameText = plate.Text("", Theme.SmallText, 206).At(0, 30),
            UseAreaName = true,
            _lockedObjectNameKey = nameKey,
        });
    }

    private static T Priced<T>(SceneObject parent, Vector3 position, Func<ButtonFace, T> make, Sprite icon)
        where T : Interactable2DButton
    {
        var (holder, face) = Tag(parent, position, Affordable, icon);
        return holder.Attach(make(face with { InactiveSprite = Unaffordable }));
    }

    private static (SceneObject Holder, ButtonFace Face) Tag(SceneObject parent, Vector3 position, Sprite sprite, Sprite icon)
    {
        var holder = parent.Add(new SceneObject("Price button") { LocalPosition = position, Scale = new(ButtonScale) });
        var tag = holder.Add(new WorldTag { Scale = new(1 / ButtonScale) }.Sized(Width, Height));
        var plate = tag.Plate(sprite, Colour.White, Width, Height);
        var price = plate.Caption("", 33, Width - 30).At(3, 3);

        // The arrow is drawn white, to be tinted.
        plate.Icon(icon, 52).At(Anchor.TopLeft, 10, -4).Colour = icon == Icons.ArrowUp ? Palette.Cheese : Colour.White;
        return (holder, new ButtonFace(tag.Attach(new Selectable()), price, plate, sprite));
    }
}
