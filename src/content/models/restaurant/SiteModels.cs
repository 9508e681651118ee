/*
 * Builds the meshes of the building site: the slabs, the lobby's site and the stretches for dining
 * areas. Foundation, Lobby and Bay each start a ModelKit, add to it and return a fixed mesh. The
 * private extension methods draw one thing at a given point on the ground and, apart from
 * Signboard, return the kit so that they can be chained. Those that open a placing scope close it
 * before they return, so the next thing in a chain is placed from the corner of the stretch again.
 */
namespace Crustworks.Content.Models;

/// <summary>The tidy building site that the restaurant grows over. Everything is measured from the south-west corner of its own stretch.</summary>
internal static class SiteModels
{
    /// <summary>
    /// Taken from the rooms, so that slabs and floors cover the same ground.
    /// </summary>
    private const float Width = RoomModels.Width;

    /// <summary>
    /// Centred on its origin, with the narrow handle at negative y and the blade, which widens to
    /// one side only, at positive y.
    /// </summary>
    private static readonly Vector2[] KnifeOutline =
        [new(-0.04f, -0.43f), new(0.04f, -0.43f), new(0.04f, -0.05f), new(0.13f, 0), new(0.1f, 0.3f), new(-0.04f, 0.43f)];

    /// <summary>Concrete slabs inside a footing, just under where the floors will be.</summary>
    public static Mesh Foundation(float depth)
    {
        const int columns = 4, rows = 12;
        var concrete = Palette.Sand.Mixed(Palette.Grey, 0.35f);
        // Everything here stays at or below height 0, so floors laid at 0 cover it. The footing
        // follows only the west and north edges, where walls will stand, and its northern strip
        // starts at -0.3 to fill the corner between them.
        var kit = new ModelKit()
            .Tile(new(Width / 2, -0.025f, depth / 2), Width, depth, concrete.Darker(0.1f))
            .Block(new(-0.15f, -0.04f, depth / 2), new(0.28f, 0.04f, depth), Palette.Grey)
            .Block(new(Width / 2 - 0.15f, -0.04f, depth + 0.15f), new(Width + 0.3f, 0.04f, 0.28f), Palette.Grey);
        for (int x = 0; x < columns; x++)
        {
            for (int z = 0; z < rows; z++)
            {
                // The grid is always 4 by 12, so slabs stretch with the depth, and the 0.06 taken
                // off their sizes leaves the darker sheet visible as joints.
                var middle = new Vector3((x + 0.5f) * Width / columns, -0.02f, (z + 0.5f) * depth / rows);
                kit.Tile(middle, Width / columns - 0.06f, depth / rows - 0.06f, concrete.Lighter(0.1f + 0.12f * Noise.At(x, z)));
            }
        }

        return kit.ToFixedMesh();
    }

    /// <summary>Barriers where the walls will be, and the first deliveries.</summary>
    public static Mesh Lobby(float depth)
    {
        var kit = new ModelKit().Fence(0, depth);
        for (int i = 0; i < 2; i++)
        {
            // A barrier is seven stripes of 0.3, or 2.1 wide, so steps of 2.3 leave a gap of 0.2
            // between the two.
            kit.Barrier(new(1.25f + i * 2.3f, 0, 0.3f));
        }

        // Signboard returns nothing, so it cannot be part of the chain below.
        kit.Signboard(new(4.5f, 0, 5.6f));
        return kit.Mixer(new(1.4f, 0, 2.2f)).SandHeap(new(1.5f, 0, 5.6f)).Bricks(new(7.6f, 0, 5.8f))
            .Cone(new(7.9f, 0, 1.6f)).Cone(new(7.2f, 0, 1.3f)).ToFixedMesh();
    }

    /// <summary>The materials for one dining area, with the middle left clear for its price.</summary>
    public static Mesh Bay(int index, float depth)
    {
        var kit = new ModelKit().Fence(0, depth);
        // Both piles stand at 60 per cent of the depth, near the sides. Together with the cones
        // they leave x from about 2.9 to 5.9 free.
        var (west, east) = (new Vector3(1.4f, 0, depth * 0.6f), new Vector3(7.5f, 0, depth * 0.6f));
        // Indices 0 to 2 have their own mix of materials, and any other index gets the last one.
        return (index switch
        {
            0 => kit.Planks(west).Paint(east),
            1 => kit.Bricks(west).Planks(east).Cone(new(2.6f, 0, depth * 0.8f)),
            2 => kit.SandHeap(west).Mixer(east),
            _ => kit.Paint(west).Bricks(east).Cone(new(6.2f, 0, depth * 0.75f)),
        }).ToFixedMesh();
    }

