/*
 * Acts out a banner or medium rectangle on an IAdPanel and reports it through Noticed. Create must
 * come first, because the other calls do nothing unless their id matches the current view. Show
 * starts the Refresh routine, whose running state is what counts as showing, and Hide or Destroy
 * stops it.
 */
namespace Crustworks.Services;

/// <summary>One view at a time, which moves on to the next pizza twice a minute while it shows, and at a click.</summary>
internal sealed class LocalAdViews : IAdViews
{
    private const float SecondsBetweenRefreshes = 30;

    private readonly IAdPanel _panel;
    private readonly string _format;
    private AdInfo? _view;
    private AdViewPosition _position;
    private Colour? _background;
    private Routine? _refreshing;

    public LocalAdViews(IAdPanel panel, string format)
    {
        (_panel, _format) = (panel, format);
        panel.Clicked += () =>
        {
            Notify(AdNoticeKind.Clicked);
            panel.ShowNextPizza();
        };
    }

    public event Action<AdNotice>? Noticed;

    public string State => _view is null ? "not created" : IsShowing ? "showing" : "hidden";

    private bool IsShowing => _refreshing is { IsRunning: true };

    public void Create(string adUnitId, AdViewPosition position)
    {
        (_view, _position) = (new AdInfo(adUnitId, _format, HouseAds.Network), position);
        // Waits a frame so that Create returns before the notice; if no view is left by then,
        // Notify drops it.
        Later.When(Wait.Frame, () => Notify(AdNoticeKind.Loaded));
    }

    /// <summary>House cards fit any window, so a parameter is only recorded.</summary>
    public void SetExtraParameter(string adUnitId, string key, string value)
    {
        if (Has(adUnitId))
        {
            _view = _view! with { NetworkPlacement = $"{key}={value}" };
        }
    }

    /// <summary>
    /// The panel takes the colour only in Show, so a change made while the view is showing waits
    /// for the next Show.
    /// </summary>
    public void SetBackground(string adUnitId, Colour colour) => _background = Has(adUnitId) ? colour : _background;

    public void Show(string adUnitId)
    {
        if (Has(adUnitId) && !IsShowing)
        {
            _panel.Show(_position, _background);
            _refreshing = Later.When(Wait.For(Refresh()), _panel.Hide);
        }
    }

    public void Hide(string adUnitId)
    {
        if (Has(adUnitId) && IsShowing)
        {
            _refreshing!.Stop();
            _panel.Hide();
        }
    }

    public void Destroy(string adUnitId)
    {
        if (Has(adUnitId))
        {
            Hide(adUnitId);
            (_view, _background) = (null, null);
        }
    }

    private bool Has(string adUnitId) => _view?.AdUnitId == adUnitId;

    private Steps Refresh()
    {
        // Keeps the first revenue notice out of the caller's own frame.
        yield return Wait.Frame;
        while (_view is not null)
        {
            // Reports the revenue of one pizza, which is 0 by AdInfo's default. A view left
            // showing reports it at about 0, 30 and 60 seconds, with Loaded just before each one
            // after the first.
            Notify(AdNoticeKind.RevenuePaid);
            yield return Wait.RealSeconds(SecondsBetweenRefreshes);
            _panel.ShowNextPizza();
            Notify(AdNoticeKind.Loaded);
        }
    }

    private void Notify(AdNoticeKind kind)
    {
        if (_view is not null)
        {
            Noticed?.Invoke(new AdNotice(kind, _view));
        }
    }
}
