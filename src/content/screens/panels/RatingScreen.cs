/*
 * Builds the rating dialog and passes its root, stars and send button to a RateUsSystem, which
 * handles the rating. SettingsScreen creates it after its own panel, so that CoversPanelsBelow
 * finds the settings underneath and hides them. The shared backdrop is left out of that hiding and
 * stays dark.
 */
namespace Crustworks.Content.Screens;

/// <summary>The five-star dialog that opens over the settings.</summary>
public sealed class RatingScreen
{
    private const int StarCount = 5;
    private const float StarSize = 136;

    public RatingScreen(ScreenLayers layers)
    {
        var root = layers.NewPanel("Rating dialog");
        var dialog = new Dialog(root, "Text.rateus", Palette.Orange, height: 860);
        var card = dialog.Card;
        root.Attach(new CoversPanelsBelow(layers));
        card.PlaysWhenShown(popped => popped.PunchScale(0.06f, 0.35f, vibrato: 4));
        // The enum value is used as an index, so PizzaType has to number the shapes as
        // Icons.ShapeNames lists them, where heart is 2.
        card.Icon(Icons.Pizzas[(int)PizzaType.HeartPizza], 220).At(Anchor.Top, 0, -215);
        card.Paragraph("", Theme.ButtonText, 740, 120).Keyed("Text.rateus.question").At(Anchor.Top, 0, -400);
        Stars = [.. Enumerable.Range(0, StarCount).Select(index => Star(card, index))];
        card.Paragraph("", Theme.BodyText, 460, 60).Keyed("Text.rateus.hint").At(Anchor.Bottom, 0, 140);
        RateButton = card.FatButton(Theme.Buy, 500).At(Anchor.Bottom, 0, 135);
        RateButton.Face("").Keyed("Text.rateus.send");
        // Starts invisible over the hint, which occupies nearly the same spot.
        RateButton.Scale = Vector3.Zero;

        System = root.Attach(new RateUsSystem { bg = root, rateUsButton = RateButton, stars = [.. Stars.Select((star, id) => new ButtonId(id, star))] });
        CloseButton = dialog.CloseButton;
        CloseButton.Clicked += System.ClosePanel;
    }

    public RateUsSystem System { get; }

    public IReadOnlyList<Button> Stars { get; }

    public Button RateButton { get; }

    public Button CloseButton { get; }

    private static Button Star(Element card, int index)
    {
        // Integer division makes index 2 the middle: the five centres lie at -296, -148, 0, 148
        // and 296. An even StarCount would put the row off centre.
        var star = card.Add(new Button(Icons.StarEmpty).Sized(StarSize, StarSize).At(Anchor.Top, (index - StarCount / 2) * (StarSize + 12), -545));
        star.Icon(Icons.Star, StarSize).Scale = Vector3.Zero;
        return star;
    }
}
