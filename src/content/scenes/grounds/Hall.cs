/*
 * Builds the fixed parts of the factory hall under one scene object: the floors first, then the
 * back wall, the low walls and last the props. Build is the way in, and the private methods each
 * add their meshes straight to the hall it was given. Wall ends come from FloorPlan, so a plot
 * moved there takes its walls along, while the front props in Stock stand at plain numbers and
 * have to be moved by hand. Both kinds of wall are cut into bays, with one mesh shown per bay.
 */
using static Crustworks.Content.Models.Palette;
using static Crustworks.Content.Scenes.FloorPlan;

namespace Crustworks.Content.Scenes;

/// <summary>The factory building: tiled floors, a tall back wall, cut-away walls on the other sides, and the stores.</summary>
internal static class Hall
{
    /// <summary>Where the staff's warm tiles give way to the production floor's cool ones.</summary>
    private const float ProductionSouth = 7.9f;
    /// <summary>
    /// Height of brick and glass together: brick takes 55 percent (0.4675), glass the rest, and a
    /// 0.1 sill ends at 0.95. The pillars are measured from it too and end, with their caps, at
    /// 0.85 + 0.15 + 0.14 = 1.14.
    /// </summary>
    private const float LowWall = 0.85f;
    private const float BackWall = 3.1f;

    public static void Build(SceneObject hall)
    {
        var warm = Sand.Mixed(Brick, 0.1f);
        var cool = Glass.Mixed(Steel, 0.35f);
        // Three tiles span one line spacing, as nearly as Lay can round it. Both factory floors
        // use ProductionSouth as their edge, so they still meet when it is changed.
        Paving.Chequer(hall, Factory with { South = ProductionSouth }, LineSpacing / 3, cool.Lighter(0.3f), cool.Lighter(0.14f));
        Paving.Chequer(hall, Factory with { North = ProductionSouth }, 1, Cream, warm);
        Paving.Chequer(hall, Passage, 1, warm, Cream);
        // Covers the last 0.26 of the warm tiles, z 7.64 to 7.9. HazardStripe lifts its two
        // colours by 0.004 and 0.008, so they do not share a plane with the floor at height 0.
        Paving.HazardStripe(hall, new Plot(0.2f, ProductionSouth - 0.26f, Factory.East - 0.2f, ProductionSouth));
        Paving.HazardStripe(hall, new Plot(0.2f, BeltStart + 1.2f, Factory.East - 0.2f, BeltStart + 1.46f));

        BuildBackWall(hall);
        Wall(hall, new(Factory.West, Passage.North), new(Factory.West, Factory.North));
        // A wall that ends at an opening stops 0.2 away from it, because Wall centres a 0.42 wide
        // pillar on its end and the pillar's face then lands about on the opening's edge.
        Wall(hall, new(Factory.East, RidersLane.North + 0.2f), new(Factory.East, Factory.North));
        Wall(hall, new(Factory.East, 0), new(Factory.East, RidersLane.South - 0.2f));
        Wall(hall, new(TakeawayCounter.East + 0.2f, 0), new(Factory.East, 0));
        Wall(hall, new(Passage.West, 0), new(TakeawayCounter.West - 0.2f, 0));
        Wall(hall, new(Passage.West, 0), new(Passage.West, DriveThroughWindow.South - 0.2f));
        Wall(hall, new(Passage.West, DriveThroughWindow.North + 0.2f), new(Passage.West, Passage.North));
        Stock(hall);
    }

    /// <summary>A low brick wall between pillars, with a strip of windows above it.</summary>
    private static void Wall(SceneObject hall, Vector2 from, Vector2 to)
    {
        // Bays stretch to fill the run exactly: 10 units give 3.125, so 3 bays of about 3.33. The
        // minimum of 1 keeps a very short wall from being divided by zero.
        int bays = Math.Max(1, (int)MathF.Round(Vector2.Distance(from, to) / 3.2f));
        var step = new Vector3(to.X - from.X, 0, to.Y - from.Y) / bays;
        float length = step.Length();
        for (int bay = 0; bay < bays; bay++)
        {
            var kit = new ModelKit();
            // A bay is modelled around its own middle and runs along its x axis, hence the half
            // step and the quarter turn.
            using (kit.At(new Vector3(from.X, 0, from.Y) + step * (bay + 0.5f), Space.YawOf(step) - 90))
            {
                kit.Block(default, new(length, LowWall * 0.55f, WallThickness), Brick)
                    .Block(new(0, LowWall * 0.55f, 0), new(length, LowWall * 0.45f, WallThickness * 0.4f), Glass)
                    .Block(new(0, LowWall * 0.55f, 0), new(0.1f, LowWall * 0.45f, WallThickness * 0.6f), Cream)
                    .Block(new(0, LowWall, 0), new(length, 0.1f, WallThickness), Cream);
                // Neighbouring bays share a pillar, so only the first bay builds both ends: 3 bays
                // get 4 pillars, none doubled.
                foreach (float end in bay == 0 ? new[] { -0.5f, 0.5f } : [0.5f])
                {
                    kit.Block(new(end * length, 0, 0), new(0.42f, LowWall + 0.15f, 0.42f), Brick.Darker(0.08f))
                        .Block(new(end * length, LowWall + 0.15f, 0), new(0.52f, 0.14f, 0.52f), Cream, 0.05f);
                }
            }

            hall.Show(kit.ToFixedMesh());
        }
    }

