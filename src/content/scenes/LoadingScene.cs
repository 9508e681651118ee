/*
 * Builds the loading screen from back to front, then the objects that do the loading. The title
 * comes first because its orange picture fills the window and would cover whatever was added
 * before it; the belt and the bar follow. The service manager is made last, since it is given the
 * bar, the texts and the economy loader. The belt's animation depends on the pizza count, the
 * spacing and the shift fitting together, as explained in BuildBelt.
 */
namespace Crustworks.Content.Scenes;

/// <summary>The title, a belt of pizzas and the loading bar, with the service layer and the economy loader behind them.</summary>
public static class LoadingScene
{
    private const float BeltY = -360;
    private const float PizzaSpacing = 250;
    private const float BeltSpeed = 170;

    /// <summary>Enough rounds of the seven pizzas to span a very wide window.</summary>
    private const int PizzaRounds = 4;

    public static void Build(SceneObject root)
    {
        var screen = root.Add(new Canvas("Loading screen"));
        BuildTitle(screen);
        BuildBelt(screen);
        var bar = screen.Well(780, 76).At(0, BeltY - 250).Bar(Palette.Basil, rim: 9);

        var economy = root.Point("Economy").Attach(new JsonDataHandler());
        root.Point("Remote configuration").Attach(new RemoteConfigSetup());
        // The bar serves as both fill and frame here, and its width at this moment is passed on as
        // the full size. The console and the frame rate label are given as functions, so they are
        // only built when called for.
        root.Point("Service layer").Attach(new BrevantSdkManager
        {
            Resources = new SDKResources
            {
                InternetChecker = ServiceDialogs.ConnectionGate,
                PrivacyPolicy = ServiceDialogs.Privacy,
                DebugConsole = static () => new DebugConsole().Object,
                FrameRateLabel = static () => new FrameRateLabel().Object,
            },
            _loadingBarFill = bar,
            _loadingBarRect = bar,
            _maxLoadingBarSize = bar.Width,
            _loadingText = screen.Caption("", Theme.BodyText, 700).At(0, BeltY - 250),
            _versionText = screen.Paragraph("", Theme.SmallText, 700, 40).At(0, BeltY - 335),
            _jsonDataHandler = economy,
        });
    }

    private static void BuildTitle(Canvas screen)
    {
        const float logoY = 475;
        screen.Add(new Picture { Colour = Palette.Orange }.Stretched());
        // A full turn at even speed ends as it began, so the restart can't be seen.
        screen.Plate(Icons.Rays, Palette.Cheese.WithAlpha(0.6f), 2300, 2300).At(0, logoY)
            .SpinBy(new(0, 0, -360), 50).Eased(Ease.Linear).Looping(repeat: Repeat.Restart);
        screen.Plate(Icons.Glow, Palette.Cream.WithAlpha(0.8f), 1300, 1300).At(0, logoY);
        screen.Icon(Icons.Logo, 660).At(0, logoY).MoveYBy(22, 1.1f).Eased(Ease.InOutSine).Looping();
        screen.Caption(SDKBase.ProductName, 164, 1000).At(0, 50);
        screen.Plate(Theme.Ribbon, Palette.Tomato, 720, 120).At(0, -100).Caption("", Theme.ButtonText, 520).Keyed("Loading.tagline").At(0, 10);
    }

    private static void BuildBelt(Canvas screen)
    {
        // From the belt down to the bottom of any window.
        screen.Add(new Picture { Colour = Palette.Cream, AnchorMin = Anchor.BottomLeft, AnchorMax = Anchor.Right, Pivot = Anchor.Bottom, Height = BeltY - 60 });
        Stripe(screen, Palette.Sand, BeltY - 130, 44);
        // The ink band goes in before the steel and slate ones, which lie within it and would
        // otherwise be hidden.
        Stripe(screen, Palette.Ink, BeltY - 70, 92);
        Stripe(screen, Palette.Steel, BeltY - 78, 56);
        Stripe(screen, Palette.Slate, BeltY - 39, 14);

        int count = PizzaRounds * Icons.Pizzas.Count;
        var rollers = screen.Group("Rollers").At(0, BeltY - 78);
        var pizzas = screen.Group("Pizzas").At(0, BeltY + 58);
        for (int i = 0; i < count; i++)
        {
            // With seven pizzas the count is 28, so x runs from -3500 to 3250. The rollers stay
            // there.
            float x = (i - count / 2) * PizzaSpacing;
            rollers.Plate(Theme.Disc, Palette.Ink, 34, 34).At(x, 0).Plate(Theme.Disc, Palette.Cheese, 18, 18);
            // Starts three places further left, from -4250 to 2500. After one round of 1750 the
            // row spans -2500 to 4250, so 2500 on either side of the middle stays covered
            // throughout.
            pizzas.Icon(Icons.Pizzas[i % Icons.Pizzas.Count], 190).At(x - 3 * PizzaSpacing, 0);
        }

        float round = Icons.Pizzas.Count * PizzaSpacing;
        // Moving by exactly one round brings each pizza to where the next one of its kind began,
        // which hides the jump back. It takes 1750 / 170, about 10.3 seconds, and has to be linear
        // or the speed would jerk at the seam.
        pizzas.MoveXBy(round, round / BeltSpeed).Eased(Ease.Linear).Looping(repeat: Repeat.Restart);
    }

    /// <summary>
    /// Anchored to both sides at half height, so it spans any window, with y counted from the
    /// middle.
    /// </summary>
    private static void Stripe(Canvas screen, Colour colour, float y, float height) =>
        screen.Add(new Picture { Colour = colour, AnchorMin = Anchor.Left, AnchorMax = Anchor.Right, Height = height, Offset = new(0, y) });
}
