using System.Text.Json;
using System.Text.Json.Serialization;

namespace Crustworks.Services;

/// <summary>Where the local analytics services put their events: one bounded file of JSON lines, written off the frame.</summary>
public sealed class EventJournal
{
    public const string FileName = "Analytics.jsonl";

    private const int LongestFile = 1 << 20;

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private BoundedFile? _file;

    /// <summary>The details are turned into text on a worker, so they must not change afterwards.</summary>
    public void Record(string service, string kind, object? details = null)
    {
        if (_file is null)
        {
            _file = new BoundedFile(Folders.Data(FileName), LongestFile);
            GameLoop.Current.Closed += _file.Drain;
        }

        _file.Append(Lines(new Entry(Clock.UtcNow, service, kind, details)));
    }

    private static IEnumerable<string> Lines(Entry entry)
    {
        yield return JsonSerializer.Serialize(entry, Format);
    }

    private sealed record Entry(DateTime Time, string Service, string Kind, object? Details);
}
