/*
 * Checks how preferences, the log and the lock on the data folder behave when files are damaged,
 * of an odd kind or forbidden. Most tests follow one pattern: quit the host so that it lets go of
 * its files, put something on disk, start again, then read values, logged lines and what lies in
 * the folder. OddFile makes folders, pipes and devices and limits how long a call may wait, while
 * OtherUser runs a call without root's rights. What the player had must survive, either in place
 * or in a copy ending in .unreadable.
 */
using System.Runtime.Versioning;
using Crustworks.Content.Scenes;

namespace Crustworks.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.WithScenes(_ => { });

    public void Dispose() => _host.Dispose();

    [Fact]
    public void PreferencesSurviveARestartWithTheirTypes()
    {
        Preferences.Set("whole", 3);
        Preferences.Set("fraction", 2f);
        Preferences.Set("text", "4");
        // Quitting writes the preferences, and the new start has to read them back from disk.
        _host.Quit();
        _host.Start(_ => { });
        Assert.Equal((3, 2f, "4"), (Preferences.GetInt("whole"), Preferences.GetFloat("fraction"), Preferences.GetText("text")));
        // A value asked for as another type gives the caller's default: the text "4" is not read
        // as a number, nor the whole 3 as a fraction.
        Assert.Equal((-1, -1f, "none"), (Preferences.GetInt("text", -1), Preferences.GetFloat("whole", -1), Preferences.GetText("fraction", "none")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"Cash\": 12")]
    [InlineData("[1, 2]")]
    public void DamagedPreferencesAreKeptUnderAnotherName(string damaged)
    {
        // Without this the running host would hold its own values and write them over the damaged
        // file.
        _host.Quit();
        File.WriteAllText(_host.DataFile(Preferences.FileName), damaged);
        _host.Start(_ => { });
        Assert.Equal(7, Preferences.GetInt("Cash", 7));
        _host.Quit();
        // The copy holds the exact text, so that nothing is lost even if the game saves over the
        // original.
        Assert.Equal(damaged, File.ReadAllText(_host.DataFile(Preferences.FileName + ".unreadable")));
    }

    [Fact]
    public void PreferencesOfWhichAMemberCannotBeReadAreKeptAsTheyWereBesideTheRestThatIsRead()
    {
        _host.Quit();
        string path = _host.DataFile(Preferences.FileName);
        // Three members can't be read: 1e400 is beyond the range of a double, and true and a list
        // are neither numbers nor text.
        const string Odd = "{ \"Cash\": 1e400, \"Sound\": true, \"Level\": 4, \"Ids\": [1], \"Name\": \"chef\", \"Rate\": 0.5 }";
        File.WriteAllText(path, Odd);
        _host.Start(_ => { });

        // Only those three take the default given; the members between and after them keep their
        // values.
        Assert.Equal((7, 7, 4, "chef", 0.5f), (Preferences.GetInt("Cash", 7), Preferences.GetInt("Sound", 7), Preferences.GetInt("Level"), Preferences.GetText("Name"), Preferences.GetFloat("Rate")));
        Assert.True(_host.Logged($"could not be read and take their first values: Cash, Sound, Ids. The rest is kept, and so is the file, as {Preferences.FileName}.unreadable."));
        Preferences.Set("Cash", 30);
        _host.Quit();
        // The copy is the file as first found, without the 30 set since.
        Assert.Equal(Odd, File.ReadAllText(path + ".unreadable"));

        // What was written then is whole, and needs no copy.
        _host.Start(_ => { });
        Assert.Equal(30, Preferences.GetInt("Cash"));
        _host.Quit();
        Assert.False(Path.Exists(path + ".unreadable-2"));
    }

    [Fact]
    public void AMemberOfAnotherKindThanTheGameKeepsIsCopiedAsideOnceBeforeItIsOverwrittenUnread()
    {
        _host.Quit();
        string path = _host.DataFile(Preferences.FileName);
        // Each member is there for one case: read as its own kind, asked for as another kind, or
        // not read at all before it is overwritten.
        const string Held = "{ \"Cash\": 1200, \"Rate\": \"fast\", \"Level\": \"four\", \"Name\": \"chef\", \"Tip\": 3, \"Count\": \"x\" }";
        File.WriteAllText(path, Held);
        _host.Start(_ => { });

        // Asked first as a fraction and then as the whole it is, as the cash is: read, and nothing is kept.
        Assert.Equal((0f, 1200), (Preferences.GetFloat("Cash"), Preferences.GetInt("Cash")));
        Preferences.Set("Cash", 1300);
        Preferences.Set("Name", "cook");
        // Read as the whole number that it is, so the game has seen the value, and replacing it
        // with a fraction loses nothing unknown.
        Assert.Equal(3, Preferences.GetInt("Tip"));
        Preferences.Set("Tip", 0.5f);
        Assert.Equal(0, Preferences.GetInt("Level"));
        // Asked for as a number in vain, but replaced by text, the kind that it already is, so
        // this needs no copy either.
        Preferences.Set("Level", "five");
        // Nothing above may have made a copy; otherwise the one checked at the end could come from
        // the wrong step.
        Assert.False(Path.Exists(path + ".unreadable"));
        Assert.False(_host.Logged("could not be read"));

        // Overwritten as another kind, never read as its own: the file as it was is kept, once for the run.
        Assert.Equal(1f, Preferences.GetFloat("Rate", 1));
        Preferences.Set("Rate", 0.5f);
        // Never asked for at all, unlike Rate. It gets its own line in the log, but the copy made
        // for Rate serves for both.
        Preferences.Set("Count", 2);
        _host.Quit();
        Assert.True(_host.Logged($"The preference Rate held a value that could not be read, and takes a new one. The file as it was is kept as {Preferences.FileName}.unreadable."));
        Assert.True(_host.Logged($"The preference Count held a value that could not be read, and takes a new one. The file as it was is kept as {Preferences.FileName}.unreadable."));
        // Cash is still 1200 in the copy although 1300 was set before it was made: it keeps the
        // file, not the values in memory.
        Assert.Equal(Held, File.ReadAllText(path + ".unreadable"));
        Assert.False(Path.Exists(path + ".unreadable-2"));
    }

    [Theory]
    [InlineData(OddFile.Folder)]
    [InlineData(OddFile.Pipe)]
    [InlineData(OddFile.Device)]
    [InlineData("long")]
    public void WhatIsNoPlainFileOfASoundSizeIsKeptAsideUnreadAndTheNextWriteGoesThrough(string kind)
    {
        _host.Quit();
        string path = _host.DataFile(Preferences.FileName);
        if (kind == "long")
        {
            // This is valid JSON padded with spaces, so its length is the only thing that can rule
            // it out.
            File.WriteAllText(path, $"{{ \"Cash\": 12{new string(' ', SafeFile.LongestText)}}}");
        }
        else
        {
            OddFile.Make(kind, path);
        }

        _host.Start(_ => { });
        // Opening a pipe that nobody writes to blocks, so the read runs under a time limit and
        // fails the test instead of hanging it.
        Assert.Equal(7, OddFile.Within(() => Preferences.GetInt("Cash", 7)));
        Assert.True(_host.Logged($"are kept as {Preferences.FileName}.unreadable"));
        Preferences.Set("Cash", 3);
        _host.Quit();
        // Whatever stood here has been moved away, and the path now holds a plain file that can be
        // read.
        Assert.Contains("\"Cash\": 3", File.ReadAllText(path));
        Assert.True(Path.Exists(path + ".unreadable"));
        // A write goes to a neighbour ending in .new first, which must be gone once it has taken
        // the file's place.
        Assert.False(Path.Exists(path + ".new"));
    }

    [Fact]
    public void AWriteThatCannotTakeTheFilesPlaceLeavesNothingBeside()
    {
        string path = _host.DataFile("held");
        // A folder in the target's place lets the neighbour be written but stops it from replacing
        // the target, which is the step under test.
        Directory.CreateDirectory(path);
        Assert.ThrowsAny<IOException>(() => SafeFile.Write(path, "text"));
        Assert.False(Path.Exists(path + ".new"));

        OddFile.Make(OddFile.Pipe, path + ".new");
        OddFile.Within(() =>
        {
            SafeFile.Write(_host.DataFile("beside a pipe"), "text");
            return 0;
        });
    }

    [Fact]
    public void PreferencesAreNotWrittenWhenTheirCompanionCannotBe()
    {
        Preferences.Set("Cash", 100);
        // Puts 100 on disk before the companion is broken, so there is an earlier state to fall
        // back on.
        Preferences.SaveAndWait();
        // Its folder doesn't exist, so writing the companion fails whenever the preferences are
        // saved.
        Preferences.Companion = () => new FileText(_host.DataFile("no such folder/record"), "bought");
        Preferences.Set("Cash", 0);
        _host.Quit();
        Assert.True(_host.Logged("Failed to write file"));

        _host.Start(_ => { });
        // The 0 never reached the disk. The two files are written together or the preferences stay
        // as they were, so cash can't be spent without the record of what it bought.
        Assert.Equal(100, Preferences.GetInt("Cash"));
    }

    [Fact]
    public void OneProcessHoldsTheDataFolderAndAFolderThatCannotBeUsedIsRefusedWithItsReason()
    {
        Assert.True(DataFolderLock.TryTake(_host.DataFolder, GameStart.PlayerFiles, out var held, out _));
        // The lock is refused even to the process that holds it, which lets one test play both
        // copies of the game.
        Assert.False(DataFolderLock.TryTake(_host.DataFolder, GameStart.PlayerFiles, out _, out string taken));
        // The file named lock exists by now, so no folder can be made beneath it.
        Assert.False(DataFolderLock.TryTake(_host.DataFile("lock/below a file"), GameStart.PlayerFiles, out _, out string unwritable));
        held.Dispose();
        // A folder stands where the lock file should go, which is reported with a reason of its
        // own.
        Directory.CreateDirectory(_host.DataFile("other/lock"));
        Assert.False(DataFolderLock.TryTake(_host.DataFile("other"), GameStart.PlayerFiles, out _, out string folder));
        Assert.Contains("another copy", taken);
        Assert.Contains("cannot be written", unwritable);
        Assert.Contains("lock is a folder", folder);
    }

    [Theory]
    [InlineData(SaveSystem.FileName)]
    [InlineData(Preferences.FileName)]
    [UnsupportedOSPlatform("windows")]
    public void APlayersFileThatThisUserMayNotReadStopsTheGameBeforeAnythingIsWrittenOrSetAside(string name)
    {
        _host.Quit();
        string folder = _host.DataFolder;
        File.WriteAllText(_host.DataFile(SaveSystem.FileName), "{ \"Level\": 7 }");
        File.WriteAllText(_host.DataFile(Preferences.FileName), "{ \"Cash\": 1200 }");
        // Only one of the two files is closed in each run; the other stays readable, so the
        // refusal has to name the right one.
        File.SetUnixFileMode(_host.DataFile(name), UnixFileMode.None);
        // Names and contents are compared later, so a new file, a copy or a changed save would all
        // show.
        var before = Contents(folder);

        // The items of a tuple are evaluated from left to right, so TryTake has set the refusal
        // before it is read.
        var (taken, refusal) = OtherUser.Run(folder, () => (DataFolderLock.TryTake(folder, GameStart.PlayerFiles, out var held, out string refusal), refusal));

        Assert.False(taken);
        Assert.Contains($"{_host.DataFile(name)} cannot be read (Permission denied)", refusal);
        Assert.Equal(before, Contents(folder));

        // Damaged and not forbidden, it is for the game to keep aside, as it always was.
        File.SetUnixFileMode(_host.DataFile(name), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        File.WriteAllText(_host.DataFile(name), "{ damaged");
        // The lock is let go within the same call, and only if it was taken, as && stops at a
        // false.
        Assert.True(OtherUser.Run(folder, () => DataFolderLock.TryTake(folder, GameStart.PlayerFiles, out var held, out _) && Release(held)));
    }

    [Fact]
    public void APipeInPlaceOfTheLogHoldsNeitherTheLinesNorTheQuit()
    {
        _host.Quit();
        // The host has quit, so the log is closed and the next start finds the pipe in its place.
        OddFile.Make(OddFile.Pipe, _host.DataFile(LogFile.FileName));
        _host.Start(_ => { });
        Log.Info("after the pipe");
        // Quitting writes out the log, and opening a pipe for writing blocks while nobody reads
        // it, hence the time limit.
        OddFile.Within(() =>
        {
            _host.Quit();
            return 0;
        });
        // Reading a plain file here also shows that the pipe was moved out of the way.
        Assert.Contains("after the pipe", File.ReadAllText(_host.DataFile(LogFile.FileName)));
    }

    [Fact]
    public void AFolderInPlaceOfTheLogIsSaidOnceOnTheTerminalAndTheGamePlaysOn()
    {
        _host.Quit();
        string log = _host.DataFile(LogFile.FileName);
        OddFile.Make(OddFile.Folder, log);
        _host.Start(_ => { });
        // Each turn logs a line and runs for over a second, which gives the log several chances to
        // fail and to complain again.
        for (int second = 0; second < 3; second++)
        {
            Log.Info($"second {second}");
            _host.Run(1.1f);
        }

        _host.Quit();
        // The whole terminal output is compared, so a second notice would fail the test.
        Assert.Equal($"Crustworks plays on without a log: {log} could not be opened (it is a folder){Environment.NewLine}", _host.Terminal);
        // The folder and what is in it belong to somebody else, and must be neither emptied nor
        // moved.
        Assert.True(Directory.Exists(Path.Combine(log, "inside")));
    }

    [Fact]
    public void TheLogFileIsBoundedAndFreeOfMarkup()
    {
        // Each line has at least 47 characters without its markup, so 30,000 of them make over 1.4
        // million, more than the 1,048,576 allowed below.
        for (int line = 0; line < 30_000; line++)
        {
            Log.Info($"<b>line</b> {line} {new string('x', 40)}");
        }

        _host.Quit();
        string log = File.ReadAllText(_host.DataFile(LogFile.FileName));
        Assert.InRange(log.Length, 1, 1 << 20);
        // The newest line must survive the limit, and "line" without its tags shows that the
        // markup was removed.
        Assert.Contains("Info: line 29999 ", log);
    }

    /// <summary>Every name in a folder, with what a file holds.</summary>
    private static Dictionary<string, string> Contents(string folder) =>
        Directory.EnumerateFileSystemEntries(folder).ToDictionary(path => Path.GetFileName(path), path => File.Exists(path) ? File.ReadAllText(path) : "folder");

    /// <summary>
    /// Returns true so that it can follow a successful TryTake in one condition.
    /// </summary>
    private static bool Release(IDisposable held)
    {
        held.Dispose();
        return true;
    }
}
