/*
 * Builds the meshes of the restaurant's floors, walls and door, with x running east, y up and z
 * north. A public method starts an empty ModelKit, chains coloured shapes onto it and turns the
 * result into a mesh. The private extension methods WestWall and Panels add to a kit they are
 * given and hand it back, so they fit into the same chains. The north wall takes no measurements,
 * so the static initialisers build it once and a property keeps it. Flat details lie a few
 * thousandths above or in front of what they cover, and those small offsets decide what is seen.
 */
namespace Crustworks.Content.Models;

/// <summary>The restaurant's floors, walls and door. Floors and the west wall start at their south end and run north, so that they can grow that way.</summary>
internal static class RoomModels
{
    /// <summary>
    /// SiteModels measures its slabs by this too. It suits whole one-unit tiles in the lobby and
    /// exactly four 2.25 boards in an even row of floorboards, so another width changes how both
    /// patterns end.
    /// </summary>
    public const float Width = 9;

    private const float Thickness = FloorPlan.WallThickness;
    private const float SideHeight = 1.25f;
    private const float NorthHeight = 1.85f;
    private const float DadoHeight = 0.6f;
    private const float DoorHeight = 1.75f;

    /// <summary>
    /// These colours must stay above NorthWall. Static initialisers run in textual order, and
    /// building that wall reads all three, so below it they would still hold their default values.
    /// </summary>
    private static readonly Colour Plaster = Palette.Cream.Mixed(Palette.Cheese, 0.15f);
    private static readonly Colour Dado = Palette.Basil.Darker(0.2f).Mixed(Palette.Teal, 0.3f);
    private static readonly Colour Coping = Palette.Brick;

    /// <summary>Chequered tiles with a pizza laid into their middle.</summary>
    public static Mesh LobbyFloor(float depth)
    {
        var kit = new ModelKit();
        for (int x = 0; x < Width; x++)
        {
            // Tiles are whole units, so a fractional depth is rounded up: 8.5 gives nine rows that
            // reach to 9.
            for (int z = 0; z < depth; z++)
            {
                kit.Tile(new(x + 0.5f, 0, z + 0.5f), 1, 1, (x + z) % 2 == 0 ? Palette.Cream : Palette.Cream.Mixed(Palette.Tomato, 0.22f));
            }
        }

        // The inlay is a stack of flat layers, each one step of 0.003 higher: crust at 0.004,
        // sauce at 0.007, cheese at 0.010 and toppings at 0.013. Layers at equal heights would
        // fight over the same pixels.
        var middle = new Vector3(4.2f, 0.004f, 4.2f);
        var up = new Vector3(0, 0.003f, 0);
        kit.Flat(middle, Outlines.Polygon(24, 1.55f), Palette.Crust.Lighter(0.3f))
            .Flat(middle + up, Outlines.Polygon(24, 1.34f), Palette.Tomato.Lighter(0.35f))
            .Flat(middle + up * 2, Outlines.Star(12, 1.25f, 1.14f), Palette.Cheese.Lighter(0.45f));
        // Six spots on a ring and one in the centre. The spot places the slice, while the index
        // turns the leaf by 60 degrees a step from 30, so that leaves point between the slices.
        foreach (var (i, spot) in Outlines.Polygon(6, 0.74f).Append(Vector2.Zero).Index())
        {
            kit.Flat(middle + up * 3 + new Vector3(spot.X, 0, spot.Y), Outlines.Polygon(10, 0.2f), Palette.Tomato.Lighter(0.35f));
            using (kit.At(middle + up * 3, yaw: i * 60 + 30))
            {
                // Inside the turned scope, z is the distance from the pizza's middle, so even
                // leaves lie far out and odd ones near.
                kit.Flat(new(0, 0, i % 2 == 0 ? 0.95f : 0.45f), [new(0, -0.12f), new(0.08f, 0), new(0, 0.12f), new(-0.08f, 0)], Palette.Basil.Lighter(0.35f));
            }
        }

        return kit.ToMesh();
    }

    public static Mesh Floorboards(float depth)
    {
        const int rows = 8;
        float board = depth / rows;
        // A plain sheet just under the boards, which shows through the 0.03 gaps between them as
        // the joints.
        var kit = new ModelKit().Tile(new(Width / 2, -0.004f, depth / 2), Width, depth, Palette.Crust.Lighter(0.15f));
        for (int row = 0; row < rows; row++)
        {
            // Odd rows start half a board west of the room to stagger the joints. Clamping then
            // trims the ends: the first board runs from -1.125 to 1.125 and is laid from 0 to
            // 1.125, and the last is cut at 9.
            for (float west = row % 2 * -1.125f; west < Width; west += 2.25f)
            {
                float from = Math.Max(0, west), to = Math.Min(Width, west + 2.25f);
                // The shade is keyed to the row and the board's own start, so neighbouring boards
                // can differ in tone.
                var wood = Palette.Crust.Lighter(0.36f + 0.12f * Noise.At(row, (int)(west * 4)));
                kit.Tile(new((from + to) / 2, 0, (row + 0.5f) * board), to - from - 0.03f, board - 0.03f, wood);
            }
        }

        return kit.ToMesh();
    }

