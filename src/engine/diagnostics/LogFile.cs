using System.Globalization;

namespace Crustworks.Engine.Diagnostics;

/// <summary>Collects the log and hands it to a bounded file about once a second, off the frame and without its markup.</summary>
public sealed class LogFile(Host host)
{
    public const string FileName = "Crustworks.log";

    private const int LongestFile = 1 << 20;
    private const double SecondsBetweenWrites = 1;

    private readonly BoundedFile _file = new(Path.Combine(host.DataFolder, FileName), LongestFile, failure => SayThereIsNone(host, failure));
    private List<(DateTimeOffset Time, LogEntry Entry)> _pending = [];
    private double _lastWrite;

    public event Action<LogEntry>? Written;

    internal void Write(LogEntry entry)
    {
        _pending.Add((host.WallClock.GetUtcNow(), entry));
        Written?.Invoke(entry);
    }

    internal void EndFrame(double realTime)
    {
        if (realTime - _lastWrite >= SecondsBetweenWrites)
        {
            _lastWrite = realTime;
            Flush();
        }
    }

    internal void Flush()
    {
        if (_pending.Count > 0)
        {
            _file.Append(_pending.Select(static line =>
                string.Create(CultureInfo.InvariantCulture, $"{line.Time:u} {line.Entry.Level}: {RichText.Plain(line.Entry.Text)}")));
            _pending = [];
        }
    }

    /// <summary>Tells the player, who would otherwise look in vain for the log when something goes wrong.</summary>
    private static void SayThereIsNone(Host host, Exception failure)
    {
        string path = Path.Combine(host.DataFolder, FileName);

        // The system reports a folder as a file that may not be opened, which would send the player looking for the wrong fault.
        string cause = Directory.Exists(path) ? "it is a folder" : failure.GetBaseException().Message;
        host.Terminal.WriteLine($"Crustworks plays on without a log: {path} could not be opened ({cause})");
    }

    internal void Close()
    {
        Flush();
        _file.Drain();
    }
}
