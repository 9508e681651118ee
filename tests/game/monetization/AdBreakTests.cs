/*
 * Checks when interstitial ad breaks come, what holds them back and which offers follow watched
 * advertisements. Most tests launch through LaunchWithAds, which shortens the configured delay so
 * that whole intervals fit into a short simulated run. They then wait for the badge or the ad card
 * and measure the time that passes. The badge becomes tappable about five seconds before a break,
 * and several expected times are derived from that.
 */
using System.Text.RegularExpressions;
using Crustworks.Tests.Interface;

namespace Crustworks.Tests.Monetization;

public sealed class AdBreakTests
{
    /// <summary>
    /// Seconds between ad breaks, written into the economy document by ShortInterval and used again
    /// as the expected duration, so that both follow one value.
    /// </summary>
    private const float Interval = 12;

    [Fact]
    public void TheBadgeCountsDownTheLastFiveSecondsAndTheBreakBeginsANewInterval()
    {
        using var game = LaunchWithAds();
        var notices = game.Scene.Hud.Notices;
        game.Do(game.Scene.Hud.Ads.ResetTimer);
        game.RunUntil(() => CanTap(notices.AdBreak), Interval);
        var texts = new List<string>();
        game.RunUntil(() =>
        {
            // Runs at every check of the condition and so collects many repeats; Distinct later
            // reduces them to one entry per text, in the order they first appeared.
            texts.Add(notices.AdBreakText.Text);
            return game.ServiceScreens.AdCard.IsShowing;
        });
        Assert.Equal(["Ad break in 4", "Ad break in 3", "Ad break in 2", "Ad break in 1", "Ad break in 0"], texts.Distinct());
        Assert.InRange(notices.AdBreakBar.Width / ((Element)notices.AdBreakBar.Parent!).Width, 0.9f, 1);

        game.SitThroughAd();
        game.Run(0.2f);
        Assert.Equal((1, 0f), (game.Save.AutoInterSuccessCount, notices.AdBreakBar.Width));
        // The 0.2 seconds already run after the advertisement fall within the half second of
        // tolerance.
        Assert.Equal(Interval, game.RunUntil(() => game.ServiceScreens.AdCard.IsShowing, 2 * Interval), 0.5f);
    }

