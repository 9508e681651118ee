using System.Text;

namespace Crustworks.Engine.Storage;

public static class SafeFile
{
    /// <summary>Far more than any file that the game writes, and little enough to hold in memory.</summary>
    public const int LongestText = 1 << 20;

    /// <summary>Writes beside the file, flushes to the disk, then renames: the file is always whole, old or new.</summary>
    public static void Write(string path, string text)
    {
        string beside = path + ".new";

        // Whatever is left there goes first: creating a file over a pipe would wait until something reads it.
        File.Delete(beside);
        using (var stream = new FileStream(beside, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        try
        {
            File.Move(beside, path, overwrite: true);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            // What could not take the file's place is of no use, and would only puzzle whoever finds it.
            try
            {
                File.Delete(beside);
            }
            catch (Exception cleanup) when (IsFileFailure(cleanup))
            {
                // The failure that matters is the first one.
            }

            throw;
        }
    }

    /// <summary>
    /// The text of a plain file, or null when there is nothing of that name. Anything else in its place, such as a
    /// folder, a pipe or a device, is an <see cref="IOException"/>, as is a file longer than <see cref="LongestText"/>,
    /// so that a read can neither wait for ever nor fill the memory.
    /// </summary>
    public static string? ReadText(string path)
    {
        if (Directory.Exists(path))
        {
            throw new IOException($"{Path.GetFileName(path)} is a folder");
        }

        var file = new FileInfo(path);
        if (!file.Exists)
        {
            return null;
        }

        // Opening a pipe waits until something writes to it.
        string refusal = $"{file.Name} is empty, or not a plain file of at most {LongestText} bytes";
        if (LengthOf(file) is 0 or > LongestText)
        {
            throw new IOException(refusal);
        }

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (!stream.CanSeek || stream.Length is 0 or > LongestText)
        {
            throw new IOException(refusal);
        }

        // Never more than was promised, whatever the file does meanwhile.
        byte[] bytes = new byte[stream.Length + 1];
        int length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (length == bytes.Length)
        {
            throw new IOException(refusal);
        }

        using var reader = new StreamReader(new MemoryStream(bytes, 0, length), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>Moves a file, or whatever else has its name, that can't be read to a name that nothing else has, and returns that name.</summary>
    public static string SetAside(string path)
    {
        string kept = NameAside(path);
        if (Directory.Exists(path))
        {
            Directory.Move(path, kept);
        }
        else
        {
            File.Move(path, kept);
        }

        return Path.GetFileName(kept);
    }

    /// <summary>Copies a file that was read only in part to a name that nothing else has, and returns that name, or why no copy was made.</summary>
    public static string KeepCopyOrSayWhyNot(string path)
    {
        try
        {
            string kept = NameAside(path);
            File.Copy(path, kept);
            return Path.GetFileName(kept);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            return $"nothing else, since no copy could be made ({failure.Message})";
        }
    }

    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>The length of what a name leads to, or 0 for nothing at all. A pipe, a device and a socket all have no length.</summary>
    internal static long LengthOf(FileInfo file) =>
        (file.LinkTarget is null ? file : file.ResolveLinkTarget(returnFinalTarget: true)) is FileInfo { Exists: true } target ? target.Length : 0;

    private static string NameAside(string path)
    {
        string kept = path + ".unreadable";
        for (int number = 2; Path.Exists(kept); number++)
        {
            kept = $"{path}.unreadable-{number}";
        }

        return kept;
    }
}
