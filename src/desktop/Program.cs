/*
 * Starts the desktop game and turns its outcome into an exit code: 0 after a clean run, 1 with a
 * line on standard error otherwise. The data folder's lock is taken before anything else opens and
 * released last, since the usings unwind in reverse order.
 */
using Crustworks.Content.Scenes;
using Crustworks.Desktop.Audio;
using Crustworks.Desktop.Window;

string dataFolder = Path.Combine(
    Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
    "Crustworks");
if (!DataFolderLock.TryTake(dataFolder, GameStart.PlayerFiles, out var folderLock, out string refusal))
{
    return Refuse(refusal);
}

using (folderLock)
{
    try
    {
        using var signals = new QuitSignals();
        using var window = GameWindow.Open("Crustworks");
        using var speakers = Speakers.TryOpen();
        var loop = GameStart.Launch(new Host { DataFolder = dataFolder, Seed = Random.Shared.Next(), Speakers = speakers?.Mixer });
        new DesktopHost(window, loop, speakers, signals).Run();
        // A fatal fault is matched first, so it hides a failed save when both are set.
        return loop switch
        {
            { FatalFault: { } fault } => Refuse(fault),
            { LastSaveFault: { } fault } => Fail($"could not save your latest progress: {fault}"),
            _ => 0,
        };
    }
    catch (Exception failure) when (failure is WindowException || SafeFile.IsFileFailure(failure))
    {
        return Refuse(failure.Message);
    }
}

static int Refuse(string reason) => Fail($"cannot run: {reason}");

static int Fail(string what)
{
    Console.Error.WriteLine($"Crustworks {what}");
    return 1;
}
