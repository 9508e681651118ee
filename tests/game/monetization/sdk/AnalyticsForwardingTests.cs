/*
 * Checks what Sdk passes on to the analytics services and how reads of the remote configuration
 * wait for their fetch. HeardEvents writes each event as one line, so tests search by prefix.
 * TaskCompletionSource and ScriptedRemote hold an answer back until the test gives it, which shows
 * what happens before it and after it.
 */
using static Crustworks.Tests.ServiceLayer.ServiceRun;

namespace Crustworks.Tests.ServiceLayer;

public class AnalyticsForwardingTests
{
    [Fact]
    public void RevenueWaitsUntilCloudAnalyticsIsReady()
    {
        var (mediation, ready) = (new ScriptedMediation(), new TaskCompletionSource<DependencyStatus>());
        using var run = new ServiceRun { Services = local => local with { Mediation = mediation } };
        run.Events.Dependencies = ready.Task;
        // Three sources send one revenue notice each, so three lines are due on both sides once
        // the dependencies are available; none may be lost while waiting.
        run.Enter().Do(() => Array.ForEach([mediation.Banner, mediation.Interstitial, mediation.Rewarded], ads => ads.Send(AdNoticeKind.RevenuePaid)));
        run.Run(3);
        Assert.Empty(run.Events.Starting("cloud"));

        run.Do(() => ready.SetResult(DependencyStatus.Available));
        run.Run(3);
        Assert.Equal(3, run.Events.Starting("cloud|ad_impression|scripted mediation|network|unit|format|0.25|USD").Count);
        Assert.Equal(3, run.Events.Starting("revenue|scripted mediation|0.25|USD").Count);
    }

    [Fact]
    public void ProgressIsForwardedAndAFailedLevelIsNotStored()
    {
        using var run = new ServiceRun().Enter();
        Sdk.GameStartAnalytics(5);
        Sdk.GameFailAnalytics(6, "Rush");

        Assert.Equal(["progression|Start|Levels|Level_5", "progression|Fail|Rush|Level_6"], run.Events.Starting("progression"));
        // Level 5 was stored at its start. The failure names level 6, and the stored value must
        // not follow it.
        Assert.Equal(5, SDKPrefsHandler.SDKLevel);
    }

    /// <summary>
    /// With the fetch answered, the remote 90 is returned; with the fetch failed, the caller's own
    /// defaults; with the module disabled, null and 0 rather than those defaults.
    /// </summary>
    [Theory]
    [InlineData(true, FetchStatus.Success, "90", 90)]
    [InlineData(true, FetchStatus.Failure, "default", 7)]
    [InlineData(false, FetchStatus.Success, null, 0)]
    public async Task ARemoteReadWaitsForTheFetch(bool enabled, FetchStatus status, string? text, float number)
    {
        var remote = new ScriptedRemote();
        using var run = new ServiceRun
        {
            Services = local => local with { RemoteConfiguration = remote },
            Settings = shipped => shipped with { _remoteConfigEnabled = enabled },
        }.Launch();
        run.RunUntil(() => Stage.SceneIndex == 1);
        (Task<string?> Text, Task<float> Number, Task<int> Unsupported) reads = (null!, null!, null!);
        run.Do(() => reads = (Sdk.GetRemoteConfigValue("ad_delay", "default"), Sdk.GetRemoteConfigValue("ad_delay", 7f), Sdk.GetRemoteConfigValue("", 0)));
        run.Run(1);
        // Disabled, a read is complete without any answer; enabled, it must still be waiting after
        // a second.
        Assert.Equal(!enabled, reads.Text.IsCompleted);

        run.Do(() => remote.Answer(status));
        run.RunUntil(() => reads.Text.IsCompleted && reads.Number.IsCompleted && reads.Unsupported.IsCompleted, seconds: 0.15f);
        Assert.Equal((text, number), (await reads.Text, await reads.Number));
        // The third read asks for an int, and faults just in the row where the fetch delivered
        // values.
        Assert.Equal(text == "90", reads.Unsupported.IsFaulted);
    }
}
