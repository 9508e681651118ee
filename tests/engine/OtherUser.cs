using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Crustworks.Tests.Engine;

/// <summary>Reaches the data folder as a user who does not own its files, as a player would after a run under another user.</summary>
[UnsupportedOSPlatform("windows")]
internal static class OtherUser
{
    private const uint Nobody = 65534;

    /// <summary>The files' own mode is what keeps them from this user; root, who may read anything, takes a thread of its own to be somebody else.</summary>
    public static T Run<T>(string folder, Func<T> action)
    {
        if (!Environment.IsPrivilegedProcess)
        {
            return action();
        }

        // Only the folder is opened to the other user: its files keep the modes that the test gave them.
        File.SetUnixFileMode(folder, (UnixFileMode)0b111_111_111);
        File.SetUnixFileMode(Path.GetDirectoryName(folder)!, (UnixFileMode)0b111_001_001);
        (T Value, Exception? Failure) outcome = default;
        var thread = new Thread(() =>
        {
            // These two change only the calling thread, and only for the file system.
            _ = SetFileSystemGroup(Nobody);
            _ = SetFileSystemUser(Nobody);
            try
            {
                Assert.Equal(Nobody, SetFileSystemUser(uint.MaxValue));
                outcome = (action(), null);
            }
            catch (Exception failure)
            {
                outcome = (default!, failure);
            }
        });
        thread.Start();
        thread.Join();
        return outcome.Failure is null ? outcome.Value : throw new AggregateException(outcome.Failure);
    }

    [DllImport("libc", EntryPoint = "setfsuid")]
    private static extern uint SetFileSystemUser(uint user);

    [DllImport("libc", EntryPoint = "setfsgid")]
    private static extern uint SetFileSystemGroup(uint group);
}
