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

    public void PlayRemoveAdsAnimation()
    {
        // The movements are relative, so one that overlapped the last would leave the sign out of shape.
        foreach (var part in (ReadOnlySpan<Element>)[_removeAdsIcon, _aObject, _dObject, _sObject])
        {
            part.CompleteTweens();
        }

        ThereAndBack(_removeAdsIcon.ScaleBy, IconSwell, 0);
        ThereAndBack(_dObject.ScaleBy, LetterSwell, Stagger);
        Hop(_aObject, -_horizontalMovement);
        Hop(_sObject, _horizontalMovement);
    }

    private void Hop(Element letter, float x)
    {
        ThereAndBack(letter.ScaleBy, LetterSwell, 2 * Stagger);
        ThereAndBack(letter.MoveXBy, x, 2 * Stagger);
    }

    private void ThereAndBack(Func<float, float, Tween> tween, float change, float delay)
    {
        tween(change, _tweenDuration).After(delay).Eased(Ease.InBack);
        tween(-change, _tweenDuration).After(delay + _tweenDuration).Eased(Ease.OutBack);
    }
}
