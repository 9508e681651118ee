namespace Crustworks.Engine.Storage;

/// <summary>A file of lines that is appended to off the frame. When it outgrows its limit, the older half is dropped.</summary>
/// <param name="onFirstFailure">Told, on a worker and only once, why lines could not be written.</param>
public sealed class BoundedFile(string path, int maxBytes, Action<Exception>? onFirstFailure = null)
{
    private Task _last = Task.CompletedTask;
    private bool _hasFailed;

    /// <summary>The lines are enumerated on a worker, so they must not change afterwards.</summary>
    public void Append(IEnumerable<string> lines) => _last = _last.ContinueWith(_ => Write(lines), TaskScheduler.Default);

    /// <summary>Waits until everything appended so far is in the file.</summary>
    public void Drain() => _last.Wait();

    private void Write(IEnumerable<string> lines)
    {
        try
        {
            // An empty file has nothing to keep, and a pipe of that name, which has no length either, would hold every
            // line, and then the quit, for ever.
            if (File.Exists(path) && SafeFile.LengthOf(new FileInfo(path)) == 0)
            {
                File.Delete(path);
            }

            File.AppendAllLines(path, lines);
            if (new FileInfo(path).Length > maxBytes)
            {
                string text = File.ReadAllText(path);
                int cut = text.IndexOf('\n', Math.Max(text.Length / 2, text.Length - maxBytes / 2));
                SafeFile.Write(path, text[(cut + 1)..]);
            }
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            // Lines that cannot be written are not worth stopping the game for.
            if (!_hasFailed)
            {
                _hasFailed = true;
                onFirstFailure?.Invoke(failure);
            }
        }
    }
}
