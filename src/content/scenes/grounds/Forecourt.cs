/*
 * Lays the ground in front of the buildings, then paints the roads, places the furniture and adds
 * the two shelters and the inn. Flat surfaces overlap, so each kind has its own height, a few
 * thousandths apart: asphalt lowest, then stone and road paint, then the mosaic and the chequered
 * borders. Give a new surface a height that is not in use where it lies, or the two will flicker
 * through each other.
 */
using static Crustworks.Content.Models.Palette;
using static Crustworks.Content.Scenes.FloorPlan;

namespace Crustworks.Content.Scenes;

/// <summary>The square, the street, the driveway, and the three places where people and riders come from.</summary>
internal static class Forecourt
{
    public const float PavementWidth = 1.8f;

    private const float RoadHeight = -0.02f;
    /// <summary>
    /// Must stay above RoadHeight, or the markings vanish under the asphalt.
    /// </summary>
    private const float PaintHeight = -0.012f;

    private static readonly Colour Stone = Sand.Mixed(Grey, 0.22f).Lighter(0.1f);

    private static readonly ParticleStyle Spray = new(Icons.Dot)
    {
        Count = 22,
        Lifetime = 0.95f,
        Loops = true,
        Velocity = new(0, 2.4f, 0),
        Scatter = new(0.85f, 0.3f, 0.85f),
        Gravity = 7,
        StartSize = 0.17f,
        EndSize = 0.11f,
        Colours = [White, Glass],
    };

    public static void Build(SceneObject forecourt)
    {
        Pave(forecourt);
        PaintRoads(forecourt);
        Furnish(forecourt);

        forecourt.Show(Buildings.Shelter(Depot.Width, Depot.Depth, 2.8f, Cream, Tomato), Depot.Centre);
        forecourt.Show(Buildings.Shelter(Underpass.Width, Underpass.Depth, 2.9f, Cream, Teal), Underpass.Centre);
        BuildInn(forecourt);
    }

    private static void Pave(SceneObject forecourt)
    {
        // The square starts at the driveway's east edge, so its stones do not cover the asphalt.
        var square = Plaza with { West = Driveway.East };
        Paving.Flagstones(forecourt, square, Stone, -0.012f);
        Paving.Flagstones(forecourt, new Plot(Driveway.East, 0, Passage.West, GuestPath.South), Stone, -0.012f);
        // Two strips along the north and south edges, laid 0.006 above the square's own stones.
        foreach (var border in new[] { square with { South = -1.2f }, square with { North = square.South + 1.2f } })
        {
            Paving.Chequer(forecourt, border, 0.6f, Stone.Mixed(Brick, 0.4f), Stone.Mixed(Brick, 0.3f), -0.006f);
        }

        // The scale shrinks the outer radius from 2.25 to about 1.9. The height is left at 1, so
        // the mosaic's thin layers keep their distances.
        forecourt.Show(Mosaic(), new(TakeawayCounter.Centre.X, -0.008f, -6.3f), castsShadow: false).Scale = new(0.85f, 1, 0.85f);
        Paving.Flagstones(forecourt, GuestPath, Stone);
        // The pavement north of the street is laid in two pieces, because driveway and square lie
        // between them; the southern one runs through unbroken.
        var pavement = Street with { South = Street.North, North = Street.North + PavementWidth };
        Paving.Flagstones(forecourt, pavement with { West = -70, East = Driveway.West }, Stone);
        Paving.Flagstones(forecourt, pavement with { West = Plaza.East, East = 85 }, Stone);
        Paving.Flagstones(forecourt, new Plot(-70, Street.South - PavementWidth, 85, Street.South), Stone);
        // The riders' lane reaches 0.5 into the depot, so no gap shows at its edge.
        foreach (var road in new[] { Street, Driveway, new Plot(Factory.East, RidersLane.South, Depot.West + 0.5f, RidersLane.North) })
        {
            Paving.Lay(forecourt, road, new(6), RoadHeight, (_, _) => Asphalt);
        }
    }

    /// <summary>A sliced pizza in coloured stone, pale enough for a queue to stand out on it.</summary>
    private static Mesh Mosaic()
    {
        const int slices = 8;
        var kit = new ModelKit().Flat(default, Outlines.Polygon(32, 2.25f), Cream)
            .Flat(new(0, 0.002f, 0), Outlines.Polygon(32, 2.1f), Crust.Mixed(Stone, 0.35f));
        // Each of the eight slices gets 45 degrees, but its outline spans only about 42 (0.63 to
        // either side at 1.66 out), so crust shows between them as the cuts.
        for (int slice = 0; slice < slices; slice++)
        {
            using (kit.At(default, yaw: 360f * slice / slices))
            {
                // Drawn in the slice's own turned frame. Each layer lies 0.002 above the one
                // before, and the tomato and basil pieces change between inner and outer places on
                // every other slice.
                kit.Flat(new(0, 0.004f, 0), [new(0, 0.12f), new(-0.63f, 1.66f), new(0, 1.79f), new(0.63f, 1.66f)], Cheese.Mixed(Stone, 0.4f))
                    .Flat(new(0, 0.006f, slice % 2 == 0 ? 1.3f : 0.85f), Outlines.Polygon(10, 0.22f), Tomato.Mixed(Stone, 0.35f))
                    .Flat(new(0, 0.006f, slice % 2 == 0 ? 0.7f : 1.42f), Outlines.Polygon(4, 0.13f), Basil.Mixed(Stone, 0.3f));
            }
        }

        return kit.ToMesh();
    }

