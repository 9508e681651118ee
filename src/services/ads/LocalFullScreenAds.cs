/*
 * Runs one kind of full-screen advertisement, set by terms, on an IAdCard and reports each step
 * through Noticed. Load readies a unit a frame later, Show uses it up, and the card's closing
 * leads to Finish. A showing gives Displayed and RevenuePaid, then Hidden when the card closes,
 * with RewardReceived just before it for rewarded terms.
 */
namespace Crustworks.Services;

internal sealed class LocalFullScreenAds(IAdCard card, AdCardTerms terms) : IFullScreenAds
{
    /// <summary>
    /// Holds one unit at a time, so loading B after A makes A no longer ready.
    /// </summary>
    private string? _loadedUnit;
    private int _timesShown;

    public event Action<AdNotice>? Noticed;

    public string State => $"{(_loadedUnit is null ? "not loaded" : "ready")}, {_timesShown} shown";

    public void Load(string adUnitId) => Later.When(Wait.Frame, () =>
    {
        _loadedUnit = adUnitId;
        Notify(AdNoticeKind.Loaded, InfoFor(adUnitId, ""));
    });

    public bool IsReady(string adUnitId) => _loadedUnit == adUnitId;

    public void Show(string adUnitId, string placement)
    {
        var info = InfoFor(adUnitId, placement);
        // A refusal leaves a loaded unit in place, so it can still be shown once the card is free.
        if (!IsReady(adUnitId) || card.IsShowing)
        {
            Notify(AdNoticeKind.DisplayFailed, info, card.IsShowing ? "Another advertisement is showing" : "Nothing is loaded");
            return;
        }

        _loadedUnit = null;
        _timesShown++;
        card.Show(terms, clicked: () => Notify(AdNoticeKind.Clicked, info), closed: () => Finish(info));
        Notify(AdNoticeKind.Displayed, info);
        Notify(AdNoticeKind.RevenuePaid, info);
    }

    private void Finish(AdInfo info)
    {
        if (terms.Kind == AdCardKind.Rewarded)
        {
            Notify(AdNoticeKind.RewardReceived, info);
        }

        Notify(AdNoticeKind.Hidden, info);
    }

    private AdInfo InfoFor(string adUnitId, string placement) => new(adUnitId, terms.Kind.ToString(), HouseAds.Network, placement, "FullScreenCard");

    private void Notify(AdNoticeKind kind, AdInfo info, string error = "") => Noticed?.Invoke(new AdNotice(kind, info, error));
}
