using System.Text;

namespace Crustworks.Engine.Storage;

public static class SafeFile
{
    /// <summary>Writes beside the file, flushes to the disk, then renames: the file is always whole, old or new.</summary>
    public static void Write(string path, string text)
    {
        string beside = path + ".new";
        using (var stream = new FileStream(beside, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(Encoding.UTF8.GetBytes(text));
            stream.Flush(flushToDisk: true);
        }

        File.Move(beside, path, overwrite: true);
    }

    /// <summary>Moves a file that can't be read to a name that nothing else has, and returns that name.</summary>
    public static string SetAside(string path)
    {
        string kept = path + ".unreadable";
        for (int number = 2; Path.Exists(kept); number++)
        {
            kept = $"{path}.unreadable-{number}";
        }

        File.Move(path, kept);
        return Path.GetFileName(kept);
    }

    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
