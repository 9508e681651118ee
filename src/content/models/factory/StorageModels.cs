/*
 * Builds the meshes for what happens to boxes after the belts: the duct, the outlet with its
 * slide, the storage floor, the pallets and the skip. The duct is made in one stretch per line,
 * and the stretches join up only if they are left where their coordinates put them. Outlet and
 * Vent are anchors worked out from FloorPlan, and the meshes around them are built from the same
 * values. Fan, Beacon, Halo and Pallet lie around the origin and need placing. Meshes are built
 * anew on every call.
 */
namespace Crustworks.Content.Models;

/// <summary>The duct that gathers the lines' boxes, the storage that it feeds and the skip for the overflow. Fixtures are in the hall's space.</summary>
public static class StorageModels
{
    /// <summary>
    /// Runners of 0.1 and planks of 0.04 add up to this, so it is the height at which a load rests.
    /// </summary>
    public const float PalletHeight = 0.14f;
    public const float DuctHeight = 0.8f;
    /// <summary>
    /// The hoods are deep enough to reach back from here over the last 0.44 of each belt.
    /// </summary>
    public const float DuctZ = FloorPlan.BeltEnd - 0.75f;
    public const float SkipHeight = 0.55f;

    private const float DuctWidth = 0.9f;

    private static readonly Colour Casing = Palette.Steel.Lighter(0.3f);
    /// <summary>
    /// Points north until it is turned, and runs anticlockwise like the pizza outlines. It is
    /// centred on its origin, so turning it does not shift it.
    /// </summary>
    private static readonly Vector2[] Chevron = [new(0, 0.2f), new(-0.26f, -0.04f), new(-0.26f, -0.2f), new(0, 0.04f), new(0.26f, -0.2f), new(0.26f, -0.04f)];

    /// <summary>The top of the housing from which boxes reach the storage.</summary>
    public static Vector3 Outlet => new(FloorPlan.Storage.Centre.X, 1.25f, FloorPlan.Storage.North + 0.65f);

    /// <summary>The vent at the far end of the duct.</summary>
    public static Vector3 Vent => new(FloorPlan.LineX(FloorPlan.LineCount - 1) + 1.2f, DuctHeight + 0.3f, DuctZ);

    /// <summary>The stretch of duct from one line to the next, with that line's hood.</summary>
    public static Mesh Duct(PizzaType type)
    {
        int index = (int)type;
        // A stretch runs from 0.7 east of the previous line to 0.7 east of its own, so neighbours
        // meet exactly when lines are LineSpacing apart. The first has no neighbour to the west
        // and is only as wide as its hood, 1.4.
        float x = FloorPlan.LineX(index), west = x - (index == 0 ? 0.7f : FloorPlan.LineSpacing - 0.7f), east = x + 0.7f;
        var accent = Palette.LineAccent(index);
        // The casing is 0.2 longer than its stretch, so adjoining casings overlap, while the
        // plinths just meet. The hood's top is at 0.94, with its two flat layers just above.
        var kit = new ModelKit()
            .Block(new((west + east) / 2, 0, DuctZ), new(east - west, 0.16f, DuctWidth + 0.08f), Palette.Slate)
            .Block(new((west + east) / 2, 0.12f, DuctZ), new(east - west + 0.2f, DuctHeight - 0.12f, DuctWidth), Casing, 0.1f)
            .Block(new(x, 0, DuctZ + 0.33f), new(1.4f, 0.94f, 1.72f), accent, 0.12f)
            .Flat(new(x, 0.944f, DuctZ + 0.33f), Outlines.RoundedRectangle(1.04f, 1.3f, 0.14f, stepsPerCorner: 2), accent.Darker(0.18f))
            .Flat(new(x, 0.95f, DuctZ + 0.33f), PizzaShapes.Of(type, 1.1f), Palette.Cream);
        for (int slat = 0; slat < 3; slat++)
        {
            kit.Plate(new(x, 0.3f + 0.17f * slat, DuctZ - 0.534f), 0.8f, 0.07f, accent.Darker(0.35f));
        }

        // Windows are 0.42 wide and the hood begins at x - 0.7, so stopping before x - 1 keeps
        // them at least 0.09 clear of it. The first line's stretch starts at x - 0.7 and therefore
        // gets no window or arrow.
        for (float along = west + 0.45f; along < x - 1; along += 0.6f)
        {
            kit.Plate(new(along, 0.46f, DuctZ - DuctWidth / 2 - 0.004f), 0.42f, 0.26f, Palette.Glass.Darker(0.25f));
            // Arrows point along the duct towards the outlet: east from its west side, west from
            // its east side.
            using (kit.At(new(along, DuctHeight + 0.004f, DuctZ), yaw: along > Outlet.X ? -90 : 90))
            {
                kit.Flat(Vector3.Zero, Chevron, Palette.White);
            }
        }

        return kit.ToFixedMesh();
    }

