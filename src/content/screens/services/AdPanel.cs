/*
 * Keeps a small advertisement on its own canvas without holding the game. The private constructor
 * makes the common parts, and the two factories size and place them for the banner or the
 * rectangle. Show puts the panel at one of nine places and switches the canvas on; Hide switches
 * it off and leaves the content as it is. ShowNextPizza changes the picture, the texts and the
 * colours, and can be called whether or not the panel is visible.
 */
namespace Crustworks.Content.Screens;

/// <summary>A house advertisement that stays on the screen while the game goes on: the banner, or the medium rectangle.</summary>
public sealed class AdPanel : IAdPanel
{
    private const int PlacesPerRow = 3;
    private const float Margin = 10;

    private readonly HouseMenu _menu;
    private readonly Canvas _canvas;
    private readonly Picture _background;
    private readonly Picture _pizza;
    private readonly Label _name;
    private readonly Label _slogan;
    private readonly Picture _mark;

    private AdPanel(string name, float width, float height, int firstPizza)
    {
        _menu = new HouseMenu(firstPizza);
        _canvas = new Canvas(name, ServiceScreens.BannerOrder).Hidden();
        _background = _canvas.Add(new Picture { Name = "Background" }.Sized(width, height));
        Button = _background.Add(new Button(Theme.Tile).Sized(width - 2 * Margin, height - 2 * Margin));
        // Taken straight from the icons because the menu stands one place before its first pizza
        // until Next is called; reading it here with a first index of 0 would ask for index -1.
        // The factories replace the size of 0.
        _pizza = Button.Icon(Icons.Pizzas[firstPizza], 0);
        _name = Button.Text("", Theme.ButtonText, 600, Align.Left);
        _slogan = Button.Paragraph("", Theme.SmallText, 700, 40, Align.Left);
        _mark = Button.Well(84, 44).At(Anchor.TopRight, -62, -40);
        _mark.Caption("", Theme.SmallText, 70).Keyed("Ad.markShort");
        Button.Clicked += () => Clicked?.Invoke();
    }

    public event Action? Clicked;

    public Button Button { get; }

    public bool IsShowing => _canvas.Active;

    public static AdPanel Banner()
    {
        var panel = new AdPanel("Banner", Canvas.ReferenceSize.X, Theme.BannerHeight, firstPizza: 0);
        panel._pizza.Sized(108, 108).At(Anchor.Left, 84);
        panel._name.At(Anchor.Left, 460, 22);
        panel._slogan.Sized(860, 40).At(Anchor.Left, 590, -28);
        return panel;
    }

    public static AdPanel MediumRectangle()
    {
        var panel = new AdPanel("Medium rectangle", 600, 500, firstPizza: 3);
        panel._pizza.Sized(270, 270).At(0, 80);
        panel._name.Sized(500, 60).At(0, -95);
        panel._slogan.Sized(500, 84).At(0, -168);
        return panel;
    }

    public void Show(AdViewPosition position, Colour? background)
    {
        // The canvas has no parent until it is first shown. That is when it joins the stage and
        // gets its first content; a later Show keeps the pizza it had.
        if (_canvas.Parent is null)
        {
            Stage.KeepAcrossScenes(_canvas);
            ShowNextPizza();
        }

        // Counts on the positions being numbered row by row from the top left. Position 7 gives
        // row 2 and column 1, so the pivot is (0.5, 0): the middle of the bottom edge.
        var (row, column) = Math.DivRem((int)position, PlacesPerRow);
        _background.Pivot = new(column / 2f, 1 - row / 2f);
        // The same point serves as anchor and pivot, so the panel sits flush with the edge or
        // corner and does not hang over it. No background colour means a clear one.
        _background.At(_background.Pivot).Colour = background ?? Colour.Clear;
        _canvas.Active = true;
    }

    public void ShowNextPizza()
    {
        _menu.Next();
        (_pizza.Sprite, _name.Text, _slogan.Text) = (_menu.Pizza, _menu.Name, _menu.Slogan);
        Button.Colour = Palette.Cream.Mixed(_menu.Accent, 0.16f);
        _mark.Colour = _menu.Accent.Darker(0.2f);
    }

    public void Hide() => _canvas.Active = false;
}
