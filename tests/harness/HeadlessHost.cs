using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Crustworks.Harness;

/// <summary>Something that a test or the workbench expected of the game did not happen.</summary>
public sealed class HarnessException(string message) : Exception(message);

/// <summary>A host without a window: a temporary data folder, a hand-turned clock, a pointer, and ears.</summary>
public class HeadlessHost : IDisposable, ISpeakers
{
    private const int LongestLog = 20_000;

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("crustworks-");
    private readonly List<LogEntry> _log = [];
    private readonly List<string> _heard = [];
    private readonly StringWriter _terminal = new();
    private GameLoop? _loop;
    private int _exceptionsReported;

    public HeadlessHost() => Directory.CreateDirectory(DataFolder);

    /// <summary>Raised after every frame, also those inside a tap or a drag.</summary>
    public event Action? FrameEnded;

    public GameLoop Loop => _loop ?? throw new HarnessException("Nothing has been started.");

    public string DataFolder => Path.Combine(_folder.FullName, "data");

    public FakeTimeProvider WallClock { get; } = new(new DateTimeOffset(2030, 5, 17, 9, 0, 0, TimeSpan.Zero));

    public int Seed { get; init; } = 1;

    public float FramesPerSecond { get; set; } = 60;

    /// <summary>The window's size in pixels.</summary>
    public Vector2 ScreenSize
    {
        get;
        set
        {
            field = value;
            _loop?.ScreenSize = value;
        }
    } = new(540, 960);

    /// <summary>When false, exceptions in callbacks are only collected in <see cref="Exceptions"/>.</summary>
    public bool FailsOnException { get; set; } = true;

    public List<string> Exceptions { get; } = [];

    /// <summary>The latest lines of the log, over all launches.</summary>
    public IReadOnlyList<LogEntry> LogLines => _log;

    /// <summary>What the game told the terminal, over all launches. Complete once the run has quit.</summary>
    public string Terminal => _terminal.ToString();

    /// <summary>The names of the latest clips that were played audibly.</summary>
    public IReadOnlyList<string> Heard => _heard;

    protected string AssetFolder { get; private set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Runs the engine alone on scenes of a test's own, up to the end of the first frame.</summary>
    public static HeadlessHost WithScenes(params SceneBuilder[] scenes)
    {
        var host = new HeadlessHost();
        host.Start(scenes);
        return host;
    }

    /// <summary>Starts the engine, or starts it again on the same data folder.</summary>
    public void Start(params SceneBuilder[] scenes)
    {
        Begin(host => new GameLoop(host, scenes));
        Frame();
    }

    /// <summary>Changes a shipped file for later launches of this host alone. One that was removed reads as empty.</summary>
    public void EditAsset(string relativePath, Func<string, string> edit)
    {
        string path = OwnAsset(relativePath);
        File.WriteAllText(path, edit(File.Exists(path) ? File.ReadAllText(path) : ""));
    }

    /// <summary>Takes a shipped file away for later launches of this host alone.</summary>
    public void RemoveAsset(string relativePath) => File.Delete(OwnAsset(relativePath));

    /// <summary>Where this host's own copy of a shipped file is, which it makes on first use.</summary>
    private string OwnAsset(string relativePath)
    {
        string own = Path.Combine(_folder.FullName, "assets");
        if (AssetFolder != own)
        {
            foreach (string file in Directory.GetFiles(AssetFolder, "*", SearchOption.AllDirectories))
            {
                string copy = Path.Combine(own, Path.GetRelativePath(AssetFolder, file));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }

            AssetFolder = own;
        }

        return Path.Combine(own, relativePath);
    }

    public string DataFile(string name) => Path.Combine(DataFolder, name);

    public bool Logged(string text) => _log.Exists(entry => entry.Text.Contains(text, StringComparison.Ordinal));

    public void Frame()
    {
        WallClock.Advance(TimeSpan.FromSeconds(1 / FramesPerSecond));
        Loop.Frame(1 / FramesPerSecond);
        ReportExceptions();
        FrameEnded?.Invoke();
    }

    public void Run(float seconds)
    {
        for (int frames = (int)MathF.Round(seconds * FramesPerSecond); frames > 0; frames--)
        {
            Frame();
        }
    }

    /// <summary>Runs until a condition holds and returns how long that took. Fails when the time runs out first.</summary>
    public float RunUntil(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames > seconds * FramesPerSecond)
            {
                throw new HarnessException($"Still not true after {seconds} s: {what}");
            }

            Frame();
        }

