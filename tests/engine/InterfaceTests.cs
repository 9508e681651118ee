/*
 * Drives canvases, buttons, world tags, panels, lists and text layout through simulated pointer,
 * wheel and Escape input. Each test gets a new instance from xUnit, and with it an empty scene,
 * one canvas and a click count of zero. NewButton makes buttons that raise the shared count, so a
 * test proves that input was blocked by finding the count unchanged after several attempts. The
 * host applies input when a frame runs, so the order of presses, changes and frames matters.
 */
namespace Crustworks.Tests.Engine;

public sealed class InterfaceTests : IDisposable
{
    /// <summary>
    /// A button made without an anchor sits here, so a tap on this point hits it.
    /// </summary>
    private static readonly Vector2 Middle = Canvas.ReferenceSize / 2;

    private readonly HeadlessHost _host = HeadlessHost.WithScenes(_ => { });
    /// <summary>
    /// Must stay below the host, because fields are initialised in order and the scene exists only
    /// once the host has started.
    /// </summary>
    private readonly Canvas _canvas = Stage.Scene.Add(new Canvas("test"));
    private int _clicks;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// In all three rows a pixel is two canvas units; the window's spare width or height becomes
    /// extra units instead of stretching what is shown.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(1920, 960, 3840, 1920)]
    [InlineData(540, 1200, 1080, 2400)]
    public void AnchoredElementsKeepToTheirEdgesInAnyWindow(int pixelsWide, int pixelsTall, float unitsWide, float unitsTall)
    {
        var corner = _canvas.Add(new Element().Sized(100, 100).At(Anchor.TopRight, -80, -60));
        var sheet = _canvas.Add(new Element().Stretched(40, 10));
        // The size changes after the elements are placed, so they have to follow it and not just
        // start out right.
        _host.ScreenSize = new(pixelsWide, pixelsTall);
        Assert.Equal(new Vector2(unitsWide - 80, unitsTall - 60), corner.CanvasCentre);
        // The margins count on both sides: 40 left and right take 80, and 10 above and below take
        // 20.
        Assert.Equal(new Vector2(unitsWide - 80, unitsTall - 20), sheet.Extent);

        // A new parent with other bounds must not move the element on the canvas.
        corner.Reparent(sheet);
        Assert.Equal(new Vector2(unitsWide - 80, unitsTall - 60), corner.CanvasCentre);
    }

