namespace Crustworks.Engine.Ui;

/// <summary>A symbol at the left end of its place on the middle of its line, in the label's own space.</summary>
public readonly record struct PlacedSymbol(Symbol Symbol, Vector2 Position);

/// <summary>A label's text broken into lines, at the largest size that fits its rectangle.</summary>
public sealed record TextLayout(float TextSize, IReadOnlyList<PlacedSymbol> Symbols)
{
    /// <summary>The room that an inline sprite takes, in text sizes.</summary>
    public const float SpriteAdvance = 1.25f;

    private const float LineHeight = 1.15f;
    private const float ShrinkStep = 0.96f;

    /// <param name="advance">The width of a character at text size 1.</param>
    public static TextLayout Of(Label label, Func<char, float> advance)
    {
        var symbols = RichText.Parse(label.Text);
        float[] widths = [.. symbols.Select(s => s.SpriteIndex >= 0 ? SpriteAdvance : s.Character == '\n' ? 0 : advance(s.Character))];
        var extent = label.Extent;
        float size = label.TextSize;
        var lines = Break();
        while (size > 1 && (lines.Count * LineHeight * size > extent.Y + 0.2f * size || lines.Max(line => line.Width) * size > extent.X))
        {
            size *= ShrinkStep;
            lines = Break();
        }

        var placed = new List<PlacedSymbol>(symbols.Count);
        float y = (extent.Y + (lines.Count - 1) * LineHeight * size) / 2;
        foreach (var (start, end, width) in lines)
        {
            float x = (extent.X - width * size) * label.Align switch { Align.Left => 0, Align.Right => 1, _ => 0.5f };
            for (int i = start; i < end; x += widths[i++] * size)
            {
                placed.Add(new PlacedSymbol(symbols[i], new Vector2(x, y)));
            }

            y -= LineHeight * size;
        }

        return new TextLayout(size, placed);

        List<(int Start, int End, float Width)> Break() => BreakLines(symbols, widths, label.Wraps ? extent.X / size : float.MaxValue);
    }

    private static List<(int Start, int End, float Width)> BreakLines(List<Symbol> symbols, float[] widths, float room)
    {
        var lines = new List<(int, int, float)>();
        int start = 0, lastSpace = -1;
        float width = 0;
        for (int i = 0; i < symbols.Count; i++)
        {
            char character = symbols[i].Character;
            lastSpace = character == ' ' ? i : lastSpace;
            width += widths[i];
            if (character == '\n' || (width > room && lastSpace > start))
            {
                i = character == '\n' ? i : lastSpace;
                lines.Add((start, i, widths[start..i].Sum()));
                (start, width) = (i + 1, 0);
            }
        }

        lines.Add((start, symbols.Count, width));
        return lines;
    }
}
