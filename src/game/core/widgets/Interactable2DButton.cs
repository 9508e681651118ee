namespace com.vorbelt;

/// <summary>The parts of a button in the world. Without an inactive sprite its picture stays as it is when the cash is short.</summary>
public sealed record ButtonFace(Selectable Selectable, Label PriceText, Picture? Picture = null, Sprite? ActiveSprite = null, Sprite? InactiveSprite = null);

/// <summary>
/// A price button that floats in the world. A subclass says what a tap does in one line:
/// <c>public override void OnClicked() => Press(() => { Buy(); base.OnClicked(); });</c>
/// </summary>
public class Interactable2DButton : Component
{
    private const float PressDepth = -0.01f;
    private const float PressSeconds = 0.075f;

    // The tutorial's rule is kept for all buttons, so that one that was hidden when it changed still follows it.
    private static bool _isTutorialRunning;
    private static Interactable2DButton? _tutorialButton;

    private Tween? _press;

    /// <summary>Raised by every accepted press, whether or not it bought anything.</summary>
    public event Action? OnClick;

    public required ButtonFace Face { get; init; }

    public Selectable _fingerSelectable => Face.Selectable;

    public Label _priceText => Face.PriceText;

    /// <summary>The line or machine that this buys or upgrades, which sets it when it is created. Other buttons have none.</summary>
    public Upgradable _upgradable { get; set; } = null!;

    public int _currentPrice { get; protected set; }

    public bool IsPressed => _press is { IsPlaying: true };

    /// <summary>False during a press, and while the tutorial points at something else.</summary>
    public bool _interactable => !IsPressed && (!_isTutorialRunning || _tutorialButton == this);

    /// <summary>Shows whether the price can be paid.</summary>
    public virtual void SetButtonState()
    {
        if (Face.Picture is { } picture)
        {
            picture.Sprite = PlayerEconomySystem.Instance.IsTransactionPossible(_currentPrice) ? Face.ActiveSprite : Face.InactiveSprite ?? picture.Sprite;
        }
    }

    public virtual void SetPrice(int price)
    {
        _currentPrice = price;
        _priceText.Text = CurrencyParser.FormatPrice(price);
        SetButtonState();
    }

    /// <summary>Runs when the button is tapped. The base gives the haptic and tells the listeners, and tests nothing.</summary>
    public virtual void OnClicked()
    {
        if (SaveData.Instance.Haptic)
        {
            Haptics.LightImpact();
        }

        OnClick?.Invoke();
    }

    public void SetButtonCallback(Action action, bool removeOnCompletion)
    {
        OnClick += Listen;

        void Listen()
        {
            if (removeOnCompletion)
            {
                OnClick -= Listen;
            }

            action();
        }
    }

    public void Deselect() => _fingerSelectable.Deselect();

    /// <summary>Unless the button is not interactable: squashes it, then acts, then lets go of the selection.</summary>
    protected void Press(Action whenReleased)
    {
        if (!_interactable)
        {
            return;
        }

        // A squash that began in the middle of a pop-in would leave the button at that size.
        Object.CompleteTweens();
        _press = Object.ScaleBy(PressDepth, PressSeconds).Looping(2).Then(whenReleased).Then(Deselect);
    }

    /// <summary>Runs when the button is enabled.</summary>
    protected virtual void SubscribeEvents()
    {
        PlayerEconomySystem.ValueChange += SetButtonState;
        SetButtonState();
    }

    /// <summary>Runs when the button is disabled.</summary>
    protected virtual void UnsubscribeEvents() => PlayerEconomySystem.ValueChange -= SetButtonState;

    protected override void OnCreated()
    {
        _fingerSelectable.Selected += OnClicked;

        // Removing first leaves one subscription, however many buttons there are.
        OnBoardingManager.OnBoardingStarted -= AllowOnly;
        OnBoardingManager.OnBoardingStarted += AllowOnly;
        OnBoardingManager.OnBoardingEnded -= AllowAll;
        OnBoardingManager.OnBoardingEnded += AllowAll;
    }

    protected sealed override void OnEnabled() => SubscribeEvents();

    protected sealed override void OnDisabled() => UnsubscribeEvents();

    private static void AllowOnly(Interactable2DButton? button) => (_isTutorialRunning, _tutorialButton) = (true, button);

    private static void AllowAll() => (_isTutorialRunning, _tutorialButton) = (false, null);
}
