namespace Crustworks.Workbench;

/// <summary>The corners of the camera's bounds at the widest zoom, where any void would show.</summary>
internal sealed class GroundsShots : IShotSet
{
    private const float WidestZoom = 60;

    public void Take(Studio studio)
    {
        using var game = Launch();
        var bounds = FloorPlan.CameraBounds;
        foreach (var (name, x, z) in new[]
        {
            ("south-west", bounds.West, bounds.South), ("south-east", bounds.East, bounds.South),
            ("north-west", bounds.West, bounds.North), ("north-east", bounds.East, bounds.North),
        })
        {
            game.LookAt(new(x, 0, z), WidestZoom);
            game.Run(1);
            studio.Shoot(game, $"grounds-{name}");
        }
    }
}
