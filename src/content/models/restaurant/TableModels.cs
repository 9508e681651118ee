/*
 * Builds the table, its two chairs and its rug for each stage, and the marker for a table not yet
 * bought. Stages is filled once by the static initialisers: Set receives a finished table kit, a
 * method that draws a chair and an optional rug kit, and turns them into meshes. Tables and rugs
 * are centred on the origin. Chair methods draw into a kit that Set has already turned, with the
 * back at negative z, so they know nothing of west or east.
 */
namespace Crustworks.Content.Models;

/// <summary>The furniture of one table stage. The chairs are modelled facing their table, so that both rest unturned.</summary>
internal sealed record TableSet(Mesh Table, Mesh WestChair, Mesh EastChair, Mesh? Rug);

/// <summary>The four stages of a table, from plastic to fine dining.</summary>
internal static class TableModels
{
    /// <summary>
    /// The height of the surface. The tables are built up to it and their ornaments stand on it,
    /// but a few numbers, such as the height of the checks on the gingham cloth's side, are fixed
    /// and must be moved by hand.
    /// </summary>
    public const float TopHeight = 0.66f;

    private const float TopRadius = 0.58f;
    private const float Seat = Figures.SeatHeight;
    private const float RugHeight = 0.012f;

    /// <summary>
    /// Both colours must stay above Stages, whose initialiser runs the methods that read them.
    /// Below it they would still be at their defaults.
    /// </summary>
    private static readonly Colour Walnut = Palette.Wood.Darker(0.4f);
    private static readonly Colour Gold = Palette.Cheese;

    /// <summary>
    /// The order is the order of the stages, from the plainest up. The first has no rug, so users
    /// of a set must expect null there.
    /// </summary>
    public static IReadOnlyList<TableSet> Stages { get; } =
    [
        Set(PlasticTable(), PlasticChair, null),
        Set(BistroTable(), BistroChair, RoundRug()),
        Set(GinghamTable(), PaddedChair, StripedRug()),
        Set(BanquetTable(), Throne, RedCarpet()),
    ];

    /// <summary>The dashed frame on the floor where a table is for sale.</summary>
    public static Mesh Marker { get; } = DashedFrame();

    private static TableSet Set(ModelKit table, Action<ModelKit> chair, ModelKit? rug)
    {
        // A chair faces along positive z, so a yaw of 90 turns the west one to look east and -90
        // turns the other to look west. A missing rug stays null.
        return new(table.ToUprightMesh(), Facing(90), Facing(-90), rug?.ToMesh());

        Mesh Facing(float yaw)
        {
            // A fresh kit for each chair, because the same method runs twice and the two must end
            // up in separate meshes.
            var kit = new ModelKit();
            using (kit.At(default, yaw))
            {
                chair(kit);
            }

            return kit.ToUprightMesh();
        }
    }

    /// <summary>
    /// Spread is the distance from the middle to a leg along each axis, so the full rectangle is
    /// twice that. Legs taper to three quarters of their thickness at the floor.
    /// </summary>
    private static ModelKit Legs(this ModelKit kit, float spread, float height, float thickness, Colour colour)
    {
        foreach (var corner in Outlines.Rectangle(spread * 2, spread * 2))
        {
            kit.Lathe(new(corner.X, 0, corner.Y), colour, 4, (thickness * 0.75f, 0), (thickness, height));
        }

        return kit;
    }

    /// <summary>
    /// Placed by its underside, so the upper face comes out exactly at TopHeight.
    /// </summary>
    private static ModelKit Top(this ModelKit kit, Colour colour) => kit.Cylinder(new(0, TopHeight - 0.08f, 0), TopRadius, 0.08f, colour, 14, bevel: 0.025f);

    /// <summary>An upright slab with a round top, for the back of a chair that faces along z.</summary>
    private static ModelKit Back(this ModelKit kit, float z, float width, float bottom, float top, float thickness, Colour colour)
    {
        // The shoulders start below the top by 0.6 of half the width. A back 0.48 wide with its
        // top at 0.78 has shoulders at 0.636 and a top edge 0.264 long. The back must be taller
        // than 0.3 of its width, or the shoulders fall below its bottom.
        float half = width / 2, shoulder = top - half * 0.6f;
        Vector2[] outline = [new(-half, bottom), new(half, bottom), new(half, shoulder), new(half * 0.55f, top), new(-half * 0.55f, top), new(-half, shoulder)];
        // Two halves grow from the middle plane in opposite directions, each half the thickness,
        // so the back is finished on both sides. The outline must stay symmetrical, since the
        // second half is turned round and would not match otherwise.
        foreach (int side in (ReadOnlySpan<int>)[0, 180])
        {
            using (kit.At(new(0, 0, z), yaw: side, pitch: -90))
            {
                kit.Extrude(default, outline, thickness / 2, colour);
            }
        }

        return kit;
    }

