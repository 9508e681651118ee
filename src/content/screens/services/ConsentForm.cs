/*
 * Asks for consent with two buttons and passes the answer to the callback given to Show. Both
 * buttons lead to Answer, with true for allowing and false for refusing, and the card has no other
 * button that would close it without an answer.
 */
namespace Crustworks.Content.Screens;

/// <summary>The local mediation's consent form.</summary>
public sealed class ConsentForm : ServiceSheet, IConsentForm
{
    private Action<bool>? _answered;

    public ConsentForm()
        : base("Consent form")
    {
        var card = Body.Card(Theme.DialogWidth, 860);
        card.Ribbon("", Palette.Navy).Keyed("Consent.title");
        card.Icon(Icons.Shield, 220).At(0, 210);
        card.Paragraph("", Theme.BodyText, 760, 260).Keyed("Consent.text").At(0, -55);
        RefuseButton = card.FatButton(Palette.Steel, 375).At(Anchor.Bottom, -202, 130);
        RefuseButton.Face("").Keyed("Consent.refuse");
        AllowButton = card.FatButton(Theme.Buy, 375).At(Anchor.Bottom, 202, 130);
        AllowButton.Face("").Keyed("Consent.allow");
        RefuseButton.Clicked += () => Answer(false);
        AllowButton.Clicked += () => Answer(true);
    }

    public Button AllowButton { get; }

    public Button RefuseButton { get; }

    public void Show(Action<bool> answered)
    {
        _answered = answered;
        Open();
    }

    private void Answer(bool consents)
    {
        // Closed first, so that the callback finds this form gone and may open another sheet.
        Close();
        _answered?.Invoke(consents);
    }
}
