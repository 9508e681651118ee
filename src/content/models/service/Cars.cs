/*
 * Builds the bodies of the drive-through's cars once, in a fixed list. Chassis starts a kit with
 * the painted body, bumpers, lamps and wheels, Cabin adds the glass, pillars and roof, and the
 * method for each kind of car adds its own details before making the mesh. Forward is positive z,
 * and the wheels touch the ground at height 0. Details on the bonnet and roof are placed by hand
 * from Waist, so they depend on the sizes passed to Chassis and Cabin.
 */
namespace Crustworks.Content.Models;

/// <summary>The drive-through's cars. Each stands on its origin and faces forward.</summary>
public static class Cars
{
    private const float Width = 1.35f;
    private const float Sill = 0.2f;
    private const float Waist = 0.74f;
    private const float WheelRadius = 0.29f;

    public static IReadOnlyList<Mesh> Bodies { get; } =
        [Hatchback(Palette.Tomato), Hatchback(Palette.Plum), Taxi(), Pickup(Palette.Sky), Camper(Palette.Teal), Limousine()];

    /// <summary>
    /// The limousine is found by being last, so a new car has to be put in before it.
    /// </summary>
    public static int VipIndex => Bodies.Count - 1;

    private static Mesh Hatchback(Colour paint) => Chassis(paint, 2.3f, Palette.Steel)
        .Cabin(-0.22f, 1.55f, 0.5f, paint, Palette.White)
        .Tile(new(-0.15f, Waist + 0.005f, 0.8f), 0.14f, 0.42f, Palette.White)
        .Tile(new(0.15f, Waist + 0.005f, 0.8f), 0.14f, 0.42f, Palette.White)
        .ToUprightMesh();

    private static Mesh Taxi()
    {
        var kit = Chassis(Palette.Cheese, 2.7f, Palette.Slate).Cabin(-0.08f, 1.5f, 0.48f, Palette.Cheese, Palette.Cheese);
        for (int i = 0; i < 6; i++)
        {
            // The squares step across the bonnet from -0.45 to 0.45 and alternate between two
            // rows, which gives a chequered band.
            kit.Tile(new(-0.45f + i * 0.18f, Waist + 0.005f, 0.85f + i % 2 * 0.18f), 0.18f, 0.18f, Palette.Ink);
        }

        using (kit.Glowing(0.5f))
        {
            // The roof's upper face is at Waist + 0.57 here, so the sign is sunk into it by 0.01.
            kit.Block(new(0, Waist + 0.56f, -0.08f), new(0.55f, 0.17f, 0.22f), Palette.White, 0.05f);
        }

        return kit.ToUprightMesh();
    }

    /// <summary>
    /// The body is solid. A dark tile on top of it with low walls round three sides passes for an
    /// open load bed, and the crate stands on that.
    /// </summary>
    private static Mesh Pickup(Colour paint) => Chassis(paint, 2.8f, Palette.Steel)
        .Cabin(0.28f, 1.15f, 0.54f, paint, paint.Lighter(0.2f))
        .Tile(new(0, Waist + 0.005f, -0.8f), 1.05f, 0.95f, Palette.Navy)
        .Block(new(-0.55f, Waist - 0.05f, -0.8f), new(0.1f, 0.22f, 1), paint)
        .Block(new(0.55f, Waist - 0.05f, -0.8f), new(0.1f, 0.22f, 1), paint)
        .Block(new(0, Waist - 0.05f, -1.27f), new(1.2f, 0.22f, 0.1f), paint)
        .Block(new(-0.18f, Waist, -0.7f), new(0.5f, 0.36f, 0.5f), Palette.Crust, 0.04f)
        .ToUprightMesh();

    private static Mesh Camper(Colour paint) => Chassis(paint, 2.7f, Palette.White)
        .Cabin(-0.12f, 2.35f, 0.66f, Palette.Cream, Palette.Cream)
        .Extrude(new(0.12f, Waist + 0.75f, -0.12f), Outlines.RoundedRectangle(0.46f, 1.9f, 0.22f, 2), 0.07f, Palette.Orange)
        .Tile(new(0.12f, Waist + 0.825f, -0.12f), 0.1f, 1.7f, Palette.White)
        .ToUprightMesh();