    /// <summary>
    /// The profile climbs the outside, crosses the rim at 1.14 and drops to a floor at 1.0. Vent
    /// lies between the two, at 1.1.
    /// </summary>
    public static Mesh VentHousing() => new ModelKit()
        .Block(Vent with { Y = 0 }, new(1.1f, DuctHeight + 0.1f, 1.1f), Casing, 0.1f)
        .Lathe(Vent with { Y = DuctHeight }, Palette.Slate, 12, (0.46f, 0), (0.46f, 0.34f), (0.4f, 0.34f), (0.4f, 0.2f), (0, 0.2f))
        .ToFixedMesh();

    /// <summary>
    /// Its radius of 0.38 leaves 0.02 to spare inside the vent's opening of 0.4.
    /// </summary>
    public static Mesh Fan() => new ModelKit().Flat(Vector3.Zero, Outlines.Star(5, 0.38f, 0.12f), Palette.Cream).ToMesh();

    /// <summary>The outlet with its slide, and the marked-out floor that the pallets stand on.</summary>
    public static Mesh Storage()
    {
        var plot = FloorPlan.Storage;
        // The south face of the housing, which is 1.2 deep around Outlet. The sign plates and the
        // slide are set off from it.
        float south = Outlet.Z - 0.6f;
        var kit = new ModelKit()
            .Flat(plot.Centre with { Y = 0.012f }, Outlines.RoundedRectangle(plot.Width, plot.Depth, 0.12f), Palette.Cheese)
            .Tile(plot.Centre with { Y = 0.024f }, plot.Width - 0.36f, plot.Depth - 0.36f, Palette.Steel.Lighter(0.45f))
            .Block(Outlet with { Y = 0 }, new(1.7f, Outlet.Y, 1.2f), Palette.Teal, 0.12f)
            .Block(Outlet with { Y = Outlet.Y - 0.02f }, new(1.3f, 0.07f, 0.84f), Palette.Cream, 0.03f)
            .Cylinder(Outlet, 0.2f, 0.12f, Palette.Slate, 8)
            .Plate(new(Outlet.X, 0.76f, south - 0.004f), 1.2f, 0.6f, Palette.Cream)
            .Plate(new(Outlet.X, 0.74f, south - 0.008f), 1.02f, 0.44f, Palette.Ink);
        // A negative pitch leans the top towards the south, so the slide drops by about 0.23 from
        // the housing to the plot. Its upper end is tucked into the housing.
        using (kit.At(new(Outlet.X, 0.44f, south - 0.22f), pitch: -24))
        {
            kit.Box(Vector3.Zero, new(1, 0.05f, 0.56f), Casing)
                .Box(new(-0.52f, 0.05f, 0), new(0.06f, 0.16f, 0.56f), Palette.Steel)
                .Box(new(0.52f, 0.05f, 0), new(0.06f, 0.16f, 0.56f), Palette.Steel);
        }

        // A checker of steel plates, which shows how far the pallets can grow.
        const int plates = 4;
        // The pitch of the grid, not the visible size: each plate is 0.06 smaller, which leaves
        // the joints.
        const float plate = 0.76f;
        for (int i = 0; i < plates * plates; i++)
        {
            // Column and row count from the middle, and 1.5 is half of plates - 1, so change them
            // together. Plate 6 is column 2, row 1, and lands at (0.38, -0.38) from the centre.
            var cell = new Vector3(i % plates - 1.5f, 0, i / plates - 1.5f) * plate;
            // The row is added because rows have an even length: i % 2 alone would give stripes
            // instead of a checker.
            kit.Tile((plot.Centre + cell) with { Y = 0.03f }, plate - 0.06f, plate - 0.06f, Palette.Steel.Lighter((i + i / plates) % 2 == 0 ? 0.56f : 0.68f));
        }

        for (int side = 0; side < 4; side++)
        {
            // Height 0.018 lies between the yellow ground at 0.012 and the steel at 0.024. The
            // stripes are 0.18 deep, just the border that the steel leaves free.
            using (kit.At(plot.Centre with { Y = 0.018f }, yaw: 90 * side))
            {
                // Even sides face north or south and lie half the depth away, odd ones half the
                // width.
                float edge = (side % 2 == 0 ? plot.Depth : plot.Width) / 2;
                // Eight stripes cover -1.6 to 1.67 whatever the plot measures, so a resized plot
                // needs new limits.
                for (float along = -1.6f; along < 1.5f; along += 0.42f)
                {
                    kit.Flat(new(along, 0, -edge), [new(0, 0), new(0.18f, 0), new(0.33f, 0.18f), new(0.15f, 0.18f)], Palette.Slate);
                }
            }
        }

        return kit.ToFixedMesh();
    }

