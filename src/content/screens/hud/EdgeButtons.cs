/*
 * Places the HUD's edge buttons and prepares their animations without starting the wiggles. The
 * upgrades button, the shop column and the special offer begin outside the window, and HudScreens
 * hands them to UiManager along with their tween players. The plus button differs from the rest:
 * it sits on the cash pill, and a small component there hides it while a panel's backdrop takes
 * the presses.
 */
namespace Crustworks.Content.Screens;

/// <summary>The round buttons along the window's edges. Those that the tutorial holds back wait wholly beyond their edge.</summary>
public sealed class EdgeButtons
{
    private const float Size = Theme.EdgeButtonSize;
    /// <summary>
    /// Half a size would just hide a round button whose centre is placed by it. The other half
    /// makes room for a badge or caption that sticks out.
    /// </summary>
    private const float OffEdge = Size;
    /// <summary>
    /// The heights down both edges follow this step: -290 for the shop, -480 for the ads button
    /// below it, then -670, -860 and -1050. The last three are written out as numbers, so they have
    /// to be changed along with it.
    /// </summary>
    private const float Pitch = 190;

    public EdgeButtons(ScreenLayers layers, Element cashPill, RandomShineAnimator shines)
    {
        var hud = layers.GamePlay;
        Settings = hud.IconButton(Icons.Settings, Palette.Cream, 112).At(Anchor.TopRight, -80, -80);
        MoreCash = cashPill.IconButton(Icons.Plus, Theme.Buy, 84).At(Anchor.Right, -28);
        // Attached to the pill and not to the button, since a component on the button would be
        // switched off with it and could not bring it back.
        cashPill.Attach(new HiddenOverPanels(MoreCash, layers.Backdrop));

        Upgrades = Named(hud, Icons.Upgrades, Palette.Cream, "Text.hud.upgrades").At(Anchor.TopLeft, -OffEdge, -860);
        UpgradesBadge = Upgrades.Icon(Icons.Alert, 62).At(Anchor.TopRight, -16, -20).Hidden();
        UpgradesBadge.PlaysWhenShown(badge => badge.ScaleBy(0.18f, 0.45f).Eased(Ease.InOutSine).Looping());

        // The way to remove the ads slides in with the shop, so that it doesn't stand alone during the tutorial.
        ShopColumn = hud.Group("Shop column").At(Anchor.TopRight, OffEdge, -290);
        Shop = Named(ShopColumn, Icons.Shop, Palette.Cheese, "Text.hud.shop");
        ShopWiggle = Wiggle(Shop, pause: 6);
        Shop.Attach(new ShineObject { _shineObject = Shop.Sparkle(), _randomShineAnimator = shines });
        // A child of the column, so it moves with the shop when the column's position changes.
        RemoveAds = ShopColumn.Add(new Button(Theme.RoundButtonFace) { Colour = Palette.Cream }.Sized(Size, Size).At(0, -Pitch));
        RemoveAdsBounce = NoAdsSign(RemoveAds);

        SpecialOffer = hud.IconButton(Icons.Gift, Palette.Plum).At(Anchor.TopRight, OffEdge, -670);
        SpecialOfferWiggle = Wiggle(SpecialOffer, pause: 4);

        // Stands at its final place from the start, and is active only if the device console is
        // turned on in the settings.
        Testing = Named(hud, Icons.Flask, Palette.Cream, "Text.hud.testing").At(Anchor.TopRight, -88, -1050);
        Testing.Active = SDKSettings.Instance.DeviceConsole;
    }

    public Button Settings { get; }

    /// <summary>The plus beside the cash.</summary>
    public Button MoreCash { get; }

    public Button Upgrades { get; }

    public Element UpgradesBadge { get; }

    public Element ShopColumn { get; }

    public Button Shop { get; }

    public DelayedTweenPlayer ShopWiggle { get; }

    public Button RemoveAds { get; }

    public AdsAnimator RemoveAdsBounce { get; }

    public Button SpecialOffer { get; }

    public DelayedTweenPlayer SpecialOfferWiggle { get; }

    public Button Testing { get; }

    private static Button Named(Element parent, Sprite icon, Colour colour, string key)
    {
        var button = parent.IconButton(icon, colour);
        button.Caption("", Theme.SmallText, 170).Keyed(key).At(Anchor.Bottom, 0, 2);
        return button;
    }

    /// <summary>Once started, shakes the button's icon every few seconds.</summary>
    private static DelayedTweenPlayer Wiggle(Button button, float pause)
    {
        const float Degrees = 12, Swing = 0.09f;
        // Relies on IconButton adding the icon as the button's first child, ahead of any caption
        // or sparkle.
        var icon = (Element)button.Children[0];
        // The tilt goes to 12, then swings by 24 five times, there and back: -12, 12, -12, 12,
        // -12. The last step of 12 brings it to 0 after 7 × 0.09 = 0.63 seconds. An even number of
        // swings would end at 12, and the icon would finish crooked.
        var wiggle = icon.Animation(shaken => new Sequence(shaken)
            .Append(shaken.SpinBy(new(0, 0, Degrees), Swing))
            .Append(shaken.SpinBy(new(0, 0, -2 * Degrees), Swing).Eased(Ease.InOutSine).Looping(5))
            .Append(shaken.SpinBy(new(0, 0, Degrees), Swing)));
        // Being switched on is what starts the loop, so it waits on a hidden group of its own
        // until the opening pop has ended.
        var loop = button.Group("Wiggle").Hidden();
        loop.Attach(new LoopingTweenPlayer { _animation = wiggle, _loopDelay = pause });
        var pop = icon.Animation(popped => popped.PunchScale(0.25f, 0.4f, vibrato: 5).Then(() => loop.Active = true));
        return button.Attach(new DelayedTweenPlayer { animations = [pop], delay = 0.5f });
    }

    private static AdsAnimator NoAdsSign(Button button) => button.Attach(new AdsAnimator
    {
        _removeAdsIcon = button.Icon(Icons.NoAds, 100).At(0, 6),
        _aObject = button.Caption("A", Theme.BodyText, 40).At(Anchor.Bottom, -28, 4),
        _dObject = button.Caption("D", Theme.BodyText, 40).At(Anchor.Bottom, 0, 4),
        _sObject = button.Caption("S", Theme.BodyText, 40).At(Anchor.Bottom, 27, 4),
        _tweenDuration = 0.3f,
        _horizontalMovement = 22,
    });

    /// <summary>The cash stays above the panels, but its button must not lead away from one that holds a reward.</summary>
    private sealed class HiddenOverPanels(Element button, Element backdrop) : Component, ILateUpdate
    {
        /// <summary>
        /// Runs every frame, so any other code that sets the button's Active is overruled. An
        /// active backdrop that lets presses through leaves the button in place.
        /// </summary>
        public void LateUpdate() => button.Active = !(backdrop.Active && backdrop.BlocksPointer);
    }
}
