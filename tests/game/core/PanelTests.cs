/*
 * Drives a panel through opening, closing and reopening, and checks the order of its animations,
 * its callbacks and the backdrop it shares with other panels. xUnit creates the class anew for
 * each test, so the constructor's canvas, host and counters start fresh each time. Each test steps
 * the host by fractions of a second to look at the panel in mid-animation.
 */
namespace Crustworks.Tests.Core;

public sealed class PanelTests : IDisposable
{
    private readonly Canvas _canvas = new("Panels");
    private readonly Picture _backdrop = new() { Active = false };
    private readonly HeadlessHost _host;
    private readonly Panel _panel;
    private int _backdropOffs;
    private int _closings;

    public PanelTests()
    {
        _canvas.Add(_backdrop);
        _panel = NewPanel();
        _host = HeadlessHost.WithScenes(root => root.Add(_canvas));
        // A static hook, so it serves every panel: the count shows how often any of them turned
        // the backdrop off.
        Panel.TurnOffFadingImage = () => _backdropOffs++;
    }

    private Button BuyButton => (Button)_panel._buyButtonRect!;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ElementsPopInInOrderAndOutInReverse()
    {
        bool opened = false;
        _panel.OpenPanel(() => opened = true);
        _host.Run(0.15f);
        // Starts are staggered: after 0.15 seconds two elements have begun to grow and the third
        // has not.
        Assert.Equal([true, true, false], _panel._animatingObjects.Select(element => element.Scale.X > 0));
        Assert.True(_backdrop.Active && !opened);
        _host.Run(0.5f);
        Assert.True(opened);

        _panel.ClosePanel(CountClosing);
        _host.Run(0.15f);
        // The last two are already shrinking while the first still has full size, the reverse of
        // the opening.
        Assert.Equal([false, true, true], _panel._animatingObjects.Select(element => element.Scale.X < 1));
        Assert.True(_panel.IsOpen && !BuyButton.AcceptsClicks);

        // A pause of the game must not leave a dead panel on the screen.
        Clock.Scale = 0;
        // Finishing at a clock scale of zero proves that the closing does not depend on scaled
        // time.
        _host.Run(0.2f);
        Assert.Equal((false, 1, 1), (_panel.IsOpen, _closings, _backdropOffs));
    }

    [Fact]
    public void ClosingTwiceClosesOnce()
    {
        int notices = 0;
        _panel.Closing += () => notices++;
        _panel.OpenPanel();
        _panel.ClosePanel(CountClosing);
        _host.Run(0.1f);
        _panel.ClosePanel(CountClosing);
        _host.Run(1);
        Assert.Equal((1, 1, 1), (notices, _closings, _backdropOffs));
    }

    [Fact]
    public void ReopeningCallsOffTheClosingAndThePulseNeverDrifts()
    {
        for (int round = 0; round < 4; round++)
        {
            _panel.OpenPanel();
            _host.Run(0.9f);
            _panel.ClosePanel(CountClosing);
            // Too short for the closing to end, so each reopening interrupts it and no closing
            // callback may ever arrive.
            _host.Run(0.2f);
        }

        _panel.OpenPanel();
        _host.Run(0.6f);
        for (int frame = 0; frame < 120; frame++)
        {
            _host.Frame();
            // A pulse that took its resting scale from an interrupted one would creep out of this
            // range over the rounds.
            Assert.InRange(BuyButton.Scale.X, 1, 1.151f);
        }

        Assert.Equal((true, 0), (BuyButton.AcceptsClicks, _closings));
        Assert.All(_panel._animatingObjects, element => Assert.Equal(Vector3.One, element.Scale));
    }

    [Fact]
    public void APanelThatOpensDuringAnothersClosingKeepsTheBackdrop()
    {
        _panel.OpenPanel();
        _panel.ClosePanel();
        // Opened before any time passes, so the first panel finishes closing while this one needs
        // the backdrop.
        NewPanel().OpenPanel();
        _host.Run(1);
        Assert.Equal((false, 0), (_panel.IsOpen, _backdropOffs));
    }

    private void CountClosing() => _closings++;

    private Panel NewPanel()
    {
        var root = _canvas.Add(new Element { Active = false });
        return root.Attach(new Panel
        {
            _fadingImage = _backdrop,
            _animatingObjects = [root.Add(new Element()), root.Add(new Element()), root.Add(new Element())],
            _buyButtonRect = root.Add(new Button()),
        });
    }
}