    [Fact]
    public void AClickWithinOneFrameCountsUnlessTheButtonIsCoveredDisabledOrLeft()
    {
        var button = NewButton(_canvas);
        _host.Tap(button);
        Assert.Equal(1, _clicks);
        Assert.True(Pointer.WentDown);

        // The button reaches 100 units from its centre, so a release 400 away is well outside it.
        _host.Drag(Middle, Middle + new Vector2(400, 0));
        // Each obstacle below is lifted before the next is tried, so that every tap fails for one
        // reason only.
        _canvas.Interactable = false;
        _host.Tap(Middle);
        _canvas.Interactable = true;
        button.Scale = Vector3.Zero;
        _host.Tap(Middle);
        button.Scale = Vector3.One;
        Stage.Scene.Add(new Canvas("above", order: 1)).Add(new Picture { BlocksPointer = true }.Stretched());
        _host.Tap(Middle);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void AWorldTagAnswersATapButNotADragNorAPressOnTheInterface()
    {
        var lens = Stage.Scene.Point("lens", new(0, 15, -11));
        lens.Angles = new(54, 0, 0);
        var camera = lens.Attach(new Camera { Daylight = new(default, default, default, default, default) });
        var tag = Stage.Scene.Point("spot", new(2, 0, 3)).Add(new WorldTag().Sized(200, 100));
        tag.Attach(new Selectable()).Selected += () => _clicks++;
        // The tag's place on the canvas, cast back to the ground through the camera, has to give
        // its place in the world again.
        Assert.True(Vector3.Distance(tag.Position, camera.GroundAt(tag.CanvasCentre)) < 0.01f);

        _host.Tap(tag);
        Assert.Equal(1, _clicks);

        // Fifty units is less than half the tag's width of 200, so it is the movement that spoils
        // the tap, not leaving the tag.
        _host.Drag(tag.CanvasCentre, tag.CanvasCentre + new Vector2(50, 0));
        _canvas.Add(new Picture { BlocksPointer = true }.Stretched());
        _host.Tap(tag.CanvasCentre);
        _host.Wheel(Middle, 2);
        // Pinch stays at 1, its value at rest, as the wheel was turned over the interface.
        Assert.Equal((1, 1), (_clicks, Pointer.Pinch));
    }

    [Fact]
    public void ACapturingCanvasKeepsEveryPressFromTheGame()
    {
        NewButton(_canvas);
        // The canvas holds no picture that could block the press: capturing alone is enough.
        Stage.Scene.Add(new Canvas("card", order: 100) { CapturesPointer = true });
        _host.Loop.Pointer.Down(Middle);
        _host.Loop.Pointer.Up(Middle);
        _host.Frame();
        Assert.Equal((0, false), (_clicks, Pointer.WentDown));
    }

    [Fact]
    public void EscapePressesTheCloseButtonOfTheTopmostPanelWhereAClickCould()
    {
        var pressed = new List<string>();
        // With no panel open, Escape must pass without effect.
        _host.Escape();
        var lower = NewPanel("lower");
        var upper = NewPanel("upper");
        upper.Active = false;
        _host.Escape();

        // The topmost panel is the one drawn last, wherever its close button lies.
        upper.Active = true;
        _host.Escape();
        Assert.Equal(["lower", "upper"], pressed);

        var modal = upper.Find<ModalLayer>()!;
        var close = modal.CloseButton;
        // A topmost panel without a close button still takes Escape: the lower panel must not be
        // closed in its place.
        modal.CloseButton = null;
        _host.Escape();
        modal.CloseButton = close;
        upper.Interactable = false;
        _host.Escape();
        upper.Interactable = true;
        Stage.Scene.Add(new Canvas("above", order: 1)).Add(new Picture { BlocksPointer = true }.Stretched());
        _host.Escape();
        Assert.Equal(2, pressed.Count);

        Element NewPanel(string name)
        {
            var panel = _canvas.Add(new Element(name).Stretched());
            // The buttons reach from 110 to 10 and from 250 to 150 units off the right edge, so
            // neither covers the other.
            var button = panel.Add(new Button().Sized(100, 100).At(Anchor.TopRight, name == "lower" ? -60 : -200, -60));
            button.Clicked += () => pressed.Add(name);
            panel.Attach(new ModalLayer()).CloseButton = button;
            return panel;
        }
    }

    [Fact]
    public void AListScrollsWithinItsContentClipsItAndClosesGaps()
    {
        var list = _canvas.Add(new ScrollView().Sized(400, 400));
        Button[] rows = [.. Enumerable.Range(0, 5).Select(_ => NewButton(list.Content))];
        list.Content.Attach(new VerticalLayout { Spacing = 10 });
        // Five rows of 200 and four gaps of 10 make 1040.
        Assert.Equal(1040, list.Content.Height);
        // The fourth row begins 630 units down, below the 400 that the view shows.
        Assert.False(CanTap(rows[3]));

        _host.Drag(rows[0].CanvasCentre, rows[0].CanvasCentre + new Vector2(0, 60));
        Assert.Equal(0, _clicks);
        _host.Wheel(Middle, -20);
        // Position 0 is the bottom of the list, and a wheel turn that goes too far stops there.
        Assert.Equal(0, list.VerticalPosition);
        Assert.True(CanTap(rows[4]));

        rows[1].Active = false;
        _host.Frame();
        // With the second row gone, the first and third are neighbours: 200 for a row and 10 for
        // the gap.
        Assert.Equal(210, rows[0].CanvasCentre.Y - rows[2].CanvasCentre.Y, 0.01f);
    }

    [Fact]
    public void TextWrapsShrinksToFitAndKeepsUnknownTags()
    {
        // With each symbol as wide as the text size, "aaa bbb" takes 70 of the 75 units and "ccc"
        // needs a second line.
        var wrapped = TextLayout.Of(new Label("aaa bbb ccc") { TextSize = 10, Wraps = true }.Sized(75, 100), _ => 1);
        Assert.Equal((10, 2), (wrapped.TextSize, wrapped.Symbols.DistinctBy(placed => placed.Position.Y).Count()));

        var shrunk = TextLayout.Of(new Label("<sprite=0><b>1234567890</b>") { TextSize = 40 }.Sized(112.5f, 100), _ => 1);
        // At size 10 the ten digits take 100 of the 112.5 units, which leaves a little for the
        // sprite.
        Assert.InRange(shrunk.TextSize, 9.5f, 10);
        Assert.Equal((11, 0), (shrunk.Symbols.Count, shrunk.Symbols[0].Symbol.SpriteIndex));

        // Tags that are known are removed, but <list> is not one of them and stays as text.
        Assert.Equal("Log : a <list> b", RichText.Plain("<b><color=#22a7f0>Log : </color></b>a <list> b"));
    }

    private Button NewButton(Element parent)
    {
        var button = parent.Add(new Button().Sized(200, 200));
        button.Clicked += () => _clicks++;
        return button;
    }
}
