/*
 * Passes showing or hiding the applicant on to UiManager's cleaner animation.
 */
namespace Crustworks.DineIn;

public sealed class CleanerHiringPanel : HiringPanel
{
    protected override void ShowApplicant(bool isShown) => UiManager.Instance.ShowCleanerHiringAnimation(isShown);
}
