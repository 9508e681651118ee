using System.Diagnostics;

namespace Crustworks.Tests.Engine;

/// <summary>Puts something that is not a plain file where the game expects one.</summary>
internal static class OddFile
{
    public const string Folder = "folder", Pipe = "pipe", Device = "device";

    public static void Make(string kind, string path)
    {
        File.Delete(path);
        switch (kind)
        {
            case Folder:
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case Pipe:
                using (var mkfifo = Process.Start("mkfifo", [path]))
                {
                    mkfifo.WaitForExit();
                    Assert.Equal(0, mkfifo.ExitCode);
                }

                break;
            case Device:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                throw new ArgumentException(kind, nameof(kind));
        }
    }

    /// <summary>Runs what may wait for ever on a pipe on a task, and fails if it hasn't returned in half a minute.</summary>
    public static T Within<T>(Func<T> action)
    {
        var run = Task.Run(action);
        Assert.True(run.Wait(TimeSpan.FromSeconds(30)), "It waits for ever on what is not a plain file.");
        return run.Result;
    }
}
