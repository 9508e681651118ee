namespace Crustworks.Monetization;

/// <summary>Sells the end of the ad breaks, under a sign that bounces every few seconds.</summary>
public class RemoveAdsPanel : OfferPanel
{
    private const float FirstBounceDelay = 1.5f;
    private const float BounceInterval = 2.5f;

    private Routine? _animationLoopRoutine;

    /// <summary>The icon and the letters A, D and S.</summary>
    public required AdsAnimator _sign { get; init; }

    public override void OpenPanel(Action? onOpen)
    {
        base.OpenPanel(onOpen);
        _animationLoopRoutine?.Stop();
        _animationLoopRoutine = Run(AnimationLoop());
    }

    public override void ClosePanel(Action? action, bool turnOffFadingImage)
    {
        base.ClosePanel(action, turnOffFadingImage);
        _animationLoopRoutine?.Stop();
        _animationLoopRoutine = null;
    }

    private Steps AnimationLoop()
    {
        GameLog.ShowMessage("Playing remove ads animation");
        yield return Wait.Seconds(FirstBounceDelay);
        while (true)
        {
            _sign.PlayRemoveAdsAnimation();
            yield return Wait.Seconds(BounceInterval);
        }
    }
}
