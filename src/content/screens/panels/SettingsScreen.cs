/*
 * Builds the settings card, then the rating dialog above it, and wires the two together.
 * SettingsPanel gets the card and the backdrop to animate, while GameSettings gets the two
 * switches and the privacy button. The rate button opens the dialog through UiManager, and once
 * the dialog reports a rating the button goes and the card shrinks. SaveData.Instance has to exist
 * before construction, since it decides whether the button is dropped at once.
 */
namespace Crustworks.Content.Screens;

/// <summary>The settings panel: two switches, and the ways to the rating dialog and the privacy policy.</summary>
public sealed class SettingsScreen
{
    private const float ButtonPitch = 144;

    public SettingsScreen(Initializer startup, ScreenLayers layers)
    {
        var dialog = new Dialog(layers.NewPanel("Settings panel"), "Text.settings", Palette.Teal, height: 790 + ButtonPitch);
        var card = dialog.Card;
        var sound = Switch(card.SettingRow(Icons.Sound, "Text.sound", labelWidth: 420).At(Anchor.Top, 0, -175));
        var haptics = Switch(card.SettingRow(Icons.Haptic, "Text.haptics", labelWidth: 420).At(Anchor.Top, 0, -329));
        (SoundSwitch, HapticsSwitch, CloseButton) = (sound._button, haptics._button, dialog.CloseButton);
        RateButton = card.FatButton(Palette.Orange, 620).At(Anchor.Bottom, 0, 130 + 2 * ButtonPitch);
        RateButton.Face("", Icons.Star).Keyed("Text.rateus");
        PrivacyButton = card.FatButton(Palette.Steel, 620).At(Anchor.Bottom, 0, 130 + ButtonPitch);
        PrivacyButton.Face("", Icons.Shield).Keyed("Text.settings.privacy");
        TermsButton = card.FatButton(Palette.Steel, 620).At(Anchor.Bottom, 0, 130);
        TermsButton.Face("", Icons.Settings).Keyed("Text.settings.terms");
        TermsButton.Clicked += () => BrevantSdkManagerBase.Instance.ShowPrivacyPolicy();
        Panel = dialog.Root.Attach(new SettingsPanel { _fadingImage = layers.Backdrop, _animatingObjects = [card], _ease = Ease.OutBack });
        var rules = new GameSettings { _sfxToggle = sound, _hapticToggle = haptics, _privacyPolicyButton = PrivacyButton };
        // Attached to a group of its own that is not hidden, rather than to the panel's root,
        // which starts hidden.
        startup.Add(layers.Panels.Group("Settings").Attach(rules));

        Rating = new RatingScreen(layers);
        // The lambda looks up UiManager.Instance at the press, so it need not exist while the
        // screen is built.
        RateButton.Clicked += () => UiManager.Instance.ShowRateUs();
        // Closing the settings takes the rating dialog along, so it can't be left open alone.
        Panel.Closing += Rating.System.ClosePanel;
        Rating.System.Rated += DropRateButton;
        if (SaveData.Instance.HasRatedUsShown)
        {
            DropRateButton();
        }

        void DropRateButton()
        {
            RateButton.Active = false;
            // Rows hang from the top and buttons from the bottom, so the cut falls where the rate
            // button was. At 934 high, the gap between the haptics row and the rate button is 58;
            // at 790 the same 58 lies above the privacy button. Each call cuts again, so it suits
            // one run per card.
            card.Height -= ButtonPitch;
        }
    }

    public SettingsPanel Panel { get; }

    public Button CloseButton { get; }

    public Button SoundSwitch { get; }

    public Button HapticsSwitch { get; }

    public Button RateButton { get; }

    public Button PrivacyButton { get; }

    /// <summary>Opens the consent form where consent rules apply, and the privacy dialog elsewhere.</summary>
    public Button TermsButton { get; }

    public RatingScreen Rating { get; }

    private static AnimatedToggle Switch(Element row)
    {
        var button = row.Add(new Button(Theme.Pill) { Colour = Palette.Ink }.Sized(184, 84).At(Anchor.Right, -122));
        button.Plate(Theme.Pill, Palette.Sand, 174, 74);

        // The handle covers whichever sign doesn't apply.
        button.Icon(Icons.Tick, 50).At(-42, 0);
        button.Icon(Icons.Close, 42).At(42, 0);
        // At 46 to the right the handle spans -4 to 96 and hides the cross, which spans 21 to 63,
        // while the tick ends at -17 and stays in view.
        var handle = button.Icon(Theme.RoundButtonFace, 100);
        return button.Attach(new AnimatedToggle
        {
            _button = button,
            _handleImage = handle,
            _displacementX = 46,
            _handleOnColor = Palette.Basil,
            _handleOffColor = Palette.Grey,
        });
    }
}
