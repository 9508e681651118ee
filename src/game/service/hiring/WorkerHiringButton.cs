/*
 * Opens the worker hiring panel when its button is pressed.
 */
namespace Crustworks.Service;

public sealed class WorkerHiringButton : HiringButton
{
    protected override void ShowPanel() => UiManager.Instance.ShowWorkerHiringPanel();
}
