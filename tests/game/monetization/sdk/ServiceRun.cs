/*
 * Hosts the service layer for tests, from the boot scene up to a game scene with nothing in it.
 * Launch starts the scenes, installs the local services with recording ones in place of analytics
 * and browser, then applies the Services and Settings functions of the test; Enter goes on until
 * the game scene is reached. The remaining methods make requests through Sdk and note their
 * callbacks in Outcomes.
 */
using Crustworks.Content.Scenes;
using Crustworks.Content.Screens;

namespace Crustworks.Tests.ServiceLayer;

/// <summary>The real boot and loading scenes and the local services, in front of an empty game scene.</summary>
internal sealed class ServiceRun : HeadlessHost
{
    public static BrevantSdkManagerBase Sdk => BrevantSdkManagerBase.Instance;

    /// <summary>
    /// Index 2 is the empty scene, the third given to Start after boot and loading.
    /// </summary>
    public static bool IsInGame => Stage.SceneIndex == 2;

    /// <summary>
    /// Replaced at each launch, so read it again after a relaunch; Events, Opened and Outcomes
    /// carry on across launches.
    /// </summary>
    public ServiceScreens Screens { get; private set; } = new();

    public HeardEvents Events { get; } = new();

    /// <summary>The opener's command lines.</summary>
    public List<System.Diagnostics.ProcessStartInfo> Opened { get; } = [];

    /// <summary>The callbacks that have run, by name.</summary>
    public List<string> Outcomes { get; } = [];

    public Func<OutsideServices, OutsideServices> Services { get; init; } = local => local;

    public Func<SDKSettings, SDKSettings> Settings { get; init; } = shipped => shipped;

    /// <summary>Launches, or launches again, and stops in the boot scene.</summary>
    public ServiceRun Launch(Action? prepare = null)
    {
        Start(BootScene.Build, LoadingScene.Build, _ => { });
        Screens = new ServiceScreens();
        // The test's function is applied last, so it can replace any service, the recording ones
        // included.
        OutsideServices.Current = Services(LocalServices.Create(Screens) with
        {
            GameAnalytics = Events,
            CloudAnalytics = Events,
            Attribution = Events,
            Browser = new SystemBrowser(Opened.Add),
        });
        SDKSettings.Instance = Settings(SDKSettings.Instance);
        // Runs before Enter plays any frames, so preferences set here are in place while the game
        // loads.
        prepare?.Invoke();
        return this;
    }

    public ServiceRun Enter(Action? prepare = null)
    {
        Launch(prepare).RunUntil(() => IsInGame, seconds: 30);
        return this;
    }

    public CallBack Note(string outcome) => () => Outcomes.Add(outcome);

    /// <summary>
    /// The name goes in front of the result, as in early fail, so that several requests can be told
    /// apart in Outcomes.
    /// </summary>
    public void RequestAd(bool rewarded, string name = "") => Do(() =>
    {
        if (rewarded)
        {
            Sdk.ShowRewardedVideoAd(RewardedPlacementName.FlyingReward, Note(name + "success"), Note(name + "fail"));
        }
        else
        {
            Sdk.ShowInterstitialAd(InterstitialPlacementName.AutoInterstitial, Note(name + "success"), Note(name + "fail"));
        }
    });

    public void Buy(int index) => Do(() => Sdk.BuyInApp(index, "Shop", Note("success"), Note("fail")));

    /// <summary>
    /// Searches the whole tree under the Sdk object and gives an empty list, not null, when no such
    /// module exists.
    /// </summary>
    public static List<T> Modules<T>()
        where T : class => [.. Sdk.Object.Tree().Select(part => part.Find<T>()).OfType<T>()];
}
