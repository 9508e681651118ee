/*
 * Checks the way from launch to the game scene: how long it takes, what happens when a service is
 * silent or late, what is left out after a purchase or without settings, and how the internet gate
 * and the play time behave. Launch stops in the boot scene so that a test can follow the start
 * step by step, while Enter goes straight through. RunUntil returns the seconds it needed, and
 * these are added up or compared with limits.
 */
using Crustworks.Content.Screens;
using static Crustworks.Tests.ServiceLayer.ServiceRun;

namespace Crustworks.Tests.ServiceLayer;

public class StartUpTests
{
    [Fact]
    public void TheGameOpensWithinSixSecondsPlusTheAppOpenCard()
    {
        using var run = new ServiceRun().Launch();
        float beforeCard = run.RunUntil(() => run.Screens.AdCard.IsShowing);
        Assert.True(JsonDataHandler.Instance.IsLoaded);
        Assert.Contains(Stage.Scene.Tree(), part => part is Label { Text: "Version 1.0 [1]" });
        Assert.Contains(Stage.Scene.Tree(), part => part is Label { Text: "Loading 81%" });

        // The three seconds of the card are measured on their own and left out of the sum below,
        // which covers only the waits before and after it.
        Assert.Equal(3, run.RunUntil(() => !run.Screens.AdCard.IsShowing), 0.05f);
        Assert.InRange(beforeCard + run.RunUntil(() => IsInGame), 4, 6);
        Assert.True(run.Screens.Banner.IsShowing);
        Assert.DoesNotContain(run.LogLines, line => line.Level != LogLevel.Info);
    }

    /// <summary>
    /// The number is the most seconds the start may take while that service gives no answer. Each
    /// service has its own wait, so the limits differ.
    /// </summary>
    [Theory]
    [InlineData("mediation", 11)]
    [InlineData("remote configuration", 13)]
    [InlineData("cloud analytics", 8)]
    [InlineData("app-open", 22)]
    [InlineData("store", 25)]
    public void ASilentServiceOnlyDelaysTheGame(string silent, float seconds)
    {
        using var run = new ServiceRun
        {
            Services = local => silent switch
            {
                "mediation" => local with { Mediation = new ScriptedMediation { IsSilent = true } },
                "remote configuration" => local with { RemoteConfiguration = new ScriptedRemote() },
                "cloud analytics" => local with { CloudAnalytics = new HeardEvents { Dependencies = new TaskCompletionSource<DependencyStatus>().Task } },
                "app-open" => local with { AppOpen = new ScriptedAppOpen { IsSilent = true } },
                _ => local with { Store = new ScriptedStore { IsSilent = true } },
            },
        }.Launch();

        run.RunUntil(() => IsInGame, seconds);
        // Reaching the game is not enough; its data must have been loaded as well.
        Assert.True(JsonDataHandler.Instance.IsLoaded);
    }

    [Fact]
    public void WithoutMediationTheStoreWorksAndALateAnswerStillBringsAdvertisements()
    {
        var mediation = new ScriptedMediation { IsSilent = true };
        using var run = new ServiceRun { Services = local => local with { Mediation = mediation } }.Enter();
        // Kept to prove that the late answer does not load the game scene a second time.
        var gameScene = Stage.Scene;
        run.RequestAd(rewarded: true);
        run.RequestAd(rewarded: false);
        Assert.Equal(["fail", "fail"], run.Outcomes);
        // The second argument comes back when no price is known, so any other text shows that the
        // store has started.
        Assert.NotEqual("?", Sdk.GetInAppPrice(0, "?"));

        run.Do(mediation.Answer);
        run.Do(() => mediation.Rewarded.Send(AdNoticeKind.Loaded));
        run.Run(8);
        Assert.True(Sdk.IsRewardedVideoAvailable());
        Assert.Same(gameScene, Stage.Scene);
        // The late answer must not run the start of analytics again.
        Assert.Single(run.Events.Starting("start"));
    }

    [Fact]
    public void AMediationAnswerAfterTheWaitHasRunOutStillWaitsForTheStartCard()
    {
        var (mediation, appOpen) = (new ScriptedMediation { IsSilent = true }, new ScriptedAppOpen { IsSilent = true });
        using var run = new ServiceRun { Services = local => local with { Mediation = mediation, AppOpen = appOpen } }.Launch();
        // Waits for the log to say that the wait for mediation has been given up, so the answer
        // below really comes late.
        run.RunUntil(() => run.LogLines.Any(line => line.Text.Contains("has not answered")));
        run.RunUntil(() => Sdk.GetInAppPrice(0, "?") != "?");
        run.Do(mediation.Answer);
        run.Run(6);
        Assert.False(IsInGame);

        run.Do(appOpen.AnswerStart);
        // Ends at the card or at the game, whichever is first; the single show checked next proves
        // that the card came up.
        Assert.InRange(run.RunUntil(() => appOpen.Shows > 0 || IsInGame), 0, 1);
        Assert.Equal(1, appOpen.Shows);
        Assert.DoesNotContain(run.LogLines, line => line.Level == LogLevel.Error);
    }

