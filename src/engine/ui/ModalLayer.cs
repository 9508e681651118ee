namespace Crustworks.Engine.Ui;

/// <summary>
/// Makes its element a panel: a layer that sits over the rest of the interface while it is active. The Escape key
/// presses the close button of the topmost open panel, where a click could. A panel without one keeps Escape from
/// those below it.
/// </summary>
public sealed class ModalLayer : Component
{
    public Button? CloseButton { get; set; }
}
