using System.Diagnostics;

namespace Crustworks.Tests.Engine;

/// <summary>Puts something that is not a plain file where the game expects one.</summary>
internal static class OddFile
{
    public const string Folder = "folder", Pipe = "pipe", Device = "device";

    private static readonly List<string> Pipes = [];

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

                Pipes.Add(path);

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
        if (!run.Wait(TimeSpan.FromSeconds(30)))
        {
            // Lets go of what waits, so that neither the clean-up nor the tests after this one wait too.
            Pipes.Where(File.Exists).ToList().ForEach(Release);
            Pipes.Clear();
            run.Wait(TimeSpan.FromSeconds(30));
            Assert.Fail("It waits for ever on what is not a plain file.");
        }

        Pipes.Clear();
        return run.Result;
    }

    /// <summary>Opens the pipe both ways, which ends the wait of whatever reads or writes it, and removes it.</summary>
    private static void Release(string pipe)
    {
        using var both = new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite);
        File.Delete(pipe);
    }
}