    private static Mesh Limousine() => Chassis(Palette.White, 4.1f, Palette.Cheese)
        .Cabin(-0.15f, 2.7f, 0.44f, Palette.White, Palette.Slate.Darker(0.3f))
        .Flat(new(0, Waist + 0.535f, -0.15f), Outlines.Star(5, 0.38f, 0.17f), Palette.Cheese)
        .Cylinder(new(0, Waist, 1.8f), 0.07f, 0.16f, Palette.Cheese, 5, topRadius: 0)
        .ToUprightMesh();

    private static ModelKit Chassis(Colour paint, float length, Colour trim)
    {
        // Everything at the ends is placed from here, so it follows the length. The axles are 0.55
        // in from each end: a car 2.3 long has them at 0.6 and -0.6. Below about 1.7 the front and
        // rear wheels would run into each other.
        float nose = length / 2;
        var kit = new ModelKit()
            .Block(new(0, Sill, 0), new(Width, Waist - Sill, length), paint, 0.14f)
            .Block(new(0, Sill, nose), new(Width - 0.15f, 0.15f, 0.16f), trim)
            .Block(new(0, Sill, -nose), new(Width - 0.15f, 0.15f, 0.16f), trim)
            .Box(new(0, 0.48f, nose), new(0.42f, 0.15f, 0.04f), Palette.Slate)
            .Box(new(0, 0.47f, -nose), new(0.36f, 0.14f, 0.04f), Palette.Cream);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            Wheel(kit, side, nose - 0.55f);
            Wheel(kit, side, 0.55f - nose);
            using (kit.Glowing(0.6f))
            {
                kit.Box(new(side * 0.42f, 0.54f, nose - 0.02f), new(0.24f, 0.16f, 0.1f), Palette.Cream)
                    .Box(new(side * 0.44f, 0.54f, 0.02f - nose), new(0.22f, 0.13f, 0.1f), Palette.Tomato.Darker(0.15f));
            }
        }

        return kit;
    }

    private static void Wheel(ModelKit kit, int side, float z)
    {
        // The pitch lays the wheel's axis flat and the yaw points it outwards on its own side. The
        // wheel starts inside the body and ends 0.06 beyond it. Its inner face is left open, as
        // the body hides it.
        using (kit.At(new(side * (Width / 2 - 0.16f), WheelRadius, z), yaw: side * 90, pitch: 90))
        {
            kit.Lathe(default, Palette.Slate.Darker(0.45f), 10, (WheelRadius, 0), (WheelRadius, 0.22f), (0, 0.22f))
                .Flat(new(0, 0.225f, 0), Outlines.Polygon(8, 0.15f), Palette.Cream);
        }
    }

    /// <summary>Glass all round that leans in towards a roof, with a pillar at each corner and in the middle of each side.</summary>
    private static ModelKit Cabin(this ModelKit kit, float z, float length, float height, Colour pillars, Colour roof)
    {
        const float lean = 0.18f;
        // Half the cabin's size at the waist, and below it the same at the roof, drawn in by 0.09
        // at the sides and 0.18 at front and back.
        var foot = new Vector3(Width / 2 - 0.09f, 0, length / 2);
        var head = new Vector3(foot.X - lean / 2, height, foot.Z - lean);
        using (kit.At(new(0, Waist - 0.02f, z)))
        {
            // A four-sided ring of radius 1 is a square whose sides lie 1/√2 from its middle.
            // Scaling by √2 times the foot brings those sides out to the foot's own measures.
            using (kit.At(default, scale: new(foot.X * MathF.Sqrt(2), 1, foot.Z * MathF.Sqrt(2))))
            {
                // One ratio narrows both axes at the top, taken from the length. The extra 0.98
                // draws the glass in a little behind the pillars.
                kit.Lathe(default, Palette.Glass.Mixed(Palette.Navy, 0.25f), 4, (1, 0), (head.Z / foot.Z * 0.98f, height));
            }

            foreach (var (x, along) in (ReadOnlySpan<(int, int)>)[(-1, -1), (-1, 0), (-1, 1), (1, -1), (1, 0), (1, 1)])
            {
                var corner = new Vector3(x, 1, along);
                // Multiplying by -1, 0 or 1 mirrors one pillar to every place, and the 1 for y
                // leaves its height alone.
                kit.Rod(foot * corner, head * corner, 0.055f, pillars, 4);
            }

            // The roof's top comes out at Waist + height + 0.09, for example Waist + 0.75 for the
            // camper, which is where its board lies. Changing a cabin's height means moving what
            // is on its roof.
            return kit.Block(new(0, height - 0.02f, 0), new(2 * head.X + 0.14f, 0.13f, 2 * head.Z + 0.16f), roof, 0.06f);
        }
    }
}