    private static ModelKit Fence(this ModelKit kit, float south, float north)
    {
        // The number of spans is the one that brings them closest to 1.9 long, and they are then
        // stretched to fit: 8 gives four spans of 2. A run shorter than about 0.95 rounds to none,
        // so the loop draws nothing and the division's result is not used.
        int spans = (int)MathF.Round((north - south) / 1.9f);
        float span = (north - south) / spans;
        for (int i = 0; i < spans; i++)
        {
            float z = south + i * span;
            // The post stands at the far end of its span and there is none at the start, so a
            // stretch that begins where another ends does not double the post between them.
            kit.Block(new(-0.15f, 0, z + span), new(0.13f, 0.8f, 0.13f), Palette.Wood);
            // An even number of stripes starts red and ends white, so the pattern carries on
            // across the posts.
            for (int stripe = 0; stripe < 4; stripe++)
            {
                kit.Box(new(-0.15f, 0.62f, z + (stripe + 0.5f) * span / 4), new(0.07f, 0.13f, span / 4), stripe % 2 == 0 ? Palette.Tomato : Palette.White);
            }
        }

        return kit;
    }

    private static ModelKit Barrier(this ModelKit kit, Vector3 at)
    {
        // Returning from inside the scope still closes it first, so the caller's next shape is not
        // shifted to this barrier.
        using (kit.At(at))
        {
            for (int stripe = 0; stripe < 7; stripe++)
            {
                kit.Box(new((stripe - 3) * 0.3f, 0.58f, 0), new(0.3f, 0.28f, 0.08f), stripe % 2 == 0 ? Palette.Orange : Palette.White);
            }

            foreach (float x in (ReadOnlySpan<float>)[-0.85f, 0.85f])
            {
                kit.Block(new(x, 0, 0.06f), new(0.09f, 0.75f, 0.07f), Palette.Slate).Block(new(x, 0, 0.03f), new(0.18f, 0.08f, 0.5f), Palette.Slate);
            }

            return kit;
        }
    }

    /// <summary>A plate between a fork and a knife, to say what is going up here.</summary>
    private static void Signboard(this ModelKit kit, Vector3 at)
    {
        kit.Block(at + new Vector3(-0.85f, 0, 0.3f), new(0.12f, 1, 0.12f), Palette.Wood)
            .Block(at + new Vector3(0.85f, 0, 0.3f), new(0.12f, 1, 0.12f), Palette.Wood);
        // The board is modelled lying flat and then tipped up, so inside the scope y is the
        // distance out from its face and z runs up it. Its surface is at 0.05, and the red field,
        // plate, cheese and tomatoes follow in steps of 0.005. The cutlery shares the plate's
        // height because it lies beside it.
        using (kit.At(at + new Vector3(0, 1.05f, 0.15f), pitch: -62))
        {
            kit.Box(default, new(2.3f, 0.1f, 1.35f), Palette.White, 0.04f)
                .Tile(new(0, 0.055f, 0), 2.1f, 1.15f, Palette.Tomato)
                .Flat(new(0, 0.06f, 0), Outlines.Polygon(16, 0.48f), Palette.White)
                .Flat(new(0, 0.065f, 0), Outlines.Polygon(16, 0.36f), Palette.Cheese)
                .Tile(new(-0.75f, 0.06f, -0.15f), 0.08f, 0.56f, Palette.White)
                .Tile(new(-0.75f, 0.06f, 0.14f), 0.26f, 0.1f, Palette.White)
                .Flat(new(0.72f, 0.06f, 0), KnifeOutline, Palette.White);
            // One loop serves two sets of three: the tomatoes on the pizza, and the fork's prongs
            // at -0.85, -0.75 and -0.65, centred on its handle.
            foreach (var (i, spot) in Outlines.Polygon(3, 0.18f).Index())
            {
                kit.Flat(new(spot.X, 0.07f, spot.Y), Outlines.Polygon(8, 0.08f), Palette.Tomato)
                    .Tile(new(-0.85f + i * 0.1f, 0.06f, 0.3f), 0.06f, 0.26f, Palette.White);
            }
        }
    }

    /// <summary>
    /// The bands are pairs of radius and height. Each begins with the ring that ended the one
    /// below, so there is no gap between colours, and the final radius of 0 closes the top.
    /// </summary>
    private static ModelKit Cone(this ModelKit kit, Vector3 at) => kit
        .Block(at, new(0.42f, 0.05f, 0.42f), Palette.Orange.Darker(0.15f))
        .Lathe(at, Palette.Orange, 8, (0.17f, 0.05f), (0.125f, 0.24f))
        .Lathe(at, Palette.White, 8, (0.125f, 0.24f), (0.09f, 0.38f))
        .Lathe(at, Palette.Orange, 8, (0.09f, 0.38f), (0.04f, 0.56f), (0, 0.56f));

