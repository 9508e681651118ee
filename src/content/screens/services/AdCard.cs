/*
 * Runs one full-screen advertisement from Show to Finish, timed by the real clock because the
 * sheet holds the game's time. Show stores the terms and both callbacks, takes the next pizza from
 * the menu and opens the sheet. From then on FrameUpdate works out the countdown, the bar and the
 * movement from the seconds since opening. The card ends when its time is up, on the close button
 * or, for the app-open kind, on a press anywhere; all of these go through Finish.
 */
using System.Globalization;

namespace Crustworks.Content.Screens;

/// <summary>The full-screen house advertisement: app-open, interstitial and rewarded. It always ends by itself.</summary>
public sealed class AdCard : ServiceSheet, IAdCard, IFrameUpdate
{
    private const float RayDegreesPerSecond = 9;
    private const float SwayDegrees = 5;

    /// <summary>
    /// The menu starts one place before the given index and Show advances it before reading, so the
    /// first card shows index 2.
    /// </summary>
    private readonly HouseMenu _menu = new(first: 2);
    private readonly Picture _rays;
    private readonly Label _name;
    private readonly Label _slogan;
    private readonly Picture _countdown;
    private readonly Label _secondsLeft;
    private readonly Picture _bar;
    private readonly float _barWidth;
    private readonly Label _hint;
    private readonly Button _anywhere;
    private Action? _clicked;
    private Action? _closed;
    private double _openedAt;

    public AdCard()
        : base("Advertisement", ServiceScreens.AdCardOrder)
    {
        _rays = Backdrop.Plate(Icons.Rays, Palette.White.WithAlpha(0.3f), 2000, 2000).At(0, 90);
        Backdrop.Plate(Icons.Glow, Palette.White.WithAlpha(0.55f), 1300, 1300).At(0, 90);
        _anywhere = Body.Add(new Button { Name = "Anywhere", Colour = Colour.Clear }.Stretched());

        Body.Well(340, 72).At(Anchor.TopLeft, 210, -92).Caption("", Theme.BodyText, 300).Keyed("Ad.mark");
        _countdown = Body.Plate(Theme.Disc, Palette.Ink, 112, 112).At(Anchor.TopRight, -96, -92);
        _secondsLeft = _countdown.Caption("", Theme.TitleText, 90);
        // Lies exactly on the countdown disc. FrameUpdate keeps one of the two active, so the
        // button takes the disc's place when its moment comes.
        CloseButton = Body.IconButton(Icons.Close, Palette.Tomato, 120).At(Anchor.TopRight, -96, -92).ClosesPanel();

        _name = Body.Caption("", 120, 980).At(0, 610);
        Pizza = Body.Add(new Button { Name = "Pizza" }.Sized(720, 720).At(0, 90));
        var plaque = Body.Add(new Picture(Theme.Card).Sized(Theme.DialogWidth, 290).At(0, -480));
        plaque.Icon(Icons.Logo, 210).At(Anchor.Left, 150, 6);
        _slogan = plaque.Paragraph("", Theme.ButtonText, 560, 130, Align.Left).At(115, 42);
        plaque.Text("", Theme.SmallText, 560, Align.Left).Keyed("Ad.baked").At(115, -62).Colour = Palette.Tomato;

        _hint = Body.Caption("", Theme.ButtonText, 900).At(Anchor.Bottom, 0, 210);
        _bar = Body.Well(Theme.DialogWidth, 44).At(Anchor.Bottom, 0, 130).Bar(Palette.Cream);
        // The full width is remembered here because FrameUpdate overwrites the bar's own width.
        _barWidth = _bar.Width;

        CloseButton.Clicked += Finish;
        _anywhere.Clicked += Finish;
        // A press on the pizza reports the click for any kind of card, but ends the card just for
        // app-open. Other kinds stay up until they are closed or run out.
        Pizza.Clicked += () =>
        {
            _clicked?.Invoke();
            if (Terms.Kind == AdCardKind.AppOpen)
            {
                Finish();
            }
        };
    }

    /// <summary>Active only once the card may be closed.</summary>
    public Button CloseButton { get; }

    /// <summary>A click on it is a click on the advertisement.</summary>
    public Button Pizza { get; }

    /// <summary>Those of the card that is showing, or that showed last.</summary>
    public AdCardTerms Terms { get; private set; } = HouseAds.AppOpen;

    public void Show(AdCardTerms terms, Action clicked, Action closed)
    {
        (Terms, _clicked, _closed, _openedAt) = (terms, clicked, closed, Clock.Real);
        _menu.Next();
        (Backdrop.Colour, Pizza.Sprite, _name.Text, _slogan.Text) = (_menu.Accent.Darker(0.08f), _menu.Pizza, _menu.Name, _menu.Slogan);
        _hint.Text = CSVReader.Text($"Ad.hint.{terms.Kind}");
        _anywhere.Active = terms.Kind == AdCardKind.AppOpen;
        Open();
        // Run at once so that the card does not open with the close button, seconds and bar that
        // the last one left behind.
        FrameUpdate();
    }

    public void FrameUpdate()
    {
        float shown = (float)(Clock.Real - _openedAt);
        if (shown >= Terms.Seconds)
        {
            Finish();
            return;
        }

        // Without a ClosableAfter the comparison with null is false, so the button stays off and
        // the countdown runs to the end of the card instead.
        CloseButton.Active = shown >= Terms.ClosableAfter;
        _countdown.Active = !CloseButton.Active;
        // Rounded up, so the disc never reads 0 while it is visible. With ClosableAfter 5 and 3.2
        // seconds shown, 1.8 remain and it reads 2.
        _secondsLeft.Text = ((int)MathF.Ceiling((Terms.ClosableAfter ?? Terms.Seconds) - shown)).ToString(CultureInfo.InvariantCulture);
        // Grows from a width equal to its height, not from zero, up to the full width when the
        // time is up.
        _bar.Width = float.Lerp(_bar.Height, _barWidth, shown / Terms.Seconds);
        _rays.LocalAngles = new(0, 0, -RayDegreesPerSecond * shown);
        // A full swing takes 2.5 seconds. At 0.625 seconds the sine is 1 and the pizza leans by
        // the full 5 degrees.
        Pizza.LocalAngles = new(0, 0, SwayDegrees * float.SinPi(shown * 0.8f));
    }

    /// <summary>
    /// The sheet is closed before the callback runs, so the callback already finds IsShowing false.
    /// </summary>
    private void Finish()
    {
        Close();
        _closed?.Invoke();
    }
}
