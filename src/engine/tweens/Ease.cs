/*
 * Maps linear progress to eased progress. At settles both ends itself, so the curves only handle
 * times strictly between 0 and 1.
 */
namespace Crustworks.Engine.Tweens;

public enum Ease
{
    /// <summary>
    /// As the zero value, this is the ease of a tween that was never given one, so the order
    /// matters.
    /// </summary>
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InSine,
    InOutSine,
    InExpo,
    InBack,
    OutBack,
    InOutBack,
    OutBounce,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The curve's value at a time from 0 to 1. Both ends are exact.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - (1 - t) * (1 - t) * (1 - t),
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InBack => Back(t, Overshoot),
        Ease.OutBack => 1 - Back(1 - t, Overshoot),
        Ease.InOutBack => t < 0.5f ? Back(2 * t, Overshoot * 1.525f) / 2 : 1 - Back(2 - 2 * t, Overshoot * 1.525f) / 2,
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };

    /// <summary>
    /// Dips below zero before rising to 1: with Overshoot it reaches about -0.1 near t = 0.42.
    /// </summary>
    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    /// <summary>
    /// Takes time stretched to 0 to 2.75. The four parabolas meet at height 1: at 2, both 0.25 +
    /// 0.75 and 0.0625 + 0.9375 give 1.
    /// </summary>
    private static float Bounce(float t) => t switch
    {
        < 1 => t * t,
        < 2 => (t - 1.5f) * (t - 1.5f) + 0.75f,
        < 2.5f => (t - 2.25f) * (t - 2.25f) + 0.9375f,
        _ => (t - 2.625f) * (t - 2.625f) + 0.984375f,
    };
}
