/*
 * Ties the hiring panel to the worker's animation, keeping the base's closing order.
 */
namespace Crustworks.Service;

public sealed class WorkerHiringPanel : HiringPanel
{
    protected override void ShowApplicant(bool isShown) => UiManager.Instance.ShowWorkerHiringAnimation(isShown);
}
