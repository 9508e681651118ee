/*
 * Assembles the scooter from simple shapes once, when the class is initialised, and keeps the mesh
 * in Body for its users to share. RiderPlace and Rack are the points where other models meet it,
 * and Build measures the handlebar and the rack from them, so changing either moves those parts
 * too. The saddle, shell and wheels have their own numbers and must be moved by hand.
 */
namespace Crustworks.Content.Models;

/// <summary>A rider's scooter, standing on its origin and facing forward, with a rack for boxes behind the saddle.</summary>
public static class Scooters
{
    private const float WheelRadius = 0.22f;

    /// <summary>Where the origin of a seated figure goes.</summary>
    public static Vector3 RiderPlace => new(0, 0.28f, 0.02f);

    /// <summary>The middle of the rack's top.</summary>
    public static Vector3 Rack => new(0, 0.72f, -0.72f);

    public static Mesh Body { get; } = Build(Palette.Basil);

    private static Mesh Build(Colour paint)
    {
        var tyre = Palette.Slate.Darker(0.45f);
        // Taken from the rider's place, so the bar keeps its distance from the figure: 0.28 + 0.8
        // puts it 1.08 up and 0.02 + 0.36 puts it 0.38 forward.
        var grips = RiderPlace + new Vector3(0, 0.8f, 0.36f);
        var kit = new ModelKit()
            .Block(new(0, 0.17f, 0.2f), new(0.46f, 0.1f, 0.7f), Palette.Cream)
            .Block(new(0, 0.22f, -0.36f), new(0.54f, 0.36f, 0.95f), paint, 0.14f)
            .Block(new(0, 0.54f, -0.06f), new(0.38f, 0.09f, 0.5f), Palette.Ink)
            .Block(Rack - new Vector3(0, 0.06f, 0), new(0.68f, 0.06f, 0.68f), Palette.Steel)
            .Tile(Rack + new Vector3(0, 0.003f, 0), 0.52f, 0.52f, Palette.Tomato)
            .Block(new(0, 0.5f, -0.68f), new(0.3f, 0.17f, 0.3f), Palette.Slate)
            .Dome(new(0, 0.3f, 0.76f), new(0.17f, 0.22f, 0.3f), paint, 6)
            .Rod(grips with { X = -0.36f }, grips with { X = 0.36f }, 0.04f, Palette.Ink, 4)
            .Rod(new(0, 0.75f, 0.56f), grips, 0.05f, Palette.Steel, 4);
        using (kit.At(new(0, 0.2f, 0.62f), pitch: -10))
        {
            kit.Block(default, new(0.54f, 0.68f, 0.15f), paint, 0.07f);
        }

        // Each axle lies one wheel radius up, which rests the tyres on height 0.
        foreach (float z in (ReadOnlySpan<float>)[-0.56f, 0.78f])
        {
            kit.Rod(new(-0.09f, WheelRadius, z), new(0.09f, WheelRadius, z), WheelRadius, tyre, 8)
                .Box(new(0, WheelRadius, z), new(0.2f, 0.14f, 0.14f), Palette.Cream);
        }

        using (kit.Glowing(0.7f))
        {
            kit.Rod(new(0, 0.92f, 0.48f), new(0, 0.92f, 0.64f), 0.11f, Palette.Cheese.Lighter(0.5f));
        }

        return kit.ToUprightMesh();
    }
}
