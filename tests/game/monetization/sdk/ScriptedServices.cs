/*
 * Stands in for the outside services in tests, so that a test decides when and how each one
 * answers. Most types implement a service interface and add members such as Send, Answer or Fail,
 * which the test calls to play the other side, plus lists or counters of what was asked of them.
 * IsSilent leaves a start or a catalogue request unanswered, as a service that hangs would.
 * Callbacks run inside the call that triggers them, so their effects are there when it returns.
 */
namespace Crustworks.Tests.ServiceLayer;

/// <summary>A mediation service that does nothing but what a test tells it to, apart from answering its start.</summary>
internal sealed class ScriptedMediation : IMediation
{
    public event Action? Ready;

    public bool IsSilent { get; init; }

    public string Name => "scripted mediation";

    public bool IsInitialised { get; private set; }

    public bool VerboseLogging { get; set; }

    public bool UserConsents { get; set; }

    public bool UserIsUnderConsentRules => false;

    /// <summary>
    /// The same object is seen from two sides: tests use it as ScriptedAds to send notices, while
    /// the game's code gets it through the interface property further down.
    /// </summary>
    public ScriptedAds Interstitial { get; } = new();

    public ScriptedAds Rewarded { get; } = new();

    public ScriptedAds Banner { get; } = new();

    public IFullScreenAds Interstitials => Interstitial;

    public IFullScreenAds RewardedVideos => Rewarded;

    public IAdViews Banners => Banner;

    public IAdViews MediumRectangles { get; } = new ScriptedAds();

    public void Initialise()
    {
        if (!IsSilent)
        {
            Answer();
        }
    }

    /// <summary>
    /// Sets IsInitialised before raising Ready, so a listener that checks it finds the service
    /// started. Tests call this later for a silent service.
    /// </summary>
    public void Answer()
    {
        IsInitialised = true;
        Ready?.Invoke();
    }

    /// <summary>
    /// Answers within the call with an error text, so a caller never waits for a form here.
    /// </summary>
    public void ShowConsentForm(Action<string?> done) => done("no form");

    public void ShowDebugger()
    {
    }
}

/// <summary>
/// Serves as full-screen advertisement and as banner view alike. Shows and view commands are
/// written to Calls in order, while loads are only counted, so a comparison of Calls is not
/// disturbed by reloads.
/// </summary>
internal sealed class ScriptedAds : IFullScreenAds, IAdViews
{
    /// <summary>
    /// Set by Loaded and cleared by showing. A LoadFailed does not clear it, so an advertisement
    /// loaded before the failure still counts as ready.
    /// </summary>
    private bool _isReady;

    public event Action<AdNotice>? Noticed;

    public int Loads { get; private set; }

    public List<string> Calls { get; } = [];

    /// <summary>
    /// Updates the readiness before the listeners run, so one that asks IsReady gets the new
    /// answer. Each notice carries the same details, including a revenue of 0.25 and the error
    /// text, whatever its kind.
    /// </summary>
    public void Send(AdNoticeKind kind)
    {
        _isReady |= kind == AdNoticeKind.Loaded;
        Noticed?.Invoke(new AdNotice(kind, new AdInfo("unit", "format", "network", "placement", Revenue: 0.25), "no fill"));
    }

    public void Load(string adUnitId) => Loads++;

    public bool IsReady(string adUnitId) => _isReady;

    public void Show(string adUnitId, string placement)
    {
        _isReady = false;
        Calls.Add($"show {placement}");
    }

    public void Create(string adUnitId, AdViewPosition position) => Calls.Add($"create {position}");

    public void SetExtraParameter(string adUnitId, string key, string value) => Calls.Add($"{key}={value}");

    /// <summary>
    /// Any colour other than black is written as white.
    /// </summary>
    public void SetBackground(string adUnitId, Colour colour) => Calls.Add(colour == Colour.Black ? "black" : "white");

    public void Show(string adUnitId) => Calls.Add("show");

    public void Hide(string adUnitId) => Calls.Add("hide");

    public void Destroy(string adUnitId) => Calls.Add("destroy");
}

/// <summary>Is its own advertisement, which stays on the screen until the test ends it.</summary>
internal sealed class ScriptedAppOpen : IAppOpenService, IAppOpenAd
{
    /// <summary>
    /// Kept when the service is silent, until AnswerStart calls it; before Initialise it is null
    /// and AnswerStart does nothing.
    /// </summary>
    private Action? _pendingStart;

