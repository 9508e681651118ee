namespace Crustworks.Engine.Ui;

/// <summary>A picture that ships as <c>assets/icons/NAME.svg</c>.</summary>
/// <param name="Border">For nine-slice drawing: the margin, in the file's own units, that is not stretched.</param>
public sealed record Sprite(string Name, float Border = 0);

/// <summary>Shows a sprite, or a plain rectangle of its colour when it has none.</summary>
public class Picture(Sprite? sprite = null) : Element(sprite?.Name ?? "Picture")
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>How much of the picture shows, from its left edge.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>Canvas units per unit of a nine-slice border. Borders shrink by themselves where they wouldn't fit.</summary>
    public float BorderScale { get; init; } = 1;
}
