namespace Crustworks.Content.Screens;

/// <summary>Short ways to author the small animations of the interface.</summary>
public static class Motions
{
    /// <summary>An authored tween on an element, for one of the tween players.</summary>
    public static TweenAnimation Animation<T>(this T element, Func<T, Tween> create)
        where T : Element => element.Attach(new TweenAnimation(_ => create(element)));

    /// <summary>Plays a tween each time the element comes into the scene.</summary>
    public static T PlaysWhenShown<T>(this T element, Func<T, Tween> create)
        where T : Element
    {
        element.Attach(new TweenPlayerOnEnable { tweems = [element.Animation(create)] });
        return element;
    }

    /// <summary>A hidden sparkle on a round button's rim. Switched on, it twinkles once and hides again.</summary>
    public static Element Sparkle(this Button button) => button.Icon(Icons.Sparkle, 84).At(Anchor.TopLeft, 30, -30).Hidden().PlaysWhenShown(sparkle =>
    {
        const float Seconds = 0.35f;
        sparkle.Scale = Vector3.Zero;
        return new Sequence(sparkle)
            .Append(sparkle.ScaleTo(1, Seconds).Looping(2))
            .Join(sparkle.SpinBy(new(0, 0, -90), 2 * Seconds))
            .Then(() => sparkle.Active = false);
    });
}