    private static ModelKit Bricks(this ModelKit kit, Vector3 at)
    {
        kit.Block(at, new(1.5f, 0.12f, 1.15f), Palette.Wood.Lighter(0.2f));
        for (int i = 0; i < 23; i++)
        {
            // Counts along x, then back along z, then up, nine bricks to a layer. The integer
            // divisions must come before the multiplication by 0.19. Brick 22, the last, is in the
            // middle of the third layer, which holds only five and so looks partly used.
            var place = new Vector3((i % 3 - 1) * 0.45f, 0.12f + i / 9 * 0.19f, (1 - i / 3 % 3) * 0.33f);
            kit.Block(at + place, new(0.42f, 0.18f, 0.3f), Palette.Brick.Lighter(0.2f * Noise.At(i)));
        }

        return kit;
    }

    private static ModelKit Planks(this ModelKit kit, Vector3 at)
    {
        kit.Block(at + new Vector3(-0.6f, 0, 0), new(0.14f, 0.12f, 1.2f), Palette.Wood)
            .Block(at + new Vector3(0.6f, 0, 0), new(0.14f, 0.12f, 1.2f), Palette.Wood);
        for (int i = 0; i < 8; i++)
        {
            // Three planks to a layer, so eight leave the top layer one short. The noise slides
            // each plank along its length to make the stack look hand-laid.
            var place = new Vector3(0.12f * Noise.Signed(i), 0.12f + i / 3 * 0.1f, (1 - i % 3) * 0.33f);
            kit.Block(at + place, new(1.9f, 0.09f, 0.3f), Palette.Crust.Lighter(0.15f + 0.25f * Noise.At(i, 1)));
        }

        return kit;
    }

    /// <summary>
    /// The heap starts slightly below the ground so that no gap shows at its rim. The spade's shaft
    /// begins at 0.4, beneath the slope at that point, so it looks stuck in.
    /// </summary>
    private static ModelKit SandHeap(this ModelKit kit, Vector3 at) => kit
        .Lathe(at, Palette.Cheese.Mixed(Palette.Sand, 0.55f), 10, (0.95f, -0.02f), (0.6f, 0.3f), (0.22f, 0.62f), (0, 0.68f))
        .Rod(at + new Vector3(0.3f, 0.4f, -0.2f), at + new Vector3(0.62f, 1.25f, -0.2f), 0.035f, Palette.Wood, 5)
        .Box(at + new Vector3(0.63f, 1.27f, -0.2f), new(0.24f, 0.07f, 0.07f), Palette.Tomato);

    private static ModelKit Paint(this ModelKit kit, Vector3 at)
    {
        kit.Flat(at, Outlines.RoundedRectangle(1.8f, 1.4f, 0.15f, 1), Palette.Sky.Lighter(0.45f));
        // Zip pairs each corner of the triangle with a colour and stops at the shorter list, so a
        // fourth tin needs both another corner and another colour.
        foreach (var (spot, colour) in Outlines.Polygon(3, 0.42f).Zip([Palette.Tomato, Palette.Basil, Palette.Cheese]))
        {
            var foot = at + new Vector3(spot.X, 0, spot.Y - 0.08f);
            kit.Cylinder(foot, 0.26f, 0.42f, Palette.White, 8).Flat(foot + new Vector3(0, 0.425f, 0), Outlines.Polygon(8, 0.19f), colour);
        }

        return kit;
    }

    private static ModelKit Mixer(this ModelKit kit, Vector3 at)
    {
        using (kit.At(at))
        {
            kit.Block(new(0, 0.2f, 0), new(1.1f, 0.1f, 0.5f), Palette.Slate)
                .Block(new(-0.38f, 0.3f, 0), new(0.36f, 0.5f, 0.44f), Palette.Sky, 0.05f)
                .Block(new(0.45f, 0, 0), new(0.1f, 0.55f, 0.4f), Palette.Slate)
                .Rod(new(-0.35f, 0.2f, -0.38f), new(-0.35f, 0.2f, 0.38f), 0.2f, Palette.Ink, 8);
            // This scope is nested, so the drum's place and tilt are measured from the mixer and
            // not from the stretch.
            using (kit.At(new(-0.08f, 0.55f, 0), yaw: 120, pitch: 48))
            {
                // The drum's profile ends in an open mouth at 0.85. The dark disc sits just
                // inside, where the drum is about 0.29 wide, and passes for its hollow.
                return kit.Lathe(default, Palette.Orange, 10, (0, 0), (0.3f, 0.02f), (0.45f, 0.3f), (0.45f, 0.48f), (0.28f, 0.85f))
                    .Flat(new(0, 0.82f, 0), Outlines.Polygon(10, 0.29f), Palette.Slate);
            }
        }
    }
}
