namespace Crustworks.Engine;

/// <summary>
/// One run of the game. The host feeds it pointer events, focus changes and frames; the game reaches it
/// through the static fronts (<see cref="Clock"/>, <see cref="Stage"/>, <see cref="Pointer"/> and so on).
/// </summary>
public sealed class GameLoop
{
    /// <summary>A longer frame counts as this long, so that a hitch cannot carry anything past a sensor.</summary>
    public const float LongestFrame = 0.1f;

    private static GameLoop? _current;

    private readonly MainLoopContext _context = new();

    public GameLoop(Host host, IReadOnlyList<SceneBuilder> scenes)
    {
        _current = this;
        Host = host;
        Random = new Random(host.Seed);
        LogFile = new LogFile(host);
        Scenes = new SceneSet(scenes);
        Preferences = new PreferenceStore(Path.Combine(host.DataFolder, Storage.Preferences.FileName), Disk);
    }

    /// <summary>Raised when the run is over, by a quit or not, for whatever must finish its own writing.</summary>
    public event Action? Closed;

    public static GameLoop Current => _current ?? throw new InvalidOperationException("No game is running.");

    public Host Host { get; }

    public LogFile LogFile { get; }

    public PointerState Pointer { get; } = new();

    /// <summary>The app's focus: false while the game is in the background. A desktop window has it while it can be seen, keyboard or not.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>False from the quit notice on.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Set by the game when it cannot go on. The host then quits, and tells the player this reason.</summary>
    public string? FatalFault { get; set; }

    /// <summary>Why the save at quit failed, if it did. The host tells the player, since the log may be on the same full disk.</summary>
    public string? LastSaveFault { get; private set; }

    /// <summary>The size of the drawing surface in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = Canvas.ReferenceSize;

    /// <summary>The game's wish; a host with a display paces its frames by it.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Display refreshes per frame, 0 for no waiting.</summary>
    public int VerticalSyncCount { get; set; } = 1;

    public bool KeepScreenAwake { get; set; }

    internal Random Random { get; }

    internal ClockState Time { get; } = new();

    internal SceneSet Scenes { get; }

    internal Scheduler Scheduler { get; } = new();

    internal TweenPlayer Tweens { get; } = new();

    internal DiskWriter Disk { get; } = new();

    internal PreferenceStore Preferences { get; }

    internal Camera? Camera { get; set; }

    internal Roster<IFixedStep> FixedSteps { get; } = new(static c => c.FixedStep());

    internal Roster<IFrameUpdate> Updates { get; } = new(static c => c.FrameUpdate());

    internal Roster<IAnimated> Animations { get; } = new(static c => c.Animate());

    internal Roster<ILateUpdate> LateUpdates { get; } = new(static c => c.LateUpdate());

    internal Roster<VisibilityGroup> VisibilityGroups { get; } = new(static c => c.Test());

    internal Roster<IFocusListener> FocusListeners { get; } = new(static c => c.OnFocusChanged(Current.HasFocus));

    internal Roster<IQuitListener> QuitListeners { get; } = new(static c => c.OnQuit());

    /// <summary>Runs one frame. Without focus nothing runs and no time passes.</summary>
    public void Frame(float seconds)
    {
        if (!HasFocus || !IsRunning)
        {
            return;
        }

        using var scope = _context.Enter();
        Time.BeginFrame(Math.Min(seconds, LongestFrame));
        Scenes.SwitchIfDue();
        Pointer.BeginFrame();
        while (Time.TakeFixedStep())
        {
            FixedSteps.Run();
        }

        Scenes.StartNewComponents();
        Updates.Run();
        _context.RunPosted();
        Scheduler.Run();
        Tweens.Run();
        Animations.Run();
        LateUpdates.Run();
        VisibilityGroups.Run();
        Preferences.WriteIfDue(Time.Real);
        LogFile.EndFrame(Time.Real);
    }

    /// <summary>Runs code from outside a frame as if it were inside one, so that its awaits resume on the loop.</summary>
    public void Invoke(Action action)
    {
        using var scope = _context.Enter();
        action();
    }

    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus || !IsRunning)
        {
            return;
        }

        using var scope = _context.Enter();
        HasFocus = hasFocus;
        Pointer.Cancel();
        FocusListeners.Run();
        if (!hasFocus)
        {
            Preferences.WriteIfChanged();
            LogFile.Flush();
        }
    }

    /// <summary>Sends the quit notice, then waits until everything is on the disk.</summary>
    public void Quit()
    {
        if (!IsRunning)
        {
            return;
        }

        using var scope = _context.Enter();
        IsRunning = false;
        QuitListeners.Run();
        LastSaveFault = Preferences.WriteNow();
        Closed?.Invoke();
        LogFile.Close();
    }

    /// <summary>Ends the run without the quit notice, as a crash would. Writes that have begun still finish.</summary>
    public void Abandon()
    {
        IsRunning = false;
        Disk.Drain();
        Closed?.Invoke();
        LogFile.Close();
    }
}