    [Fact]
    public void AMissingAdvertisementCountsNothingAndWaitsAWholeInterval()
    {
        using var game = LaunchWithAds(AdPlay.Without("InterstitialAdID"));
        var badge = game.Scene.Hud.Notices.AdBreak;
        game.RunUntil(() => CanTap(badge), Interval);
        game.RunUntil(() => !CanTap(badge));

        // Measured from the moment the badge vanishes. A whole new interval of 12 seconds shows
        // the badge again with five left, hence after 7; an immediate retry would bring it back
        // sooner.
        Assert.Equal(Interval - 5, game.RunUntil(() => CanTap(badge), Interval), 0.5f);
        Assert.Equal(0, game.Save.AutoInterSuccessCount);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLevelUpPanelAndTheBadgesOfferHoldTheCountdownWhereItWas(bool levelUp)
    {
        using var game = LaunchWithAds();
        var (hud, card) = (game.Scene.Hud, game.ServiceScreens.AdCard);
        game.RunUntil(() => CanTap(hud.Notices.AdBreak), Interval);
        if (levelUp)
        {
            game.Do(hud.Ui.ShowLevelUpPanel);
        }
        else
        {
            game.Tap(hud.Notices.AdBreak);
        }

        // Two whole intervals pass while the panel is open, far more than the few seconds that
        // were left, so a countdown still running would have shown the card.
        game.Run(2 * Interval);
        Assert.False(card.IsShowing);
        Assert.Equal(Vector3.Zero, hud.Notices.AdBreak.Scale);

        game.Tap(levelUp ? hud.LevelUp.ClaimButton : game.Scene.Shop.RemoveAds.CloseButton);
        // The countdown resumes with nearly five seconds left. A restarted one would need about
        // 12.
        Assert.InRange(game.RunUntil(() => card.IsShowing), 4, 5);
    }

    [Fact]
    public void TheCountdownGoesOnWhenAnotherPanelPushesTheBadgesOfferAside()
    {
        using var game = LaunchWithAds();
        var hud = game.Scene.Hud;
        game.RunUntil(() => CanTap(hud.Notices.AdBreak), Interval);
        game.Tap(hud.Notices.AdBreak);
        game.Run(1);

        // The offer is displaced here without its close button being tapped, so the countdown has
        // to resume by another way than in the test above.
        game.Do(hud.Ui.ShowExclusivePackPanel);

        game.RunUntil(() => game.ServiceScreens.AdCard.IsShowing, Interval);
        Assert.False(game.Scene.Shop.RemoveAds.Panel.IsOpen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoAdBreakComesBeforeTheTutorialHasEnded(bool watchesTheFreeVideo)
    {
        using var game = LaunchNew(prepare: ShortInterval);
        var (hud, card) = (game.Scene.Hud, game.ServiceScreens.AdCard);
        if (watchesTheFreeVideo)
        {
            game.Tap(hud.Buttons.MoreCash);
            game.Run(1.5f);
            game.Watch(game.Scene.Shop.Store.FreeCash._buyButton);
            // The free video is counted like an ad break, yet it must not start the countdown
            // while the tutorial is unfinished.
            Assert.Equal(1, game.Save.AutoInterSuccessCount);
            game.Do(hud.Ui.CloseShopPanel);
        }
        else
        {
            game.Do(hud.Ui.ShowLevelUpPanel);
            game.Tap(hud.LevelUp.ClaimButton);
        }

        game.Run(3 * Interval);
        Assert.False(card.IsShowing || hud.Ads.IsCounting);

        game.PlayTutorial();
        game.RunUntil(() => card.IsShowing, Interval + 1);
    }

    [Fact]
    public void AnOfferFollowsTheSecondAdvertisementAndEveryThirdAfterIt()
    {
        using var game = LaunchWithAds();
        var (hud, shop) = (game.Scene.Hud, game.Scene.Shop);
        // Stops the regular breaks, so that the count grows solely through the calls in the loop.
        game.Do(hud.Ads.StopCountDown);
        string offers = "";
        for (int watched = 1; watched <= 11; watched++)
        {
            game.Do(hud.Ads.IncrementAdsWatched);
            game.Do(hud.Ads.CheckAndShowRespectivePanel);
            game.Run(6);
            offers += shop.RemoveAdsInGame.Panel.IsOpen ? 'R' : shop.SpecialOffer.Panel.IsOpen ? 'S' : '-';
            // Closes whatever was offered, or the next pass would find the same panel still open
            // and record it again.
            game.Do(() => hud.Panels.CloseAllPanels(null));
            if (watched == 8)
            {
                // Two days pass after the eighth advertisement, and the offer at the eleventh is R
                // again instead of S.
                game.WallClock.Advance(TimeSpan.FromDays(2));
            }
        }

        // One character per advertisement: offers come at the 2nd, 5th, 8th and 11th, and a dash
        // marks a count without one.
        Assert.Equal("-R--S--S--R", offers);
    }

    [Fact]
    public void OnceAdvertisementsAreRemovedNothingCountsAndNothingIsOffered()
    {
        // The save already counts one advertisement, so the video recorded below is the second,
        // the point where an offer is due when advertisements are on.
        using var game = Launch(save => save.AutoInterSuccessCount = 1);
        var hud = game.Scene.Hud;

        game.Do(hud.Ads.RecordWatchedVideo);
        game.Do(hud.Ads.CheckAndShowRespectivePanel);

        Assert.False(hud.Ads.IsCounting || hud.Ui.IsAnyPanelActive());
    }

    /// <summary>
    /// Combining with a null delegate is allowed and leaves ShortInterval alone. A test's own
    /// preparation runs before it.
    /// </summary>
    private static HeadlessGame LaunchWithAds(Action<HeadlessGame>? prepare = null) => Launch(ads: true, prepare: prepare + ShortInterval);

    /// <summary>
    /// Replaces just the number behind the key and leaves the rest of the document as shipped. If
    /// the key were renamed, the pattern would match nothing and the shipped delay would stay in
    /// force.
    /// </summary>
    private static void ShortInterval(HeadlessGame game) =>
        game.EditAsset("economy/variant-2.json", text => Regex.Replace(text, "\"Ad_Delay\": [0-9.]+", $"\"Ad_Delay\": {Interval}"));
}
