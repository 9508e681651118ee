/*
 * Checks how Sdk handles advertisement requests: one callback for each, reloading, retries,
 * removal, the banner and the house cards. The private Enter puts a ScriptedMediation in place of
 * the local one, so a test sends notices by hand and reads the calls it recorded; the tests that
 * build a ServiceRun directly use the local services and watch the cards on its Screens. Callbacks
 * add their names to run.Outcomes, which makes both their number and their order visible. Sending
 * and calling go through run.Do.
 */
using Crustworks.Content.Screens;
using static Crustworks.Services.AdNoticeKind;
using static Crustworks.Tests.ServiceLayer.ServiceRun;

namespace Crustworks.Tests.ServiceLayer;

public class AdvertisementTests
{
    /// <summary>
    /// xUnit builds a new instance for each case, so no readiness or recorded call carries over
    /// from one case to the next.
    /// </summary>
    private readonly ScriptedMediation _mediation = new();

    /// <summary>
    /// Hidden without RewardReceived is still a success. The third row repeats Hidden and adds a
    /// late DisplayFailed, and the fifth sends Hidden after a failure: the first ending decides and
    /// the rest must not call back again.
    /// </summary>
    [Theory]
    [InlineData("success", new[] { Displayed, RevenuePaid, RewardReceived, Hidden })]
    [InlineData("success", new[] { Displayed, Hidden })]
    [InlineData("success", new[] { Hidden, Hidden, DisplayFailed })]
    [InlineData("fail", new[] { DisplayFailed })]
    [InlineData("fail", new[] { DisplayFailed, Hidden })]
    public void ARequestEndsInExactlyOneCallbackAndTheNextLoad(string outcome, AdNoticeKind[] notices)
    {
        using var run = Enter();
        foreach (var (rewarded, ads) in new[] { (true, _mediation.Rewarded), (false, _mediation.Interstitial) })
        {
            run.Outcomes.Clear();
            // Loaded makes IsReady true; without it the request would be refused and nothing would
            // be shown.
            run.Do(() => ads.Send(Loaded));
            run.RequestAd(rewarded);
            Assert.Equal([rewarded ? "show FlyingReward" : "show AutoInterstitial"], ads.Calls);
            Assert.Empty(run.Outcomes);

            run.Do(() => Array.ForEach(notices, ads.Send));
            Assert.Equal([outcome], run.Outcomes);
            // The first load is made at the start, so a count above one proves that the end of the
            // advertisement asked for the next.
            Assert.True(ads.Loads > 1);
        }
    }

    [Fact]
    public void ARefusedRequestFailsAtOnceAndLeavesTheRunningVideoItsReward()
    {
        using var run = Enter();
        run.Do(() => _mediation.Rewarded.Send(LoadFailed));
        run.RequestAd(rewarded: true, "early ");
        // The last part is the error text that ScriptedAds sends with its notices, so the reason
        // for the failed load must reach the event of the failed show.
        Assert.Contains("ad|RewardedVideo|FailedShow|noRewardedAdAvailable|no fill", run.Events.Lines);

        run.Do(() => _mediation.Rewarded.Send(Loaded));
        run.RequestAd(rewarded: true, "first ");
        // Show has already cleared the readiness, so this request fails at once. It is noted
        // before the first video ends, and must not take over that video's callbacks.
        run.RequestAd(rewarded: true, "second ");
        run.Do(() => _mediation.Rewarded.Send(Hidden));
        Assert.Equal(["early fail", "second fail", "first success"], run.Outcomes);
    }

    [Fact]
    public void FailedLoadsBackOffTo64SecondsAndASuccessStartsOver()
    {
        using var run = Enter();
        var ads = _mediation.Interstitial;
        // The wait doubles from 2 seconds and stays at 64: the sixth failure reaches 64 and the
        // seventh repeats it. After a Loaded the next failure waits 2 seconds again.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsToRetry()).ToList());
        run.Do(() => ads.Send(Loaded));
        Assert.Equal(2, SecondsToRetry());

        // Reads the load count before sending the failure, then measures the time until it grows.
        // Rounding removes the fraction of a frame, and the limit of 70 leaves room for the
        // longest wait of 64.
        float SecondsToRetry()
        {
            int loads = ads.Loads;
            run.Do(() => ads.Send(LoadFailed));
            return MathF.Round(run.RunUntil(() => ads.Loads > loads, seconds: 70));
        }
    }

    [Fact]
    public void RemovingAdvertisementsEndsRetriesAndPendingCallbacksButNotVideos()
    {
        using var run = Enter();
        var ads = _mediation.Interstitial;
        run.Do(() => ads.Send(Loaded));
        run.RequestAd(rewarded: false, "pending ");
        // Leaves a retry waiting beside the pending callback, so the removal has two things to
        // cancel. A surviving retry would raise Loads above 1, and a surviving callback would add
        // a pending line at the next Hidden.
        run.Do(() => ads.Send(LoadFailed));
        run.Do(Sdk.RemoveAllAds);
        run.Do(() => ads.Send(Hidden));
        // An hour away would otherwise bring up an app-open card on return.
        run.StayAway(TimeSpan.FromHours(1));
        run.Run(3);
        Assert.Equal(1, ads.Loads);
        Assert.False(run.Screens.AdCard.IsShowing);

        run.RequestAd(rewarded: false, "break ");
        run.Do(() => _mediation.Rewarded.Send(Loaded));
        run.RequestAd(rewarded: true, "video ");
        run.Do(() => _mediation.Rewarded.Send(Hidden));
        Assert.Equal(["break fail", "video success"], run.Outcomes);
    }