    public event Action<AppState>? AppStateChanged;

    public event Action<AdValue>? Paid;

    public event Action? Clicked;

    public event Action? Closed;

    public event Action<string>? FailedToOpen;

    public bool IsSilent { get; init; }

    public bool LoadsFail { get; set; }

    /// <summary>
    /// Game time of each load request, failed ones included, so a test can measure the gaps between
    /// attempts.
    /// </summary>
    public List<double> LoadTimes { get; } = [];

    public int Shows { get; private set; }

    public string Name => "scripted app-open";

    public bool CanShow => true;

    public string LoadResponse => "scripted";

    public void Initialise(Action done)
    {
        if (!IsSilent)
        {
            done();
        }
        else
        {
            _pendingStart = done;
        }
    }

    /// <summary>Answers, late, the start of a silent service.</summary>
    public void AnswerStart() => _pendingStart?.Invoke();

    /// <summary>
    /// Answers at once and hands over this same object as the advertisement, or null with an error
    /// while LoadsFail is set.
    /// </summary>
    public void Load(string adUnitId, Action<IAppOpenAd?, string?> done)
    {
        LoadTimes.Add(Clock.Now);
        done(LoadsFail ? null : this, LoadsFail ? "no fill" : null);
    }

    public void Show() => Shows++;

    /// <summary>
    /// Drops the listeners of the advertisement, so a later Close or Pay reaches nobody.
    /// AppStateChanged stays, because it belongs to the service, which lives on in the same object.
    /// </summary>
    public void Destroy() => (Paid, Clicked, Closed, FailedToOpen) = (null, null, null, null);

    public void Change(AppState state) => AppStateChanged?.Invoke(state);

    public void Pay(AdValue value) => Paid?.Invoke(value);

    public void Click() => Clicked?.Invoke();

    public void Close() => Closed?.Invoke();

    public void Fail() => FailedToOpen?.Invoke("broken");
}

/// <summary>Lists the first product only, at 4.99 euros, and keeps each purchase open until the test answers it.</summary>
internal sealed class ScriptedStore : IStore
{
    private string _id = "";

    public bool IsConfigured { get; private set; }

    public bool IsSilent { get; init; }

    public string? CatalogueError { get; set; }

    /// <summary>
    /// One entry for each Buy, in order; a test answers a purchase by calling its entry with a
    /// result.
    /// </summary>
    public List<Action<PurchaseResult>> Purchases { get; } = [];

    /// <summary>
    /// Needs at least one product, since the first becomes the only one in the catalogue.
    /// </summary>
    public void Start(string serviceKey, IReadOnlyList<string> productIds) => (IsConfigured, _id) = (true, productIds[0]);

    public void FetchCatalogue(Action<IReadOnlyList<StoreOffering>?, string?> done)
    {
        if (!IsSilent)
        {
            // Either the list or the error is null. The offering, its package and its product
            // share the one id.
            done(CatalogueError is null ? [new(_id, [new(_id, new(_id, "Title", 4.99f, "4,99 EUR", "EUR"))])] : null, CatalogueError);
        }
    }

    public void Buy(StorePackage package, Action<PurchaseResult> done) => Purchases.Add(done);
}

/// <summary>Sells as the store it wraps does, but holds each answer until the test passes it on, as a payment that takes its time.</summary>
internal sealed class SlowStore(IStore store) : IStore
{
    /// <summary>
    /// Answers wait in the order in which the wrapped store gave them, which is also the order they
    /// are passed on.
    /// </summary>
    private readonly Queue<Action> _answers = new();

    public bool IsConfigured => store.IsConfigured;

    public void Start(string serviceKey, IReadOnlyList<string> productIds) => store.Start(serviceKey, productIds);

    public void FetchCatalogue(Action<IReadOnlyList<StoreOffering>?, string?> done) => store.FetchCatalogue(done);

    /// <summary>
    /// The purchase itself goes straight to the wrapped store; only the news of its result is held
    /// back. The gap between the two is what a test can use.
    /// </summary>
    public void Buy(StorePackage package, Action<PurchaseResult> done) => store.Buy(package, result => _answers.Enqueue(() => done(result)));

    /// <summary>
    /// Passes on the oldest answer, and throws when none is waiting.
    /// </summary>
    public void Answer() => _answers.Dequeue()();
}

