namespace Crustworks.Service;

/// <summary>Offers one more of the staff, for a video or for good. The applicant cheers for as long as it is open.</summary>
public abstract class HiringPanel : Panel
{
    private const float CheerVolume = 0.2f;

    public override void OpenPanel(Action? onOpen = null)
    {
        ShowApplicant(true);
        AudioManager.Instance.PlaySFX(SFX.HireMe, CheerVolume);
        AudioManager.Instance.PlaySFX(SFX.Woohoo, CheerVolume);
        base.OpenPanel(onOpen);
    }

    public override void ClosePanel(Action? action = null, bool turnOffFadingImage = true) => base.ClosePanel(() => OnClosed(action), turnOffFadingImage);

    /// <summary>Shows or hides the hire-me animation.</summary>
    protected abstract void ShowApplicant(bool isShown);

    /// <summary>Runs once the panel is hidden, with what was to follow the closing.</summary>
    protected virtual void OnClosed(Action? action)
    {
        action?.Invoke();
        ShowApplicant(false);
    }
}
