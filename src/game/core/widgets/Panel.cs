namespace Crustworks.Core;

/// <summary>
/// A modal panel whose elements pop in one after another over a dark backdrop, and out again in reverse. Attach it to
/// the element that holds them all. A subclass with animations of its own opens with <see cref="Show"/>, and closes
/// with <see cref="BeginClosing"/> and then <see cref="Hide"/> or <see cref="HideAfter"/>.
/// </summary>
public class Panel : Component
{
    protected const float PopSeconds = 0.25f;
    private const float PopStagger = 0.1f;

    private const float BackdropAlpha = 0.995f;
    private const float PulseGrowth = 0.15f;
    private const float PulseSeconds = 0.5f;

    private static Panel? _backdropUser;

    private Routine? _pendingHide;
    private Action? _afterClosing;
    private bool _turnsOffBackdrop;

    /// <summary>Raised when a closing begins.</summary>
    public event Action? Closing;

    /// <summary>Switches the shared backdrop off. The manager of the panels installs it; until then the step is skipped.</summary>
    public static Action? TurnOffFadingImage { get; set; }

    /// <summary>What pops in, in order.</summary>
    public List<Element> _animatingObjects { get; init; } = [];

    public Element? _closeButton { get; init; }

    /// <summary>The main button, which pops in last and then pulses.</summary>
    public Element? _buyButtonRect { get; init; }

    public float _closeButtonDelay { get; init; }

    public float _animatingDelay { get; init; }

    public Ease _ease { get; init; } = Ease.OutQuad;

    /// <summary>The dark backdrop that the panels share.</summary>
    public required Picture _fadingImage { get; init; }

    /// <summary>On the screen, which a closing panel still is.</summary>
    public bool IsOpen => Object.IsActiveInScene;

    public bool IsClosing { get; private set; }

    /// <param name="onOpen">Runs when the buy button has popped in, and so never on a panel without one.</param>
    public virtual void OpenPanel(Action? onOpen = null)
    {
        Show();
        FadeBackdropIn();
        if (_buyButtonRect is { } buyButton)
        {
            PopIn(buyButton, _animatingDelay + _animatingObjects.Count * PopStagger, _ease).Then(() => Pulse(buyButton)).Then(onOpen);
        }

        for (int i = 0; i < _animatingObjects.Count; i++)
        {
            PopIn(_animatingObjects[i], _animatingDelay + i * PopStagger, _ease);
        }

        if (_closeButton is not null)
        {
            PopIn(_closeButton, _closeButtonDelay);
        }
    }

    /// <param name="action">Runs once the panel is hidden.</param>
    /// <param name="turnOffFadingImage">False when another panel needs the backdrop.</param>
    public virtual void ClosePanel(Action? action = null, bool turnOffFadingImage = true)
    {
        if (!BeginClosing(action, turnOffFadingImage))
        {
            return;
        }

        int count = _animatingObjects.Count;
        for (int i = 0; i < count; i++)
        {
            _animatingObjects[i].KillTweens();
            _animatingObjects[i].ScaleTo(0, PopSeconds).After((count - 1 - i) * PopStagger);
        }

        HideAfter(count * PopStagger);
    }

    protected static Tween PopIn(Element element, float delay, Ease ease = Ease.OutQuad)
    {
        element.KillTweens();
        element.Scale = Vector3.Zero;
        return element.ScaleTo(1, PopSeconds).After(delay).Eased(ease);
    }

    /// <summary>Pulses for ever, always from full size, so that the size cannot drift from one opening to the next.</summary>
    protected static void Pulse(Element element)
    {
        element.KillTweens();
        element.Scale = Vector3.One;
        element.ScaleBy(PulseGrowth, PulseSeconds).Looping();
    }

    /// <summary>Switches the panel on and calls off a closing that is under way, together with what was to follow it.</summary>
    protected void Show()
    {
        _pendingHide?.Stop();
        if (IsClosing || !Object.Active)
        {
            // They are shrunk or shrinking from the last closing, and not every opening pops them in.
            _animatingObjects.ForEach(static element =>
            {
                element.KillTweens();
                element.Scale = Vector3.One;
            });
        }

        (IsClosing, _afterClosing) = (false, null);
        (Object as Element)?.Interactable = true;
        Object.Active = true;
    }

    protected void FadeBackdropIn(float alpha = BackdropAlpha, float seconds = PopSeconds)
    {
        _backdropUser = this;
        _fadingImage.KillTweens();
        (_fadingImage.Active, _fadingImage.Alpha) = (true, 0);
        _fadingImage.FadeTo(alpha, seconds);
    }

    /// <summary>
    /// Stops the panel's buttons and notes what follows the closing. False when there is nothing to animate: the panel
    /// is hidden (the action runs at once) or is closing already (the action joins that closing).
    /// </summary>
    protected bool BeginClosing(Action? action, bool turnOffFadingImage)
    {
        if (!Object.Active)
        {
            action?.Invoke();
            return false;
        }

        _afterClosing = _afterClosing - action + action;
        _turnsOffBackdrop = turnOffFadingImage || (IsClosing && _turnsOffBackdrop);
        if (IsClosing)
        {
            return false;
        }

        IsClosing = true;
        (Object as Element)?.Interactable = false;
        _buyButtonRect?.KillTweens();
        Closing?.Invoke();
        return true;
    }

    /// <summary>Ends the closing after a time that no pause of the game can stretch.</summary>
    protected void HideAfter(float realSeconds)
    {
        if (realSeconds > 0)
        {
            _pendingHide = Later.AfterReal(realSeconds, Hide);
        }
        else
        {
            Hide();
        }
    }

    /// <summary>Ends the closing. Does nothing if the panel was opened again meanwhile.</summary>
    protected void Hide()
    {
        if (!IsClosing)
        {
            return;
        }

        var action = _afterClosing;
        (IsClosing, _afterClosing) = (false, null);
        Object.Active = false;

        // A panel that opened during this closing keeps the backdrop.
        if (_turnsOffBackdrop && _backdropUser is not { IsOpen: true, IsClosing: false })
        {
            TurnOffFadingImage?.Invoke();
        }

        action?.Invoke();
    }
}
