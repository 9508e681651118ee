/*
 * Opening starts the offer's timer if none is running, then pops the header in and lifts the
 * offers one after another. Closing plays this backwards and hides the panel after the last offer
 * has sunk. Both stop running tweens first, so either can interrupt the other halfway.
 */
namespace Crustworks.Monetization;

/// <summary>Three offers that rise from below the screen. They stay on sale for a day from their first showing.</summary>
public sealed class SpecialOfferPanel : Panel
{
    /// <summary>The anchored height at which the offers come to rest.</summary>
    public const float OfferY = 457;

    private const float Stagger = 0.1f;

    public required Element _offer1Image { get; init; }
    public required Element _offer2Image { get; init; }
    public required Element _offer3Image { get; init; }
    public required Element _headerImage { get; init; }
    public required ExclusivePackTimer _timer { get; init; }

    private static float BelowScreen => -Canvas.ScreenSize.Y;

    private Element[] Offers => [_offer1Image, _offer2Image, _offer3Image];

    public override void OpenPanel(Action? onOpen)
    {
        // Opening the panel again during the offer must not push its end back.
        if (!SaveData.Instance.IsSpecialOfferTimerRunning)
        {
            _timer.StartSpecialOfferTimer();
        }

        StopMoving();
        _headerImage.Scale = Vector3.Zero;
        base.OpenPanel(onOpen);
        _headerImage.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        foreach (var (i, offer) in Offers.Index())
        {
            // Only the height changes, so each offer keeps its own horizontal place.
            offer.Offset = offer.Offset with { Y = BelowScreen };
            // The delays are 0.1, 0.2 and 0.3 seconds, from the first offer to the third.
            offer.MoveYTo(OfferY, PopSeconds).After((i + 1) * Stagger).Eased(Ease.OutBack);
        }
    }

    public override void ClosePanel(Action? action, bool turnOffFadingImage)
    {
        // RevealButton stands first in the combined delegate, so it runs before the caller's
        // action, which may be null.
        if (!BeginClosing(RevealButton + action, turnOffFadingImage))
        {
            return;
        }

        StopMoving();
        _headerImage.ScaleTo(0, PopSeconds).Eased(Ease.InQuad);
        Sink(_offer3Image);
        Sink(_offer2Image).After(Stagger);
        // This offer starts last, after 0.2 seconds, and all sink equally long, so Hide waits for
        // the others too.
        Sink(_offer1Image).After(2 * Stagger).Then(Hide);
    }

    private static Tween Sink(Element offer) => offer.MoveYTo(BelowScreen, PopSeconds).Eased(Ease.InQuad);

    private void StopMoving()
    {
        _headerImage.KillTweens();
        Array.ForEach(Offers, static offer => offer.KillTweens());
    }

    private void RevealButton()
    {
        // The saved flag lets only the first close reveal the button from here.
        if (!SaveData.Instance.HasAlreadyShowSpecialOffer)
        {
            SaveData.Instance.HasAlreadyShowSpecialOffer = true;
            UiManager.Instance.ShowSpecialOfferButton(true);
        }
    }
}
