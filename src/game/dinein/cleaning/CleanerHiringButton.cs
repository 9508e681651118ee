/*
 * Opens the cleaner hiring panel through UiManager when ShowPanel is called.
 */
namespace Crustworks.DineIn;

public sealed class CleanerHiringButton : HiringButton
{
    protected override void ShowPanel() => UiManager.Instance.ShowCleanerHiringPanel();
}