        return frames / FramesPerSecond;
    }

    /// <summary>Like <see cref="RunUntil"/>, for what a worker thread or a socket must finish: it leaves them time between frames.</summary>
    public void RunUntilDone(Func<bool> condition, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "") =>
        RunUntil(() => SpinWait.SpinUntil(condition, 5), seconds: 60, what);

    /// <summary>Calls into the game from a test as a callback would: awaits resume on the loop, and exceptions fail.</summary>
    public void Do(Action action)
    {
        Loop.Invoke(action);
        ReportExceptions();
    }

    /// <summary>Presses and releases at a canvas point, a frame each.</summary>
    public void Tap(Vector2 point)
    {
        Loop.Pointer.Down(point);
        Frame();
        Loop.Pointer.Up(point);
        Frame();
    }

    /// <summary>Whether a press on the middle of an element would reach it.</summary>
    public static bool CanTap(Element element) =>
        element.IsActiveInScene && IsOnScreen(element.CanvasCentre) && IsPartOf(Layers.Hit(element.CanvasCentre), element);

    /// <summary>Taps an element once it can be reached, through the hit test. Fails if it stays hidden or covered.</summary>
    public void Tap(Element element)
    {
        for (int frames = 0; !CanTap(element); frames++)
        {
            if (frames > 3 * FramesPerSecond)
            {
                throw new HarnessException(
                    $"{element} cannot be tapped: active {element.IsActiveInScene}, at {element.CanvasCentre}, where a press hits {Layers.Hit(element.CanvasCentre)}");
            }

            Frame();
        }

        // In one frame, so that a moving element is still under the pointer at the release.
        Loop.Pointer.Down(element.CanvasCentre);
        Loop.Pointer.Up(element.CanvasCentre);
        Frame();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        Loop.Pointer.Down(from);
        for (int frame = 1; frame <= frames; frame++)
        {
            Loop.Pointer.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Frame();
        }

        // The finger rests before it lifts, so that nothing glides on.
        Run(0.1f);
        Loop.Pointer.Up(to);
        Frame();
    }

    public void Wheel(Vector2 point, float notches)
    {
        Loop.Pointer.Wheel(point, notches);
        Frame();
    }

    public void Escape()
    {
        Loop.Pointer.Escape();
        Frame();
    }

    /// <summary>Goes to the background, lets the wall clock run, and comes back.</summary>
    public void StayAway(TimeSpan time)
    {
        Loop.SetFocus(false);
        WallClock.Advance(time);
        Loop.SetFocus(true);
        Frame();
    }

    public void Quit()
    {
        Loop.Quit();
        ReportExceptions();
    }

    /// <summary>Ends without the quit notice: only what was already on its way to the disk gets there.</summary>
    public void Crash() => Loop.Abandon();

    public void Dispose()
    {
        _loop?.Abandon();
        _folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
    }

    void ISpeakers.Play(Voice voice)
    {
        if (voice.Gain > 0)
        {
            Remember(_heard, voice.Clip.Name);
        }
    }

    protected static bool IsOnScreen(Vector2 point) => Vector2.GreaterThanAll(point, Vector2.Zero) && Vector2.LessThanAll(point, Canvas.ScreenSize);

    /// <summary>Makes the loop as a new process would.</summary>
    protected void Begin(Func<Host, GameLoop> launch)
    {
        _loop?.Abandon();
        StaticState.Restore();
        _loop = launch(new Host { DataFolder = DataFolder, AssetFolder = AssetFolder, WallClock = WallClock, Seed = Seed, Speakers = this, Terminal = TextWriter.Synchronized(_terminal) });
        _loop.ScreenSize = ScreenSize;
        _loop.LogFile.Written += entry =>
        {
            Remember(_log, entry);
            if (entry.Level == LogLevel.Exception)
            {
                Exceptions.Add(entry.Text);
            }
        };
    }

    private static bool IsPartOf(SceneObject? part, SceneObject whole) => part is not null && (part == whole || IsPartOf(part.Parent, whole));

    private static void Remember<T>(List<T> latest, T item)
    {
        if (latest.Count == LongestLog)
        {
            latest.RemoveRange(0, LongestLog / 2);
        }

        latest.Add(item);
    }

    private void ReportExceptions()
    {
        if (FailsOnException && Exceptions.Count > _exceptionsReported)
        {
            string first = Exceptions[_exceptionsReported];
            _exceptionsReported = Exceptions.Count;
            throw new HarnessException($"The game logged an exception: {first}");
        }
    }
}
