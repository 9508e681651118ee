namespace Crustworks.Content.Models;

/// <summary>One shape of pizza at every step, and the things that all shapes share. A pizza is about 0.75 across and lies on its origin.</summary>
public sealed class PizzaModels
{
    public const float TrayThickness = 0.03f;
    public const float CartonWidth = 0.84f;
    public const float CartonHeight = 0.2f;

    private const float SauceHeight = 0.05f;

    private static readonly PizzaModels[] All = [.. Enum.GetValues<PizzaType>().Select(type => new PizzaModels(type))];

    private PizzaModels(PizzaType type)
    {
        var outline = PizzaShapes.Of(type);
        var ball = PizzaShapes.Skin(0.27f, (Round(0.22f), 0), (Round(0.235f), 0.11f), (Round(0.15f), 0.225f));
        var halfRolled = PizzaShapes.Skin(0.13f, (Round(0.3f), 0), (Round(0.3f), 0.06f), (Round(0.2f), 0.115f));
        var flat = PizzaShapes.Skin(0.042f, (outline, 0), (Outlines.Inset(outline, 0.015f), 0.034f), (Outlines.Inset(outline, 0.05f), 0.042f));
        var rimmed = PizzaShapes.Skin(0.03f, (outline, 0), (Outlines.Inset(outline, 0.035f), 0.085f), (Outlines.Inset(outline, 0.085f), 0.03f));
        Dough = new Mesh(ball.Vertices, ball.Indices, halfRolled.Vertices, flat.Vertices);
        Rolled = new Mesh(flat.Vertices, flat.Indices);
        Pressed = new Mesh(rimmed.Vertices, rimmed.Indices);
        Sauce = Spread(0.05f, SauceHeight).ToMesh(Spread(0.06f, SauceHeight), Spread(0.05f, SauceHeight + 0.006f));

        string shape = Icons.ShapeNames[(int)type];
        Toppings = [.. Enumerable.Range(1, 3).Select(layer => new Texture($"topping-{shape}-{layer}"))];
        BakedToppings = new Texture($"topping-{shape}-baked");

        Vector2[] Round(float radius) => PizzaShapes.CircleLike(outline, radius);

        ModelKit Spread(float margin, float height) => new ModelKit().Flat(new(0, height, 0), Outlines.Inset(outline, margin), Palette.White).MapFromAbove();
    }

    public static Colour RawDough => Palette.Dough;

    public static Colour BakedDough => Palette.Crust.Mixed(Palette.Cheese, 0.2f);

    public static Texture RawSauce { get; } = new("sauce");

    public static Texture BakedSauce { get; } = new("sauce-baked");

    /// <summary>One for each pizza version.</summary>
    public static IReadOnlyList<Texture> Lids { get; } = [.. Enumerable.Range(1, 6).Select(version => new Texture($"lid-{version}"))];

    public static Mesh Tray { get; } = new ModelKit()
        .Extrude(Vector3.Zero, Outlines.RoundedRectangle(0.88f, 0.86f, 0.1f, stepsPerCorner: 1), TrayThickness, Palette.Steel.Lighter(0.4f))
        .Flat(new(0, TrayThickness + 0.002f, 0), Outlines.RoundedRectangle(0.79f, 0.77f, 0.08f, stepsPerCorner: 1), Palette.Steel)
        .ToFixedMesh();

    /// <summary>The little three-legged table that keeps the lid off the cheese.</summary>
    public static Mesh Table { get; } = BuildTable();

    /// <summary>The open box that the packer folds around a pizza.</summary>
    public static Mesh Carton { get; } = BuildCarton();

    /// <summary>Its lid, hinged at the origin along its north edge.</summary>
    public static Mesh CartonLid { get; } =
        new ModelKit().Box(new(0, -0.02f, -CartonWidth / 2), new(CartonWidth + 0.02f, 0.07f, CartonWidth + 0.02f), Palette.White).MapFromAbove().ToMesh();

    /// <summary>The closed box that is stacked and carried, to be shown with a lid's texture.</summary>
    public static Mesh Box { get; } = BuildBox();

    /// <summary>A ball whose two blend shapes are half rolled and flat.</summary>
    public Mesh Dough { get; }

    public Mesh Rolled { get; }

    public Mesh Pressed { get; }

    /// <summary>Its two blend shapes tuck it inside a rim and lift it onto a pressed base.</summary>
    public Mesh Sauce { get; }

    public IReadOnlyList<Texture> Toppings { get; }

    public Texture BakedToppings { get; }

    public static PizzaModels Of(PizzaType type) => All[(int)type];

    /// <summary>Adds a finished pizza, for a plate or a sign.</summary>
    public static SceneObject ShowBaked(SceneObject parent, PizzaType type, Vector3 at = default, float scale = 1)
    {
        var pizza = parent.Point("Pizza", at);
        pizza.Scale = new Vector3(scale);
        pizza.Show(Of(type).Pressed, castsShadow: false, material: new() { Colour = BakedDough });
        pizza.Show(Of(type).Sauce, castsShadow: false, material: new() { Texture = Of(type).BakedToppings });
        return pizza;
    }

    private static Mesh BuildTable()
    {
        var kit = new ModelKit().Flat(new(0, 0.1f, 0), Outlines.Polygon(8, 0.095f), Palette.White);
        foreach (var foot in Outlines.Polygon(3, 0.07f))
        {
            kit.Plate(new(foot.X, 0.05f, foot.Y), 0.03f, 0.1f, Palette.White.Darker(0.12f));
        }

        return kit.ToMesh();
    }

    private static Mesh BuildCarton()
    {
        var card = Palette.Crust.Lighter(0.25f);
        var kit = new ModelKit().Tile(new(0, 0.012f, 0), CartonWidth, CartonWidth, card.Lighter(0.4f));
        for (int side = 0; side < 4; side++)
        {
            using (kit.At(Vector3.Zero, yaw: 90 * side))
            {
                kit.Plate(new(0, CartonHeight / 2, -CartonWidth / 2), CartonWidth, CartonHeight, card);
                kit.Plate(new(0, CartonHeight / 2, CartonWidth / 2), CartonWidth, CartonHeight, card.Darker(0.1f));
            }
        }

        return kit.ToFixedMesh();
    }

    // The sides repeat the lid's border and darken towards the foot, so that each box of a stack stands out from the next.
    private static Mesh BuildBox()
    {
        var plain = new ModelKit().Block(Vector3.Zero, new(0.62f, 0.096f, 0.62f), Palette.White).MapFromAbove().ToUprightMesh();
        return new Mesh([.. plain.Vertices.Select(vertex => vertex.Normal.Y > 0 ? vertex : OnSide(vertex))], plain.Indices);

        static Vertex OnSide(Vertex vertex) => vertex.Position.Y < 0.01f
            ? vertex with { Colour = Palette.White.Darker(0.35f) }
            : vertex with { Uv = Vector2.Lerp(vertex.Uv, new(0.5f), 0.17f) };
    }
}
