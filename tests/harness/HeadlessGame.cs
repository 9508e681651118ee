using Crustworks.Content.Screens;

namespace Crustworks.Harness;

/// <summary>The whole game without a window: the same scenes, layout and hit tests as on the desktop.</summary>
public sealed class HeadlessGame : HeadlessHost
{
    private const float LongestStart = 40;

    /// <summary>Lets the production start-up, the tutorial and the objectives settle after the game scene opens.</summary>
    private const float SettlingTime = 0.3f;

    /// <summary>Replaces some of the local services, at every launch.</summary>
    public Func<OutsideServices, OutsideServices>? ScriptServices { get; set; }

    /// <summary>The cards, sheets and dialogs of this launch's local services.</summary>
    public ServiceScreens ServiceScreens { get; private set; } = null!;

    public GameScene Scene => GameScene.Current ?? throw new HarnessException("The game scene is not open.");

    public SaveData Save => SaveData.Instance;

    public int Cash => PlayerEconomySystem.Instance.GetCurrentCash();

    /// <summary>Starts a game whose player has done the tutorial, and runs until it can be played.</summary>
    /// <param name="save">Edits the save file first; <see cref="Saves"/> has common edits.</param>
    /// <param name="ads">False plays as one who has bought the removal of interstitial and app-open advertisements.</param>
    /// <param name="prepare">Runs before the start: edit assets, script services, write files.</param>
    public static HeadlessGame Launch(Action<SaveData>? save = null, int? cash = null, bool ads = false, int seed = 1, Action<HeadlessGame>? prepare = null)
    {
        var game = new HeadlessGame { Seed = seed };
        game.WriteSave(Saves.TutorialDone + save, cash, ads);
        prepare?.Invoke(game);
        game.Open();
        return game;
    }

    /// <summary>Starts on an empty data folder, exactly as a new player does.</summary>
    public static HeadlessGame LaunchNew(int seed = 1, Action<HeadlessGame>? prepare = null)
    {
        var game = new HeadlessGame { Seed = seed };
        prepare?.Invoke(game);
        game.Open();
        return game;
    }

    /// <summary>Edits the files in the data folder while the game isn't running.</summary>
    public void WriteSave(Action<SaveData>? edit, int? cash = null, bool ads = true)
    {
        Start(static _ => { });
        Do(() =>
        {
            edit?.Invoke(Save);

            // A record without stars counts as an old one, whose level is worked out afresh.
            if (Save.LevelStars == 0)
            {
                Save.LevelStars = Save.Level > 1 ? LevelsDataMap.Instance.GetLevelCompletionAccumulatedStars(Save.Level - 1) : 1;
            }

            if (cash is { } amount)
            {
                Preferences.Set("Cash", amount);
            }

            SDKPrefsHandler.SDKRemoveAdInt |= !ads;
        });
        Quit();
    }

    /// <summary>Starts the process anew and runs its first frame, in the boot scene.</summary>
    public void Boot()
    {
        Begin(host => GameStart.Launch(host, () =>
        {
            var local = LocalServices.Create(ServiceScreens = new ServiceScreens());
            var sealedOff = local with { Browser = new RecordingBrowser(PagesOpened) };
            return ScriptServices?.Invoke(sealedOff) ?? sealedOff;
        }));
        Frame();
    }

    /// <summary>What the game asked the browser to open. Nothing really opens.</summary>
    public List<string> PagesOpened { get; } = [];

    /// <summary>Boots, closes the advertisement that greets the player if there is one, and runs until the game can be played.</summary>
    public void Open()
    {
        Boot();
        RunUntil(() => GameScene.Current is not null || ServiceScreens.AdCard.IsShowing, LongestStart);
        if (ServiceScreens.AdCard.IsShowing)
        {
            SitThroughAd();
        }

        RunUntil(() => GameScene.Current is not null);
        Run(SettlingTime);
    }

    /// <summary>Waits until the advertisement that is showing, or about to, ends by itself or can be closed, and closes it.</summary>
    public void SitThroughAd()
    {
        const float longestAd = 30;
        var card = ServiceScreens.AdCard;
        RunUntil(() => card.IsShowing, longestAd);
        RunUntil(() => !card.IsShowing || card.CloseButton.Active, longestAd);
        if (card.IsShowing)
        {
            Tap(card.CloseButton);
        }
    }

    /// <summary>Quits properly, stays away for a while, and starts again on the same data folder.</summary>
    public void Relaunch(TimeSpan away = default)
    {
        Quit();
        WallClock.Advance(away);
        Open();
    }

    /// <summary>Starts again after a crash.</summary>
    public void CrashAndRelaunch()
    {
        Crash();
        Open();
    }

    /// <summary>Puts a world point in the middle of the view at once. For staging only: a player drags, as <see cref="DragTo"/> does.</summary>
    public void LookAt(Vector3 point, float? fieldOfView = null)
    {
        var rig = Scene.Rig.Controller.Object;
        rig.Position = point with { Y = rig.Position.Y };
        Scene.Rig.Camera.FieldOfView = fieldOfView ?? Scene.Rig.Camera.FieldOfView;
        Frame();
    }

    /// <summary>Drags the view until an element of the world can be tapped, and says whether that worked.</summary>
    public bool DragTo(Element tag)
    {
        const int mostDrags = 14;
        var reach = new Vector2(300, 420);
        for (int drags = 0; drags < mostDrags && tag.IsActiveInScene && !CanTap(tag); drags++)
        {
            var middle = Canvas.ScreenSize / 2;
            var away = tag.Position - Scene.Rig.Camera.GroundAt(middle);
            var pull = Vector2.Clamp(new Vector2(away.X, away.Z) * -90, -reach, reach);
            Drag(middle - pull / 2, middle + pull / 2, frames: 4);
        }

        return CanTap(tag);
    }

    /// <summary>Drags to a world button, taps it through the camera and the hit test, and waits for its press to end.</summary>
    public void Tap(Interactable2DButton button)
    {
        var face = (Element)button._fingerSelectable.Object;
        DragTo(face);
        Tap(face);
        RunUntil(() => !button.IsPressed);
    }

    private sealed class RecordingBrowser(List<string> opened) : IBrowser
    {
        public void Open(string address) => opened.Add(address);
    }
}
