/*
 * Runs in two stages, started by enabling the component and ended by disabling it. The intro
 * sequence brings in the letters and the crown, then hands over to an endless crown shake. Each
 * loop of that shake calls ShakeLetters, which starts a letter sequence unless one is still going.
 * StopShakeAnimation ends all three animations and resets the state they share, so
 * PlayVIPAnimation calls it first.
 */
namespace Crustworks.Monetization;

/// <summary>The VIP title: three letters pop in, a crown drops onto them, and all keep wobbling.</summary>
public sealed class VIPTextAnimation : Component
{
    private const float CrownShakeStrength = 2;
    private const float WobbleDelay = 0.5f;
    private const float GentleWobble = 0.2f;
    private const float StrongWobble = 0.5f;
    private const float WobbleGap = 0.01f;

    private Sequence? _intro;
    private Tween? crownShakeTween;
    private Sequence? vipShakeSequence;
    /// <summary>
    /// True while no letter sequence is in progress, so that the next crown loop may start one.
    /// </summary>
    private bool startShakingCharacters = true;

    public required Picture letterV { get; init; }
    public required Picture letterI { get; init; }
    public required Picture letterP { get; init; }
    public required Picture crown { get; init; }
    public float letterScaleDuration { get; init; } = 0.5f;
    public float crownMoveDuration { get; init; } = 0.7f;
    public Vector2 initialCrownPosition { get; init; } = new(0, 500);
    public Vector2 finalCrownPosition { get; init; } = new(0, 126);
    public float initialDelay { get; init; } = 0.5f;

    public void PlayVIPAnimation()
    {
        // This must come before the lines below, because it sets the letters to full size and they
        // have to start from zero.
        StopShakeAnimation();
        letterV.Scale = letterI.Scale = letterP.Scale = Vector3.Zero;
        crown.Offset = initialCrownPosition;

        // With the default of 0.5 seconds the lag is 0.1.
        float lag = letterScaleDuration / 5;
        _intro = new Sequence(Object)
            .Pause(initialDelay)
            .Append(PopIn(letterV))
            .Join(PopIn(letterI).After(lag))
            .Join(PopIn(letterP).After(lag))
            .Append(crown.SlideTo(finalCrownPosition, crownMoveDuration).Eased(Ease.OutBounce));
        _intro.Then(StartShakeAnimation);
    }

    public void StartShakeAnimation()
    {
        // The shake loops without end, so one left running would go on beside the new one and call
        // ShakeLetters as well.
        crownShakeTween?.Kill();
        crownShakeTween = crown.Shake(new(CrownShakeStrength, CrownShakeStrength, 0), 1).Eased(Ease.OutBack).Looping().EachLoop(ShakeLetters);
    }

    public void StopShakeAnimation()
    {
        // An intro left running would start the endless shake on a title that nobody sees.
        _intro?.Kill();
        crownShakeTween?.Kill();
        vipShakeSequence?.Kill();
        // A killed tween can leave a letter at any size between its extremes.
        letterV.Scale = letterI.Scale = letterP.Scale = Vector3.One;
        // Without this, a letter sequence cut short could leave the flag false, and ShakeLetters
        // would then return on every later loop.
        startShakingCharacters = true;
    }

    protected override void OnEnabled() => PlayVIPAnimation();

    protected override void OnDisabled() => StopShakeAnimation();

    private static Tween Wobble(Picture letter) => letter.ShakeScale(GentleWobble, 1, vibrato: 3).Eased(Ease.OutBack);

    private static Tween Jolt(Picture letter, float seconds) => letter.ShakeScale(StrongWobble, seconds, vibrato: 1);

    private Tween PopIn(Picture letter) => letter.ScaleTo(1, letterScaleDuration).Eased(Ease.OutBack);

    private void ShakeLetters()
    {
        // The pause and the three wobbles alone take 3.5 seconds, longer than one crown loop, so
        // the loops in between must be ignored.
        if (!startShakingCharacters)
        {
            return;
        }

        startShakingCharacters = false;
        vipShakeSequence = new Sequence(Object)
            .Pause(WobbleDelay)
            .Append(Wobble(letterV))
            .Append(Wobble(letterI))
            .Append(Wobble(letterP))
            .Append(Jolt(letterV, 0.5f)).Pause(WobbleGap)
            .Join(Jolt(letterI, 0.25f)).Pause(WobbleGap)
            .Join(Jolt(letterP, 0.1f)).Pause(WobbleGap);
        vipShakeSequence.Then(() => startShakingCharacters = true);
    }
}
