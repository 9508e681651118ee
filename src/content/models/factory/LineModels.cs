/*
 * Builds the geometry of one production line from ModelKit primitives: its belt and fittings, or
 * the delivery shown in their place. The surface is made once and shared, while the public methods
 * build a new mesh on every call. Feeder and SignPlate lie around their own origin and need
 * placing, whereas the other meshes already carry their z from FloorPlan. Delivery chooses what
 * stands at each spot and hands its own kit to the private helpers, which only add to it. Flat
 * layers are kept a few thousandths apart so that they do not flicker.
 */
namespace Crustworks.Content.Models;

/// <summary>A line's belt, its tray feeder and its bay on the floor. Their x is measured from the middle of the belt, their z is the hall's.</summary>
public static class LineModels
{
    /// <summary>
    /// The frame, the feeder's mouth and the stations are set out from this height. The surface
    /// lies 0.004 below it and the frame's bed ends at 0.49, so the bed stays hidden.
    /// </summary>
    public const float BeltHeight = 0.5f;
    public const float BeltWidth = 1;

    /// <summary>
    /// Positive only while BeltStart is the larger z. The belt starts in the north, and the loops
    /// over z count up from BeltEnd.
    /// </summary>
    private const float Length = FloorPlan.BeltStart - FloorPlan.BeltEnd;
    private const float Middle = (FloorPlan.BeltStart + FloorPlan.BeltEnd) / 2;

    /// <summary>The running surface. Its texture repeats once to a world unit.</summary>
    public static Mesh Surface { get; } = new ModelKit()
        .Tile(new(0, BeltHeight - 0.004f, Middle), BeltWidth, Length, Palette.White)
        .Map(point => new(point.X / BeltWidth + 0.5f, FloorPlan.BeltStart - point.Z))
        .ToMesh();

    public static Mesh Frame(Colour accent)
    {
        var kit = new ModelKit().Box(new(0, BeltHeight - 0.11f, Middle), new(BeltWidth, 0.2f, Length), Palette.Slate);
        foreach (float side in (float[])[-1, 1])
        {
            // A rail spans 0.49 to 0.6 from the middle, so it overlaps the belt's edge by 0.01 and
            // leaves no slit. Its top stands 0.04 above BeltHeight.
            kit.Box(new(side * 0.545f, BeltHeight - 0.07f, Middle), new(0.11f, 0.22f, Length), accent, 0.03f);
            // Legs are counted from the south end, so the stretch left over in the north varies
            // with the belt's length.
            for (float z = FloorPlan.BeltEnd + 1.5f; z < FloorPlan.BeltStart; z += 2.6f)
            {
                kit.Block(new(side * 0.5f, 0, z), new(0.14f, BeltHeight - 0.15f, 0.14f), Palette.Steel);
            }
        }

        return kit.ToFixedMesh();
    }

    /// <summary>The housing that trays come out of, around the start of the belt, which is its origin.</summary>
    public static Mesh Feeder(Colour accent)
    {
        // The housing's front face: its centre at 0.14 less half its depth of 1.2. Both plates
        // hang off this value, the dark mouth 0.004 in front of its cream surround.
        const float south = -0.46f;
        var kit = new ModelKit()
            .Block(new(0, 0, 0.15f), new(1.56f, 0.14f, 1.3f), Palette.Slate)
            .Block(new(0, 0.1f, 0.14f), new(1.48f, 1, 1.2f), accent, 0.1f)
            .Block(new(0, 1.08f, 0.2f), new(1.16f, 0.08f, 0.84f), Palette.Cream, 0.03f)
            .Plate(new(0, BeltHeight + 0.14f, south - 0.004f), 1.14f, 0.46f, Palette.Cream)
            .Plate(new(0, BeltHeight + 0.1f, south - 0.008f), 0.98f, 0.38f, Palette.Ink)
            .Block(new(0, 1.1f, 0.45f), new(0.16f, 0.6f, 0.12f), Palette.Slate);

        // A magazine of clean trays.
        kit.Block(new(-1.1f, 0, 0.2f), new(0.66f, 0.3f, 0.8f), Palette.Slate);
        for (int i = 0; i < 5; i++)
        {
            // Trays are 0.05 thick and 0.09 apart, so a gap of 0.04 shows between them. Their
            // shades alternate between 0.25 and 0.45.
            kit.Block(new(-1.1f + 0.02f * Noise.Signed(i), 0.31f + 0.09f * i, 0.2f), new(0.6f, 0.05f, 0.7f), Palette.Steel.Lighter(0.25f + i % 2 * 0.2f));
        }

        return kit.ToFixedMesh();
    }

    /// <summary>The plate on which a line shows off its pizza. It lies on its origin.</summary>
    public static Mesh SignPlate(Colour accent) => new ModelKit()
        .Cylinder(new(0, -0.08f, 0), 0.78f, 0.07f, accent.Darker(0.15f), 24)
        .Flat(new(0, -0.004f, 0), Outlines.Polygon(24, 0.7f), Palette.White)
        .ToMesh();

