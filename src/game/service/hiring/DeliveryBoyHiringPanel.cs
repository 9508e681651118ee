/*
 * Ties the hiring panel to the delivery boy's animation.
 */
namespace Crustworks.Service;

public sealed class DeliveryBoyHiringPanel : HiringPanel
{
    protected override void ShowApplicant(bool isShown) => UiManager.Instance.ShowDeliveryBoyAnimation(isShown);

    /// <summary>
    /// Hides the applicant before the follow-up action; the base does the reverse.
    /// </summary>
    protected override void OnClosed(Action? action)
    {
        ShowApplicant(false);
        action?.Invoke();
    }
}
