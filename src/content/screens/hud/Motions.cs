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
}
