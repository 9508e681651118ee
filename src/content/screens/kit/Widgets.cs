namespace Crustworks.Content.Screens;

/// <summary>The pieces that screens are made of. Each adds itself to its parent, centred; place it with <see cref="Anchor"/>'s <c>At</c>.</summary>
public static class Widgets
{
    private const float RibbonHeight = 140;
    private const float CloseButtonSize = 104;

    public static Element Group(this Element parent, string name, float width = 0, float height = 0) => parent.Add(new Element(name).Sized(width, height));

    public static Picture Icon(this Element parent, Sprite sprite, float size) => parent.Add(new Picture(sprite).Sized(size, size));

    public static Picture Plate(this Element parent, Sprite plate, Colour tint, float width = 0, float height = 0) =>
        parent.Add(new Picture(plate) { Colour = tint }.Sized(width, height));

    /// <summary>Ink on cream, for panels.</summary>
    public static Label Text(this Element parent, string text, float size, float width, Align align = Align.Centre) =>
        parent.Add(new Label(text) { TextSize = size, Colour = Palette.Ink, Align = align, InlineSprites = Theme.InlineSprites }.Sized(width, size * 1.3f));

    /// <summary>Lighter ink that wraps within a box.</summary>
    public static Label Paragraph(this Element parent, string text, float size, float width, float height, Align align = Align.Centre) =>
        parent.Add(new Label(text) { TextSize = size, Colour = Palette.Ink, Align = align, Wraps = true, IsBold = false, InlineSprites = Theme.InlineSprites }
            .Sized(width, height));

    /// <summary>Bold white with an ink outline, for the world and for coloured plates.</summary>
    public static Label Caption(this Element parent, string text, float size, float width, Align align = Align.Centre) =>
        parent.Add(new Label(text) { TextSize = size, Outline = Palette.Ink, Align = align, InlineSprites = Theme.InlineSprites }.Sized(width, size * 1.3f));

    /// <summary>Takes the label's text from the localisation table, now and whenever the language changes.</summary>
    public static Label Keyed(this Label label, string key)
    {
        label.Attach(new StringLocalizerText { txtUI = label, key = key });
        return label;
    }

    public static Button FatButton(this Element parent, Colour colour, float width, float height = Theme.ButtonHeight) =>
        parent.Add(new Button(Theme.ButtonFace) { Colour = colour }.Sized(width, height));

    /// <summary>The text on a fat button's face, after an icon at its left end if one is given.</summary>
    public static Label Face(this Button button, string text, Sprite? icon = null, float size = Theme.ButtonText)
    {
        const float lip = 6, margin = 22;
        float iconSize = icon is null ? 0 : Math.Min(button.Height * 0.62f, 84);
        if (icon is not null)
        {
            button.Icon(icon, iconSize).At(Anchor.Left, margin + iconSize / 2, lip);
        }

        return button.Caption(text, size, button.Width - 2 * margin - iconSize)
            .Sized(button.Width - 2 * margin - iconSize, button.Height - 30).At(iconSize / 2, lip);
    }

    public static Button IconButton(this Element parent, Sprite icon, Colour colour, float size = Theme.EdgeButtonSize)
    {
        var button = parent.Add(new Button(Theme.RoundButtonFace) { Colour = colour }.Sized(size, size));
        button.Icon(icon, size * 0.62f).At(0, size * 0.035f);
        return button;
    }

    /// <summary>The red cross on a card's top right corner.</summary>
    public static Button CloseButton(this Element card) => card.IconButton(Icons.Close, Palette.Tomato, CloseButtonSize).At(Anchor.TopRight, -26, -26).ClosesPanel();

    /// <summary>Makes the button the one that Escape presses while the panel that holds it is the topmost.</summary>
    public static Button ClosesPanel(this Button button)
    {
        for (SceneObject? part = button; part is not null; part = part.Parent)
        {
            if (part.Find<ModalLayer>() is { } panel)
            {
                panel.CloseButton = button;
                return button;
            }
        }

        throw new InvalidOperationException($"{button.Name} is in no panel, and so closes none.");
    }

    /// <summary>The body of a panel. Leave its top 90 units to the ribbon.</summary>
    public static Picture Card(this Element parent, float width, float height) =>
        parent.Add(new Picture(Theme.Card) { BlocksPointer = true }.Sized(width, height));

    /// <summary>A title across the top edge of a card. The label's parent is the ribbon.</summary>
    public static Label Ribbon(this Element card, string text, Colour colour, float width = 660) =>
        card.Plate(Theme.Ribbon, colour, width, RibbonHeight).At(Anchor.Top, 0, -8).Caption(text, Theme.TitleText, width - 170).At(0, 12);

    /// <summary>A bar in an ink well. The result grows from its left end: set its width, which starts full, or its fill.</summary>
    public static Picture Bar(this Element well, Colour colour, float rim = 5) =>
        well.Add(new Picture(Theme.Pill) { Colour = colour, Pivot = Anchor.Left }.Sized(well.Width - 2 * rim, well.Height - 2 * rim).At(Anchor.Left, rim));

    public static Picture Well(this Element parent, float width, float height) => parent.Plate(Theme.Pill, Palette.Ink, width, height);
}
