/*
 * Builds the upgrades dialog in one pass of the constructor. Row makes a tile on the card, fills
 * it with a view and attaches the upgrader that works with that view. The list of tiles does
 * double duty: its length places the next row, and the finished list goes to UpgradesPanel
 * together with the card and the shared backdrop. The order of the Row calls is therefore the
 * order on the screen.
 */
namespace Crustworks.Content.Screens;

/// <summary>The upgrades panel. Its seven rows fit between the wallet and the banner without scrolling.</summary>
public sealed class UpgradesScreen
{
    private const float FirstRowY = -182;
    /// <summary>
    /// The distance from one row to the next. Tiles are 180 high, so 12 stay free between
    /// neighbours.
    /// </summary>
    private const float RowPitch = 192;

    private readonly List<AnimatedObject> _tiles = [];
    private readonly Element _card;

    public UpgradesScreen(ScreenLayers layers)
    {
        var dialog = new Dialog(layers.NewPanel("Upgrades panel"), "Text.hud.upgrades", Palette.Basil, height: 1480, width: 1000);
        _card = dialog.Card.At(0, -35);
        CloseButton = dialog.CloseButton;

        Storage = Row(Icons.RowStorage, Palette.Cheese, "storage", view =>
            new PackagingPointUpgrader { View = view, _upgraderType = UpgraderType.StorageStackCapacity });
        RiderStack = Row(Icons.RowRiderStack, Palette.Sky, "riderstack", view =>
            new DeliveryBoyStackUpgrader { View = view, _upgraderType = UpgraderType.DeliveryBoyStackCapacity });
        RiderSpeed = Row(Icons.RowRiderSpeed, Palette.Sky, "riderspeed", view =>
            new DeliveryBoySpeedUpgrader { View = view, _upgraderType = UpgraderType.DeliverBoySpeed });
        WorkerStack = Row(Icons.RowWorkerStack, Palette.Teal, "workerstack", view =>
            new WorkerCapacityUpgrader { View = view, _upgraderType = UpgraderType.WorkerCapacity });
        WorkerSpeed = Row(Icons.RowWorkerSpeed, Palette.Teal, "workerspeed", view =>
            new WorkerSpeedUpgrader { View = view, _upgraderType = UpgraderType.WorkerSpeed });
        Customers = Row(Icons.RowCustomers, Palette.Rose, "customers", view =>
            new CustomerFrequencyUpgrader { View = view, _upgraderType = UpgraderType.CustomerFrequency });
        // The arguments are named because the flag is given ahead of the factory. This is the one
        // row that sets it; the others take the default, false.
        PizzaVersion = Row(Icons.RowPizza, Palette.Orange, "pizza", waitsForRestaurant: true, upgrader: view =>
            new PizzaUpgrader { View = view, _upgraderType = UpgraderType.PizzaVersions });
        // Written out by hand in the order of the Row calls above. A row that is added or moved
        // there must be added or moved here too, or the list no longer runs from the top.
        Rows = [Storage, RiderStack, RiderSpeed, WorkerStack, WorkerSpeed, Customers, PizzaVersion];

        Panel = dialog.Root.Attach(new UpgradesPanel
        {
            _fadingImage = layers.Backdrop,
            _animatingObjects = [_card],
            _container = _card,
            _animatedObjects = _tiles,
        });
    }

    public UpgradesPanel Panel { get; }

    public Button CloseButton { get; }

    /// <summary>From the top.</summary>
    public IReadOnlyList<UpgraderFromUI> Rows { get; }

    public PackagingPointUpgrader Storage { get; }

    public DeliveryBoyStackUpgrader RiderStack { get; }

    public DeliveryBoySpeedUpgrader RiderSpeed { get; }

    public WorkerCapacityUpgrader WorkerStack { get; }

    public WorkerSpeedUpgrader WorkerSpeed { get; }

    public CustomerFrequencyUpgrader Customers { get; }

    public PizzaUpgrader PizzaVersion { get; }

    /// <summary>
    /// T is inferred from what the factory returns, so the caller gets the concrete upgrader
    /// without a cast. The view has to exist first, which is why a factory is passed and not a
    /// finished upgrader.
    /// </summary>
    private T Row<T>(Sprite icon, Colour accent, string name, Func<UpgradeRowView, T> upgrader, bool waitsForRestaurant = false)
        where T : UpgraderFromUI
    {
        // The count is read before this tile joins the list: the first row lies at -182, the
        // second at -374 and the seventh at -182 - 6 * 192 = -1334.
        var tile = _card.Plate(Theme.Tile, Palette.White, 910, 180).At(Anchor.Top, 0, FirstRowY - _tiles.Count * RowPitch);
        _tiles.Add(new AnimatedObject(tile));
        return tile.Attach(upgrader(UpgradeRow.Build(tile, icon, accent, $"Text.row.{name}", waitsForRestaurant)));
    }
}
