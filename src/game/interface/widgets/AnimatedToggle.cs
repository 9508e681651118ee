/*
 * Wraps a button and a handle picture as a switch, but keeps no on/off state, so the listener has
 * to track the value and pass it to SetState.
 */
namespace Dunmere.UI;

/// <summary>An on/off switch whose handle slides and changes colour.</summary>
public sealed class AnimatedToggle : Component
{
    private const float SlideSeconds = 0.2f;

    public required Button _button { get; init; }

    public required Picture _handleImage { get; init; }

    public float _displacementX { get; init; } = 40;

    public Colour _handleOffColor { get; init; } = Colour.White;

    public Colour _handleOnColor { get; init; } = Colour.White;

    /// <summary>Makes <paramref name="call"/> the switch's only listener.</summary>
    public void AddListener(Action call)
    {
        _button.RemoveListeners();
        _button.Clicked += call;
    }

    /// <summary>
    /// Only moves and tints the handle, without calling the listener. With the default displacement
    /// it slides to 40 for on and -40 for off.
    /// </summary>
    public void SetState(bool value)
    {
        _handleImage.TintTo(value ? _handleOnColor : _handleOffColor, SlideSeconds);
        _handleImage.MoveXTo(value ? _displacementX : -_displacementX, SlideSeconds);
    }
}
