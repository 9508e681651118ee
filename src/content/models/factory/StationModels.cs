namespace Crustworks.Content.Models;

/// <summary>
/// The nine stations in one line's colour. A body's origin is on the floor under the middle of the belt. Its bulk stands
/// to the west and little reaches over the belt, so that the pizzas stay in sight.
/// </summary>
public sealed partial class StationModels(PizzaType type)
{
    /// <summary>How far west of the belt's middle the bodies stand.</summary>
    public const float BodyX = -1;

    private const float Belt = LineModels.BeltHeight;

    private static readonly Colour Chrome = Palette.Steel.Lighter(0.5f);

    private readonly Colour _accent = Palette.LineAccent((int)type);

    /// <summary>A mixing bowl heaped with dough, and a pipe over to the nozzle.</summary>
    public Mesh DropperBody() => Cabinet(0.72f)
        .Lathe(new(BodyX, 0.72f, 0), Chrome, 10, (0.2f, 0), (0.4f, 0.36f), (0.43f, 0.46f), (0.36f, 0.46f))
        .Dome(new(BodyX, 1.16f, 0), new(0.37f, 0.26f, 0.37f), Palette.Dough, 10)
        .Rod(new(BodyX + 0.25f, 1.02f, 0), new(-0.42f, 1.36f, 0), 0.085f, Palette.Steel)
        .Rod(new(-0.46f, 1.35f, 0), new(0, 1.35f, 0), 0.085f, Palette.Steel)
        .Cylinder(new(0, 1.18f, 0), 0.2f, 0.32f, _accent, 10, bevel: 0.06f)
        .ToFixedMesh();

    public static Mesh DropperNozzle() => new ModelKit()
        .Lathe(Vector3.Zero, Chrome, 8, (0.08f, 0), (0.17f, 0.14f), (0.17f, 0.2f), (0.11f, 0.2f), (0.11f, 0.52f))
        .Sphere(Vector3.Zero, 0.085f, Palette.Dough, 6)
        .ToFixedMesh();

    /// <summary>A low motor with a pulley, and a bearing on each side of the belt.</summary>
    public Mesh RollerBody() => Cabinet(0.55f)
        .Rod(new(BodyX - 0.3f, 0.76f, 0), new(BodyX + 0.2f, 0.76f, 0), 0.25f, Palette.Cream, 10)
        .Rod(new(BodyX - 0.12f, 0.76f, 0), new(BodyX + 0.02f, 0.76f, 0), 0.275f, Palette.Slate, 10)
        .Block(new(-0.62f, 0.3f, 0), new(0.14f, 0.62f, 0.36f), _accent, 0.05f)
        .Block(new(0.62f, 0.3f, 0), new(0.14f, 0.62f, 0.36f), _accent, 0.05f)
        .ToFixedMesh();

    /// <summary>It lies along x. Staves of two shades show that it turns.</summary>
    public static Mesh RollingPin()
    {
        const int staves = 10;
        const float radius = 0.17f;
        var kit = new ModelKit().Rod(new(-0.8f, 0, 0), new(0.8f, 0, 0), 0.055f, Palette.Wood.Darker(0.2f));
        for (int i = 0; i < staves; i++)
        {
            using (kit.At(Vector3.Zero, pitch: 360f * i / staves))
            {
                kit.Tile(new(0, radius, 0), 0.9f, 2 * radius * float.TanPi(1f / staves), Palette.Wood.Lighter(i % 2 == 0 ? 0.42f : 0.24f));
            }
        }

        return kit.Rod(new(-0.47f, 0, 0), new(0.47f, 0, 0), radius - 0.005f, Palette.Wood, staves).ToMesh();
    }

    /// <summary>A tall hydraulic frame with a pressure gauge.</summary>
    public Mesh PressBody()
    {
        var kit = Cabinet(0.6f)
            .Block(new(BodyX, 0.6f, 0.06f), new(0.44f, 0.95f, 0.46f), Palette.Cream, 0.06f)
            .Box(new(-0.55f, 1.56f, 0.06f), new(1.36f, 0.2f, 0.28f), _accent, 0.06f)
            .Cylinder(new(0, 1.32f, 0.03f), 0.13f, 0.42f, Palette.Slate, 8);
        using (kit.At(new(BodyX, 1.08f, -0.16f), pitch: -70))
        {
            kit.Cylinder(Vector3.Zero, 0.17f, 0.07f, Palette.Slate)
                .Flat(new(0, 0.075f, 0), Outlines.Polygon(10, 0.13f), Palette.White)
                .Flat(new(0, 0.08f, 0), [new(-0.025f, 0), new(0.02f, -0.03f), new(0.08f, 0.09f)], Palette.Tomato);
        }

        return kit.ToFixedMesh();
    }

    /// <summary>The stamp, in the line's own shape.</summary>
    public Mesh PressStamp() => new ModelKit()
        .Extrude(Vector3.Zero, PizzaShapes.Of(type, 0.95f), 0.07f, Chrome)
        .Extrude(new(0, 0.07f, 0), PizzaShapes.Of(type, 0.72f), 0.06f, Palette.Steel.Darker(0.12f))
        .Cylinder(new(0, 0.1f, 0.03f), 0.06f, 0.68f, Chrome, 6)
        .ToFixedMesh();

