/*
 * Builds the meshes of the places where customers are served, and the marks painted on the ground
 * there. Each public method fills one ModelKit and turns it into a fixed mesh at the end; the
 * private helpers add a part to the kit they are given, at whatever placement is open on it. That
 * is why a helper called inside a kit.At scope comes out turned or moved with it. Flat layers are
 * stacked a few thousandths to a hundredth apart, so that they don't share a plane and flicker.
 */
namespace Crustworks.Content.Models;

/// <summary>The counter, the window and the paint on the floor around them. Counters are built about their own middle.</summary>
public static class ServiceFixtures
{
    /// <summary>Clear of the floors and of the markings that belong to them.</summary>
    private const float Paint = 0.03f;

    /// <summary>Just under the boxes in a person's hands.</summary>
    private const float CounterHeight = 0.72f;

    /// <summary>A striped counter with a till beside each spot and a pizza on a pole at each end.</summary>
    public static Mesh TakeawayCounter(float width, float depth, IEnumerable<float> spotOffsets)
    {
        var kit = Desk(new ModelKit(), width, depth, Palette.Tomato);
        foreach (float x in spotOffsets)
        {
            // The pad lies 0.005 above the worktop. It reaches 0.4 to the side and the till begins
            // at 0.72 - 0.2 = 0.52, which leaves a gap of 0.12 between them.
            kit.Flat(new(x, CounterHeight + 0.005f, 0), Outlines.RoundedRectangle(0.8f, 0.6f, 0.12f, 2), Palette.Tomato.Lighter(0.1f));
            Till(kit, new(x + 0.72f, CounterHeight, 0.05f));
        }

        PizzaSign(kit, new(-width / 2 + 0.16f, CounterHeight, 0), 1.35f);
        PizzaSign(kit, new(width / 2 - 0.1f, CounterHeight, 0.25f), 1.35f);
        return kit.ToFixedMesh();
    }

    /// <summary>A hatch in the west wall, under an awning that reaches out towards the cars.</summary>
    public static Mesh DriveThroughWindow(float width, float depth)
    {
        const float lintel = 1.85f;
        // An odd number gives both ends of the awning the same colour.
        const int stripes = 7;
        var kit = new ModelKit();
        // Inside this scope the hatch is built like a counter, with its width along x and its
        // front to the south. The turn lays the width along the west wall and points the front
        // west.
        using (kit.At(default, yaw: 90))
        {
            Desk(kit, width, depth, Palette.Sky);
            Till(kit, new(0.62f, CounterHeight, 0.1f));
            kit.Block(new(0.12f - width / 2, 0, 0), new(0.26f, lintel, depth - 0.1f), Palette.Cream, 0.05f)
                .Block(new(width / 2 - 0.12f, 0, 0), new(0.26f, lintel, depth - 0.1f), Palette.Cream, 0.05f)
                .Block(new(0, lintel, 0), new(width + 0.16f, 0.24f, depth - 0.1f), Palette.Sky, 0.08f);
            // The origin moves to the awning's upper edge, so the tilt swings the cloth about that
            // edge and lowers its outer end.
            using (kit.At(new(0, lintel + 0.1f, 0.08f - depth / 2), pitch: -22))
            {
                for (int i = 0; i < stripes; i++)
                {
                    var colour = i % 2 == 0 ? Palette.Sky : Palette.White;
                    // Centres each stripe in its share of the width: at a width of 2.1 a stripe is
                    // 0.3 wide, and the first one lies at 0.15 - 1.05 = -0.9.
                    float stripe = width / stripes, x = (i + 0.5f) * stripe - width / 2;
                    // The octagon is centred on the outer edge, a hair below the top of the cloth,
                    // so its inner half is hidden and the outer half shows as a scallop.
                    kit.Box(new(x, 0, -0.25f), new(stripe, 0.05f, 0.5f), colour).Flat(new(x, 0.024f, -0.5f), Outlines.Polygon(8, stripe / 2), colour);
                }
            }
        }

        // The south post is the face that the player sees, so it carries the menu.
        float south = -width / 2 - 0.02f;
        // The turn has ended, so south is along -z again. The post's face is 0.01 beyond half the
        // width, and the menu sits another 0.01 out, with its rows 0.01 in front of that.
        kit.Plate(new(0, 1.2f, south), 0.5f, 0.8f, Palette.Ink);
        for (int row = 0; row < 3; row++)
        {
            kit.Plate(new(-0.13f, 1.44f - row * 0.24f, south - 0.01f), 0.13f, 0.13f, Palette.Cheese)
                .Plate(new(0.08f, 1.44f - row * 0.24f, south - 0.01f), 0.2f, 0.06f, Palette.Cream);
        }

        // The lintel is 0.24 high, so the pole stands on its top.
        PizzaSign(kit, new(0, lintel + 0.24f, 0.3f), 0.55f);
        return kit.ToFixedMesh();
    }

