namespace Crustworks.Content.Screens;

/// <summary>The sizes and plates that every screen shares. All plates but the card are white, to be tinted.</summary>
public static class Theme
{
    /// <summary>Nothing is smaller than this.</summary>
    public const float SmallText = 30;
    public const float BodyText = 38;
    public const float ButtonText = 46;
    public const float HeadingText = 54;
    public const float TitleText = 64;
    public const float HeroText = 96;

    public const float ButtonHeight = 124;
    public const float EdgeButtonSize = 150;
    public const float DialogWidth = 900;

    /// <summary>The strip at the bottom that belongs to the banner.</summary>
    public const float BannerHeight = 150;

    /// <summary>The strip at the top that belongs to the level bar and the cash, which stay above panels.</summary>
    public const float WalletHeight = 150;

    /// <summary>Cream with a thick ink outline: the body of a panel.</summary>
    public static readonly Sprite Card = new("ui-card", 70);

    /// <summary>Thin ink outline: a row or an offer inside a card.</summary>
    public static readonly Sprite Tile = new("ui-tile", 40);

    /// <summary>Ink outline and a darker lip.</summary>
    public static readonly Sprite ButtonFace = new("ui-button", 44);
    public static readonly Sprite RoundButtonFace = new("ui-round-button");
    public static readonly Sprite Ribbon = new("ui-ribbon", 100);

    /// <summary>No outline: wells, bars and backings.</summary>
    public static readonly Sprite Rounded = new("ui-rounded", 28);
    public static readonly Sprite Pill = new("ui-pill", 47);
    public static readonly Sprite Disc = new("ui-disc");

    /// <summary>Outline only: highlights.</summary>
    public static readonly Sprite Frame = new("ui-frame", 40);
    public static readonly Sprite Ring = new("ui-ring");

    /// <summary><c>&lt;sprite=0&gt;</c> is cash, 1 a star, 2 a video.</summary>
    public static IReadOnlyList<Sprite> InlineSprites { get; } = [Icons.Cash, Icons.Star, Icons.Video];

    public static Colour Buy => Palette.Basil;

    public static Colour Video => Palette.Sky;

    public static Colour Unaffordable => Palette.Grey;

    /// <summary>Its own alpha keeps the factory in sight when the backdrop has faded fully in.</summary>
    public static Colour Backdrop => Palette.Ink.Darker(0.3f).WithAlpha(0.72f);
}
