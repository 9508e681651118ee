namespace Crustworks.Content.Screens;

/// <summary>A figure between a minus and a plus. Whoever owns the figure wires the buttons and fills the label.</summary>
public sealed record TuningControl(Button Decrease, Label Value, Button Increase);

/// <summary>The developers' panel of tuning controls. Its button shows only while the device console is on.</summary>
public sealed class TestingScreen
{
    private const float RowWidth = Theme.DialogWidth - 100;
    private const float RowPitch = 150;

    public TestingScreen(ScreenLayers layers)
    {
        var dialog = new Dialog(layers.NewPanel("Testing panel"), "Text.testing", Palette.Plum, height: 1060);
        CustomerCount = Control(dialog.Card, 0, Icons.RowCustomers, "Text.testing.customers");
        CustomerCapacity = Control(dialog.Card, 1, Icons.Takeaway, "Text.testing.customercapacity");
        CustomerDelay = Control(dialog.Card, 2, Icons.Clock, "Text.testing.customerdelay");
        WorkerCapacity = Control(dialog.Card, 3, Icons.RowWorkerStack, "Text.testing.workercapacity");
        PriceSlot = dialog.Card.Group("Price testing", RowWidth, 280).At(Anchor.Bottom, 0, 200);
        CloseButton = dialog.CloseButton;
        Panel = dialog.Root.Attach(new TestingPanel { _fadingImage = layers.Backdrop, _animatingObjects = [dialog.Card], _ease = Ease.OutBack });
    }

    public TestingPanel Panel { get; }

    public Button CloseButton { get; }

    public TuningControl CustomerCount { get; }

    public TuningControl CustomerCapacity { get; }

    public TuningControl CustomerDelay { get; }

    public TuningControl WorkerCapacity { get; }

    /// <summary>The space under the controls, 800 by 280, where the shop puts its price tester.</summary>
    public Element PriceSlot { get; }

    private static TuningControl Control(Element card, int index, Sprite icon, string key)
    {
        var row = card.SettingRow(icon, key, labelWidth: 330).At(Anchor.Top, 0, -170 - index * RowPitch);
        return new TuningControl(
            row.IconButton(Icons.Minus, Palette.Tomato, 92).At(Anchor.Right, -270),
            row.Text("", Theme.ButtonText, 110).At(Anchor.Right, -168),
            row.IconButton(Icons.Plus, Palette.Basil, 92).At(Anchor.Right, -66));
    }
}