    /// <summary>A mat on each spot and a dot on each place behind it.</summary>
    public static Mesh QueueMarkings(IEnumerable<Vector3> fronts, int places)
    {
        var kit = new ModelKit();
        foreach (var front in fronts)
        {
            Mat(kit, front, Palette.Tomato);
            // Place 0 is the front, which has the mat, so 5 places give 4 dots, each one unit
            // further south; 1 place or fewer gives only the mat. Mat sets its own height while a
            // dot adds to that of the front, so the fronts should be at height 0.
            for (int place = 1; place < places; place++)
            {
                kit.Flat(front + new Vector3(0, Paint, -place), Outlines.Polygon(10, 0.2f), Palette.Cheese);
            }
        }

        return kit.ToFixedMesh();
    }

    /// <summary>
    /// Mat returns the kit, which lets one kit pass through the whole sequence and gather every mat
    /// in a single mesh.
    /// </summary>
    public static Mesh Mats(IEnumerable<Vector3> places, Colour colour) => places.Aggregate(new ModelKit(), (kit, at) => Mat(kit, at, colour)).ToFixedMesh();

    /// <summary>The outline of the bay in which a car stops, about the car's middle.</summary>
    public static Mesh CarBay() => Bay(new ModelKit(), default, 1.9f, 3.2f, Palette.Cheese).ToFixedMesh();

    /// <summary>A two-way lane with arrows, a line to wait at and a bay to load in.</summary>
    public static Mesh RidersLane(Plot lane, Vector3 waitingPlace, Vector3 loadingPlace)
    {
        // One step is 0.01. The asphalt lies at 0.02 and the lane's lines, dashes and arrows at
        // 0.03, while Bay adds Paint to its raised centre and comes out at 0.04, above them all.
        var up = Vector3.UnitY * (Paint / 3);
        var middle = lane.Centre + up * 2;
        var kit = new ModelKit()
            .Tile(middle, lane.Width, lane.Depth, Palette.Asphalt.Lighter(0.12f))
            .Tile(middle + up + Vector3.UnitZ * (lane.Depth / 2 - 0.07f), lane.Width, 0.14f, Palette.Cheese)
            .Tile(middle + up - Vector3.UnitZ * (lane.Depth / 2 - 0.07f), lane.Width, 0.14f, Palette.Cheese)
            .Tile(waitingPlace + up * 3 - Vector3.UnitX * 1.3f, 0.2f, lane.Depth / 2 - 0.3f, Palette.White);
        Bay(kit, loadingPlace + up, 2.4f, 1.15f, Palette.White);
        // Dashes of 0.8 with gaps of 0.8. Stopping 0.5 short of the east edge keeps the last one,
        // which reaches 0.4 past its middle, on the lane.
        for (float x = waitingPlace.X - 0.9f; x < lane.East - 0.5f; x += 1.6f)
        {
            kit.Tile((middle + up) with { X = x }, 0.8f, 0.1f, Palette.White);
        }

        for (float x = waitingPlace.X + 2.6f; x < lane.East - 1; x += 5.5f)
        {
            foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            {
                // A quarter of the depth from the centre line is the middle of a half. Side 1 is
                // the north half, where a yaw of -90 points the arrow west, into the lane; side -1
                // turns it east, towards the gate.
                using (kit.At((middle + up) with { X = x } + Vector3.UnitZ * (side * lane.Depth / 4), yaw: side * -90))
                {
                    kit.Flat(default, Outlines.Arrow(0.7f, 1.2f), Palette.White);
                }
            }
        }

        return kit.ToFixedMesh();
    }

