/*
 * Fills an upgrade's tile and returns the view that holds the parts to update. What is only of use
 * once the upgrade can be bought sits in a "For sale" group, apart from the icon, name and effect,
 * which stay visible in both states. For rows that wait for a restaurant, Lock adds a "Locked"
 * group over the same places and gives both groups to an UpgradeRowLock; other rows have a null
 * Lock.
 */
namespace Crustworks.Content.Screens;

/// <summary>The inside of one upgrade's tile: icon, name and effect, progress, and the buy button.</summary>
internal static class UpgradeRow
{
    private const float TextLeft = 184;
    private const float TextWidth = 500;
    /// <summary>
    /// Elements are placed by their centre, so a box of TextWidth has to sit at 434 for its left
    /// edge to fall on 184.
    /// </summary>
    private const float TextCentre = TextLeft + TextWidth / 2;

    /// <param name="key">The localisation key of the name. That of the effect is the same with ".effect" after it.</param>
    public static UpgradeRowView Build(Element tile, Sprite icon, Colour accent, string key, bool waitsForRestaurant)
    {
        var frame = tile.Plate(Theme.Rounded, accent.Lighter(0.6f), 144, 144).At(Anchor.Left, 92);
        var picture = frame.Icon(icon, 124);
        tile.Text("", Theme.ButtonText, 340, Align.Left).Keyed(key).At(Anchor.Left, TextLeft + 170, 50);
        tile.Paragraph("", Theme.SmallText, TextWidth, 40, Align.Left).Keyed($"{key}.effect").At(Anchor.Left, TextCentre, 4);

        var forSale = tile.Group("For sale").Stretched();
        // Its right edge meets that of the text column, at 684. It starts at 534, just past the
        // name's box, which ends at 524.
        var level = forSale.Text("", Theme.SmallText + 2, 150, Align.Right).At(Anchor.Left, TextLeft + TextWidth - 75, 48);
        level.Colour = Palette.Wood.Darker(0.2f);

        // The bars slide in from the left, so the track clips them; the rim over it rounds off the cut.
        var well = forSale.Well(TextWidth, 46).At(Anchor.Left, TextCentre, -46);
        var track = well.Add(new Element("Track") { ClipsChildren = true }.Sized(TextWidth - 14, 34));
        // Both bars start one track width to the left, clipped from sight. With a track of 486, an
        // x of -243 shows the left half and 0 shows it full. This one is added first, so it lies
        // behind the reached part.
        var next = track.Plate(Theme.Pill, accent.Mixed(Palette.Ink, 0.6f), track.Width, track.Height).At(-track.Width, 0);
        var reached = track.Plate(Theme.Pill, accent, track.Width, track.Height).At(-track.Width, 0);
        well.Plate(new Sprite("ui-bar-rim", 47), Palette.Ink, well.Width, well.Height);

        var button = forSale.FatButton(Theme.Buy, 186, 148).At(Anchor.Right, -113);
        // Initialisers run in the order written, so the value's caption lands above the rim, and
        // the price above the button's overlay.
        return new UpgradeRowView
        {
            _nextUpgradePercentageText = level,
            _upgradedValueText = well.Caption("", Theme.SmallText, 200),
            _frontBar = reached,
            _backBar = next,
            _upgradeButton = button,
            _buttonImage = button,
            _buttonOverlay = button.Plate(Theme.Rounded, Colour.Clear, 152, 50).At(Anchor.Top, 0, -40),
            _upgradePriceText = button.Caption("", Theme.ButtonText, 156).Sized(156, 112).At(0, 7),
            _activeTextColor = Theme.Buy,
            _inactiveTextColor = Theme.Unaffordable,
            _activeButtonOverlayColor = Palette.White.WithAlpha(0.2f),
            _inactiveButtonOverlayColor = Palette.White.WithAlpha(0.1f),
            _originalTextColor = Palette.White,
            _inactiveColor = Palette.Cream,
            Lock = waitsForRestaurant ? Lock(tile, frame, picture, forSale) : null,
        };
    }

    private static UpgradeRowLock Lock(Element tile, Picture frame, Picture picture, Element forSale)
    {
        var locked = tile.Group("Locked").Stretched();
        // Same width and position as the buy button, so the row keeps its shape when locked.
        locked.Plate(Theme.Rounded, Palette.Sand, 186, 144).At(Anchor.Right, -113).Icon(Icons.Lock, 104);
        // A second, paler copy of the icon in the same frame. The sprite can't be null here,
        // because Build has just made the picture from one.
        var faded = frame.Icon(picture.Sprite!, picture.Width);
        faded.Alpha = 0.45f;
        // The frame's present colour is stored as the unlocked one, so this has to run before
        // anything recolours the frame. The locked text takes the place and size of the progress
        // well.
        return new UpgradeRowLock
        {
            _image = frame,
            _unlockedImage = picture,
            _lockedImage = faded,
            _unlockedColor = frame.Colour,
            _lockedColor = Palette.Grey.Lighter(0.5f),
            _unlockedParent = forSale,
            _lockedParent = locked,
            _lockedText = locked.Plate(Theme.Pill, Palette.Sand, TextWidth, 46).At(Anchor.Left, TextCentre, -46).Text("", Theme.SmallText, TextWidth - 40),
        };
    }
}