/// <summary>
/// Keeps the fetch open until Answer or GiveUp. Only one of them can be called, and only once,
/// because a TaskCompletionSource throws when it is completed again.
/// </summary>
internal sealed class ScriptedRemote : IRemoteConfiguration
{
    private readonly TaskCompletionSource _fetch = new();

    public FetchStatus LastFetchStatus { get; private set; }

    public DateTime LastFetchTime => default;

    public void Answer(FetchStatus status)
    {
        // Set before the task completes, since code waiting on the fetch may run inside SetResult
        // and read the status there.
        LastFetchStatus = status;
        _fetch.SetResult();
    }

    /// <summary>Ends the fetch without an answer, as a lost connection does.</summary>
    public void GiveUp() => _fetch.SetException(new IOException("The connection was lost."));

    /// <summary>
    /// Every call gets the same task, so a fetch asked for after the answer is already complete.
    /// </summary>
    public Task FetchAsync(TimeSpan cacheAge) => _fetch.Task;

    public Task ActivateAsync() => Task.CompletedTask;

    public RemoteValue GetValue(string key) => new(key == "ad_delay" ? "90" : "");
}

internal sealed class ScriptedNetwork : INetwork
{
    /// <summary>
    /// False until a test sets it, so a run with this network starts offline.
    /// </summary>
    public bool IsReachable { get; set; }
}

/// <summary>All three analytics services, as one list of lines.</summary>
internal sealed class HeardEvents : IGameAnalytics, ICloudAnalytics, IAttribution
{
    public List<string> Lines { get; } = [];

    /// <summary>
    /// Complete from the beginning unless a test puts in a task of its own, which may stay open to
    /// hold cloud analytics back.
    /// </summary>
    public Task<DependencyStatus> Dependencies { get; set; } = Task.FromResult(DependencyStatus.Available);

    public bool Logs { get; set; }

    public bool IsEnabled { get; private set; }

    /// <summary>
    /// Compares character by character and keeps the order of arrival, so a whole line or just its
    /// first parts can serve as the prefix.
    /// </summary>
    public List<string> Starting(string prefix) => Lines.FindAll(line => line.StartsWith(prefix, StringComparison.Ordinal));

    public void Initialize() => Hear("start");

    public void SubscribeToImpressions() => Hear("impressions");

    public void DesignEvent(string name) => Hear("design", name);

    public void ProgressionEvent(ProgressionStatus status, string first, string second) => Hear("progression", status, first, second);

    /// <summary>
    /// Currency and item are left out of the line, so a test cannot tell two resource events apart
    /// by them.
    /// </summary>
    public void ResourceEvent(ResourceFlow flow, string currency, float amount, string itemType, string itemId) => Hear("resource", flow, amount);

    public void BusinessEvent(string currency, int cents, string itemType, string itemId, string cartType) =>
        Hear("business", currency, cents, itemType, itemId, cartType);

    public void AdEvent(AdAction action, AdType type, string network, string placement) => Hear("ad", type, action, network, placement);

    public void SetCustomDimension(int number, string value) => Hear("dimension", number, value);

    public Task<DependencyStatus> CheckDependenciesAsync() => Dependencies;

    /// <summary>
    /// Writes the values without the parameter names, as in cloud|ad_impression|scripted
    /// mediation|network|unit|format|0.25|USD.
    /// </summary>
    public void LogEvent(string name, params EventParameter[] parameters) => Hear(["cloud", name, .. parameters.Select(parameter => parameter.Value)]);

    /// <summary>
    /// Leaves no line; a test sees this start in IsEnabled.
    /// </summary>
    public void Start(AttributionSetup setup) => IsEnabled = true;

    public void TrackEvent(string token, Revenue? revenue = null) => Hear("attribution", token, revenue?.Currency);

    public void TrackAdRevenue(AdRevenue revenue) => Hear("revenue", revenue.Source, revenue.Amount, revenue.Currency);

    /// <summary>
    /// The invariant culture keeps the point in 0.25 on any machine. A null part becomes empty but
    /// keeps its separator, so the parts after it stay in place.
    /// </summary>
    private void Hear(params object?[] parts) =>
        Lines.Add(string.Join('|', parts.Select(part => Convert.ToString(part, System.Globalization.CultureInfo.InvariantCulture))));
}
