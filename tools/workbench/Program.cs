/*
 * Chooses a verb by the first words of the command line and returns its exit code. A harness or
 * window failure prints its message and gives 1, and an unknown command prints the usage and gives
 * 2.
 */
using Crustworks.Desktop.Window;
using Crustworks.Workbench;

var options = new Options(args);
try
{
    // The arms are tried in order, so the one for --wild has to stand before the plain play. The
    // word shots with no folder falls through to the usage.
    return args switch
    {
        ["shots", var folder, ..] => ShotsVerb.Run(folder, options),
        ["play", ..] when options.Has("--wild") => WildVerb.Run(options),
        ["play", ..] => PlayVerb.Run(options),
        ["bench", ..] => BenchVerb.Run(options),
        _ => Usage(),
    };
}
catch (Exception failure) when (failure is HarnessException or WindowException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}

static int Usage()
{
    Console.Error.WriteLine("""
        shots DIR [--only SET]                   draw every area and screen, in portrait and in landscape
        play [--variant N] [--seed N] [--fps N]  play a new game to its end by pointer alone
        play --wild --minutes N [--seed N]       play at random, and check that nothing stalls or leaks
        bench [--no-drawing]                     measure the finished factory with both boosters
        """);
    return 2;
}