    public static Mesh Beacon() => new ModelKit().Dome(Vector3.Zero, new(0.16f, 0.26f, 0.16f), Palette.Orange).ToMesh();

    /// <summary>A disc that faces south, for the halo of a lamp.</summary>
    public static Mesh Halo()
    {
        var kit = new ModelKit();
        // A flat shape faces up, and this pitch turns it to the south.
        using (kit.At(Vector3.Zero, pitch: -90))
        {
            return kit.Flat(Vector3.Zero, Outlines.Polygon(14, 0.3f), Palette.White.WithAlpha(0.4f)).ToMesh();
        }
    }

    /// <summary>It stands on its origin.</summary>
    public static Mesh Pallet(float width, float depth)
    {
        var kit = new ModelKit();
        for (int runner = -1; runner <= 1; runner++)
        {
            // The outer runners are moved in by half their own width, so they end flush with the
            // planks.
            kit.Block(new(runner * (width / 2 - 0.08f), 0, 0), new(0.16f, PalletHeight - 0.04f, depth), Palette.Wood.Darker(0.2f));
        }

        // Planks are about 0.3 deep and stretched to fit: a depth of 1.3 gives 4 at a pitch of
        // 0.325, each 0.275 deep with gaps of 0.05. A depth below 0.15 rounds to none and leaves
        // bare runners.
        int planks = (int)MathF.Round(depth / 0.3f);
        for (int plank = 0; plank < planks; plank++)
        {
            float z = depth * ((plank + 0.5f) / planks - 0.5f);
            kit.Block(new(0, PalletHeight - 0.04f, z), new(width, 0.04f, depth / planks - 0.05f), Palette.Wood.Lighter(0.2f + plank % 2 * 0.1f));
        }

        return kit.ToFixedMesh();
    }

    public static Mesh Skip()
    {
        var plot = FloorPlan.Waste;
        var paint = Palette.Basil.Darker(0.2f);
        var kit = new ModelKit();

        // A four-sided lathe of this radius is a unit square.
        const float corner = 0.7071f;
        // Only x and z are scaled to the plot, so the heights below are true ones. The skip stays
        // 0.05 inside the plot on each side.
        using (kit.At(plot.Centre, scale: new(plot.Width - 0.1f, 1, plot.Depth - 0.1f)))
        {
            // Three skins: walls that flare outwards, a rim that overlaps them by 0.02, and a dark
            // inside that closes at 0.18.
            kit.Lathe(Vector3.Zero, paint, 4, (corner * 0.88f, 0), (corner * 0.97f, SkipHeight - 0.1f))
                .Lathe(Vector3.Zero, Palette.Basil, 4, (corner, SkipHeight - 0.12f), (corner, SkipHeight), (corner * 0.91f, SkipHeight))
                .Lathe(Vector3.Zero, paint.Darker(0.45f), 4, (corner * 0.91f, SkipHeight), (corner * 0.86f, 0.18f), (0, 0.18f));
        }

        for (int i = 0; i < 4; i++)
        {
            // Discarded boxes lie in a row along x, from -0.72 to 0.72, above the inner floor and
            // below the rim. They are placed outside the scaled scope, so they keep their square
            // shape.
            var spot = plot.Centre + new Vector3(0.48f * i - 0.72f, 0.24f, 0.12f * Noise.Signed(i));
            using (kit.At(spot, yaw: 60 * Noise.Signed(i, 1), roll: 12 * Noise.Signed(i, 2)))
            {
                kit.Box(Vector3.Zero, new(0.56f, 0.07f, 0.56f), Palette.Crust.Darker(0.1f + i % 2 * 0.12f));
            }
        }

        return kit.ToFixedMesh();
    }
}
