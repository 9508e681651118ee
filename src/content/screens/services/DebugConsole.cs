/*
 * Mirrors the game's log in a fixed set of labels, the newest entry at the bottom. The component
 * sits on the canvas and listens to the log while it is enabled. The tab switches just the sheet,
 * so lines go on gathering while the sheet is hidden.
 */
namespace Crustworks.Content.Screens;

/// <summary>The newest lines of the log, over the game, behind a small tab.</summary>
public sealed class DebugConsole : Component
{
    private const int RowCount = 18;
    private const int LongestRow = 62;
    private const float RowHeight = 40;

    private readonly List<Label> _rows = [];

    public DebugConsole()
    {
        var canvas = new Canvas("DebugConsole", ServiceScreens.ConsoleOrder);
        canvas.Attach(this);
        // One row higher than the rows need, which leaves a margin: 19 * 40 = 760, with the last
        // row at -720.
        var sheet = canvas.Plate(Theme.Rounded, Palette.Ink.WithAlpha(0.9f), 1040, (RowCount + 1) * RowHeight).Hidden();
        sheet.Pivot = Anchor.Bottom;
        sheet.At(Anchor.Bottom, 0, Theme.BannerHeight + 130).BlocksPointer = true;
        for (int i = 0; i < RowCount; i++)
        {
            _rows.Add(sheet.Paragraph("", Theme.SmallText, 1000, RowHeight, Align.Left).At(Anchor.Top, 0, -(i + 1) * RowHeight));
        }

        Tab = canvas.IconButton(Icons.Flask, Palette.Slate, 100).At(Anchor.Bottom, -110, Theme.BannerHeight + 65);
        Tab.Clicked += () => sheet.Active = !sheet.Active;
    }

    public Button Tab { get; }

    protected override void OnEnabled() => GameLoop.Current.LogFile.Written += Append;

    protected override void OnDisabled() => GameLoop.Current.LogFile.Written -= Append;

    private void Append(LogEntry entry)
    {
        // Moves text and colour up by one row, starting at the top so that a row is copied before
        // it is overwritten. The oldest entry drops out.
        for (int i = 1; i < RowCount; i++)
        {
            (_rows[i - 1].Text, _rows[i - 1].Colour) = (_rows[i].Text, _rows[i].Colour);
        }

        // An entry must fit one row, so line breaks become spaces before the length is measured. A
        // line of more than 62 characters keeps its first 62 and gets three dots.
        string line = RichText.Plain(entry.Text).ReplaceLineEndings(" ");
        _rows[^1].Text = line.Length > LongestRow ? line[..LongestRow] + "..." : line;
        _rows[^1].Colour = entry.Level switch
        {
            LogLevel.Info => Palette.Cream,
            LogLevel.Warning => Palette.Cheese,
            _ => Palette.Tomato.Lighter(0.3f),
        };
    }
}
