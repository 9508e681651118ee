/*
 * Builds one shared Sprite per icon, so that screens name a member and the file-name strings,
 * which the compiler cannot check, stay in one place. Static initialisers run from top to bottom,
 * so ShapeNames has to stay above Pizzas and Presses: they read it while they are built, and would
 * find null if they came first. Lists are indexed from zero though the numbered names start at
 * one, so CashPacks[0] is cash-pack-1 and TableStages[3] is table-stage-4. Theme takes Cash, Star
 * and Video from here for pictures inside text.
 */
namespace Crustworks.Content.Screens;

/// <summary>The pictures in <c>assets/icons</c>. The frames and plates that screens are built from are in <see cref="Theme"/>.</summary>
public static class Icons
{
    public static readonly Sprite Alert = new("alert");
    public static readonly Sprite ArrowUp = new("arrow-up");
    public static readonly Sprite BannerOff = new("banner-off");
    public static readonly Sprite Belt = new("belt");
    public static readonly Sprite BoostIncome = new("boost-income");
    public static readonly Sprite BoostSpeed = new("boost-speed");
    public static readonly Sprite Bubble = new("bubble");
    /// <summary>
    /// Theme.InlineSprites holds this at index 0, so sprite 0 in a label's text draws it. The
    /// numbered pictures in CashPacks are separate files.
    /// </summary>
    public static readonly Sprite Cash = new("cash");
    public static readonly Sprite Clock = new("clock");
    /// <summary>
    /// Serves both as the cross on a card's corner and as the off sign in a settings switch, so a
    /// new picture changes both.
    /// </summary>
    public static readonly Sprite Close = new("close");
    public static readonly Sprite Confetti = new("confetti");
    public static readonly Sprite Crown = new("crown");
    public static readonly Sprite Dot = new("dot");
    public static readonly Sprite DriveThrough = new("drive-through");
    public static readonly Sprite Expand = new("expand");
    public static readonly Sprite Flame = new("flame");
    public static readonly Sprite Flask = new("flask");
    public static readonly Sprite FlyingCash = new("flying-cash");
    public static readonly Sprite Gift = new("gift");
    public static readonly Sprite Glow = new("glow");
    public static readonly Sprite Hand = new("hand");
    public static readonly Sprite Haptic = new("haptic");
    /// <summary>
    /// The heart-shaped pizza is another picture: Pizzas[2], from pizza-heart.
    /// </summary>
    public static readonly Sprite Heart = new("heart");
    public static readonly Sprite LetterI = new("letter-i");
    public static readonly Sprite LetterP = new("letter-p");
    public static readonly Sprite LetterV = new("letter-v");
    /// <summary>
    /// UpgradeRow centres it on the plate that takes the buy button's place in a locked row.
    /// </summary>
    public static readonly Sprite Lock = new("lock");
    public static readonly Sprite Logo = new("logo");
    public static readonly Sprite MachineDough = new("machine-dough");
    public static readonly Sprite MachineOven = new("machine-oven");
    public static readonly Sprite MachineRoller = new("machine-roller");
    public static readonly Sprite MachineSauce = new("machine-sauce");
    public static readonly Sprite MachineTable = new("machine-table");
    public static readonly Sprite MachineTopping = new("machine-topping");
    /// <summary>
    /// Lowers a figure in TestingScreen, in a button of 92 units; IconButton draws it at 0.62 of
    /// that, about 57.
    /// </summary>
    public static readonly Sprite Minus = new("minus");
    public static readonly Sprite Moon = new("moon");
    public static readonly Sprite NoAds = new("no-ads");
    public static readonly Sprite PackPremium = new("pack-premium");
    public static readonly Sprite PackVip = new("pack-vip");
    /// <summary>
    /// Raises a figure in TestingScreen. The plus-shaped pizza is Pizzas[4], from pizza-plus.
    /// </summary>
    public static readonly Sprite Plus = new("plus");
    public static readonly Sprite PortraitCleaner = new("portrait-cleaner");
    public static readonly Sprite PortraitRider = new("portrait-rider");
    public static readonly Sprite PortraitWorker = new("portrait-worker");
    public static readonly Sprite Puff = new("puff");
    /// <summary>
    /// Turns about its own centre behind the level-up medal, so a picture drawn off centre would
    /// wobble.
    /// </summary>
    public static readonly Sprite Rays = new("rays");
    public static readonly Sprite RowCustomers = new("row-customers");
    public static readonly Sprite RowPizza = new("row-pizza");
    public static readonly Sprite RowRiderSpeed = new("row-rider-speed");
    public static readonly Sprite RowRiderStack = new("row-rider-stack");
    public static readonly Sprite RowStorage = new("row-storage");
    public static readonly Sprite RowWorkerSpeed = new("row-worker-speed");
    public static readonly Sprite RowWorkerStack = new("row-worker-stack");
    public static readonly Sprite ServeDelivery = new("serve-delivery");
    public static readonly Sprite ServeDine = new("serve-dine");
    public static readonly Sprite ServeDrive = new("serve-drive");
    public static readonly Sprite ServeTakeaway = new("serve-takeaway");
    public static readonly Sprite Settings = new("settings");
    public static readonly Sprite Shield = new("shield");
    public static readonly Sprite Shop = new("shop");
    public static readonly Sprite Sound = new("sound");
    public static readonly Sprite Sparkle = new("sparkle");
    /// <summary>
    /// Index 1 in Theme.InlineSprites. The rating dialog also lays it over StarEmpty at the same
    /// size, so the two outlines have to match.
    /// </summary>
    public static readonly Sprite Star = new("star");
    /// <summary>
    /// The face of a rating button itself; the filled Star is a child that starts at scale zero.
    /// </summary>
    public static readonly Sprite StarEmpty = new("star-empty");
    public static readonly Sprite Table = new("table");
    public static readonly Sprite TableUpgrade = new("table-upgrade");
    public static readonly Sprite Takeaway = new("takeaway");
    /// <summary>
    /// The on sign of a settings switch, at the left, where it shows once the handle has moved
    /// right.
    /// </summary>
    public static readonly Sprite Tick = new("tick");
    public static readonly Sprite Upgrades = new("upgrades");
    /// <summary>
    /// Index 2 in Theme.InlineSprites; changing the order there changes what existing texts draw.
    /// </summary>
    public static readonly Sprite Video = new("video");
    public static readonly Sprite WifiOff = new("wifi-off");
    public static readonly Sprite Zzz = new("zzz");

    /// <summary>The seven pizza shapes in line order, as they are spelt in file names.</summary>
    public static IReadOnlyList<string> ShapeNames { get; } = ["circle", "square", "heart", "star", "plus", "pentagon", "hexagon"];

    /// <summary>In line order.</summary>
    public static IReadOnlyList<Sprite> Pizzas { get; } = [.. ShapeNames.Select(shape => new Sprite($"pizza-{shape}"))];

    /// <summary>In line order.</summary>
    public static IReadOnlyList<Sprite> Presses { get; } = [.. ShapeNames.Select(shape => new Sprite($"press-{shape}"))];

    /// <summary>From the smallest to the largest.</summary>
    public static IReadOnlyList<Sprite> CashPacks { get; } = [.. Enumerable.Range(1, 5).Select(size => new Sprite($"cash-pack-{size}"))];

    /// <summary>From plastic to fine dining.</summary>
    public static IReadOnlyList<Sprite> TableStages { get; } = [.. Enumerable.Range(1, 4).Select(stage => new Sprite($"table-stage-{stage}"))];
}