    /// <summary>The carpet that the queue stands on, with a spot for each of its places.</summary>
    public static Mesh Runner(float length, float firstSpot = 0.5f)
    {
        var kit = new ModelKit()
            .Tile(new(0, 0.01f, length / 2), 1.2f, length, Palette.Cheese)
            .Tile(new(0, 0.013f, length / 2), 1.04f, length, Palette.Tomato.Darker(0.08f));
        // Spots are one unit apart, and the loop stops 0.2 short of the end because that is a
        // spot's radius, so none hangs over the carpet's edge. A length of 3 gives spots at 0.5,
        // 1.5 and 2.5.
        for (float z = firstSpot; z < length - 0.2f; z++)
        {
            kit.Flat(new(0, 0.016f, z), Outlines.Polygon(4, 0.2f), Palette.Tomato.Lighter(0.3f));
        }

        return kit.ToMesh();
    }

    /// <summary>A run of the west wall with a window and a box of flowers in each bay.</summary>
    public static Mesh WestWall(float length, int bays) => new ModelKit().WestWall(0, length, bays).ToFixedMesh();

    /// <summary>The lobby's west wall, with a doorway under a striped awning.</summary>
    public static Mesh Entrance(float length, float doorMiddle, float doorWidth)
    {
        // The wall is built as two runs with the doorway left between them, so the opening must
        // lie inside the length. A middle of 4 and a width of 2 leave 3 to 5 open. Only the
        // southern run gets a window.
        float south = doorMiddle - doorWidth / 2, north = doorMiddle + doorWidth / 2;
        var kit = new ModelKit().WestWall(0, south, 1).WestWall(north, length, 0)
            .Tile(new(0, 0.005f, doorMiddle), Thickness + 0.1f, doorWidth, Palette.Wood)
            .Flat(new(0.75f, 0.01f, doorMiddle), Outlines.RoundedRectangle(0.9f, doorWidth - 0.3f, 0.15f, 2), Dado)
            .Box(new(0, DoorHeight + 0.1f, doorMiddle), new(0.3f, 0.2f, doorWidth + 0.5f), Coping, 0.04f);
        // The posts straddle the cut ends of the wall, and the lintel reaches 0.25 past the
        // opening on both sides to cover their tops.
        foreach (float z in (ReadOnlySpan<float>)[south - 0.1f, north + 0.1f])
        {
            kit.Block(new(0, 0, z), new(0.4f, DoorHeight, 0.24f), Palette.White, 0.04f);
        }

        const int stripes = 7;
        float stripe = (doorWidth + 0.5f) / stripes;
        using (kit.At(new(-0.15f, DoorHeight + 0.15f, doorMiddle), roll: 20))
        {
            // Integer division makes the offsets run from -3 to 3, which centres the stripes on
            // the door. An odd count puts red at both ends.
            for (int i = 0; i < stripes; i++)
            {
                kit.Box(new(-0.4f, 0, (i - stripes / 2) * stripe), new(0.8f, 0.06f, stripe), i % 2 == 0 ? Palette.Tomato : Palette.White);
            }
        }

        return kit.ToFixedMesh();
    }

    /// <summary>A glazed leaf that reaches along x from its hinge; a negative width reaches the other way.</summary>
    public static Mesh DoorLeaf(float width) => new ModelKit()
        .Block(new(width / 2, 0.04f, 0), new(MathF.Abs(width) - 0.02f, 1.45f, 0.08f), Palette.Tomato)
        .Block(new(width / 2, 0.6f, 0), new(MathF.Abs(width) - 0.26f, 0.75f, 0.1f), Palette.Glass)
        .Block(new(width / 2, 0.14f, 0), new(MathF.Abs(width) - 0.26f, 0.22f, 0.1f), Palette.Cheese)
        .ToUprightMesh();

    /// <summary>The low wall between the lobby and the staff passage, running east.</summary>
    public static Mesh HalfWall(float length) => new ModelKit()
        .Block(new(length / 2, 0, 0), new(length, DadoHeight, Thickness), Dado)
        .Block(new(length / 2, DadoHeight, 0), new(length, 0.1f, Thickness + 0.1f), Palette.Wood, 0.03f)
        .Panels(length, -Thickness / 2)
        .ToFixedMesh();

    /// <summary>The wall that faces the player, running east: panelling, curtained windows, a picture and lamps.</summary>
    public static Mesh NorthWall { get; } = BuildNorthWall();

