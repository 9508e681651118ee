/*
 * Builds the lobby's furniture and litter from simple solids that stand on height 0. The meshes
 * held in properties are made once, by the static initialisers, and shared by whoever reads them,
 * while Counter builds a new mesh on each call. In a Lathe the pairs are radius and height along
 * the profile, and a radius of 0 closes it. Several thin sheets sit a few thousandths above or in
 * front of the surface behind them, because level faces would flicker.
 */
namespace Crustworks.Content.Models;

/// <summary>What stands in the restaurant's lobby, and what guests leave behind.</summary>
internal static class LobbyModels
{
    /// <summary>
    /// Counter and Sideboard both take the thickness of their top off this height, so whatever
    /// stands on them can be placed at exactly CounterHeight.
    /// </summary>
    public const float CounterHeight = 0.7f;

    /// <summary>
    /// The pot is open at the top, with a hole of radius 0.26 at height 0.46. The large green
    /// sphere is about 0.263 wide from its middle there, so it just fills the hole.
    /// </summary>
    public static Mesh FlowerPot { get; } = new ModelKit()
        .Lathe(default, Palette.Brick, 8, (0.2f, 0), (0.29f, 0.36f), (0.33f, 0.37f), (0.33f, 0.46f), (0.26f, 0.46f))
        .Sphere(new(0, 0.72f, 0), new Vector3(0.38f, 0.36f, 0.38f), Palette.Basil)
        .Sphere(new(0.04f, 1.08f, 0), 0.24f, Palette.Basil.Lighter(0.15f), 6)
        .Dome(new(-0.22f, 0.92f, -0.17f), new(0.09f), Palette.Rose, 5)
        .Dome(new(0.22f, 0.84f, -0.24f), new(0.09f), Palette.Cheese, 5)
        .Dome(new(0, 1.25f, -0.1f), new(0.08f), Palette.Rose, 5)
        .ToUprightMesh();

    /// <summary>
    /// The dark disc makes the bin look open. It lies at 0.81, below the lid's edge at 0.84, and
    /// its radius of 0.32 is more than the opening's 0.28, so its rim stays out of sight.
    /// </summary>
    public static Mesh TrashBin { get; } = new ModelKit()
        .Lathe(default, Palette.Steel, 10, (0.3f, 0), (0.36f, 0.72f))
        .Lathe(default, Palette.Basil, 10, (0.39f, 0.68f), (0.39f, 0.8f), (0.28f, 0.84f))
        .Flat(new(0, 0.81f, 0), Outlines.Polygon(10, 0.32f), Palette.Ink)
        .ToUprightMesh();

    /// <summary>
    /// The upper block juts out to the south over the tray. The two cups there start at 0.05, the
    /// tray's top, and the things on the roof at 0.38 + 0.2 = 0.58.
    /// </summary>
    public static Mesh CoffeeMachine { get; } = new ModelKit()
        .Block(new(0, 0, 0.12f), new(0.85f, 0.55f, 0.3f), Palette.Tomato, 0.05f)
        .Block(new(0, 0.38f, -0.02f), new(0.89f, 0.2f, 0.5f), Palette.Steel.Lighter(0.45f), 0.05f)
        .Block(new(0, 0, -0.14f), new(0.8f, 0.05f, 0.3f), Palette.Slate)
        .Cylinder(new(-0.2f, 0.05f, -0.19f), 0.06f, 0.13f, Palette.White, 6, 0.08f)
        .Cylinder(new(0.2f, 0.05f, -0.19f), 0.06f, 0.13f, Palette.White, 6, 0.08f)
        .Cylinder(new(-0.22f, 0.58f, 0.04f), 0.09f, 0.2f, Palette.Wood.Darker(0.45f), 6, 0.15f)
        .Cylinder(new(0.1f, 0.58f, 0), 0.08f, 0.1f, Palette.White, 6)
        .Cylinder(new(0.29f, 0.58f, 0), 0.08f, 0.1f, Palette.Sky, 6)
        .ToFixedMesh();

    /// <summary>An open crate for the boxes that the plates came out of.</summary>
    public static Mesh BoxCrate { get; } = new ModelKit()
        .Lathe(default, Palette.Sky, 4, (0.66f, 0), (0.74f, 0.5f), (0.66f, 0.5f))
        .Lathe(default, Palette.Sky.Darker(0.3f), 4, (0.66f, 0.5f), (0.6f, 0.06f), (0, 0.06f))
        .Plate(new(0, 0.28f, -0.53f), 0.5f, 0.16f, Palette.White)
        .ToUprightMesh();

    /// <summary>
    /// The water lies at 0.3, a little below the rim at 0.34. The bucket's radius there is about
    /// 0.233, so the disc of 0.22 stays inside the wall.
    /// </summary>
    public static Mesh MopAndBucket { get; } = new ModelKit()
        .Lathe(default, Palette.Cheese, 8, (0.18f, 0), (0.24f, 0.34f), (0.2f, 0.34f))
        .Flat(new(0, 0.3f, 0), Outlines.Polygon(8, 0.22f), Palette.Glass)
        .Dome(new(0.02f, 0.3f, 0), new(0.13f), Palette.White, 6)
        .Rod(new(0, 0.3f, 0), new(-0.22f, 1.25f, 0.05f), 0.028f, Palette.Wood, 5)
        .ToUprightMesh();

    /// <summary>A sideboard that runs north, with salads, bottles and clean plates.</summary>
    public static Mesh Sideboard { get; } = BuildSideboard();