    /// <summary>
    /// The first key removes the breaks alone, the second the banner alone, and the third both,
    /// which must then also show in the two separate preferences.
    /// </summary>
    [Theory]
    [InlineData("SDK~RemoveAdInt", true, false)]
    [InlineData("SDK~RemoveBannerAd", false, true)]
    [InlineData("SDK~RemoveAd", true, true)]
    public void RemovedAdvertisementsAreNeverStarted(string preference, bool noBreaks, bool noBanner)
    {
        // Set before the boot runs, because the start decides from these preferences which modules
        // to create.
        using var run = new ServiceRun().Enter(() => Preferences.Set(preference, 1));

        Assert.Equal((noBreaks, noBanner), (Sdk.RemoveAd, Sdk.RemoveBannerAd));
        Assert.Equal((noBreaks, noBanner), (SDKPrefsHandler.SDKRemoveAdInt, SDKPrefsHandler.SDKRemoveBannerAd));
        // Two stands for one app-open and one interstitial module; the next check counts the
        // banner and the rectangle in the same way.
        Assert.Equal(noBreaks ? 0 : 2, Modules<AppOpenAds>().Count + Modules<InterstitialAd>().Count);
        Assert.Equal(noBanner ? 0 : 2, Modules<ViewAd>().Count);
        // Rewarded videos are the player's own choice and stay available in each row.
        Assert.True(Sdk.IsRewardedVideoAvailable());
    }

    /// <summary>
    /// No text at all, JSON of the wrong shape, and an object whose field is null: each must give
    /// settings with which the game still starts.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("[1, 2]")]
    [InlineData("""{ "_gameIds": null }""")]
    public void WithoutSettingsEveryModuleIsOffAndTheConsoleShowsTheLog(string? json)
    {
        using var run = new ServiceRun { Settings = _ => SDKSettings.Parse(json) }.Enter();
        run.RequestAd(rewarded: true);
        run.Buy(0);
        // Requests to modules that are off must still call back with a failure, or the caller
        // would wait for good.
        Assert.Equal(["fail", "fail"], run.Outcomes);
        Assert.Empty(Modules<AdModule>());

        run.Tap(Modules<DebugConsole>()[0].Tab);
        Assert.Contains(Sdk.Object.Tree(), part => part is Label { IsActiveInScene: true } row && row.Text.Contains("In Apps not enabled"));
        Assert.Contains(Sdk.Object.Tree(), part => part is Label { Text: "60 FPS" });
    }

    [Fact]
    public void TheGateHoldsTheStartAndLaterPausesTheGameUntilARetryWhileOnline()
    {
        var network = new ScriptedNetwork();
        using var run = new ServiceRun { Services = local => local with { Network = network }, Settings = s => s with { _internetRequired = true } }.Launch();
        run.Run(20);
        var retry = Modules<InternetChecker>()[0].Object.Tree().OfType<Button>().Single();
        // A retry while offline must leave the gate shut.
        run.Tap(retry);
        network.IsReachable = true;
        // The connection is back, yet twenty seconds pass without entry: the gate opens on a
        // retry, not by itself.
        run.Run(20);
        Assert.False(IsInGame || BrevantSdkManagerBase.InternetAvailable);

        run.Tap(retry);
        run.RunUntil(() => IsInGame);
        network.IsReachable = false;
        // The loss must be noticed in about two seconds and stop the game clock.
        run.RunUntil(() => Clock.Scale == 0, seconds: 2.1f);
        run.Tap(retry);
        Assert.Equal(0, Clock.Scale);

        network.IsReachable = true;
        run.Tap(retry);
        Assert.Equal(1, Clock.Scale);
        Assert.False(retry.IsActiveInScene);
    }

    /// <summary>
    /// Text that is not a time counts as zero. In the last row 30 seconds on top of 1.00:59:40
    /// carry over to 1.01:00:10, and the display shows the hours within the day, 1h and not 25h.
    /// </summary>
    [Theory]
    [InlineData("", "00:00:30", "0h 0m 30s")]
    [InlineData("half an hour", "00:00:30", "0h 0m 30s")]
    [InlineData("1.00:59:40", "1.01:00:10", "1h 0m 10s")]
    public void PlayTimeCountsEachSecondOnceAndNoneInTheBackground(string stored, string total, string display)
    {
        using var run = new ServiceRun().Enter(() => Preferences.Set("SDK~GameTime", stored));
        // An hour that must not appear in the total; only the 30 seconds on the game clock may.
        run.StayAway(TimeSpan.FromHours(1));
        run.RunUntil(() => Clock.Now >= 30, seconds: 40);
        run.Quit();
        Assert.Equal(display, Modules<GameTime>()[0].TimeDisplay);

        run.Launch();
        // Read after a new launch, so the total must have been stored by the time of Quit.
        Assert.Equal(total, Preferences.GetText("SDK~GameTime"));
    }
}