    /// <summary>
    /// The ornament of each table stands off-centre at a z of 0.42 to 0.45, which keeps the middle
    /// and the sides by the chairs free.
    /// </summary>
    private static ModelKit PlasticTable() => new ModelKit()
        .Legs(0.3f, TopHeight - 0.05f, 0.05f, Palette.White)
        .Top(Palette.Glass.Lighter(0.6f))
        .Cylinder(new(0.14f, TopHeight, 0.42f), 0.055f, 0.17f, Palette.Sky, 6, 0.075f)
        .Rod(new(0.14f, TopHeight + 0.15f, 0.42f), new(0.18f, TopHeight + 0.3f, 0.42f), 0.014f, Palette.Tomato, 4);

    private static void PlasticChair(ModelKit kit) => kit
        .Legs(0.18f, Seat - 0.04f, 0.04f, Palette.Tomato)
        .Extrude(new(0, Seat - 0.06f, 0), Outlines.RoundedRectangle(0.5f, 0.5f, 0.1f, 1), 0.06f, Palette.Tomato.Lighter(0.12f))
        .Back(-0.27f, 0.48f, Seat - 0.04f, 0.78f, 0.07f, Palette.Tomato);

    private static ModelKit BistroTable() => new ModelKit()
        .Lathe(default, Palette.Slate, 8, (0.3f, 0), (0.07f, 0.1f), (0.06f, TopHeight - 0.05f))
        .Top(Palette.Wood)
        .Flat(new(0, TopHeight + 0.003f, 0), Outlines.Polygon(14, TopRadius - 0.1f), Palette.Crust.Lighter(0.25f))
        .Cylinder(new(-0.08f, TopHeight, 0.44f), 0.05f, 0.2f, Palette.Tomato, 6, 0.025f)
        .Cylinder(new(0.08f, TopHeight, 0.44f), 0.05f, 0.2f, Palette.Cheese, 6, 0.025f);

    private static void BistroChair(ModelKit kit)
    {
        kit.Legs(0.17f, Seat - 0.04f, 0.04f, Walnut).Cylinder(new(0, Seat - 0.06f, 0), 0.28f, 0.06f, Palette.Crust, 10);
        foreach (float x in (ReadOnlySpan<float>)[-0.19f, 0, 0.19f])
        {
            // The spindles start from the seat height, but the rail they carry has a fixed bottom
            // of 0.66, so a change of seat height needs a look at both.
            kit.Lathe(new(x, Seat - 0.04f, -0.26f), Walnut, 4, (0.035f, 0), (0.035f, 0.42f));
        }

        kit.Back(-0.26f, 0.52f, 0.66f, 0.88f, 0.08f, Palette.Wood);
    }

    private static ModelKit GinghamTable()
    {
        const int squares = 7;
        // An odd number of squares lets the cloth begin and end with a coloured stripe.
        const float side = 1.02f, square = side / squares;
        var kit = new ModelKit().Legs(0.4f, 0.45f, 0.06f, Walnut).Block(new(0, 0.42f, 0), new(side, TopHeight - 0.42f, side), Palette.White);
        for (int i = 0; i < squares; i += 2)
        {
            // With i at 0, 2, 4 and 6 the stripes lie at -3, -1, 1 and 3 squares from the middle.
            // The division is between integers, which keeps them on the grid.
            float along = (i - squares / 2) * square;
            var pink = Palette.Tomato.Lighter(0.5f);
            // Pink stripes run both ways at one height, and the inner loop lays red squares
            // slightly higher where they cross. White cloth, pink stripes and red crossings
            // together make the gingham.
            kit.Tile(new(along, TopHeight + 0.002f, 0), square, side, pink)
                .Tile(new(0, TopHeight + 0.002f, along), side, square, pink)
                .Plate(new(along, 0.54f, -side / 2 - 0.003f), square, TopHeight - 0.42f, Palette.Tomato);
            for (int j = 0; j < squares; j += 2)
            {
                kit.Tile(new(along, TopHeight + 0.005f, (j - squares / 2) * square), square, square, Palette.Tomato);
            }
        }

        return kit.Lathe(new(0, TopHeight, 0.42f), Palette.Basil.Darker(0.25f), 6, (0.06f, 0), (0.08f, 0.1f), (0.03f, 0.2f), (0.03f, 0.3f))
            .Sphere(new(0, TopHeight + 0.35f, 0.42f), 0.08f, Palette.Cheese, 6);
    }

    /// <summary>
    /// The green pad is smaller than the walnut back and reaches further forward, so the wood is
    /// left showing as a rim.
    /// </summary>
    private static void PaddedChair(ModelKit kit) => kit
        .Legs(0.2f, Seat - 0.1f, 0.05f, Walnut)
        .Block(new(0, Seat - 0.13f, 0), new(0.54f, 0.13f, 0.52f), Palette.Basil, 0.04f)
        .Back(-0.31f, 0.58f, Seat - 0.1f, 1, 0.07f, Walnut)
        .Back(-0.26f, 0.46f, Seat, 0.94f, 0.08f, Palette.Basil);

