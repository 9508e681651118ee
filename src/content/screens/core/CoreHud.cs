/*
 * Builds the managers that belong to the whole scene and the two wallet-layer displays that feed
 * on them. The constructor does all the work: it attaches a component to a scene object and hands
 * it to the Initializer. The cash pill and the level bar are made before their managers, because
 * the builders place labels, icons and bars inside them and pass these on. Flying cash, flying
 * stars and the curtain go on the overlay layer instead. Other screens then read the public
 * properties, as HudScreens does with the audio source and the cash pill.
 */
using Crustworks.Content.Sounds;

namespace Crustworks.Content.Screens;

/// <summary>The managers that all else relies on, and what they show: the level bar and the cash.</summary>
public sealed class CoreHud
{
    /// <summary>
    /// Shared by the cash pill and the level bar, so that they stay in one row.
    /// </summary>
    private const float RowY = -80;
    private const int CashIconCount = 12;
    private const float CurtainSeconds = 0.25f;

    public CoreHud(SceneObject root, Initializer startup, ScreenLayers layers, Camera camera)
    {
        startup.Add(root.Point("Game manager").Attach(new GameManager()));
        Audio = startup.Add(BuildAudio(root.Point("Audio")));

        CashPill = layers.Wallet.Group("Cash", 360, 88).At(Anchor.Top, 90, RowY);
        Wallet = startup.Add(root.Point("Wallet").Attach(BuildWallet(CashPill, layers.Overlay)));

        // At 210 the 380-wide bar has its left edge at 210 - 190 = 20, which is also where
        // ObjectiveCard starts.
        LevelBar = layers.Wallet.Group("Level", 380, 120).At(Anchor.TopLeft, 210, RowY);
        Levels = startup.Add(root.Point("Levels").Attach(BuildLevels(LevelBar, layers.Overlay, camera)));

        startup.Add(root.Point("Play time").Attach(new IntervalCallback()));
        startup.Add(root.Point("Pools").Attach(new PoolingSystem()));
        startup.Add(BuildCurtain(layers.Overlay));
    }

    public AudioManager Audio { get; }

    public PlayerEconomySystem Wallet { get; }

    public GameLevelSystem Levels { get; }

    /// <summary>Its right end is left free for the plus button.</summary>
    public Element CashPill { get; }

    public Element LevelBar { get; }

    /// <summary>
    /// Both sources and the manager share one holder. The clip list is made from the values of SFX,
    /// so a new value needs a sound from SoundBank.Effect but no change here.
    /// </summary>
    private static AudioManager BuildAudio(SceneObject holder) => holder.Attach(new AudioManager
    {
        _bgSource = holder.Attach(new SoundSource { Volume = UiManager.MusicVolume }),
        _sfxSource = holder.Attach(new SoundSource()),
        _bgMusic = SoundBank.Music,
        _sfxClips = [.. Enum.GetValues<SFX>().Select(effect => new SFXClip(effect, SoundBank.Effect(effect)))],
    });

    private static FadeSystem BuildCurtain(Element overlay)
    {
        var curtain = overlay.Add(new Picture { Name = "Curtain", Colour = Palette.Orange }.Stretched());
        // Attached before the FadeSystem exists, which works because the fade reads
        // FadeSystem.Instance in OnStarted and not on being attached.
        curtain.Attach(new OpeningFade());
        return curtain.Attach(new FadeSystem { _panel = curtain, _fadeSpeed = CurtainSeconds });
    }

    private static PlayerEconomySystem BuildWallet(Element pill, Element overlay)
    {
        Trough(pill, pill.Width, 80);
        // The icon ends at -180 + 30 + 54 = -96 from the pill's centre, just where the 204-wide
        // amount begins. The amount ends at 108, and the plus button that EdgeButtons adds begins
        // at 180 - 28 - 42 = 110, so a wider label would run under one or the other.
        var icon = pill.Icon(Icons.Cash, 108).At(Anchor.Left, 30, 2);
        return new PlayerEconomySystem
        {
            _cashText = pill.Caption("", 50, 204).At(6, 0),
            _cashEndPoint = icon,
            _cashEndPointRect = icon,
            _cashImagesParent = overlay.Group("Flying cash").Stretched(),
            cashObject = static () => new Picture(Icons.Cash).Sized(136, 136),
            _defaultObjectsCount = CashIconCount,
        };
    }

    private static GameLevelSystem BuildLevels(Element bar, Element overlay, Camera camera)
    {
        // Half of 310 is 155, so the trough ends flush with the bar's right edge and starts 70
        // from its left. The star reaches to 58 + 62 = 120 and covers the first 50.
        var well = Trough(bar, 310, 64).At(Anchor.Right, -155);
        // Added before the fill, so that the fill lies over it and the preview shows where it is
        // longer.
        var preview = well.Bar(Palette.Cream, rim: 9);
        var fill = well.Bar(Palette.Cheese, rim: 9);
        var progress = well.Caption("", 34, 220).At(16, 0);
        var star = bar.Icon(Icons.Star, 124).At(Anchor.Left, 58, 4);
        return new GameLevelSystem
        {
            _star = static () => new Picture(Icons.Star).Sized(64, 64),
            _mainCamera = camera,
            _parentCanvas = overlay.Group("Flying stars").Stretched(),
            _levelText = star.Caption("", 46, 64).At(0, -6),
            _starProgress = progress,
            _target = star,
            _fillBar = fill,
            _potentialFillBar = preview,
        };
    }

    /// <summary>A dark well with a light rim, which shows against the factory and against the backdrop alike.</summary>
    private static Picture Trough(Element parent, float width, float height)
    {
        // The well is 8 smaller each way, which leaves a rim of 4: a 310 by 64 trough holds a 302
        // by 56 well. The rim is returned, so whatever the caller adds to it comes after the well
        // and lies over it.
        var rim = parent.Plate(Theme.Pill, Palette.Cream, width, height);
        rim.Well(width - 8, height - 8);
        return rim;
    }

    /// <summary>Fades the factory in from the loading screen's colour.</summary>
    private sealed class OpeningFade : Component
    {
        protected override void OnStarted()
        {
            // The fade out has to start from a fully covering curtain, whatever alpha the panel
            // had before.
            UI_Utility.SetAlpha(FadeSystem.Instance._panel, 1);
            FadeSystem.Instance.FadeOut(null);
        }
    }
}
