using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Crustworks.Engine.Storage;

/// <summary>The preferences as one JSON object. A number with a point or an exponent is a float, any other an int.</summary>
internal sealed class PreferenceStore(string path, DiskWriter disk)
{
    private const double SecondsBetweenWrites = 10;

    private Dictionary<string, Value>? _values;

    // Members of the file that have not yet been read as the kind they hold. One the game overwrites with
    // another kind was never understood, so the file as it was is kept before the next write leaves it out.
    private readonly HashSet<string> _unread = [];
    private string? _keptAs;
    private bool _hasChanged;
    private bool _isWriteRequested;
    private double _lastWrite;

    public Func<FileText>? Companion { get; set; }

    private Dictionary<string, Value> Values => _values ??= Read();

    public Value? Get(string key) => Values.TryGetValue(key, out var value) ? value : null;

    /// <summary>The value under the key; it counts as read only when it is of the kind asked for.</summary>
    public Value? Get(string key, Kind asked)
    {
        var value = Get(key);
        if (value?.Kind == asked)
        {
            _unread.Remove(key);
        }

        return value;
    }

    public void Set(string key, Value value)
    {
        if (_unread.Remove(key) && Values[key].Kind != value.Kind)
        {
            Log.Warning($"The preference {key} held a value that could not be read, and takes a new one. The file as it was is kept as {KeepCopy()}.");
        }

        Values[key] = value;
        _hasChanged = true;
    }

    public void RequestWrite() => _isWriteRequested = true;

    public void WriteIfDue(double realTime)
    {
        if (_isWriteRequested || (_hasChanged && realTime - _lastWrite >= SecondsBetweenWrites))
        {
            _lastWrite = realTime;
            Report(Write()).Detach();
        }
    }

    public void WriteIfChanged()
    {
        if (_hasChanged || _isWriteRequested)
        {
            Report(Write()).Detach();
        }
    }

    /// <summary>Waits for the disk, and returns why the write failed, or null.</summary>
    public string? WriteNow()
    {
        var write = Write();
        disk.Drain();
        Report(write).Detach();
        return write.Exception?.GetBaseException().Message;
    }

    public Task Write()
    {
        _hasChanged = _isWriteRequested = false;
        var own = new FileText(path, Serialise());
        return Companion is null ? disk.Write(own) : disk.Write(Companion(), own);
    }

    private async Task Report(Task write)
    {
        try
        {
            await write;
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            _hasChanged = true;
            Log.Error("Failed to write file: " + failure.Message);
        }
    }

    private Dictionary<string, Value> Read()
    {
        var values = new Dictionary<string, Value>();
        try
        {
            if (SafeFile.ReadText(path) is not { } text)
            {
                return values;
            }

            using var document = JsonDocument.Parse(text);
            var unheld = new List<string>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                values[member.Name] = Parse(member.Value);
                if (values[member.Name] == default)
                {
                    unheld.Add(member.Name);
                }
                else
                {
                    _unread.Add(member.Name);
                }
            }

            // The next write leaves out what could not be read, so the file as it was is kept for whoever looks.
            if (unheld.Count > 0)
            {
                Log.Warning($"These preferences could not be read and take their first values: {string.Join(", ", unheld)}. The rest is kept, and so is the file, as {KeepCopy()}.");
            }
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException || SafeFile.IsFileFailure(failure))
        {
            Log.Error($"The preferences could not be read ({failure.Message}) and are kept as {SafeFile.SetAside(path)}.");
            values.Clear();
            _unread.Clear();
        }

        return values;
    }

    /// <summary>One copy a run: the first holds everything any later one would.</summary>
    private string KeepCopy() => _keptAs ??= SafeFile.KeepCopyOrSayWhyNot(path);

    private static Value Parse(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => new(Text: element.GetString()),
        JsonValueKind.Number when element.TryGetInt32(out int whole) => new(Whole: whole),
        JsonValueKind.Number when element.TryGetSingle(out float fraction) && float.IsFinite(fraction) => new(Fraction: fraction),
        _ => default,
    };

    private string Serialise()
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in Values)
            {
                if (value.Text is { } text)
                {
                    json.WriteString(key, text);
                }
                else if (value.Whole is { } whole)
                {
                    json.WriteNumber(key, whole);
                }
                else if (value.Fraction is { } fraction && float.IsFinite(fraction))
                {
                    string digits = fraction.ToString("R", CultureInfo.InvariantCulture);
                    json.WritePropertyName(key);
                    json.WriteRawValue(digits.AsSpan().ContainsAny('.', 'E') ? digits : digits + ".0");
                }
            }

            json.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    internal enum Kind
    {
        Whole,
        Fraction,
        Text,
    }

    internal readonly record struct Value(int? Whole = null, float? Fraction = null, string? Text = null)
    {
        public Kind? Kind => Whole is not null ? PreferenceStore.Kind.Whole : Fraction is not null ? PreferenceStore.Kind.Fraction : Text is not null ? PreferenceStore.Kind.Text : null;
    }
}
