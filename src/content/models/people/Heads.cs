/*
 * Adds a face, hair and hats to a kit, in calls that can be chained. Smiling lays down the bare
 * head and its features, and the hairstyles other than Curls start from ShortHair. Tilted parts
 * are drawn inside a using block, whose frame ends as the method returns, so the next call in the
 * chain starts upright again. Paint uses the same means to place flat features by angle.
 */
namespace Crustworks.Content.Models;

/// <summary>Faces, hair and hats, around the middle of a head that looks along z. Brims sit high, so that the player sees faces from above.</summary>
internal static class Heads
{
    private const float Radius = 0.33f;

    public static ModelKit Smiling(this ModelKit kit, Colour skin)
    {
        kit.Sphere(default, Radius, skin, 10);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Both gleams are shifted 2 degrees the same way, as if lit by one lamp, and their
            // lift keeps them in front of the pupils.
            kit.Paint(22 * side, 11, Oval(0.04f, 0.058f, 8), Palette.Ink)
                .Paint(22 * side - 2, 15, Oval(0.015f, 0.018f, 4), Palette.White, lift: 0.006f)
                .Paint(39 * side, -4, Oval(0.045f, 0.03f, 6), skin.Mixed(Palette.Tomato, 0.35f));
        }

        // The second axis points down, so the straight edge at -0.01 is the top of the mouth and
        // 0.06 is its lowest point.
        Vector2[] smile = [new(-0.075f, -0.01f), new(0.075f, -0.01f), new(0.045f, 0.045f), new(0, 0.06f), new(-0.045f, 0.045f)];
        return kit.Paint(0, -7, smile, Palette.Tomato.Darker(0.4f));
    }

    public static ModelKit ShortHair(this ModelKit kit, Colour hair)
    {
        // Tipping the dome back by 42 degrees bares the face and covers the nape. Its radius of
        // 1.1 × 0.33 = 0.363 keeps it clear of the skin.
        using (kit.At(default, pitch: -42))
        {
            return kit.Dome(default, new(Radius * 1.1f), hair, 10);
        }
    }

    public static ModelKit Quiff(this ModelKit kit, Colour hair) =>
        kit.ShortHair(hair).Sphere(new(0.05f, 0.3f, 0.15f), new Vector3(0.19f, 0.11f, 0.14f), hair, 6);

    /// <summary>
    /// The added blob reaches forward to -0.13 + 0.27 = 0.14, well behind the face at 0.33, and
    /// hangs down to -0.46, below the chin.
    /// </summary>
    public static ModelKit LongHair(this ModelKit kit, Colour hair) =>
        kit.ShortHair(hair).Sphere(new(0, -0.13f, -0.13f), new Vector3(0.39f, 0.33f, 0.27f), hair);

    public static ModelKit Bun(this ModelKit kit, Colour hair) => kit.ShortHair(hair).Sphere(new(0, 0.35f, -0.15f), 0.16f, hair, 7);

    public static ModelKit Bunches(this ModelKit kit, Colour hair) =>
        kit.ShortHair(hair).Sphere(new(-0.36f, 0.08f, -0.1f), 0.15f, hair, 6).Sphere(new(0.36f, 0.08f, -0.1f), 0.15f, hair, 6);

    /// <summary>
    /// One blob does for all the hair: it comes forward to z = 0.23, so the face stands out of it.
    /// </summary>
    public static ModelKit Curls(this ModelKit kit, Colour hair) => kit.Sphere(new(0, 0.14f, -0.13f), new Vector3(0.42f, 0.34f, 0.36f), hair, 9);

    /// <summary>
    /// The lift puts it in front of the smile, whose upper edge it slightly overlaps.
    /// </summary>
    public static ModelKit Moustache(this ModelKit kit, Colour hair) =>
        kit.Paint(
            0, -2, [new(0, -0.025f), new(0.08f, -0.025f), new(0.14f, 0.025f), new(0, 0.015f), new(-0.14f, 0.025f), new(-0.08f, -0.025f)], hair, lift: 0.012f);

    public static ModelKit Cap(this ModelKit kit, Colour cloth, Colour peak)
    {
        using (kit.At(new(0, 0.12f, -0.03f), pitch: -30))
        {
            // The peak runs from z = 0.12 to 0.46, so its back is hidden inside the dome, whose
            // rim is at 0.36.
            return kit.Dome(default, new(0.36f, 0.29f, 0.36f), cloth, 10).Extrude(new(0, 0, 0.29f), Oval(0.24f, 0.17f, 8), 0.03f, peak);
        }
    }

    public static ModelKit SunHat(this ModelKit kit, Colour straw, Colour band)
    {
        using (kit.At(new(0, 0.19f, -0.08f), pitch: -30))
        {
            // Each piece begins on the ring where the one before ended, so the colour changes
            // without a gap, and radius 0 closes the crown.
            return kit.Lathe(default, straw, 10, (0.47f, -0.02f), (0.28f, 0.03f))
                .Lathe(default, band, 10, (0.28f, 0.03f), (0.27f, 0.11f))
                .Lathe(default, straw, 10, (0.27f, 0.11f), (0.2f, 0.21f), (0, 0.23f));
        }
    }

    public static ModelKit Toque(this ModelKit kit)
    {
        using (kit.At(new(0, 0.2f, -0.07f), pitch: -22))
        {
            // The white part leaves the band at radius 0.26, puffs out to 0.36 and closes at
            // height 0.45.
            return kit.Lathe(default, Palette.Cream, 10, (0.28f, 0), (0.26f, 0.17f))
                .Lathe(default, Palette.White, 10, (0.26f, 0.17f), (0.36f, 0.26f), (0.33f, 0.37f), (0.18f, 0.44f), (0, 0.45f));
        }
    }

    public static ModelKit Helmet(this ModelKit kit, Colour shell)
    {
        using (kit.At(default, pitch: -36))
        {
            // The last sphere is a narrow crest: its top is at 0.12 + 0.3 = 0.42, just above the
            // shell's 0.39.
            return kit.Dome(default, new(0.39f), shell, 10)
                .Lathe(default, Palette.White, 10, (0.4f, -0.04f), (0.4f, 0.03f), (0.37f, 0.05f))
                .Sphere(new(0, 0.12f, 0), new Vector3(0.09f, 0.3f, 0.38f), Palette.White, 6);
        }
    }

    private static Vector2[] Oval(float halfWidth, float halfHeight, int sides) =>
        [.. Outlines.Polygon(sides, 1).Select(p => p * new Vector2(halfWidth, halfHeight))];

    /// <summary>Lays an outline on the skin, so many degrees round from the nose and up from it. The outline's second axis runs down the face.</summary>
    private static ModelKit Paint(this ModelKit kit, float round, float up, Vector2[] outline, Colour colour, float lift = 0)
    {
        // With up at 0, a pitch of 90 turns the kit's upward axis towards the nose, so a level
        // sheet at height Radius ends up against the face. The lift moves it outwards along that
        // same axis.
        using (kit.At(default, yaw: round, pitch: 90 - up))
        {
            return kit.Flat(new(0, Radius + lift, 0), outline, colour);
        }
    }
}
