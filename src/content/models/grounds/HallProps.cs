/*
 * Builds the factory's props as shared meshes, all made together when the class is initialised.
 * Each builder lists solids in a ModelKit, standing on the origin with the front to the south, at
 * negative z, and then picks the faces to keep. Crates, sacks, barrels and cheese keep their north
 * faces through ToUprightMesh and can be turned about the upright axis. The shelf, mixer and
 * lockers use ToFixedMesh and must keep their heading.
 */
using static Crustworks.Content.Models.Palette;

namespace Crustworks.Content.Models;

/// <summary>What stands about in the factory.</summary>
public static class HallProps
{
    public static readonly Mesh Crate = BuildCrate(null);
    public static readonly Mesh TomatoCrate = BuildCrate(Tomato);
    public static readonly Mesh BasilCrate = BuildCrate(Basil);
    public static readonly Mesh FlourSacks = BuildFlourSacks();
    public static readonly Mesh SauceBarrel = BuildBarrel(Tomato);
    public static readonly Mesh OilBarrel = BuildBarrel(Teal);
    public static readonly Mesh CheeseWheels = BuildCheeseWheels();
    public static readonly Mesh Shelf = BuildShelf();
    public static readonly Mesh DoughMixer = BuildDoughMixer();
    public static readonly Mesh Lockers = BuildLockers();

    /// <summary>
    /// Null gives a closed crate 0.75 high with a lid; a colour gives a low, darker one, heaped
    /// with produce of that colour.
    /// </summary>
    private static Mesh BuildCrate(Colour? produce)
    {
        float height = produce is null ? 0.75f : 0.45f;
        var kit = new ModelKit().Block(default, new(0.8f, height - 0.04f, 0.8f), Wood.Darker(produce is null ? 0 : 0.25f));
        foreach (float side in new[] { -0.39f, 0.39f })
        {
            // The closed crate gets slats at 0.04, 0.31 and 0.58, the last ending level with its
            // height. The open one gets the first two, whose top at 0.48 stands above the body's
            // 0.41 and forms a rim.
            for (float y = 0.04f; y < height - 0.1f; y += 0.27f)
            {
                kit.Block(new(0, y, side), new(0.88f, 0.17f, 0.08f), Crust).Block(new(side, y, 0), new(0.08f, 0.17f, 0.72f), Crust);
            }
        }

        // The two lid boards lie 0.01 above the body, so the surfaces don't flicker through each
        // other.
        if (produce is not { } colour)
        {
            return kit.Tile(new(-0.19f, height - 0.03f, 0), 0.28f, 0.66f, Crust).Tile(new(0.19f, height - 0.03f, 0), 0.28f, 0.66f, Crust).ToUprightMesh();
        }

        for (int i = 0; i < 9; i++)
        {
            // The index gives a cell in a grid of three by three: 5 becomes column 1, row 0. Domes
            // have no underside, so they start exactly at the body's top.
            kit.Dome(new((i % 3 - 1) * 0.23f, height - 0.04f, (i / 3 - 1) * 0.23f), new(0.135f, 0.17f, 0.135f), colour.Lighter(0.15f * Noise.At(i)), 6);
        }

        return kit.ToUprightMesh();
    }

    private static Mesh BuildFlourSacks()
    {
        var kit = new ModelKit().Block(default, new(1.4f, 0.12f, 1.1f), Wood);
        // The third sack lies across the other two. They end at 0.42 and it starts at 0.4, so it
        // sinks in a little and no gap shows.
        foreach (var (foot, yaw) in new (Vector3, float)[] { (new(-0.33f, 0.12f, 0), 3), (new(0.33f, 0.12f, 0), -4), (new(0, 0.4f, 0), 72) })
        {
            using (kit.At(foot, yaw))
            {
                // These positions are relative to the sack, so the emblem turns with it. Its
                // layers are 0.005 apart to keep their order in depth.
                kit.Block(default, new(0.62f, 0.3f, 0.95f), Cream, 0.13f)
                    .Flat(new(0, 0.305f, 0), Outlines.Polygon(8, 0.17f), Sky)
                    .Flat(new(0, 0.31f, 0), Outlines.Star(4, 0.13f, 0.05f), Cheese);
            }
        }

        return kit.ToUprightMesh();
    }