    private static ModelKit WestWall(this ModelKit kit, float south, float north, int bays)
    {
        // The parts share one centre line and differ in thickness, so dado, coping, window frame
        // and glass all stand proud of the plaster.
        float length = north - south, middle = (south + north) / 2;
        kit.Block(new(0, 0, middle), new(Thickness + 0.04f, DadoHeight, length), Dado)
            .Block(new(0, DadoHeight, middle), new(Thickness, SideHeight - DadoHeight, length), Plaster)
            .Block(new(0, SideHeight, middle), new(Thickness + 0.1f, 0.09f, length), Coping);
        for (int bay = 0; bay < bays; bay++)
        {
            // Windows sit in the middle of equal bays: a run from 0 to 6 with two bays has them at
            // 1.5 and 4.5. Planters are 2 long, so shorter bays would make them overlap. With no
            // bays the loop is skipped and nothing is divided by zero.
            float z = south + length * (bay + 0.5f) / bays;
            kit.Block(new(0, DadoHeight + 0.05f, z), new(Thickness + 0.05f, 0.52f, 1.9f), Palette.White)
                .Block(new(0, DadoHeight + 0.11f, z), new(Thickness + 0.07f, 0.4f, 1.76f), Palette.Glass)
                .Block(new(-0.42f, 0, z), new(0.44f, 0.42f, 2), Palette.Wood)
                .Dome(new(-0.42f, 0.42f, z), new(0.26f, 0.24f, 0.98f), Palette.Basil);
            for (int i = -2; i <= 2; i++)
            {
                // The flowers drop with the square of their distance from the middle, 0.62, 0.59
                // and 0.5, to follow the rounded leaves. The bitwise test gives 1 for -1 as well
                // as 1, where a remainder would give -1 and shift that flower the wrong way.
                kit.Dome(new(-0.45f + 0.07f * (i & 1), 0.62f - 0.03f * i * i, z + i * 0.34f), new(0.1f), i % 2 == 0 ? Palette.Rose : Palette.Cheese, 5);
            }
        }

        return kit;
    }

    private static ModelKit Panels(this ModelKit kit, float length, float face)
    {
        // Rounding down keeps the spacing at 0.75 or more, and the panels then share the whole
        // length: 3.5 gives four panels 0.875 apart. A wall shorter than 0.75 gets none.
        int count = (int)(length / 0.75f);
        for (int i = 0; i < count; i++)
        {
            kit.Plate(new((i + 0.5f) * length / count, DadoHeight / 2, face - 0.004f), length / count - 0.16f, DadoHeight - 0.22f, Dado.Lighter(0.16f));
        }

        return kit;
    }

    private static Mesh BuildNorthWall()
    {
        // The room side of this wall is z = 0. Its body lies behind that, and whatever hangs on it
        // has a negative z, further out for each layer.
        const float length = Width + Thickness, eye = 1.25f;
        var kit = new ModelKit()
            .Block(new(length / 2, 0, Thickness / 2), new(length, DadoHeight, Thickness), Dado)
            .Block(new(length / 2, DadoHeight, Thickness / 2), new(length, NorthHeight - DadoHeight, Thickness), Plaster)
            .Block(new(length / 2, DadoHeight - 0.03f, 0), new(length, 0.07f, 0.08f), Palette.White)
            .Block(new(length / 2, NorthHeight, Thickness / 2), new(length, 0.09f, Thickness + 0.1f), Coping)
            .Panels(length, 0);
        foreach (float x in (ReadOnlySpan<float>)[2.3f, 5.4f])
        {
            kit.Plate(new(x, eye, -0.01f), 1.6f, 0.9f, Palette.White)
                .Plate(new(x - 0.36f, eye, -0.02f), 0.64f, 0.74f, Palette.Glass)
                .Plate(new(x + 0.36f, eye, -0.02f), 0.64f, 0.74f, Palette.Glass)
                .Box(new(x - 0.84f, eye, -0.04f), new(0.26f, 0.98f, 0.08f), Palette.Tomato)
                .Box(new(x + 0.84f, eye, -0.04f), new(0.26f, 0.98f, 0.08f), Palette.Tomato);
        }

        kit.Box(new(8, eye, -0.03f), new(1.2f, 0.92f, 0.06f), Palette.Wood).Plate(new(8, eye, -0.065f), 1.04f, 0.76f, Palette.Navy);
        // The pitch stands the flat picture upright: its z now points up the wall and its y out
        // towards the player, so the small y offsets still keep the toppings in front of the
        // cheese.
        using (kit.At(new(8, eye, -0.07f), pitch: -90))
        {
            kit.Flat(default, [new(-0.3f, 0.22f), new(0.3f, 0.22f), new(0, -0.32f)], Palette.Cheese)
                .Tile(new(0, 0.004f, 0.24f), 0.66f, 0.11f, Palette.Crust)
                .Flat(new(-0.08f, 0.004f, 0.08f), Outlines.Polygon(6, 0.06f), Palette.Tomato)
                .Flat(new(0.05f, 0.004f, -0.06f), Outlines.Polygon(6, 0.06f), Palette.Tomato);
        }

        foreach (float x in (ReadOnlySpan<float>)[0.8f, 3.85f, 6.9f])
        {
            kit.Box(new(x, eye - 0.08f, -0.08f), new(0.08f, 0.2f, 0.16f), Palette.Ink);
            // Only the shade is added inside this scope, so the bracket before it does not glow.
            using (kit.Glowing(0.8f))
            {
                kit.Cylinder(new(x, eye, -0.14f), 0.16f, 0.22f, Palette.Cheese.Lighter(0.45f), 6, 0.09f);
            }
        }

        return kit.ToFixedMesh();
    }
}
