/*
 * Builds plants and street furniture as shared meshes, made once when the class is initialised.
 * Each builder adds overlapping solids to a ModelKit and lets them sink into each other, which
 * hides open ends and seams. Most end in ToUprightMesh and may be turned about the upright axis.
 * The tomato row ends in ToFixedMesh and must keep its heading, while the pizza emblem keeps every
 * face through ToMesh and can tumble.
 */
using static Crustworks.Content.Models.Palette;

namespace Crustworks.Content.Models;

/// <summary>What grows and stands outdoors.</summary>
public static class StreetProps
{
    public static readonly Mesh[] Trees = [RoundTree(Basil), RoundTree(Basil.Mixed(Cheese, 0.35f)), Cypress(), RoundTree(Basil.Mixed(Teal, 0.4f))];
    public static readonly Mesh[] Bushes = [Bush(Rose), Bush(Cheese), Bush(White)];
    public static readonly Mesh LampPost = BuildLampPost();
    public static readonly Mesh Bench = BuildBench();
    public static readonly Mesh Planter = BuildPlanter();
    public static readonly Mesh Fountain = BuildFountain();
    public static readonly Mesh[] Parasols = [Parasol(Tomato), Parasol(Basil)];
    public static readonly Mesh Hydrant = BuildHydrant();
    public static readonly Mesh TomatoRow = BuildTomatoRow();
    public static readonly Mesh SignPost = BuildSignPost();

    /// <summary>A pizza that stands on edge and faces south, one unit in radius.</summary>
    public static readonly Mesh PizzaEmblem = BuildPizzaEmblem();

    /// <summary>
    /// The trunk ends at 1.2, inside the main crown, which reaches down to 0.95. The smaller
    /// spheres overlap that crown to break up its outline.
    /// </summary>
    private static Mesh RoundTree(Colour leaves) => new ModelKit()
        .Cylinder(default, 0.2f, 1.2f, Wood.Darker(0.15f), 6, 0.14f)
        .Sphere(new(0, 1.85f, 0), new Vector3(1.05f, 0.9f, 1.05f), leaves, 9)
        .Sphere(new(0.55f, 1.45f, -0.45f), 0.6f, leaves.Darker(0.08f), 7)
        .Sphere(new(-0.3f, 2.45f, -0.15f), 0.58f, leaves.Lighter(0.14f), 7)
        .ToUprightMesh();

    /// <summary>
    /// The lowest foliage band leans outwards, with a face normal of about -0.58 in y.
    /// ToUprightMesh drops faces at -0.65 and below, so a much flatter flare would vanish.
    /// </summary>
    private static Mesh Cypress() => new ModelKit()
        .Cylinder(default, 0.15f, 0.5f, Wood.Darker(0.15f), 6)
        .Lathe(default, Basil.Darker(0.22f), 8, (0.2f, 0.4f), (0.62f, 0.95f), (0.6f, 1.7f), (0.34f, 2.7f), (0, 3.3f))
        .ToUprightMesh();

    private static Mesh Bush(Colour blossom)
    {
        var kit = new ModelKit().Dome(default, new(0.55f, 0.55f, 0.5f), Basil).Dome(new(0.5f, 0, -0.12f), new(0.36f), Basil.Lighter(0.15f), 6);
        for (int i = 0; i < 4; i++)
        {
            // Steps of 1.7 radians, about 97 degrees, spread four blossoms unevenly round the
            // bush. Their centres at 0.38 lie under the leaves, which are about 0.45 high there,
            // so the open undersides stay hidden.
            kit.Dome(new(0.32f * MathF.Cos(i * 1.7f), 0.38f, 0.28f * MathF.Sin(i * 1.7f)), new(0.1f), blossom, 5);
        }

        return kit.ToUprightMesh();
    }

    private static Mesh BuildLampPost()
    {
        var kit = new ModelKit()
            .Lathe(default, Navy, 6, (0.2f, 0), (0.16f, 0.35f), (0.06f, 0.5f), (0.05f, 2.3f), (0.16f, 2.4f))
            .Cylinder(new(0, 2.75f, 0), 0.32f, 0.2f, Navy, 6, 0.04f);
        // Glow is stored in each vertex as it is added, so only the lamp glass shines; the post
        // and cap above were added before the scope.
        using (kit.Glowing())
        {
            return kit.Lathe(default, Cheese.Lighter(0.55f), 6, (0.15f, 2.4f), (0.25f, 2.75f)).ToUprightMesh();
        }
    }

    /// <summary>
    /// The backrest is on the north side, so whoever sits here faces south.
    /// </summary>
    private static Mesh BuildBench() => new ModelKit()
        .Block(new(-0.6f, 0, 0), new(0.1f, 0.38f, 0.5f), Navy)
        .Block(new(0.6f, 0, 0), new(0.1f, 0.38f, 0.5f), Navy)
        .Block(new(0, 0.38f, -0.14f), new(1.6f, 0.08f, 0.22f), Crust, 0.03f)
        .Block(new(0, 0.38f, 0.11f), new(1.6f, 0.08f, 0.22f), Crust, 0.03f)
        .Block(new(0, 0.52f, 0.27f), new(1.6f, 0.32f, 0.08f), Crust, 0.03f)
        .ToUprightMesh();

    private static Mesh BuildPlanter()
    {
        // The hedge starts 0.08 below the trough's top, and the blossoms start 0.02 below the
        // hedge's top, so neither seems to float.
        var kit = new ModelKit().Block(default, new(1.9f, 0.38f, 0.62f), Brick, 0.06f).Block(new(0, 0.3f, 0), new(1.72f, 0.3f, 0.5f), Basil, 0.14f);
        for (int i = 0; i < 5; i++)
        {
            kit.Dome(new(-0.64f + i * 0.32f, 0.58f, 0.1f * Noise.Signed(i, 4)), new(0.11f), i % 2 == 0 ? Rose : Cheese, 5);
        }

        return kit.ToUprightMesh();
    }

