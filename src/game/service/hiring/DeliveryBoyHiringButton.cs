/*
 * Opens the delivery boy hiring panel when its button is pressed.
 */
namespace Crustworks.Service;

public sealed class DeliveryBoyHiringButton : HiringButton
{
    protected override void ShowPanel() => UiManager.Instance.ShowDeliveryBoyHiringPanel();
}
