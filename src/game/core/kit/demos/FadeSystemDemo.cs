/*
 * Wires each button to one FadeSystem call when the component is created; the singleton is looked
 * up at each click.
 */
namespace Crustworks.Core;

/// <summary>Three buttons that try the fades.</summary>
public sealed class FadeSystemDemo : Component
{
    private const float Interval = 0.25f;

    public required SceneObject Object1 { get; init; }

    public required SceneObject Object2 { get; init; }

    public required Button FadeButton { get; init; }

    public required Button FadeInButton { get; init; }

    public required Button FadeOutButton { get; init; }

    protected override void OnCreated()
    {
        // Active is read at the click: if Object1 is on, it goes off and Object2 comes on;
        // otherwise the reverse.
        FadeButton.Clicked += () => FadeSystem.Instance.Fade(Object1.Active ? Object1 : Object2, Object1.Active ? Object2 : Object1, Interval);
        FadeInButton.Clicked += static () => FadeSystem.Instance.FadeIn(null);
        FadeOutButton.Clicked += static () => FadeSystem.Instance.FadeOut(null);
    }
}