    /// <summary>
    /// The first row has no background call because the setting is off; in the second, a position
    /// given as the bare number 40 must come out as BottomCenter.
    /// </summary>
    [Theory]
    [InlineData(false, BannerPosition.TopRight, "create TopRight,adaptive_banner=true,show")]
    [InlineData(true, (BannerPosition)40, "create BottomCenter,adaptive_banner=true,black,show")]
    public void TheBannerIsMadeAsTheSettingsSay(bool background, BannerPosition position, string calls)
    {
        using var run = Enter(shipped => shipped with { _useBannerBackgroundColor = background, _bannerPosition = position });
        Assert.Equal(calls, string.Join(',', _mediation.Banner.Calls));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AHouseCardStopsTimeAndInputForFiveSecondsAndThenEndsByItself(bool rewarded)
    {
        using var run = new ServiceRun().Enter();
        // A button under the card that notes each click, so a tap passing through would add a line
        // to Outcomes and fail the check for a single success.
        var behind = Stage.Scene.Add(new Canvas("Game")).Add(new Button().Sized(200, 200).At(0, -800));
        behind.Clicked += () => run.Outcomes.Add("clicked through");
        run.RequestAd(rewarded);
        // Game time must still read the same after the card has ended, although the run's own time
        // went on.
        double gameTime = Clock.Now;

        run.Run(1.9f);
        Assert.False(run.Screens.AdCard.CloseButton.Active);
        run.Tap(behind.CanvasCentre);
        run.Tap(run.Screens.AdCard.Pizza);
        run.Run(0.2f);
        // The close button is absent at 1.9 seconds and present at 2.1 for an interstitial; a
        // rewarded card does not offer it.
        Assert.Equal(!rewarded, run.Screens.AdCard.CloseButton.Active);
        // 1.9 and 0.2 seconds have been run, and about 2.85 more makes the five seconds of the
        // card.
        Assert.Equal(2.85f, run.RunUntil(() => run.Outcomes.Count > 0), 0.05f);
        Assert.Equal(gameTime, Clock.Now);

        run.Run(0.1f);
        Assert.Equal(["success"], run.Outcomes);
        Assert.True(Sdk.IsRewardedVideoAvailable() && Sdk.IsInterstitialAdAvailable());
        // An event line reads ad, type, action and so on, so index 2 is the action. The first
        // Request and Loaded come from the start, Clicked from the tap on the card, and the last
        // two from the next load.
        string[] steps = [.. run.Events.Starting(rewarded ? "ad|RewardedVideo" : "ad|Interstitial").Select(line => line.Split('|')[2])];
        Assert.Equal(["Request", "Loaded", "Show", "RewardReceived", "Clicked", "Request", "Loaded"], steps);
    }

    [Fact]
    public void AnInterstitialCanBeClosedAndNothingCanShowOverIt()
    {
        using var run = new ServiceRun().Enter();
        run.RequestAd(rewarded: false, "break ");
        run.RequestAd(rewarded: true, "video ");
        run.Tap(run.Screens.AdCard.CloseButton);
        Assert.Equal(["video fail", "break success"], run.Outcomes);

        // Longer than the card's five seconds, so a timer that outlived the closing would add a
        // third outcome.
        run.Run(6);
        Assert.Equal(2, run.Outcomes.Count);
    }

    [Fact]
    public void TheBannerKeepsToItsStripAndBothViewsGoForGoodWhenRemoved()
    {
        using var run = new ServiceRun().Enter();
        var (banner, rectangle) = (run.Screens.Banner, run.Screens.MediumRectangle);
        Assert.True(CanTapAt(Theme.BannerHeight / 2));
        Assert.False(CanTapAt(Theme.BannerHeight + 1) || rectangle.IsShowing);

        run.Do(Sdk.ShowMRec);
        Assert.True(rectangle.IsShowing);
        run.Do(Sdk.RemoveBanner);
        // Showing after the removal must do nothing, for the banner and the rectangle alike.
        run.Do(Sdk.ShowBannerAd);
        Assert.False(banner.IsShowing || rectangle.IsShowing);

        run.Frame();
        // The removal has to survive a crash one frame later, not just an orderly Quit.
        run.Crash();
        Assert.False(run.Enter().Screens.Banner.IsShowing);

        static bool CanTapAt(float y) => Layers.Hit(new(Canvas.ScreenSize.X / 2, y)) is not null;
    }

    private ServiceRun Enter(Func<SDKSettings, SDKSettings>? settings = null) =>
        new ServiceRun { Services = local => local with { Mediation = _mediation }, Settings = settings ?? (shipped => shipped) }.Enter();
}
