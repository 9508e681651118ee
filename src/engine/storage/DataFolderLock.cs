using System.Diagnostics.CodeAnalysis;

namespace Crustworks.Engine.Storage;

/// <summary>Holds the data folder for one process. The system lets go of it however the process ends.</summary>
public static class DataFolderLock
{
    /// <summary>Takes the folder, unless it can't be written, one of the player's files in it can't be read, or another process has it.</summary>
    /// <param name="playerFiles">The names of the files that hold the player's progress.</param>
    public static bool TryTake(string folder, IEnumerable<string> playerFiles, [NotNullWhen(true)] out IDisposable? held, out string refusal)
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

        // Such a file was most likely left by a run under another user. Played on, the game would set it aside and
        // start afresh, and the player would take the progress for lost.
        foreach (string name in playerFiles)
        {
            string path = Path.Combine(folder, name);
            if (WhyForbidden(path) is { } cause)
            {
                refusal = $"{path} cannot be read ({cause}): let this user read it, or move it out of the way";
                return false;
            }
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

    /// <summary>Why this user may not read a plain file, or null. Whatever else is wrong with it, the game deals with as a damaged file.</summary>
    private static string? WhyForbidden(string path)
    {
        try
        {
            // Only what has a length is opened: opening a pipe would wait until something writes to it.
            if (Directory.Exists(path) || SafeFile.LengthOf(new FileInfo(path)) == 0)
            {
                return null;
            }

            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return null;
        }
        catch (UnauthorizedAccessException failure)
        {
            return failure.GetBaseException().Message;
        }
        catch (IOException)
        {
            return null;
        }
    }
}
