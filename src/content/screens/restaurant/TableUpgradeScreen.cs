/*
 * Lays out the sheet for one table's upgrade and hands its parts to a TableUpgradeUIHandler. The
 * constructor makes a slot for each picture in Icons.TableStages and one arrow fewer, all in their
 * locked or grey look. The handler receives both looks of slots and arrows, both button colours,
 * and the labels for level and price. Nothing here knows the table's level; that state is left to
 * the handler.
 */
namespace Crustworks.Content.Screens;

/// <summary>The sheet above the banner that shows a table's four stages and sells the next.</summary>
public sealed class TableUpgradeScreen
{
    private const float SlotSize = 190;
    private const float SlotSpacing = 234;
    private const float SlotHeight = 62;

    private static readonly Sprite ReachedSlot = new("ui-slot-reached", Theme.Tile.Border);
    private static readonly Sprite LockedSlot = new("ui-slot-locked", Theme.Tile.Border);
    private static readonly Sprite GreenArrow = new("arrow-right-green");
    private static readonly Sprite GreyArrow = new("arrow-right-grey");

    public TableUpgradeScreen(ScreenLayers layers)
    {
        var root = layers.NewPanel("Table panel");

        // The table stays in plain sight, but no press reaches the world, wherever the sheet is on its way.
        root.Group("Shield").Stretched(marginY: -2400).BlocksPointer = true;

        var card = root.Card(990, 540).At(Anchor.Bottom, 0, Theme.BannerHeight + 266);
        card.Ribbon("", Palette.Orange).Keyed("Text.table.upgrade");
        CloseButton = card.CloseButton();
        TableLevelsUI[] slots = [.. Icons.TableStages.Select((picture, stage) => Slot(card, picture, stage))];
        // Arrow i stands midway between slots i and i + 1. With four slots at -351, -117, 117 and
        // 351, the arrows fall at -234, 0 and 234.
        Picture[] arrows = [.. Enumerable.Range(0, slots.Length - 1).Select(i => card.Icon(GreyArrow, 66).At((i - 1) * SlotSpacing, SlotHeight))];
        UpgradeButton = card.FatButton(Theme.Buy, 440).At(Anchor.BottomRight, -275, 118);
        Handler = root.Attach(new TableUpgradeUIHandler
        {
            _fadingImage = layers.Backdrop,
            upgradeButton = UpgradeButton,
            affordableColour = Theme.Buy,
            unaffordableColour = Theme.Unaffordable,
            tableLevelImages = slots,
            unlockedLevelSprite = ReachedSlot,
            lockedLevelSprite = LockedSlot,
            arrowImages = arrows,
            arrowGreenSprite = GreenArrow,
            arrowGreySprite = GreyArrow,
            tickSprite = card.Icon(Icons.Tick, 76),
            levelNoText = card.Text("", Theme.TitleText, 400).At(Anchor.BottomLeft, 270, 122),
            currentPriceText = UpgradeButton.Face("", Icons.ArrowUp, Theme.HeadingText),
        });
        // Closing goes through the handler, which also holds the backdrop, and does not switch the
        // root off directly.
        CloseButton.Clicked += () => Handler.ShowPanel(false);
    }

    public TableUpgradeUIHandler Handler { get; }

    public Button UpgradeButton { get; }

    public Button CloseButton { get; }

    private static TableLevelsUI Slot(Element card, Sprite picture, int stage)
    {
        // 1.5 is the middle of the indices 0 to 3, so the row is centred for four stages. Another
        // number of stages needs another middle here, and another offset for the arrows.
        var frame = card.Plate(LockedSlot, Palette.White, SlotSize, SlotSize + 20).At((stage - 1.5f) * SlotSpacing, SlotHeight);
        var table = frame.Icon(picture, SlotSize - 34).At(0, 8);
        var padlock = frame.Icon(Icons.Lock, 70).At(Anchor.Bottom, 0, 6);
        // The tick's group is an empty place at the same spot as the padlock; the single tick icon
        // is made on the card and given to the handler. The faded picture is found by name, so a
        // stage picture needs a sprite of the same name with "-faded" after it.
        return new(frame, padlock, frame.Group("Tick").At(Anchor.Bottom, 0, 6), table, picture, new Sprite(picture.Name + "-faded"));
    }
}