    /// <summary>
    /// Adds a counter whose worktop ends exactly at CounterHeight, so that things can be set on it
    /// at that height. The front, with the stripes, is the south side.
    /// </summary>
    private static ModelKit Desk(ModelKit kit, float width, float depth, Colour colour)
    {
        const float top = 0.11f;
        kit.Block(default, new(width, CounterHeight - top, depth - 0.16f), Palette.White)
            .Block(default, new(width + 0.02f, 0.1f, depth - 0.1f), colour.Darker(0.3f))
            .Block(new(0, CounterHeight - top, 0), new(width + 0.1f, top, depth), Palette.Crust.Lighter(0.25f), 0.04f);
        // Always odd, so a coloured stripe stands at both ends. A width of 6.4 gives 9 * 2 + 1 =
        // 19 strips; the loop paints the 10 even ones, and the white body shows as the other 9.
        int stripes = (int)(width / 0.7f) * 2 + 1;
        for (int i = 0; i < stripes; i += 2)
        {
            // The body's front is at 0.08 - depth / 2, so the plate stands 0.005 before it. It is
            // 0.52 high about 0.35, which ends it at 0.61, right under the worktop.
            kit.Plate(new((i + 0.5f) * width / stripes - width / 2, 0.35f, 0.075f - depth / 2), width / stripes, 0.52f, colour);
        }

        return kit;
    }

    private static void Till(ModelKit kit, Vector3 foot)
    {
        kit.Block(foot, new(0.4f, 0.14f, 0.4f), Palette.Slate, 0.03f).Tile(foot + new Vector3(0, 0.145f, -0.08f), 0.28f, 0.14f, Palette.Cream);
        // Leans the screen back so that it faces south and a little upwards. Only the plate is
        // inside the glowing scope; the casing stays plain.
        using (kit.At(foot + new Vector3(0, 0.12f, 0.08f), pitch: 20))
        {
            kit.Block(default, new(0.36f, 0.26f, 0.07f), Palette.Slate);
            using (kit.Glowing(0.6f))
            {
                kit.Plate(new(0, 0.14f, -0.04f), 0.28f, 0.16f, Palette.Basil.Lighter(0.4f));
            }
        }
    }

    private static void PizzaSign(ModelKit kit, Vector3 foot, float height)
    {
        kit.Cylinder(foot, 0.05f, height, Palette.Slate, 6);
        // Tips the disc until its top faces mostly south. The layers inside are then stacked along
        // the disc's own axis, from the crust at 0.1 up to the slices at 0.116.
        using (kit.At(foot + new Vector3(0, height, -0.06f), pitch: -62))
        {
            kit.Cylinder(default, 0.44f, 0.1f, Palette.Crust, 14, bevel: 0.03f)
                .Flat(new(0, 0.104f, 0), Outlines.Polygon(14, 0.35f), Palette.Tomato)
                .Flat(new(0, 0.11f, 0), Outlines.Star(7, 0.34f, 0.29f), Palette.Cheese);
            // The corners of this pentagon serve as positions, not as an outline: they spread five
            // slices evenly around the middle.
            foreach (var slice in Outlines.Polygon(5, 0.18f))
            {
                kit.Flat(new(slice.X, 0.116f, slice.Y), Outlines.Polygon(7, 0.075f), Palette.Tomato);
            }
        }
    }

    /// <summary>
    /// Ignores the height of the place and paints at Paint. The lighter square on top is 0.2
    /// smaller, which leaves a border 0.1 wide.
    /// </summary>
    private static ModelKit Mat(ModelKit kit, Vector3 at, Colour colour) => kit
        .Flat(at with { Y = Paint }, Outlines.RoundedRectangle(0.95f, 0.95f, 0.22f), colour)
        .Flat(at with { Y = Paint + 0.01f }, Outlines.RoundedRectangle(0.75f, 0.75f, 0.14f), colour.Lighter(0.45f));

    private static ModelKit Bay(ModelKit kit, Vector3 centre, float width, float depth, Colour colour)
    {
        const float line = 0.1f;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // The lines are centred on the edges of the bay, so the side ones are longer by one
            // line width to fill the corners. A bay of 1.9 by 3.2 measures 2 by 3.3 outside.
            kit.Tile(centre + new Vector3(side * width / 2, Paint, 0), line, depth + line, colour)
                .Tile(centre + new Vector3(0, Paint, side * depth / 2), width, line, colour);
        }

        return kit;
    }
}
