namespace Crustworks.Engine.Diagnostics;

public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>A callback threw. The frame went on without it.</summary>
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Text);

public static class Log
{
    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Exception(Exception failure) => Write(LogLevel.Exception, failure.ToString());

    /// <summary>Runs a callback so that its failure is logged and stops nothing else.</summary>
    internal static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception failure)
        {
            Exception(failure);
        }
    }

    private static void Write(LogLevel level, string text) => GameLoop.Current.LogFile.Write(new LogEntry(level, text));
}

/// <summary>What is alive in the running game. A figure that keeps growing is a leak.</summary>
public readonly record struct Census(int Objects, int Routines, int Tweens)
{
    public static Census Take() => new(Stage.Root.Tree().Count(), GameLoop.Current.Scheduler.Count, GameLoop.Current.Tweens.Count);

    /// <summary>Counts only the routines and tweens that have lasted a while, so that a leak is not lost in the bustle of a busy scene.</summary>
    public static Census TakeOlderThan(float seconds) => Take() with
    {
        Routines = GameLoop.Current.Scheduler.CountStartedBefore(Clock.Now - seconds),
        Tweens = GameLoop.Current.Tweens.CountOlderThan(seconds),
    };
}
