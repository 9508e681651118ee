namespace Crustworks.Engine.Ui;

public enum Align
{
    Centre,
    Left,
    Right,
}

/// <summary>Rich text (see <see cref="RichText"/>), centred vertically in its rectangle. It shrinks until it fits.</summary>
public sealed class Label(string text = "") : Element("Label")
{
    public string Text { get; set; } = text;

    /// <summary>The height of the type in canvas units, before any shrinking.</summary>
    public float TextSize { get; set; } = 40;

    public Align Align { get; init; }

    /// <summary>Breaks lines between words, as well as at line feeds.</summary>
    public bool Wraps { get; init; }

    public bool IsBold { get; init; } = true;

    public Colour Outline { get; set; } = Colour.Clear;

    /// <summary>What <c>&lt;sprite=N&gt;</c> shows.</summary>
    public IReadOnlyList<Sprite> InlineSprites { get; init; } = [];

    /// <summary>The share of the text that shows, for typing it out without it moving.</summary>
    public float Revealed { get; set; } = 1;
}
