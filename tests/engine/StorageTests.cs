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
        _host.Quit();
        _host.Start(_ => { });
        Assert.Equal((3, 2f, "4"), (Preferences.GetInt("whole"), Preferences.GetFloat("fraction"), Preferences.GetText("text")));
        Assert.Equal((-1, -1f, "none"), (Preferences.GetInt("text", -1), Preferences.GetFloat("whole", -1), Preferences.GetText("fraction", "none")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"Cash\": 12")]
    [InlineData("[1, 2]")]
    public void DamagedPreferencesAreKeptUnderAnotherName(string damaged)
    {
        _host.Quit();
        File.WriteAllText(_host.DataFile(Preferences.FileName), damaged);
        _host.Start(_ => { });
        Assert.Equal(7, Preferences.GetInt("Cash", 7));
        _host.Quit();
        Assert.Equal(damaged, File.ReadAllText(_host.DataFile(Preferences.FileName + ".unreadable")));
    }

    [Fact]
    public void PreferencesAreNotWrittenWhenTheirCompanionCannotBe()
    {
        Preferences.Set("Cash", 100);
        Preferences.SaveAndWait();
        Preferences.Companion = () => new FileText(_host.DataFile("no such folder/record"), "bought");
        Preferences.Set("Cash", 0);
        _host.Quit();
        Assert.True(_host.Logged("Failed to write file"));

        _host.Start(_ => { });
        Assert.Equal(100, Preferences.GetInt("Cash"));
    }

    [Fact]
    public void OneProcessHoldsTheDataFolderAndAFolderThatCannotBeMadeIsRefused()
    {
        Assert.True(DataFolderLock.TryTake(_host.DataFolder, out var held, out _));
        Assert.False(DataFolderLock.TryTake(_host.DataFolder, out _, out string taken));
        Assert.False(DataFolderLock.TryTake(_host.DataFile("lock/below a file"), out _, out string unwritable));
        held.Dispose();
        Assert.Contains("another copy", taken);
        Assert.Contains("cannot be written", unwritable);
    }

    [Fact]
    public void TheLogFileIsBoundedAndFreeOfMarkup()
    {
        for (int line = 0; line < 30_000; line++)
        {
            Log.Info($"<b>line</b> {line} {new string('x', 40)}");
        }

        _host.Quit();
        string log = File.ReadAllText(_host.DataFile(LogFile.FileName));
        Assert.InRange(log.Length, 1, 1 << 20);
        Assert.Contains("Info: line 29999 ", log);
    }
}
