/*
 * Launches a new game with a scripted remote configuration whose fetch either fails or is cut off,
 * and checks that the log file names the status.
 */
using Crustworks.Tests.ServiceLayer;

namespace Crustworks.Tests.Core;

public sealed class RemoteVariantTests
{
    [Theory]
    [InlineData(false, "Failure")]
    [InlineData(true, "Retrieval hasn't finished.")]
    public void AFetchThatFailsIsLoggedWholeWithItsStatus(bool isCutOff, string status)
    {
        var remote = new ScriptedRemote();
        if (isCutOff)
        {
            remote.GiveUp();
        }
        else
        {
            remote.Answer(FetchStatus.Failure);
        }

        using var game = LaunchNew(prepare: game => game.ScriptServices = local => local with { RemoteConfiguration = remote });
        game.Quit();

        string log = File.ReadAllText(game.DataFile(LogFile.FileName));
        // Line endings are made uniform first, so the three-line entry matches on every platform.
        Assert.Contains($"Error: Game Log : FetchComplete was unsuccessful\nLastFetchStatus: {status}\n", log.ReplaceLineEndings("\n"));
    }
}