    /// <summary>A dirty plate with a crust, a crumpled napkin, and a cup on its side.</summary>
    public static IReadOnlyList<Mesh> Litter { get; } =
    [
        new ModelKit()
            .Lathe(default, Palette.Steel.Lighter(0.65f), 8, (0.16f, 0), (0.24f, 0.05f), (0, 0.03f))
            .Flat(new(0.05f, 0.052f, -0.04f), Outlines.Star(4, 0.1f, 0.05f), Palette.Tomato)
            .Rod(new(-0.15f, 0.08f, 0.02f), new(0.08f, 0.08f, 0.13f), 0.04f, Palette.Crust, 5)
            .ToUprightMesh(),
        new ModelKit()
            .Extrude(default, Outlines.Star(5, 0.2f, 0.12f), 0.05f, Palette.Cheese.Lighter(0.4f))
            .Sphere(new(0.02f, 0.1f, 0), 0.11f, Palette.Cream, 5)
            .ToUprightMesh(),
        new ModelKit()
            .Flat(new(-0.13f, 0.01f, -0.1f), Outlines.Star(5, 0.15f, 0.1f), Palette.Wood.Darker(0.35f))
            .Rod(new(-0.08f, 0.09f, -0.05f), new(0.16f, 0.09f, 0.08f), 0.085f, Palette.Sky)
            .ToUprightMesh(),
    ];

    /// <summary>The counter, around its middle, with a till, a bell and a pile of clean plates.</summary>
    public static Mesh Counter(float length, float depth)
    {
        // The till, bell and plates are measured from the east end, so they keep their places
        // there at any length. The plates reach 2.35 + 0.24 = 2.59 inwards, which is the shortest
        // counter that holds them.
        float east = length / 2;
        var kit = new ModelKit()
            .Block(default, new(length, CounterHeight - 0.1f, depth - 0.1f), Palette.White)
            .Block(new(0, CounterHeight - 0.1f, 0), new(length + 0.08f, 0.1f, depth + 0.06f), Palette.Wood, 0.035f)
            .Block(new(east - 0.4f, CounterHeight, 0), new(0.44f, 0.16f, 0.42f), Palette.Slate, 0.04f)
            .Block(new(east - 0.4f, CounterHeight + 0.16f, 0.1f), new(0.36f, 0.24f, 0.07f), Palette.Slate)
            .Dome(new(east - 1.85f, CounterHeight, 0.12f), new(0.11f), Palette.Cheese, 6)
            .Cylinder(new(east - 2.35f, CounterHeight, 0), 0.24f, 0.16f, Palette.White, 10)
            .Flat(new(east - 2.35f, CounterHeight + 0.164f, 0), Outlines.Polygon(10, 0.15f), Palette.Glass);
        // Just the screen is drawn inside this block, so the rest of the counter doesn't glow. It
        // sits at z = 0.06, and the casing's face is at 0.1 - 0.035 = 0.065.
        using (kit.Glowing(0.7f))
        {
            kit.Plate(new(east - 0.4f, CounterHeight + 0.29f, 0.06f), 0.28f, 0.15f, Palette.Basil.Lighter(0.4f));
        }

        // Red panels line the south side every 0.5, starting 0.2 from the west end. A length of 3
        // gives six, from -1.3 to 1.2. The body's face is 0.05 in from depth / 2, so 0.045 puts
        // them just in front of it.
        for (float x = -east + 0.2f; x < east; x += 0.5f)
        {
            kit.Plate(new(x, 0.3f, 0.045f - depth / 2), 0.25f, 0.6f, Palette.Tomato);
        }

        return kit.ToFixedMesh();
    }

    /// <summary>
    /// Runs once, for the Sideboard property. Along z come the plates at -0.72, two bowls and then
    /// the bottles at 0.8.
    /// </summary>
    private static Mesh BuildSideboard()
    {
        var kit = new ModelKit()
            .Block(default, new(0.7f, CounterHeight - 0.08f, 2), Palette.Wood.Darker(0.25f))
            .Block(new(0, CounterHeight - 0.08f, 0), new(0.8f, 0.08f, 2.1f), Palette.Cream, 0.03f)
            .Cylinder(new(0, CounterHeight, -0.72f), 0.22f, 0.14f, Palette.White, 8);
        // The bowls have a radius of 0.24 and stand 0.52 apart, which leaves a gap of 0.04. Each
        // is closed flat at 0.14, and the salad's dome rests on that lid.
        foreach (var (z, salad) in (ReadOnlySpan<(float, Colour)>)[(-0.2f, Palette.Basil), (0.32f, Palette.Tomato)])
        {
            kit.Lathe(new(0, CounterHeight, z), Palette.Sky, 8, (0.12f, 0), (0.24f, 0.14f), (0, 0.14f))
                .Dome(new(0, CounterHeight + 0.14f, z), new(0.18f, 0.1f, 0.18f), salad, 6);
        }

        // The bottles stand in a row across the top. The profile goes straight up to 0.22, narrows
        // to a neck of radius 0.03 and is closed at 0.4.
        foreach (var (x, glass) in (ReadOnlySpan<(float, Colour)>)[(-0.2f, Palette.Plum), (0, Palette.Cheese), (0.2f, Palette.Teal)])
        {
            kit.Lathe(new(x, CounterHeight, 0.8f), glass, 5, (0.08f, 0), (0.08f, 0.22f), (0.03f, 0.3f), (0.03f, 0.4f), (0, 0.4f));
        }

        return kit.ToFixedMesh();
    }
}