    private static void BuildBackWall(SceneObject hall)
    {
        // One bay per production line, so LineAccent can colour each by its index. Bay centres are
        // counted from x = 0, which holds only while the factory's west edge is there.
        float width = Factory.Width / LineCount;
        for (int bay = 0; bay < LineCount; bay++)
        {
            var kit = new ModelKit()
                .Block(default, new(width, BackWall, WallThickness), Cream)
                .Block(default, new(width, 1.1f, WallThickness + 0.08f), Brick)
                .Block(new(0, BackWall, 0), new(width, 0.2f, 0.55f), Tomato)
                .Rod(new(-width / 2, 2.8f, -0.3f), new(width / 2, 2.8f, -0.3f), 0.11f, Steel.Lighter(0.3f))
                .Rod(new(-width / 2, 1.28f, -0.26f), new(width / 2, 1.28f, -0.26f), 0.07f, Cheese)
                .Rod(new(1.35f, 0, -0.3f), new(1.35f, 2.8f, -0.3f), 0.09f, Steel.Lighter(0.3f))
                .Rod(new(1.35f, 1.9f, -0.36f), new(1.35f, 1.9f, -0.46f), 0.2f, LineAccent(bay), 8);
            foreach (float end in bay == 0 ? new[] { -0.5f, 0.5f } : [0.5f])
            {
                kit.Block(new(end * width, 0, -0.05f), new(0.45f, BackWall + 0.35f, 0.6f), Brick, 0.06f);
            }

            Buildings.Window(kit, new(-0.25f, 2, -WallThickness / 2), 2.1f, 0.95f);
            hall.Show(kit.ToFixedMesh(), new((bay + 0.5f) * width, 0, Factory.North));
        }

        // Two bay widths from x = 0 is the pillar between the second and third bay.
        var emblem = hall.Show(StreetProps.PizzaEmblem, new(2 * width, BackWall + 1.1f, Factory.North - 0.2f));
        (emblem.Scale, emblem.LocalAngles) = (new(1.3f), new(20, 0, 0));
    }

    private static void Stock(SceneObject hall)
    {
        Mesh[] backRow =
        [
            HallProps.FlourSacks, HallProps.DoughMixer, HallProps.TomatoCrate, HallProps.Shelf, HallProps.SauceBarrel, HallProps.CheeseWheels, HallProps.Crate,
        ];
        // The seven props repeat along the wall, so flour sacks stand at 0, 7 and 14. The last one
        // is at x = 1.2 + 14 * 1.73 = 25.42.
        for (int i = 0; i < 15; i++)
        {
            hall.Show(backRow[i % backRow.Length], new(1.2f + i * 1.73f, 0, Factory.North - 0.9f));
        }

        (Mesh Prop, float X, float Z, float Yaw)[] frontOfHouse =
        [
            (HallProps.Lockers, 12.2f, 6.95f, 0), (HallProps.FlourSacks, 14.4f, 6.8f, 0),
            (HallProps.Crate, 15.8f, 6.9f, 8), (HallProps.TomatoCrate, 16.8f, 6.7f, -6),
            (HallProps.SauceBarrel, 19.2f, 6.9f, 0), (HallProps.OilBarrel, 20, 6.7f, 0),
            (HallProps.Shelf, 22.2f, 6.9f, 0), (HallProps.CheeseWheels, 24.8f, 6.8f, 0),
            (HallProps.BasilCrate, 13.4f, 1.15f, 5), (HallProps.TomatoCrate, 14.4f, 1.2f, -8), (HallProps.CheeseWheels, 17.3f, 1.2f, 0),
            (HallProps.FlourSacks, 20.4f, 1.15f, 0), (HallProps.FlourSacks, 22, 1.15f, 180),
            (HallProps.Crate, 24.3f, 1.1f, -10), (HallProps.SauceBarrel, 25.4f, 1.1f, 0),
        ];
        foreach (var (prop, x, z, yaw) in frontOfHouse)
        {
            hall.Show(prop, new(x, 0, z), yaw);
        }
    }
}