    /// <summary>A vat of sauce with tomatoes on its rim, and the clamp that holds the bottle.</summary>
    public Mesh SaucerBody()
    {
        var kit = new ModelKit()
            .Cylinder(new(BodyX, 0, 0), 0.42f, 0.42f, _accent)
            .Lathe(new(BodyX, 0.42f, 0), Chrome, 10, (0.38f, 0), (0.38f, 0.36f), (0.42f, 0.44f), (0.34f, 0.44f), (0.34f, 0.34f))
            .Flat(new(BodyX, 0.79f, 0), Outlines.Polygon(10, 0.36f), Palette.Tomato.Darker(0.15f))
            .Rod(new(BodyX + 0.2f, 0.75f, 0.14f), new(BodyX + 0.3f, 1.3f, 0.04f), 0.05f, Palette.Slate)
            .Rod(new(BodyX + 0.27f, 1.29f, 0.04f), new(-0.18f, 1.29f, 0), 0.05f, Palette.Slate);
        foreach (var tomato in (Vector3[])[new(BodyX - 0.13f, 0.85f, -0.06f), new(BodyX + 0.1f, 0.83f, -0.13f)])
        {
            kit.Sphere(tomato, 0.125f, Palette.Tomato.Lighter(0.08f), 7)
                .Flat(tomato + new Vector3(0, 0.128f, 0), Outlines.Star(4, 0.08f, 0.03f), Palette.Basil);
        }

        return kit.ToFixedMesh();
    }

    /// <summary>Upside down, with its tip at the origin. Its blend shape squeezes it.</summary>
    public static Mesh SauceBottle()
    {
        return Bottle(0.215f).ToMesh(Bottle(0.13f));

        static ModelKit Bottle(float waist) => new ModelKit()
            .Lathe(Vector3.Zero, Palette.White, 8, (0.025f, 0), (0.06f, 0.13f), (0.13f, 0.14f), (0.13f, 0.21f))
            .Lathe(new(0, 0.21f, 0), Palette.Tomato, 8, (0.12f, 0), (0.21f, 0.1f), (waist, 0.28f), (0.21f, 0.46f), (0.15f, 0.52f), (0, 0.52f))
            .Flat(new(0, 0.735f, 0), Outlines.Star(5, 0.12f, 0.05f), Palette.Basil);
    }

    public static Mesh SauceStream() => new ModelKit().Lathe(Vector3.Zero, Palette.Tomato, 6, (0.09f, 0), (0.04f, 0.06f), (0.03f, 0.42f)).ToFixedMesh();

    /// <summary>A counter with tubs of cheese, pepperoni and basil, and the crane that holds the shaker.</summary>
    public Mesh TopperBody()
    {
        var kit = Cabinet(0.66f)
            .Rod(new(-0.64f, 0.5f, 0.1f), new(-0.64f, 1.34f, 0.1f), 0.05f, Palette.Slate)
            .Rod(new(-0.68f, 1.31f, 0.1f), new(-0.15f, 1.31f, 0.02f), 0.05f, Palette.Slate);
        Colour[] toppings = [Palette.Basil, Palette.Tomato.Darker(0.2f), Palette.Cheese];
        for (int i = 0; i < toppings.Length; i++)
        {
            var foot = new Vector3(BodyX - 0.04f, 0.66f, 0.29f * (i - 1));
            kit.Block(foot, new(0.56f, 0.12f + 0.1f * i, 0.27f), Palette.White)
                .Dome(foot + new Vector3(0, 0.12f + 0.1f * i, 0), new(0.27f, 0.13f, 0.13f), toppings[i], 8);
        }

        return kit.ToFixedMesh();
    }

    /// <summary>Upside down, around its middle.</summary>
    public static Mesh Shaker() => new ModelKit()
        .Lathe(new(0, -0.28f, 0), Chrome, 10, (0.14f, 0), (0.24f, 0.07f), (0.24f, 0.16f), (0.2f, 0.16f))
        .Cylinder(new(0, -0.12f, 0), 0.215f, 0.38f, Palette.Cheese, 10, bevel: 0.05f)
        .Flat(new(0.06f, 0.264f, 0.04f), Outlines.Polygon(6, 0.055f), Palette.Crust)
        .Flat(new(-0.07f, 0.264f, -0.03f), Outlines.Polygon(6, 0.045f), Palette.Crust)
        .Flat(new(0.03f, 0.264f, -0.09f), Outlines.Polygon(6, 0.03f), Palette.Crust)
        .ToUprightMesh();

    /// <summary>What most stations stand on: a painted cabinet on a dark plinth, with a panel of lamps to the south.</summary>
    private ModelKit Cabinet(float height)
    {
        const float south = -0.44f;
        var kit = new ModelKit()
            .Block(new(BodyX, 0, 0), new(0.8f, 0.1f, 0.94f), Palette.Slate)
            .Block(new(BodyX, 0.06f, 0), new(0.76f, height - 0.06f, -2 * south), _accent, 0.07f)
            .Plate(new(BodyX, height - 0.24f, south - 0.004f), 0.5f, 0.24f, Palette.Cream)
            .Plate(new(BodyX - 0.09f, height - 0.24f, south - 0.008f), 0.22f, 0.13f, Palette.Slate);
        using (kit.Glowing(0.8f))
        {
            return kit.Plate(new(BodyX + 0.14f, height - 0.24f, south - 0.008f), 0.1f, 0.13f, Palette.Basil.Lighter(0.2f));
        }
    }
}
