/*
 * Builds street buildings as ready meshes: the fields are made once, when the class is
 * initialised, and the public builders make houses and shelters of other sizes. Walls, roof and
 * trim all go into one ModelKit, which places each vertex as it is added, and the finished mesh is
 * taken from it last. South is negative z. Every mesh here ends in ToFixedMesh, which drops
 * undersides and upright north faces, so a building that is turned would show holes.
 */
using static Crustworks.Content.Models.Palette;

namespace Crustworks.Content.Models;

/// <summary>The neighbours. Each is centred on its foot and faces south.</summary>
public static class Buildings
{
    public static readonly Mesh[] Houses =
        [House(5, 4.4f, Rose.Lighter(0.6f), Brick), House(4.4f, 4.4f, Cheese.Lighter(0.5f), Navy), House(5.4f, 4.2f, Sky.Lighter(0.6f), Tomato)];

    /// <summary>
    /// A lathe has one colour, so each band starts at the radius and height where the band below
    /// ends; move both together or a gap opens.
    /// </summary>
    public static readonly Mesh Silo = new ModelKit()
        .Lathe(default, Steel.Lighter(0.6f), 14, (1.4f, 0), (1.4f, 3.4f))
        .Lathe(default, Tomato, 14, (1.4f, 3.4f), (1.4f, 4))
        .Lathe(default, Steel.Lighter(0.4f), 14, (1.4f, 4), (1.5f, 4.4f), (0.4f, 5.2f), (0, 5.2f))
        .Rod(new(0, 4.9f, 0), new(0, 3.1f, -3), 0.16f, Steel)
        .ToFixedMesh();

    /// <summary>
    /// The ink disc lies 0.05 below the rim and is wider than the opening, 0.55 against 0.5, so its
    /// edge stays hidden.
    /// </summary>
    public static readonly Mesh Chimney = new ModelKit()
        .Lathe(default, Brick, 10, (0.9f, 0), (0.68f, 4))
        .Lathe(default, Cream, 10, (0.68f, 4), (0.64f, 4.6f))
        .Lathe(default, Brick, 10, (0.64f, 4.6f), (0.72f, 5.3f), (0.5f, 5.3f))
        .Flat(new(0, 5.25f, 0), Outlines.Polygon(10, 0.55f), Ink)
        .ToFixedMesh();

    public static Mesh House(float width, float depth, Colour walls, Colour roof)
    {
        const float height = 2.6f;
        var kit = new ModelKit().Block(default, new(width, height, depth), walls).Block(default, new(width + 0.1f, 0.35f, depth + 0.1f), Sand.Darker(0.12f));
        // Adding 0.6 gives an overhang of 0.3 on each side, and Roof sets its gables in by 0.3,
        // flush with the end walls.
        Roof(kit, height, width + 0.6f, depth + 0.6f, roof);
        // At a depth of 4.4 the ridge is at 2.6 + 2.5 * tan 26° = 3.82, so a stack that ends at
        // 4.3 clears it. The door stands 0.06 off the wall because the plinth already juts out by
        // 0.05.
        kit.Block(new(width / 4, height, 0.3f), new(0.5f, 1.7f, 0.5f), Brick.Lighter(0.15f))
            .Plate(new(0, 0.8f, -depth / 2 - 0.06f), 0.85f, 1.6f, roof.Darker(0.15f));
        foreach (float x in new[] { -width * 0.3f, width * 0.3f })
        {
            Window(kit, new(x, 1.3f, -depth / 2), 0.95f, 0.95f);
        }

        return kit.ToFixedMesh();
    }

    /// <summary>A shelter with a dark inside, open to the west, that hides whoever goes in.</summary>
    public static Mesh Shelter(float width, float depth, float height, Colour walls, Colour roof)
    {
        const float thickness = 0.3f;
        var kit = new ModelKit()
            .Block(new(0, 0, (thickness - depth) / 2), new(width, height, thickness), walls)
            .Block(new(0, 0, (depth - thickness) / 2), new(width, height, thickness), walls)
            .Block(new((width - thickness) / 2, 0, 0), new(thickness, height, depth - 2 * thickness), walls)
            .Tile(new(0.2f, 0.012f, 0), width - 0.4f, depth - 0.1f, Slate.Darker(0.3f));
        Roof(kit, height, width + 0.5f, depth + 0.4f, roof);
        Window(kit, new(0, height * 0.5f, -depth / 2), width * 0.55f, height * 0.36f);
        return kit.ToFixedMesh();
    }

    /// <summary>A framed window with a mullion, on a wall that faces south.</summary>
    public static void Window(ModelKit kit, Vector3 centre, float width, float height) => kit
        .Box(centre, new(width + 0.16f, height + 0.16f, 0.1f), White)
        .Plate(centre + new Vector3(-width / 4 - 0.01f, 0, -0.055f), width / 2 - 0.04f, height, Glass)
        .Plate(centre + new Vector3(width / 4 + 0.01f, 0, -0.055f), width / 2 - 0.04f, height, Glass.Mixed(Sky, 0.2f));

    /// <summary>A pitched roof whose ridge runs east to west, laid in courses.</summary>
    private static void Roof(ModelKit kit, float eaves, float width, float depth, Colour colour)
    {
        const int courses = 5;
        const float pitch = 26;
        float rise = depth / 2 * MathF.Tan(float.DegreesToRadians(pitch)), slope = float.Hypot(depth / 2, rise);
        foreach (float side in new[] { -90f, 90f })
        {
            using (kit.At(new(0, eaves, 0), side, pitch: -90))
            {
                kit.Flat(new(0, width / 2 - 0.3f, 0), [new(-depth / 2, 0), new(depth / 2, 0), new(0, rise)], Cream);
            }

            // Local z now runs from the ridge down the slope; the yaw is 0 for one side and 180
            // for the other.
            using (kit.At(new(0, eaves + rise, 0), side + 90, pitch))
            {
                for (int i = 0; i < courses; i++)
                {
                    // Courses count down from the ridge, lifted by 0.15 at the first and 0.03 at
                    // the last, so each steps over the next one down.
                    kit.Block(new(0, 0.03f * (courses - i), (i + 0.5f) * slope / courses), new(width, 0.1f, slope / courses), colour.Lighter(i % 2 * 0.1f));
                }
            }
        }

        // The lifted slabs leave a V-shaped gap along the ridge, which this rod fills.
        kit.Rod(new(-width / 2, eaves + rise + 0.18f, 0), new(width / 2, eaves + rise + 0.18f, 0), 0.16f, colour.Darker(0.15f));
    }
}
