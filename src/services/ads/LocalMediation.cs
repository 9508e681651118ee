/*
 * Ties the advertising pieces together behind one IMediation. The constructor builds both
 * full-screen kinds on one card and each kind of view on its own panel, and connects the notices
 * of all four to LogIfVerbose. Initialise and the consent form set the flags held here, and the
 * debugger lists them beside the state of each piece.
 */
namespace Crustworks.Services;

/// <summary>Mediation with one network, the game's own <see cref="HouseAds"/>.</summary>
public sealed class LocalMediation : IMediation
{
    private readonly LocalFullScreenAds _interstitials;
    private readonly LocalFullScreenAds _rewardedVideos;
    private readonly LocalAdViews _banners;
    private readonly LocalAdViews _mediumRectangles;
    private readonly IConsentForm _consentForm;
    private readonly IMediationDebugger _debugger;

    public LocalMediation(IAdCard card, IAdPanel banner, IAdPanel mediumRectangle, IConsentForm consentForm, IMediationDebugger debugger)
    {
        // Both kinds share one card, so while a rewarded video shows, an interstitial's Show ends
        // in DisplayFailed, and the other way round.
        _interstitials = new LocalFullScreenAds(card, HouseAds.Interstitial);
        _rewardedVideos = new LocalFullScreenAds(card, HouseAds.Rewarded);
        _banners = new LocalAdViews(banner, "Banner");
        _mediumRectangles = new LocalAdViews(mediumRectangle, "MediumRectangle");
        (_consentForm, _debugger) = (consentForm, debugger);
        // Subscribed before the constructor returns, so a notice is logged before an outside
        // handler sees it.
        _interstitials.Noticed += LogIfVerbose;
        _rewardedVideos.Noticed += LogIfVerbose;
        _banners.Noticed += LogIfVerbose;
        _mediumRectangles.Noticed += LogIfVerbose;
    }

    public event Action? Ready;

    public string Name => "Local mediation";

    public bool IsInitialised { get; private set; }

    public bool VerboseLogging { get; set; }

    public bool UserConsents { get; set; }

    /// <summary>False unless a host says otherwise: house cards use nothing about the player.</summary>
    public bool UserIsUnderConsentRules { get; set; }

    public IFullScreenAds Interstitials => _interstitials;

    public IFullScreenAds RewardedVideos => _rewardedVideos;

    public IAdViews Banners => _banners;

    public IAdViews MediumRectangles => _mediumRectangles;

    public void Initialise() => Later.When(Wait.Frame, () =>
    {
        // Set before Ready is raised, so that a handler reading IsInitialised finds it true.
        IsInitialised = true;
        Ready?.Invoke();
    });

    public void ShowConsentForm(Action<string?> done) => _consentForm.Show(consents =>
    {
        // Stored before done runs, so the caller can read the answer from UserConsents. A refusal
        // also passes null to done, as it is an answer and not an error.
        UserConsents = consents;
        done(null);
    });

    public void ShowDebugger() => _debugger.Show(
    [
        ("Network", HouseAds.Network),
        ("Initialised", IsInitialised ? "yes" : "no"),
        ("Consent", UserConsents ? "given" : "not given"),
        ("Interstitial", _interstitials.State),
        ("Rewarded video", _rewardedVideos.State),
        ("Banner", _banners.State),
        ("Medium rectangle", _mediumRectangles.State),
    ]);

    private void LogIfVerbose(AdNotice notice)
    {
        // Checked at each notice, so a change to VerboseLogging counts from the next one.
        if (VerboseLogging)
        {
            Log.Info($"{Name}: {notice}");
        }
    }
}