    /// <summary>The painted strip that a line stands on, there before the line is.</summary>
    public static Mesh Bay(Colour accent)
    {
        // The strip reaches further west than east because the bulk of the stations stands to the
        // west.
        const float west = -1.56f, east = 0.86f, south = FloorPlan.BeltEnd + 0.3f, north = FloorPlan.BeltStart + 1.05f;
        var centre = new Vector3((west + east) / 2, 0.012f, (south + north) / 2);
        var kit = new ModelKit().Flat(centre, Outlines.RoundedRectangle(east - west, north - south, 0.3f), accent.Lighter(0.62f));
        // Dashes 0.5 long at a pitch of 0.9 leave gaps of 0.4. The limit keeps the last one at
        // least 0.05 inside the north edge.
        for (float z = south + 0.6f; z < north - 0.3f; z += 0.9f)
        {
            kit.Tile(new(west + 0.1f, 0.018f, z), 0.07f, 0.5f, Palette.White).Tile(new(east - 0.1f, 0.018f, z), 0.07f, 0.5f, Palette.White);
        }

        return kit.ToMesh();
    }

    /// <summary>A line that has not been unpacked yet: crates, machines under sheets, and its shape painted on the floor.</summary>
    public static Mesh Delivery(PizzaType type)
    {
        // The middle of the bay, (-1.56 + 0.86) / 2, so it has to follow the bay's edges.
        const float x = -0.35f;
        int seed = (int)type;
        var accent = Palette.LineAccent(seed);
        var kit = new ModelKit();
        for (int lot = 0; lot < 6; lot++)
        {
            // Six lots at a fixed pitch end 11.7 south of the belt's start, whatever the belt's
            // length.
            var foot = new Vector3(x + 0.15f * Noise.Signed(seed, lot), 0, FloorPlan.BeltStart - 0.2f - 2.3f * lot);
            switch ((lot + seed) % 3)
            {
                case 0:
                    Emblem(kit, foot with { X = x }, type, accent);
                    break;
                case 1:
                    // The extra 1 keys the turn's noise apart from the sideways shift's.
                    using (kit.At(foot, yaw: 10 * Noise.Signed(seed, lot, 1)))
                    {
                        Sheeted(kit, accent);
                    }

                    break;
                default:
                    using (kit.At(foot, yaw: 14 * Noise.Signed(seed, lot, 1)))
                    {
                        Crate(kit, new(-0.36f, 0, 0.12f), 0.9f, type, accent);
                        Crate(kit, new(0.5f, 0, -0.2f), 0.62f, type, accent);
                    }

                    break;
            }
        }

        return kit.ToFixedMesh();
    }

    /// <summary>
    /// Heights of 0.02 and 0.026 clear the bay's paint at 0.012 and 0.018. The inset leaves a white
    /// border 0.1 wide.
    /// </summary>
    private static void Emblem(ModelKit kit, Vector3 at, PizzaType type, Colour accent) => kit
        .Flat(at with { Y = 0.02f }, PizzaShapes.Of(type, 2.2f), Palette.White)
        .Flat(at with { Y = 0.026f }, Outlines.Inset(PizzaShapes.Of(type, 2.2f), 0.1f), accent.Lighter(0.3f));

    /// <summary>
    /// The sheet starts at 0.12, sunk 0.02 into the pallet. Straps are 0.01 proud of the sheet on
    /// top and at both ends, so resize them with the blocks.
    /// </summary>
    private static void Sheeted(ModelKit kit, Colour accent)
    {
        var sheet = accent.Lighter(0.15f);
        kit.Add(StorageModels.Pallet(1.5f, 1.3f))
            .Block(new(0, 0.12f, 0), new(1.34f, 0.56f, 1.1f), sheet, 0.07f)
            .Block(new(-0.24f, 0.6f, 0.1f), new(0.76f, 0.5f, 0.74f), sheet.Lighter(0.15f), 0.07f)
            .Block(new(-0.24f, 0.12f, 0), new(0.1f, 0.57f, 1.12f), Palette.Cream, 0.04f)
            .Block(new(-0.24f, 0.6f, 0.1f), new(0.1f, 0.51f, 0.76f), Palette.Cream, 0.04f)
            .Block(new(0.4f, 0.12f, 0), new(0.1f, 0.57f, 1.12f), Palette.Cream, 0.04f);
    }

    /// <summary>
    /// Modelled one unit wide and scaled by size, inside whatever frame the caller has opened.
    /// </summary>
    private static void Crate(ModelKit kit, Vector3 foot, float size, PizzaType type, Colour accent)
    {
        using (kit.At(foot, scale: new(size)))
        {
            kit.Block(Vector3.Zero, new(1, 0.85f, 1), Palette.Wood, 0.03f)
                .Tile(new(0, 0.854f, 0), 0.78f, 0.78f, Palette.Wood.Lighter(0.35f))
                .Flat(new(0, 0.86f, 0), PizzaShapes.Of(type, 0.7f), accent);
            // Planks go on the south face only, 0.225 apart and 0.19 high.
            for (int plank = 0; plank < 3; plank++)
            {
                kit.Plate(new(0, 0.2f + 0.225f * plank, -0.504f), 0.78f, 0.19f, Palette.Wood.Lighter(0.28f));
            }
        }
    }
}
