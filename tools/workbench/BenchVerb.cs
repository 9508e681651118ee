/*
 * Launches headless games from prepared saves, times their frames and prints one line for each
 * figure. Run measures plain updates first, each time in a fresh game, then hands over to
 * MeasureDrawing, which draws the same kind of game through a hidden window. Every measured game
 * comes from LaunchBoosted, so its warm-up is over before a timer starts. The figures are printed
 * but not judged: the verb returns 0 whatever they are.
 */
using System.Diagnostics;
using Crustworks.Desktop.Drawing;
using Crustworks.Desktop.Window;

namespace Crustworks.Workbench;

/// <summary>What a frame of the finished factory costs, with both boosters and the shipped settings.</summary>
internal static class BenchVerb
{
    /// <summary>Long enough for the pools to fill and the runtime to optimise, and short of the first advertisement.</summary>
    private const float WarmUpSeconds = 45;
    /// <summary>
    /// With 3600 samples the 99th percentile is the sorted entry at index 3563, which leaves 36
    /// slower frames above it.
    /// </summary>
    private const int UpdateFrames = 3600;
    private const int DrawnFrames = 150;

    public static int Run(Options options)
    {
        // The first game only warms the runtime up, so that the three measured ones compare fairly.
        MeasureUpdates(Saves.Finished);
        var finished = MeasureUpdates(Saves.Finished);
        Report.Line("update_mean_ms", finished.Milliseconds.Average());
        Report.Line("update_p99_ms", Percentile(finished.Milliseconds, 0.99));
        Report.Line("update_worst_ms", finished.Milliseconds.Max());
        Report.Line("allocated_bytes_per_frame", finished.BytesPerFrame);
        Report.Line("one_line_update_mean_ms", MeasureUpdates(Saves.Lines(1) + Saves.TopUpgrades).Milliseconds.Average());
        Report.Line("seven_lines_update_mean_ms", MeasureUpdates(Saves.Lines(7) + Saves.TopUpgrades).Milliseconds.Average());
        if (!options.Has("--no-drawing"))
        {
            MeasureDrawing();
        }

        return 0;
    }

    /// <summary>
    /// Applies the given save before the boosters, points the camera at one fixed spot and runs the
    /// warm-up. The caller owns the game and has to dispose of it.
    /// </summary>
    private static HeadlessGame LaunchBoosted(Action<SaveData> save)
    {
        var game = Launch(save + Saves.Boosters, ads: true);
        game.LookAt(new(FloorPlan.LineX(3), 0, (FloorPlan.BeltStart + FloorPlan.BeltEnd) / 2));
        game.Run(WarmUpSeconds);
        return game;
    }

    private static (double[] Milliseconds, long BytesPerFrame) MeasureUpdates(Action<SaveData> save)
    {
        using var game = LaunchBoosted(save);
        double[] times = new double[UpdateFrames];
        // The baseline is read after the array of times exists, so that array isn't charged to the
        // frames. The counter covers the whole process, other threads included.
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        for (int frame = 0; frame < times.Length; frame++)
        {
            long start = Stopwatch.GetTimestamp();
            game.Frame();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        // Whole-number division drops the fraction: fewer than 3600 bytes over the whole run shows
        // as 0 per frame.
        return (times, (GC.GetTotalAllocatedBytes(precise: true) - allocated) / UpdateFrames);
    }

    private static void MeasureDrawing()
    {
        // The window has to come first, because the renderer is built on its Gl. At the end they
        // are disposed of in reverse order, the game before the window.
        using var window = GameWindow.OpenHidden();
        using var game = LaunchBoosted(Saves.Finished);
        var renderer = new Renderer(window.Gl);

        // Draws once from each grid point and keeps the view with the most triangles. On a tie the
        // earlier view wins.
        var (busiest, triangles) = Views().Select(view =>
        {
            game.LookAt(view);
            renderer.Draw();
            return (View: view, renderer.TrianglesInView);
        }).MaxBy(view => view.TrianglesInView);
        game.LookAt(busiest);
        double[] times = DrawFrames(game, renderer, DrawnFrames);
        Report.Line("busiest_view", $"x {busiest.X} z {busiest.Z}");
        Report.Line("triangles_in_view", triangles);
        Report.Line("frame_median_ms", Percentile(times, 0.5));
        Report.Line("frame_p99_ms", Percentile(times, 0.99));

        // Version is read before the obstacles change and again after the frames have run, so the
        // difference counts only what happened in between.
        int bakes = game.Scene.Walkways.Mesh.Version;
        game.Do(game.Scene.DineIn.Tables[0].ActiveTable.EnableNavigationObstacles);
        Report.Line("obstacle_cut_worst_ms", DrawFrames(game, renderer, DrawnFrames).Max());
        Report.Line("obstacle_bakes", game.Scene.Walkways.Mesh.Version - bakes);

        game.Do(UiManager.Instance.ShowUpgradesPanel);
        // The 30 frames start right after the panel is asked for, so the cost of its first
        // appearance falls inside them.
        double upgrades = DrawFrames(game, renderer, 30).Max();
        game.Do(UiManager.Instance.OpenShopPanel);
        Report.Line("panel_first_open_worst_ms", Math.Max(upgrades, DrawFrames(game, renderer, 30).Max()));
        // Shifting by 20 bits divides by 1,048,576, so 300,000,000 bytes shows as 286.
        Report.Line("resident_mb", Environment.WorkingSet >> 20);
    }

    private static IEnumerable<Vector3> Views()
    {
        // The grid starts at the west and south bounds. A bound that isn't a whole number of steps
        // away is not visited: from -5 to 4 the last stop is 3.
        const float step = 2;
        var bounds = FloorPlan.CameraBounds;
        for (float x = bounds.West; x <= bounds.East; x += step)
        {
            for (float z = bounds.South; z <= bounds.North; z += step)
            {
                yield return new(x, 0, z);
            }
        }
    }

    private static double[] DrawFrames(HeadlessGame game, Renderer renderer, int count) =>
    [
        .. Enumerable.Range(0, count).Select(_ =>
        {
            long start = Stopwatch.GetTimestamp();
            game.Frame();
            renderer.Draw();
            // Finish runs before the clock is read, so its time belongs to the frame.
            renderer.Finish();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }),
    ];

    /// <summary>
    /// Takes the sorted entry at or below the asked rank, without interpolating: 150 values and a
    /// share of 0.5 give index 74. An empty array throws.
    /// </summary>
    private static double Percentile(double[] values, double share) => values.Order().ElementAt((int)(share * (values.Length - 1)));
}
