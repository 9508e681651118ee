/*
 * Lists names and states as rows on a card that grows with their number. Show builds the table
 * anew each time from the rows it is given, so the sheet is a snapshot: a change of state appears
 * after the next Show.
 */
namespace Crustworks.Content.Screens;

/// <summary>A table of what the local mediation has loaded and shown.</summary>
public sealed class MediationDebugger : ServiceSheet, IMediationDebugger
{
    private const float RowHeight = 92;
    private const float Margins = 170;

    private readonly Picture _card;
    private Element? _table;

    public MediationDebugger()
        : base("Mediation debugger")
    {
        _card = Body.Card(Theme.DialogWidth, Margins);
        _card.Ribbon("", Palette.Slate).Keyed("Debugger.title");
        CloseButton = _card.CloseButton();
        CloseButton.Clicked += Close;
    }

    public Button CloseButton { get; }

    public void Show(IReadOnlyList<(string Name, string State)> rows)
    {
        // The old rows go as a whole with their group; on the first call there is none yet.
        _table?.Destroy();
        _table = _card.Group("Table").At(Anchor.Top, 0, -145);
        // Four rows give 170 + 4 * 92 = 538. An empty list leaves the bare card of 170.
        _card.Height = Margins + rows.Count * RowHeight;
        for (int i = 0; i < rows.Count; i++)
        {
            var row = _table.Plate(Theme.Rounded, Palette.Sand, 790, RowHeight - 12).At(0, -i * RowHeight);
            row.Text(rows[i].Name, Theme.BodyText, 360, Align.Left).At(-190, 0);
            row.Paragraph(rows[i].State, Theme.BodyText, 370, 50, Align.Right).At(185, 0);
        }

        Open();
    }
}
