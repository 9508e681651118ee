namespace Kestle.Systems;

/// <summary>A button that shows one picture when on and another when off.</summary>
public sealed class Toggle
{
    private Picture? _spriteImage;

    public required Button _button { get; init; }

    public required Sprite _onSprite { get; init; }

    public required Sprite _offSprite { get; init; }

    /// <summary>Makes <paramref name="call"/> the button's only listener. Comes before the first <see cref="SetState"/>.</summary>
    public void AddListener(Action call)
    {
        _button.RemoveListeners();
        _button.Clicked += call;
        _spriteImage = _button;
    }

    public void SetState(bool on) => _spriteImage?.Sprite = on ? _onSprite : _offSprite;
}
