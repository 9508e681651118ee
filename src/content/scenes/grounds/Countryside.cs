/*
 * Fills the land around the buildings. Build lays the lawn, sets down silos, chimney, houses and
 * crops, and gathers in one list the plots that must stay free. Plant comes last, because it reads
 * that list to keep trees and bushes off them.
 */
using static Crustworks.Content.Models.Palette;
using static Crustworks.Content.Scenes.FloorPlan;

namespace Crustworks.Content.Scenes;

/// <summary>Lawn, trees, fields and neighbours, out past the camera's bounds in a window of any shape.</summary>
internal static class Countryside
{
    private const float LawnHeight = -0.04f;
    private const float PlantSpacing = 3.6f;

    private static readonly Plot Lawn = new(-156, -60, 180, 132);
    private static readonly Plot Planted = new(-72, -22, 86, 62);
    private static readonly Plot[] Fields = [new(30, 12, 42.4f, 22), new(-27, 19, -14.6f, 27), new(8, 34, 20.4f, 42)];

    private static readonly ParticleStyle Smoke = new(Icons.Puff)
    {
        Count = 7,
        Lifetime = 3.5f,
        Loops = true,
        Velocity = new(0.35f, 0.8f, 0),
        Scatter = new(0.12f),
        StartSize = 0.8f,
        EndSize = 2,
        Spin = 25,
        Colours = [White.WithAlpha(0.85f)],
    };

    public static void Build(SceneObject land)
    {
        // Odd rows of tiles are 0.06 lighter than even ones, which gives the lawn its stripes.
        Paving.Lay(land, Lawn, new(24, 2.4f), LawnHeight, (_, z) => Grass.Lighter(z % 2 * 0.06f));

        float yard = Factory.North + 3;
        foreach (float x in new[] { 2.5f, 13, 16.4f })
        {
            land.Show(Buildings.Silo, new(x, 0, yard));
        }

        land.Show(Buildings.Chimney, new(22, 0, yard - 1)).Point("Smoke", new(0, 5.4f, 0)).Attach(new ParticleEmitter(Smoke) { PlaysWhenEnabled = true });

        // The inn's plot reaches 4 further north because its house stands behind the porch. The
        // plot from the restaurant to the factory ends at yard + 1, so it takes in the row of
        // silos.
        List<Plot> taken =
        [
            .. Fields, Depot, Inn.Grown(1.5f) with { North = Inn.North + 4 }, GuestPath with { South = Driveway.North },
            Driveway, Street.Grown(Forecourt.PavementWidth),
            new(Restaurant.West, Plaza.South, Factory.East, yard + 1), RidersLane,
        ];
        float[] streetFront = [-52, -44, -36, -28, -20.5f, 32, 39.5f, 47, 55, 63];
        for (int i = 0; i < streetFront.Length; i++)
        {
            var house = land.Show(Buildings.Houses[i % Buildings.Houses.Length], new(streetFront[i], 0, -4.2f));
            // Houses join the list as they are placed, so this loop must run before Plant.
            taken.Add(Plot.Around(house.LocalPosition, 5, 6));
        }

        foreach (var field in Fields)
        {
            // Rows start 0.7 inside the field and repeat every 1.7: a field from 12 to 22 gets
            // six, the last at 21.2.
            for (float z = field.South + 0.7f; z < field.North; z += 1.7f)
            {
                land.Show(StreetProps.TomatoRow, new(field.West + 3, 0, z));
                land.Show(StreetProps.TomatoRow, new(field.East - 3, 0, z));
            }
        }

        Plant(land, taken);
    }

    private static void Plant(SceneObject land, List<Plot> taken)
    {
        for (int x = 0; x < Planted.Width / PlantSpacing; x++)
        {
            for (int z = 0; z < Planted.Depth / PlantSpacing; z++)
            {
                // One candidate for each cell, moved by up to 0.7 of a cell so that no grid shows.
                // Each Noise.At call has a different last number, to keep place, kind, turn and
                // size from following one another.
                var spot = new Vector3(Planted.West, LawnHeight, Planted.South)
                    + new Vector3(x + 0.7f * Noise.At(x, z, 1), 0, z + 0.7f * Noise.At(x, z, 2)) * PlantSpacing;
                float pick = Noise.At(x, z, 3);
                // Below 0.42 gives a tree, from there to 0.75 a bush, and above that the cell
                // stays empty. The margin of 1.3 keeps crowns off the taken plots.
                if (pick < 0.75f && !taken.Any(plot => plot.Grown(1.3f).Holds(spot)))
                {
                    var kinds = pick < 0.42f ? StreetProps.Trees : StreetProps.Bushes;
                    // The noise must stay below 1, or the index would run past the last kind.
                    // Sizes range from 0.85 to 1.25.
                    land.Show(kinds[(int)(Noise.At(x, z, 4) * kinds.Length)], spot, 360 * Noise.At(x, z, 5)).Scale = new(0.85f + 0.4f * Noise.At(x, z, 6));
                }
            }
        }
    }
}
