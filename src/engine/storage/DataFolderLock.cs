using System.Diagnostics.CodeAnalysis;

namespace Crustworks.Engine.Storage;

/// <summary>Holds the data folder for one process. The system lets go of it however the process ends.</summary>
public static class DataFolderLock
{
    public static bool TryTake(string folder, [NotNullWhen(true)] out IDisposable? held, out string refusal)
    {
        (held, refusal) = (null, "");
        try
        {
            Directory.CreateDirectory(folder);

            // An empty file would fit on a full disk.
            using var probe = File.Create(Path.Combine(folder, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose);
            probe.WriteByte(0);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            refusal = $"the data folder {folder} cannot be written ({failure.Message})";
            return false;
        }

        string lockFile = Path.Combine(folder, "lock");
        if (Directory.Exists(lockFile))
        {
            refusal = $"{lockFile} is a folder, where the game keeps a file of that name: move it out of the way";
            return false;
        }

        try
        {
            held = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return true;
        }
        catch (UnauthorizedAccessException failure)
        {
            refusal = $"{lockFile} cannot be opened ({failure.Message})";
            return false;
        }
        catch (IOException)
        {
            refusal = $"another copy of the game is using {folder}";
            return false;
        }
    }
}
