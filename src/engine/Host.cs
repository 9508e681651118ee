namespace Crustworks.Engine;

/// <summary>Everything that the engine takes from whatever runs it: the window, or a test's loop.</summary>
public sealed record Host
{
    public required string DataFolder { get; init; }

    public string AssetFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    /// <summary>Where the player is told what the log can't hold, such as that there is no log. Written to from any thread.</summary>
    public TextWriter Terminal { get; init; } = Console.Error;

    /// <summary>Null where there is nothing to hear the game with.</summary>
    public ISpeakers? Speakers { get; init; }
}
