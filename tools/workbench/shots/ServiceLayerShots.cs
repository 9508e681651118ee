/*
 * Photographs the screens that outside services lay over the game, in three games. The first is
 * booted by hand, so that the loading screen and the advertisement that follows it can be caught.
 * The second opens the dialogs one by one and closes each before the next. The third swaps in a
 * network that can be switched off, to bring up the connection gate.
 */
using Crustworks.Content.Screens;

namespace Crustworks.Workbench;

/// <summary>The loading screen, and every card, sheet and dialog of the outside services.</summary>
internal sealed class ServiceLayerShots : IShotSet
{
    private const float SecondsToSettle = 0.5f;

    /// <summary>
    /// Looked up at each use and not stored, because every method here starts a game of its own.
    /// </summary>
    private static BrevantSdkManagerBase Sdk => BrevantSdkManagerBase.Instance;

    public void Take(Studio studio)
    {
        TakeStartAndCards(studio);
        TakeDialogs(studio);
        TakeGateAndConsole(studio);
    }

    private static void TakeStartAndCards(Studio studio)
    {
        using var game = new HeadlessGame();
        game.WriteSave(Saves.TutorialDone);
        game.Boot();
        game.Run(3.2f);
        studio.Shoot(game, "loading");

        var card = game.ServiceScreens.AdCard;
        // This advertisement comes up by itself during the start, so the code waits for it and
        // does not ask for it.
        game.RunUntil(() => card.IsShowing);
        game.Run(1);
        studio.Shoot(game, "ad-app-open");
        game.RunUntil(() => GameScene.Current is not null);

        game.Do(() => Sdk.ShowInterstitialAd(InterstitialPlacementName.AutoInterstitial, null, null));
        game.Run(2.6f);
        studio.Shoot(game, "ad-interstitial");
        game.Tap(card.CloseButton);

        game.Do(() => Sdk.ShowRewardedVideoAd(RewardedPlacementName.FlyingReward, null, null));
        game.Run(1.4f);
        studio.Shoot(game, "ad-rewarded");
        // The rewarded video is left to run out, where the interstitial was closed by a tap. The
        // next picture must not begin while the card is up.
        game.RunUntil(() => !card.IsShowing);

        Shoot(studio, game, "ad-banner-and-rectangle", Sdk.ShowMRec);
    }

    private static void TakeDialogs(Studio studio)
    {
        using var game = Launch();
        var screens = game.ServiceScreens;
        Shoot(studio, game, "store-sheet", () => Sdk.BuyInApp(GameData.Instance.GetIndexOf(StoreOffer.CashPack3), "Shots", null));
        game.Tap(screens.PurchaseSheet.CancelButton);
        Shoot(studio, game, "review-prompt", Sdk.ShowRateUs);
        game.Tap(screens.ReviewPrompt.NotNowButton);
        Shoot(studio, game, "mediation-debugger", Sdk.ShowMediationDebugger);
        game.Tap(screens.MediationDebugger.CloseButton);
        Shoot(studio, game, "consent-form", () => OutsideServices.Current.Mediation.ShowConsentForm(static _ => { }));
        game.Tap(screens.ConsentForm.AllowButton);
        Shoot(studio, game, "privacy-dialog", Sdk.ShowPrivacyPolicy);
    }

    private static void TakeGateAndConsole(Studio studio)
    {
        var network = new SwitchedNetwork();
        // The services are handed over before Boot, which is when the game starts up with them.
        // The rest of the local services stay as they are.
        using var game = new HeadlessGame { ScriptServices = local => local with { Network = network } };
        game.Boot();
        // The settings are replaced by a changed copy after Boot and before the scene is there.
        SDKSettings.Instance = SDKSettings.Instance with { _deviceConsole = true, _internetRequired = true };
        game.RunUntil(() => GameScene.Current is not null, seconds: 20);
        // Parts without a console yield null, which OfType drops. Single then throws unless
        // exactly one console is left.
        var tab = Sdk.Object.Tree().Select(part => part.Find<DebugConsole>()).OfType<DebugConsole>().Single().Tab;
        game.Tap(tab);
        studio.Shoot(game, "debug-console");
        game.Tap(tab);

        network.IsReachable = false;
        // The gate has taken hold once the game's clock stands still.
        game.RunUntil(() => Clock.Scale == 0);
        studio.Shoot(game, "connection-gate");
    }

    /// <summary>
    /// Opens, waits and shoots, but closes nothing, so the caller taps the closing button before
    /// the next call.
    /// </summary>
    private static void Shoot(Studio studio, HeadlessGame game, string name, Action open)
    {
        game.Do(open);
        game.Run(SecondsToSettle);
        studio.Shoot(game, name);
    }

    private sealed class SwitchedNetwork : INetwork
    {
        /// <summary>
        /// Starts as reachable, so that the game can load before the connection is cut.
        /// </summary>
        public bool IsReachable { get; set; } = true;
    }
}