    private static ModelKit BanquetTable()
    {
        // The cloth is made of rings given as radius and height. The white part starts on the ring
        // where the gold hem ends, and runs to radius 0 to close the top. The next gold profile
        // stays at one height, which makes it a flat band.
        var kit = new ModelKit()
            .Lathe(default, Gold, 14, (TopRadius + 0.05f, 0.04f), (TopRadius + 0.04f, 0.12f))
            .Lathe(default, Palette.White, 14, (TopRadius + 0.04f, 0.12f), (TopRadius, TopHeight - 0.03f), (TopRadius - 0.03f, TopHeight), (0, TopHeight))
            .Lathe(default, Gold, 14, (0.5f, TopHeight + 0.004f), (0.45f, TopHeight + 0.004f))
            .Lathe(new(0, TopHeight, 0.45f), Gold, 6, (0.1f, 0), (0.025f, 0.06f), (0.025f, 0.22f))
            .Box(new(0, TopHeight + 0.22f, 0.45f), new(0.4f, 0.04f, 0.05f), Gold);
        foreach (float x in (ReadOnlySpan<float>)[-0.17f, 0, 0.17f])
        {
            // The middle candle is taller. Comparing a float for equality is sound here because x
            // is the literal 0 and not a computed value.
            float top = TopHeight + (x == 0 ? 0.48f : 0.4f);
            kit.Lathe(new(x, 0, 0.45f), Palette.Tomato, 5, (0.032f, TopHeight + 0.24f), (0.032f, top));
            // Only the flame is added in this scope, so the candle does not glow. The flame starts
            // 0.01 inside the candle to leave no gap.
            using (kit.Glowing())
            {
                kit.Lathe(new(x, top, 0.45f), Palette.Cheese.Lighter(0.3f), 5, (0, -0.01f), (0.045f, 0.04f), (0, 0.14f));
            }
        }

        return kit;
    }

    /// <summary>
    /// Both backs share one middle plane. The plum one is thicker, so it shows in front and behind,
    /// and the gold one is larger, so it frames it.
    /// </summary>
    private static void Throne(ModelKit kit) => kit
        .Legs(0.21f, Seat - 0.1f, 0.055f, Gold)
        .Block(new(0, Seat - 0.14f, 0), new(0.56f, 0.14f, 0.54f), Palette.Plum, 0.05f)
        .Box(new(-0.33f, 0.42f, -0.08f), new(0.08f, 0.2f, 0.44f), Gold)
        .Box(new(0.33f, 0.42f, -0.08f), new(0.08f, 0.2f, 0.44f), Gold)
        .Back(-0.35f, 0.7f, Seat - 0.12f, 1.22f, 0.08f, Gold)
        .Back(-0.35f, 0.54f, Seat, 1.13f, 0.17f, Palette.Plum)
        .Sphere(new(0, 1.28f, -0.35f), 0.08f, Gold, 5);

    /// <summary>
    /// Layers of one rug need different numbers, counted upwards, because each is only 0.003 above
    /// the last. Layer 2 lies at 0.018.
    /// </summary>
    private static ModelKit Layer(this ModelKit kit, int layer, Vector2[] outline, Colour colour) =>
        kit.Flat(new(0, RugHeight + layer * 0.003f, 0), outline, colour);

    private static ModelKit RoundRug() => new ModelKit()
        .Layer(0, Outlines.RoundedRectangle(2.6f, 1.7f, 0.8f, 4), Palette.Cream)
        .Layer(1, Outlines.RoundedRectangle(2.36f, 1.46f, 0.68f, 4), Palette.Teal.Lighter(0.45f));

    /// <summary>
    /// The layers have the same length and shrink only in depth, so the lower ones show as stripes
    /// along the two long edges.
    /// </summary>
    private static ModelKit StripedRug() => new ModelKit()
        .Layer(0, Outlines.Rectangle(2.8f, 1.9f), Palette.Basil.Darker(0.15f))
        .Layer(1, Outlines.Rectangle(2.8f, 1.6f), Palette.Cream)
        .Layer(2, Outlines.Rectangle(2.8f, 1.4f), Palette.Basil.Lighter(0.45f));

    private static ModelKit RedCarpet() => new ModelKit()
        .Layer(0, Outlines.RoundedRectangle(2.9f, 2.2f, 0.3f), Palette.Tomato.Darker(0.3f))
        .Layer(1, Outlines.RoundedRectangle(2.7f, 2, 0.24f), Gold)
        .Layer(2, Outlines.RoundedRectangle(2.56f, 1.86f, 0.2f), Palette.Tomato.Darker(0.18f));

    private static Mesh DashedFrame()
    {
        var kit = new ModelKit().Layer(0, Outlines.RoundedRectangle(2.7f, 2, 0.15f, 2), Palette.Basil.Lighter(0.55f));
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            for (int i = -2; i <= 2; i++)
            {
                // Five dashes along each long side end at 1.16 and the short sides' dashes begin
                // at 1.175, so they do not touch at the corners. Twice the rug height puts them
                // clear above the green sheet.
                kit.Tile(new(i * 0.5f, RugHeight * 2, side * 0.87f), 0.32f, 0.09f, Palette.White);
            }

            for (int i = -1; i <= 1; i++)
            {
                kit.Tile(new(side * 1.22f, RugHeight * 2, i * 0.52f), 0.09f, 0.32f, Palette.White);
            }
        }

        return kit.ToMesh();
    }
}