    /// <summary>
    /// The basin's profile climbs the outside, crosses the rim and runs down again to 0.25, which
    /// turns the last band's normals inwards. Water at 0.3 covers that lower end, and its radius of
    /// 1.45 reaches into the rim. The upper bowl hides its water's edge in the same way, with 0.6
    /// against 0.56.
    /// </summary>
    private static Mesh BuildFountain() => new ModelKit()
        .Lathe(default, Cream, 16, (1.7f, 0), (1.7f, 0.36f), (1.62f, 0.44f), (1.42f, 0.44f), (1.38f, 0.25f))
        .Flat(new(0, 0.3f, 0), Outlines.Polygon(16, 1.45f), Sky.Lighter(0.3f))
        .Flat(new(0, 0.305f, 0), Outlines.Polygon(16, 0.95f), Sky.Lighter(0.5f))
        .Lathe(default, Cream, 12, (0.34f, 0.3f), (0.2f, 0.8f), (0.68f, 1.05f), (0.68f, 1.12f), (0.56f, 1.12f))
        .Flat(new(0, 1.1f, 0), Outlines.Polygon(12, 0.6f), Sky.Lighter(0.4f))
        .Cylinder(new(0, 1.1f, 0), 0.12f, 0.3f, Cream, 8, 0.06f)
        .ToUprightMesh();

    private static Mesh Parasol(Colour stripe)
    {
        var kit = new ModelKit()
            .Cylinder(default, 0.04f, 2.2f, Cream, 5)
            .Cylinder(new(0, 0.62f, 0), 0.55f, 0.06f, White)
            .Cylinder(new(-0.9f, 0, -0.3f), 0.2f, 0.42f, stripe, 8, 0.25f)
            .Cylinder(new(0.9f, 0, -0.3f), 0.2f, 0.42f, stripe, 8, 0.25f);
        // The number of wedges must stay even, or two neighbours would share a colour where the
        // circle closes.
        for (int i = 0; i < 8; i++)
        {
            using (kit.At(new(0, 2.15f, 0), i * 45, pitch: 20))
            {
                // Laid flat, a wedge spans only about 42.7 degrees. The tilt of 20 degrees
                // shortens its reach from 1.15 to 1.08, which widens it to about 45 seen from
                // above, so eight of them close the circle. A new pitch needs a new outline.
                kit.Flat(default, [default, new(-0.45f, 1.15f), new(0, 1.27f), new(0.45f, 1.15f)], i % 2 == 0 ? stripe : Cream);
            }
        }

        return kit.ToUprightMesh();
    }

    /// <summary>
    /// One rod through the body makes both side outlets. The profile ends at radius 0, which closes
    /// the cap.
    /// </summary>
    private static Mesh BuildHydrant() => new ModelKit()
        .Lathe(default, Tomato, 8, (0.2f, 0), (0.14f, 0.08f), (0.14f, 0.45f), (0.19f, 0.48f), (0.1f, 0.62f), (0, 0.66f))
        .Rod(new(-0.24f, 0.33f, 0), new(0.24f, 0.33f, 0), 0.07f, Cream)
        .ToUprightMesh();

    private static Mesh BuildTomatoRow()
    {
        // The bed is sunk 0.04 into the ground, so its top is at 0.12, where the plants start.
        var kit = new ModelKit().Block(new(0, -0.04f, 0), new(6, 0.16f, 0.9f), Wood.Darker(0.2f));
        for (int i = 0; i < 6; i++)
        {
            var foot = new Vector3(i - 2.5f, 0.12f, 0);
            // Tomatoes hang on the south side, which ToFixedMesh keeps.
            kit.Dome(foot, new(0.38f, 0.6f, 0.36f), Basil.Darker(0.12f * Noise.At(i)), 6)
                .Dome(foot + new Vector3(0.12f * Noise.Signed(i), 0.3f, -0.24f), new(0.14f), Tomato, 5);
        }

        return kit.ToFixedMesh();
    }

    private static Mesh BuildSignPost() => new ModelKit().Lathe(default, Tomato, 8, (0.4f, 0), (0.34f, 0.3f), (0.11f, 0.42f), (0.11f, 2.3f)).ToUprightMesh();

    private static Mesh BuildPizzaEmblem()
    {
        var kit = new ModelKit();
        // Up in the kit becomes south, so the pizza is laid out flat here and its layers stack
        // towards the viewer. Both scopes act on vertices as they are added, so the mesh can be
        // taken after they close.
        using (kit.At(default, pitch: -90))
        using (kit.Glowing(0.45f))
        {
            kit.Cylinder(new(0, -0.08f, 0), 1, 0.2f, Crust, 18, bevel: 0.07f)
                .Flat(new(0, 0.125f, 0), Outlines.Polygon(18, 0.84f), Tomato)
                .Flat(new(0, 0.135f, 0), Outlines.Star(9, 0.8f, 0.7f), Cheese)
                .Flat(new(0, 0.145f, 0), Outlines.Polygon(8, 0.16f), Tomato);
            // Each basil leaf is a tomato spot mirrored through the centre. With five spots, an
            // odd number, the leaves fall midway between them; an even number would put leaf and
            // tomato in the same place.
            foreach (var spot in Outlines.Polygon(5, 0.5f))
            {
                kit.Flat(new(spot.X, 0.145f, spot.Y), Outlines.Polygon(8, 0.15f), Tomato)
                    .Flat(new(-spot.X, 0.145f, -spot.Y), Outlines.Polygon(4, 0.08f), Basil);
            }
        }

        return kit.ToMesh();
    }
}
