/*
 * Serves app-open advertisements by wrapping an IAdCard. Initialise starts the focus watch and
 * reports back a frame later. Load hands out a new HouseCard, whose Show drives the card and turns
 * its callbacks into events. Subscribe to those events before calling Show, since both a refusal
 * and Paid are raised inside it.
 */
namespace Crustworks.Services;

/// <summary>App-open advertisements from the game's own <see cref="HouseAds"/>. The game's focus notice stands for the app's state.</summary>
public sealed class LocalAppOpenService(IAdCard card) : IAppOpenService
{
    public event Action<AppState>? AppStateChanged;

    public string Name => HouseAds.Network;

    public void Initialise(Action done)
    {
        var watcher = new SceneObject("App state");
        watcher.Attach(new FocusWatch(hasFocus => AppStateChanged?.Invoke(hasFocus ? AppState.Foreground : AppState.Background)));
        // Keeps focus changes coming after the scene that was current at the start has gone.
        Stage.KeepAcrossScenes(watcher);
        Later.When(Wait.Frame, done);
    }

    public void Load(string adUnitId, Action<IAppOpenAd?, string?> done) => Later.When(Wait.Frame, () => done(new HouseCard(card, adUnitId), null));

    private sealed class FocusWatch(Action<bool> changed) : Component, IFocusListener
    {
        public void OnFocusChanged(bool hasFocus) => changed(hasFocus);
    }

    private sealed class HouseCard(IAdCard card, string adUnitId) : IAppOpenAd
    {
        private bool _isSpent;

        public event Action<AdValue>? Paid;

        public event Action? Clicked;

        public event Action? Closed;

        public event Action<string>? FailedToOpen;

        /// <summary>
        /// A card is spent by its one showing or by Destroy, and it must also wait while another
        /// advertisement holds the same IAdCard.
        /// </summary>
        public bool CanShow => !_isSpent && !card.IsShowing;

        public string LoadResponse => $"a house card for {adUnitId}";

        public void Show()
        {
            if (!CanShow)
            {
                FailedToOpen?.Invoke(_isSpent ? "It has been shown already" : "Another advertisement is showing");
                return;
            }

            _isSpent = true;
            card.Show(HouseAds.AppOpen, clicked: () => Clicked?.Invoke(), closed: () => Closed?.Invoke());
            Paid?.Invoke(new AdValue(0, "USD"));
        }

        public void Destroy() => _isSpent = true;
    }
}
