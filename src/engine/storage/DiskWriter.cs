namespace Crustworks.Engine.Storage;

public readonly record struct FileText(string Path, string Text);

/// <summary>Writes batches of files on a worker, one after another. A batch stops at its first failure.</summary>
internal sealed class DiskWriter
{
    private Task _last = Task.CompletedTask;

    public Task Write(params FileText[] batch) => _last = _last.ContinueWith(
        _ => Array.ForEach(batch, static file => SafeFile.Write(file.Path, file.Text)),
        TaskScheduler.Default);

    public void Drain() => Task.WaitAny(_last);
}
