/*
 * Shows five stars and reports the chosen number through the callback given to Show. Opening
 * starts a timer that closes the prompt if nobody answers; a rating lights the stars and puts a
 * shorter timer in its place, so the choice can be seen before the prompt leaves. Leaving by the
 * timer or by the "not now" button does not call the callback.
 */
namespace Crustworks.Content.Screens;

/// <summary>The local store's rating prompt. The game may raise it unasked, so it leaves by itself when nobody answers.</summary>
public sealed class ReviewPrompt : ServiceSheet, IReviewPrompt
{
    public const float SecondsUnanswered = 8;

    private const int StarCount = 5;
    private const float SecondsToAdmire = 0.6f;

    private Action<int>? _rated;
    private Routine? _leaving;

    public ReviewPrompt()
        : base("Review prompt")
    {
        var card = Body.Card(Theme.DialogWidth, 900);
        card.Ribbon("", Palette.Navy).Keyed("Review.title");
        card.Icon(Icons.Logo, 260).At(0, 225);
        card.Paragraph("", Theme.BodyText, 740, 110).Keyed("Review.note").At(0, 25);
        Stars = [.. Enumerable.Range(0, StarCount).Select(index =>
        {
            // The halving is in whole numbers, so the middle star has index 2 and the five stand
            // at -304, -152, 0, 152 and 304.
            var star = card.Add(new Button(Icons.StarEmpty).Sized(136, 136).At((index - StarCount / 2) * 152, -130));
            // The lambda keeps its own index, which counts from 0, while ratings run from 1 to 5.
            star.Clicked += () => Rate(index + 1);
            return star;
        })];
        NotNowButton = card.FatButton(Palette.Steel, 400).At(Anchor.Bottom, 0, 130).ClosesPanel();
        NotNowButton.Face("").Keyed("Review.notNow");
        NotNowButton.Clicked += Close;
    }

    public IReadOnlyList<Button> Stars { get; }

    public Button NotNowButton { get; }

    public void Show(Action<int> rated)
    {
        _rated = rated;
        Open();
        // The prompt is used again, so the stars of an earlier rating have to be put out.
        LightStars(0);
        LeaveAfter(SecondsUnanswered);
    }

    private void Rate(int stars)
    {
        _rated?.Invoke(stars);
        LightStars(stars);
        LeaveAfter(SecondsToAdmire);
    }

    /// <summary>
    /// Lights the first stars up to the count and empties the rest: 3 lights the indices 0 to 2,
    /// and 0 lights none.
    /// </summary>
    private void LightStars(int count)
    {
        for (int i = 0; i < Stars.Count; i++)
        {
            Stars[i].Sprite = i < count ? Icons.Star : Icons.StarEmpty;
        }
    }

    private void LeaveAfter(float seconds)
    {
        // The earlier timer must stop first, or the unanswered wait could cut short the moment
        // after a rating. The new one runs in real time because the sheet holds the game's time.
        _leaving?.Stop();
        _leaving = this.AfterReal(seconds, Close);
    }
}
