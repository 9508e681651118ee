namespace Crustworks.Content.Screens;

/// <summary>A card with a title and a close button, centred in a panel.</summary>
internal sealed class Dialog
{
    public Dialog(Element root, string titleKey, Colour ribbon, float height, float width = Theme.DialogWidth)
    {
        Root = root;
        Card = root.Card(width, height);
        Card.Ribbon("", ribbon).Keyed(titleKey);
        CloseButton = Card.CloseButton();
    }

    public Element Root { get; }

    public Picture Card { get; }

    public Button CloseButton { get; }
}

internal static class DialogRows
{
    /// <summary>A tile with an icon and a name at its left; the control goes at its right.</summary>
    public static Element SettingRow(this Element card, Sprite icon, string key, float labelWidth)
    {
        var row = card.Plate(Theme.Tile, Palette.White, card.Width - 100, 134);
        row.Icon(icon, 92).At(Anchor.Left, 72);
        row.Text("", Theme.ButtonText, labelWidth, Align.Left).Keyed(key).At(Anchor.Left, 138 + labelWidth / 2);
        return row;
    }
}
