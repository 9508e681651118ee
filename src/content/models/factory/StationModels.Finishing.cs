namespace Crustworks.Content.Models;

public sealed partial class StationModels
{
    private const float OvenDepth = 0.66f;
    private const int OvenStones = 7;

    /// <summary>A brick tunnel with a glowing mouth, beside a firebox with a chimney.</summary>
    public Mesh OvenBody()
    {
        var kit = new ModelKit()
            .Block(new(BodyX - 0.04f, 0, 0), new(0.7f, 0.8f, 0.9f), Palette.Brick, 0.06f)
            .Block(new(BodyX - 0.04f, 0.78f, 0), new(0.76f, 0.1f, 0.96f), Palette.Sand, 0.03f)
            .Block(new(BodyX - 0.06f, 0.88f, 0.12f), new(0.36f, 0.5f, 0.36f), Palette.Brick.Darker(0.08f))
            .Block(new(BodyX - 0.06f, 1.36f, 0.12f), new(0.46f, 0.12f, 0.46f), _accent)
            .Tile(new(BodyX - 0.06f, 1.484f, 0.12f), 0.28f, 0.28f, Palette.Ink)
            .Block(new(0.68f, 0, 0), new(0.2f, Belt + 0.02f, OvenDepth), Palette.Brick.Darker(0.08f))
            .Plate(new(BodyX - 0.04f, 0.38f, -0.454f), 0.48f, 0.44f, Palette.Ink);

        // Each stone of the vault is a prism that runs north to south, with a paler face at the mouth.
        using (kit.At(new(0, Belt, OvenDepth / 2), pitch: -90))
        {
            for (int stone = 0; stone < OvenStones; stone++)
            {
                var brick = stone % 2 == 0 ? Palette.Brick : Palette.Brick.Lighter(0.14f);
                kit.Extrude(Vector3.Zero, Voussoir(stone, 0.56f, 0.78f), OvenDepth - 0.12f, brick)
                    .Extrude(new(0, OvenDepth - 0.12f, 0), Voussoir(stone, 0.6f, 0.82f), 0.12f, stone % 2 == 0 ? Palette.Sand : Palette.Cream);
                using (kit.Glowing())
                {
                    kit.Flat(new(0, OvenDepth - 0.03f, 0), Voussoir(stone, 0.44f, 0.62f), Palette.Orange);
                }
            }
        }

        return kit.ToFixedMesh();
    }

    /// <summary>The fire behind the firebox door, standing on its origin.</summary>
    public static Mesh OvenFire()
    {
        Vector2[] flame = [new(-0.19f, 0), new(0.19f, 0), new(0.17f, 0.24f), new(0.08f, 0.15f), new(0, 0.37f), new(-0.09f, 0.16f), new(-0.16f, 0.27f)];
        var kit = new ModelKit();
        using (kit.Glowing())
        using (kit.At(Vector3.Zero, pitch: -90))
        {
            return kit.Flat(Vector3.Zero, flame, Palette.Orange).Flat(new(0, 0.004f, 0), [.. flame.Select(point => point * 0.6f)], Palette.Cheese).ToMesh();
        }
    }

    /// <summary>The firelight that spills from the oven's mouth over whatever comes out.</summary>
    public static Mesh OvenGlow() => new ModelKit()
        .Flat(new(0, 0, -0.08f), Outlines.RoundedRectangle(1, 0.76f, 0.2f, stepsPerCorner: 2), Palette.White.WithAlpha(0.3f))
        .ToMesh();

    /// <summary>A turret with spare tables on top.</summary>
    public Mesh TablePutterBody()
    {
        var kit = Cabinet(0.6f)
            .Cylinder(new(BodyX, 0.6f, 0), 0.3f, 0.42f, Palette.Cream, bevel: 0.05f)
            .Cylinder(new(BodyX, 1.02f, 0), 0.24f, 0.04f, Palette.Slate);
        foreach (var foot in Outlines.Polygon(3, 0.15f))
        {
            kit.Rod(new(BodyX + foot.X, 1.05f, foot.Y), new(BodyX + foot.X, 1.3f, foot.Y), 0.028f, Palette.White, 4);
        }

        return kit.Cylinder(new(BodyX, 1.3f, 0), 0.22f, 0.045f, Palette.White).ToFixedMesh();
    }

    /// <summary>A ram that reaches along z, with its grip at the origin.</summary>
    public Mesh TablePutterArm() => new ModelKit()
        .Box(new(0, 0.12f, -0.42f), new(0.11f, 0.1f, 0.8f), Chrome)
        .Box(new(0, 0.12f, 0), new(0.3f, 0.13f, 0.2f), _accent, 0.04f)
        .Box(new(-0.12f, 0, 0), new(0.04f, 0.16f, 0.1f), Palette.Slate)
        .Box(new(0.12f, 0, 0), new(0.04f, 0.16f, 0.1f), Palette.Slate)
        .ToUprightMesh();