    private static void PaintRoads(SceneObject forecourt)
    {
        // All markings and kerbs go into one kit and are shown as one mesh at the end.
        var paint = new ModelKit();
        // Centre line of the street: dashes of 1.5 every 3, so gaps are as long as dashes.
        for (float x = -69; x < 85; x += 3)
        {
            paint.Tile(new(x, PaintHeight, Street.Centre.Z), 1.5f, 0.16f, Cream);
        }

        for (float z = Street.South + 0.5f; z < Street.North; z += 0.9f)
        {
            // The crossing's bars are 0.5 deep every 0.9, leaving gaps of 0.4. They lie 0.004
            // higher than other paint because the dashes centred at x = 9 and 12 reach under their
            // ends.
            paint.Tile(new(10.5f, PaintHeight + 0.004f, z), 2.6f, 0.5f, White);
        }

        foreach (float z in new[] { -7f, -2.5f })
        {
            paint.Flat(new(Driveway.East - 1.4f, PaintHeight, z), Outlines.Arrow(0.9f, 1.6f), Cheese);
            // The western lane's arrows are turned by 180 degrees, so the two lanes point opposite
            // ways, each 1.4 in from its edge.
            using (paint.At(new(Driveway.West + 1.4f, PaintHeight, z), 180))
            {
                paint.Flat(default, Outlines.Arrow(0.9f, 1.6f), Cream);
            }
        }

        // The line between the lanes, 11 long around z = -3.4, so it runs from -8.9 to 2.1.
        paint.Tile(new(Driveway.Centre.X, PaintHeight, -3.4f), 0.14f, 11, Cream);
        // The street's northern kerb comes in two pieces, so that the driveway's mouth stays open.
        Plot[] kerbs =
        [
            new(-70, Street.North - 0.1f, Driveway.West, Street.North + 0.1f), new(Driveway.East, Street.North - 0.1f, 85, Street.North + 0.1f),
            new(-70, Street.South - 0.1f, 85, Street.South + 0.1f), Driveway with { West = Driveway.West - 0.2f, East = Driveway.West },
            Driveway with { West = Driveway.East - 0.1f, East = Driveway.East + 0.1f, North = -0.2f },
            Driveway with { West = Driveway.West - 0.2f, South = Driveway.North, North = Driveway.North + 0.2f },
        ];
        foreach (var kerb in kerbs)
        {
            paint.Block(kerb.Centre with { Y = RoadHeight }, new(kerb.Width, 0.1f, kerb.Depth), Cream);
        }

        forecourt.Show(paint.ToFixedMesh(), castsShadow: false);
    }

    /// <summary>
    /// The two benches at z = -4.8 face each other across the fountain, each 3.4 from it, so move
    /// the three together.
    /// </summary>
    private static void Furnish(SceneObject forecourt)
    {
        (Mesh Prop, float X, float Z, float Yaw)[] furniture =
        [
            (StreetProps.Parasols[0], -6.4f, -3.2f, 0), (StreetProps.Parasols[1], -3, -4.3f, 10), (StreetProps.Parasols[0], -5.8f, -6.9f, -12),
            (StreetProps.Planter, -6.6f, -0.7f, 0), (StreetProps.Planter, -3, -0.7f, 0),
            (StreetProps.Planter, 11.7f, -0.7f, 0), (StreetProps.Planter, 15, -0.7f, 0),
            (StreetProps.Bench, 18.3f, -0.8f, 0), (StreetProps.Planter, 21.6f, -0.7f, 0),
            (StreetProps.Bench, 24.8f, -0.8f, 0), (StreetProps.Bench, 24, -4.8f, 90),
            (StreetProps.Bench, 17.2f, -4.8f, -90), (StreetProps.Hydrant, -2.6f, -9, 0),
            (StreetProps.Planter, 20.6f, -8.8f, 0), (StreetProps.Planter, 14.6f, -8.8f, 0),
        ];
        foreach (var (prop, x, z, yaw) in furniture)
        {
            forecourt.Show(prop, new(x, 0, z), yaw);
        }

        foreach (float x in new[] { -43, -34, -25, -16, -1.2f, 8.6f, 17.6f, 26, 35, 44, 53 })
        {
            forecourt.Show(StreetProps.LampPost, new(x, 0, Street.North + 0.5f));
        }

        forecourt.Show(StreetProps.Fountain, new(20.6f, 0, -4.8f)).Point("Spray", new(0, 1.4f, 0))
            .Attach(new ParticleEmitter(Spray) { PlaysWhenEnabled = true });
        // The emblem is a child of the post, so it moves with it, while the Billboard turns only
        // the emblem.
        forecourt.Show(StreetProps.SignPost, new(-8.3f, 0, -8.7f)).Show(StreetProps.PizzaEmblem, new(0, 2.9f, -0.2f)).Attach(new Billboard());
    }

    /// <summary>The house stands back, and its porch opens onto the guests' path.</summary>
    private static void BuildInn(SceneObject forecourt)
    {
        // The porch is 0.8 deeper than the guests' path and centred on it, so it reaches 0.4 past
        // each side.
        var porch = Buildings.Shelter(Inn.Width, GuestPath.Depth + 0.8f, 2.3f, Rose.Lighter(0.7f), Plum.Lighter(0.15f));
        var mirrored = new ModelKit();
        // Shelter has no mirrored form, so its mesh is added to a kit under a scale of -1 in x,
        // which swaps west and east.
        using (mirrored.At(default, scale: new(-1, 1, 1)))
        {
            mirrored.Add(porch);
        }

        forecourt.Show(mirrored.ToMesh(), Inn.Centre with { Z = GuestPath.Centre.Z });
        forecourt.Show(Buildings.House(Inn.Width + 1, 4.4f, Rose.Lighter(0.7f), Plum.Lighter(0.15f)), new(Inn.Centre.X - 0.8f, 0, GuestPath.North + 2.6f));
    }
}
