namespace Crustworks.Monetization;

/// <summary>The bounce of the "no ads" sign: its icon swells, and the letters A, D and S jump apart and back.</summary>
public sealed class AdsAnimator : Component
{
    private const float IconSwell = 0.5f;
    private const float LetterSwell = 0.75f;
    private const float Stagger = 0.075f;

    public required Element _removeAdsIcon { get; init; }

    public required Element _aObject { get; init; }

    public required Element _dObject { get; init; }

    public required Element _sObject { get; init; }

    /// <summary>Seconds for each half of a movement.</summary>
    public required float _tweenDuration { get; init; }

    public required float _horizontalMovement { get; init; }

    /// <summary>Plays the bounce on any such sign.</summary>
    public static void Bounce(Element icon, Element a, Element d, Element s, float duration, float distance)
    {
        // The movements are relative, so one that overlapped the last would leave the sign out of shape.
        foreach (var part in (ReadOnlySpan<Element>)[icon, a, d, s])
        {
            part.CompleteTweens();
        }

        ThereAndBack(change => icon.ScaleBy(change, duration), IconSwell, 0);
        ThereAndBack(change => d.ScaleBy(change, duration), LetterSwell, Stagger);
        Hop(a, -distance);
        Hop(s, distance);

        void Hop(Element letter, float x)
        {
            ThereAndBack(change => letter.ScaleBy(change, duration), LetterSwell, 2 * Stagger);
            ThereAndBack(change => letter.MoveXBy(change, duration), x, 2 * Stagger);
        }

        void ThereAndBack(Func<float, Tween> tween, float change, float delay)
        {
            tween(change).After(delay).Eased(Ease.InBack);
            tween(-change).After(delay + duration).Eased(Ease.OutBack);
        }
    }

    public void PlayRemoveAdsAnimation() => Bounce(_removeAdsIcon, _aObject, _dObject, _sObject, _tweenDuration, _horizontalMovement);
}
