/*
 * Puts together two modal dialogs, each with the component that drives it, and returns that
 * component. Both start from Modal, which gives a hidden canvas with a backdrop that captures the
 * pointer. Neither is added to the stage here, so that is left to the caller.
 */
namespace Crustworks.Content.Screens;

/// <summary>The service layer's own two dialogs.</summary>
public static class ServiceDialogs
{
    /// <summary>The checker stops the game's time itself, and only for a connection that is lost during play.</summary>
    public static InternetChecker ConnectionGate()
    {
        var root = new SceneObject();
        var panel = root.Add(Modal("No connection", ServiceScreens.GateOrder));
        var card = panel.Card(Theme.DialogWidth, 800);
        card.Ribbon("", Palette.Tomato).Keyed("Gate.title");
        card.Icon(Icons.WifiOff, 260).At(0, 160);
        card.Paragraph("", Theme.BodyText, 740, 140).Keyed("Gate.text").At(0, -70);
        var retry = card.FatButton(Theme.Buy, 440).At(Anchor.Bottom, 0, 130);
        retry.Face("").Keyed("Gate.retry");

        // The checker sits on the root beside the hidden panel, not on the panel itself, so it
        // does not go inactive with the panel and can bring it up.
        var checker = root.Attach(new InternetChecker { _noInternetPanel = panel });
        retry.Clicked += checker.OnRetry;
        return checker;
    }

    public static PrivacyPolicy Privacy()
    {
        var dialog = Modal("PrivacyPolicy", ServiceScreens.DialogOrder);
        // Holds the game's time for this dialog. The connection gate goes without one, since its
        // checker looks after time by itself.
        dialog.Attach(new GameTimeHold());
        var card = dialog.Card(Theme.DialogWidth, 900);
        card.Ribbon("", Palette.Navy).Keyed("Privacy.title");
        card.Icon(Icons.Logo, 260).At(0, 225);
        return dialog.Attach(new PrivacyPolicy
        {
            _closeButton = card.CloseButton(),
            _contentText = card.Paragraph("", Theme.BodyText, 740, 110).At(0, 25),
            _termsOfServicesButton = Link(card, "Privacy.terms", Icons.Tick, 280),
            _privacyPolicyButton = Link(card, "Privacy.policy", Icons.Shield, 130),
        });
    }

    private static Canvas Modal(string name, int order)
    {
        var canvas = new Canvas(name, order) { CapturesPointer = true }.Hidden();
        canvas.Attach(new ModalLayer());
        // Added before the callers add their card, so that it lies behind it.
        canvas.Add(new Picture { Name = "Backdrop", Colour = Theme.Backdrop }.Stretched());
        return canvas;
    }

    private static Button Link(Element card, string key, Sprite icon, float y)
    {
        var button = card.FatButton(Palette.Sky, 620).At(Anchor.Bottom, 0, y);
        button.Face("", icon).Keyed(key);
        return button;
    }
}