    /// <summary>An open bin of used trays, under the rail that the magnet runs on.</summary>
    public Mesh DumperBody()
    {
        var kit = new ModelKit();
        using (kit.At(new(BodyX - 0.04f, 0, 0), scale: new(0.88f, 1, 1)))
        {
            kit.Lathe(Vector3.Zero, Palette.Slate.Lighter(0.15f), 4, (0.55f, 0), (0.66f, 0.38f))
                .Lathe(Vector3.Zero, _accent, 4, (0.7f, 0.36f), (0.7f, 0.47f), (0.6f, 0.47f))
                .Lathe(Vector3.Zero, Palette.Slate.Darker(0.35f), 4, (0.6f, 0.47f), (0.55f, 0.2f), (0, 0.2f));
        }

        for (int i = 0; i < 2; i++)
        {
            using (kit.At(new(BodyX - 0.04f, 0.24f + 0.06f * i, 0.04f), yaw: 38 * i - 14, scale: new(0.58f, 1, 0.58f)))
            {
                kit.Add(PizzaModels.Tray);
            }
        }

        return kit
            .Block(new(BodyX - 0.36f, 0.4f, 0), new(0.1f, 0.72f, 0.14f), Palette.Slate)
            .Block(new(0.62f, 0.3f, 0), new(0.1f, 0.82f, 0.14f), Palette.Slate)
            .Box(new(-0.37f, 1.14f, 0), new(2.1f, 0.08f, 0.1f), Palette.Cheese)
            .ToFixedMesh();
    }

    /// <summary>A horseshoe magnet on a trolley, with its poles at the origin.</summary>
    public static Mesh DumperMagnet() => new ModelKit()
        .Block(new(-0.14f, 0, 0), new(0.13f, 0.1f, 0.16f), Palette.White)
        .Block(new(0.14f, 0, 0), new(0.13f, 0.1f, 0.16f), Palette.White)
        .Block(new(-0.14f, 0.1f, 0), new(0.13f, 0.16f, 0.16f), Palette.Tomato)
        .Block(new(0.14f, 0.1f, 0), new(0.13f, 0.16f, 0.16f), Palette.Tomato)
        .Block(new(0, 0.22f, 0), new(0.41f, 0.15f, 0.17f), Palette.Tomato, 0.05f)
        .Block(new(0, 0.36f, 0), new(0.05f, 0.14f, 0.05f), Palette.Slate)
        .Block(new(0, 0.48f, 0), new(0.26f, 0.15f, 0.17f), Palette.Slate)
        .ToFixedMesh();

    /// <summary>A magazine of flat cardboard that leans towards the belt.</summary>
    public Mesh PackerBody()
    {
        var kit = Cabinet(0.62f).Block(new(0.64f, 0.2f, 0), new(0.16f, 0.36f, 0.8f), _accent, 0.04f);
        using (kit.At(new(BodyX - 0.02f, 0.7f, 0), roll: -14))
        {
            kit.Block(new(0, -0.1f, 0), new(0.72f, 0.1f, 0.8f), Palette.Slate);
            for (int sheet = 0; sheet < 5; sheet++)
            {
                var foot = new Vector3(0.025f * Noise.Signed(sheet), 0.07f * sheet, 0.025f * Noise.Signed(sheet, 1));
                kit.Block(foot, new(0.66f, 0.055f, 0.72f), Palette.Crust.Lighter(0.15f + sheet % 2 * 0.2f));
            }

            kit.Flat(new(0, 0.34f, 0), PizzaShapes.Of(type, 0.6f), Palette.Tomato.Darker(0.1f));
        }

        return kit.ToFixedMesh();
    }

    /// <summary>One of the two paddles that fold a box's sides, standing on its hinge.</summary>
    public static Mesh PackerPaddle() => new ModelKit()
        .Block(Vector3.Zero, new(0.06f, 0.36f, 0.62f), Chrome, 0.025f)
        .Block(new(0, 0.32f, 0), new(0.1f, 0.09f, 0.66f), Palette.Cheese)
        .ToUprightMesh();

    /// <summary>One stone of a flattened arch, between two radii.</summary>
    private static Vector2[] Voussoir(int stone, float inner, float outer)
    {
        return [Spoke(stone) * inner, Spoke(stone) * outer, Spoke(stone + 1) * outer, Spoke(stone + 1) * inner];

        static Vector2 Spoke(int joint) => new(float.CosPi((float)joint / OvenStones), 0.85f * float.SinPi((float)joint / OvenStones));
    }
}