    /// <summary>
    /// The lid is sunk 0.02 below the rim and reaches past the 0.26 opening to 0.28, which hides
    /// its edge.
    /// </summary>
    private static Mesh BuildBarrel(Colour colour) => new ModelKit()
        .Lathe(default, colour, 10, (0.3f, 0), (0.37f, 0.3f))
        .Lathe(default, Cream, 10, (0.37f, 0.3f), (0.37f, 0.55f))
        .Lathe(default, colour, 10, (0.37f, 0.55f), (0.31f, 0.88f), (0.26f, 0.88f))
        .Flat(new(0, 0.86f, 0), Outlines.Polygon(10, 0.28f), Steel.Lighter(0.4f))
        .ToUprightMesh();

    private static Mesh BuildCheeseWheels() => new ModelKit()
        .Block(default, new(1.2f, 0.12f, 0.9f), Wood)
        .Cylinder(new(-0.24f, 0.12f, 0.06f), 0.33f, 0.22f, Cheese, bevel: 0.05f)
        .Cylinder(new(-0.2f, 0.34f, 0.08f), 0.33f, 0.22f, Cheese.Lighter(0.2f), bevel: 0.05f)
        .Cylinder(new(0.34f, 0.12f, -0.12f), 0.25f, 0.2f, Cheese.Mixed(Orange, 0.4f), bevel: 0.05f)
        .ToUprightMesh();

    private static Mesh BuildShelf()
    {
        Colour[] goods = [Tomato, Cream, Basil, Cheese, Crust];
        var kit = new ModelKit();
        foreach (float x in new[] { -1f, 1f })
        {
            kit.Block(new(x, 0, 0), new(0.08f, 1.5f, 0.7f), Sky.Darker(0.15f));
        }

        for (int level = 0; level < 2; level++)
        {
            float y = 0.3f + level * 0.85f;
            kit.Block(new(0, y, 0), new(2, 0.07f, 0.7f), Orange);
            for (int i = 0; i < 4; i++)
            {
                var foot = new Vector3(-0.7f + i * 0.46f, y + 0.07f, -0.12f);
                // The shift of two per level keeps equal goods from standing above each other: the
                // lower row starts with tomato, the upper with basil. The modulo wraps the upper
                // row's last jar back to tomato.
                kit.Cylinder(foot, 0.17f, 0.34f, goods[(i + level * 2) % goods.Length], 7)
                    .Flat(foot + new Vector3(0, 0.345f, 0), Outlines.Polygon(7, 0.12f), Steel.Lighter(0.5f));
            }
        }

        return kit.ToFixedMesh();
    }

    /// <summary>
    /// Parts are joined by overlap: the column ends at 1.38 inside the head, which starts at 1.23,
    /// and the rod runs from within the dough up into the head.
    /// </summary>
    private static Mesh BuildDoughMixer() => new ModelKit()
        .Block(default, new(1.1f, 0.18f, 1.2f), Teal.Darker(0.2f), 0.06f)
        .Block(new(0, 0.18f, 0.42f), new(0.45f, 1.2f, 0.34f), Teal, 0.1f)
        .Box(new(0, 1.42f, 0.12f), new(0.5f, 0.38f, 0.95f), Teal, 0.16f)
        .Lathe(new(0, 0.18f, -0.15f), Steel.Lighter(0.45f), 12, (0.25f, 0), (0.47f, 0.25f), (0.5f, 0.6f), (0.44f, 0.6f))
        .Dome(new(0, 0.7f, -0.15f), new(0.45f, 0.2f, 0.45f), Dough, 10)
        .Rod(new(0, 0.85f, -0.15f), new(0, 1.3f, -0.15f), 0.05f, Steel)
        .ToFixedMesh();

    private static Mesh BuildLockers()
    {
        var kit = new ModelKit().Block(default, new(1.7f, 1.25f, 0.5f), Steel, 0.05f);
        for (int i = -1; i <= 1; i++)
        {
            // The body's front is at -0.25; doors and then fittings each come 0.005 further south,
            // so they are drawn in front of what they sit on.
            kit.Plate(new(i * 0.53f, 0.63f, -0.255f), 0.46f, 1.08f, i == 0 ? Cheese : Sky)
                .Plate(new(i * 0.53f, 0.98f, -0.26f), 0.28f, 0.06f, Slate)
                .Plate(new(i * 0.53f + 0.14f, 0.6f, -0.26f), 0.05f, 0.16f, Slate);
        }

        return kit.ToFixedMesh();
    }
}
