namespace Crustworks.Content.Scenes;

/// <summary>Floors and their markings, cut into patches so that the ones out of view cost nothing.</summary>
public static class Paving
{
    private const int TilesPerPatch = 6;

    /// <summary>Covers a plot with tiles of about a given size, coloured by column and row.</summary>
    public static void Lay(SceneObject parent, Plot plot, Vector2 tileSize, float height, Func<int, int, Colour> colourAt)
    {
        int columns = Math.Max(1, (int)MathF.Round(plot.Width / tileSize.X)), rows = Math.Max(1, (int)MathF.Round(plot.Depth / tileSize.Y));
        foreach (int[] patchColumns in Enumerable.Range(0, columns).Chunk(TilesPerPatch))
        {
            foreach (int[] patchRows in Enumerable.Range(0, rows).Chunk(TilesPerPatch))
            {
                var kit = new ModelKit();
                foreach (var (x, z) in patchColumns.SelectMany(x => patchRows.Select(z => (x, z))))
                {
                    // Neighbours take their shared corners from the same sum, so no crack opens between them.
                    kit.Flat(new(0, height, 0), [Corner(x, z), Corner(x + 1, z), Corner(x + 1, z + 1), Corner(x, z + 1)], colourAt(x, z));
                }

                parent.Show(kit.ToMesh(), castsShadow: false);
            }
        }

        Vector2 Corner(int x, int z) => new(plot.West + plot.Width * x / columns, plot.South + plot.Depth * z / rows);
    }

    public static void Chequer(SceneObject parent, Plot plot, float tileSize, Colour light, Colour dark, float height = 0) =>
        Lay(parent, plot, new(tileSize), height, (x, z) => (x + z) % 2 == 0 ? light : dark);

    public static void Flagstones(SceneObject parent, Plot plot, Colour colour, float height = 0) =>
        Lay(parent, plot, new(1.2f), height, (x, z) => colour.Lighter((x + z) % 2 * 0.16f).Darker(0.035f * Noise.At(x, z)));

    /// <summary>A yellow and dark band that runs from west to east.</summary>
    public static void HazardStripe(SceneObject parent, Plot plot)
    {
        const float pitch = 0.7f;
        var kit = new ModelKit().Tile(plot.Centre + new Vector3(0, 0.004f, 0), plot.Width, plot.Depth, Palette.Cheese);
        for (float x = plot.West; x + pitch <= plot.East; x += pitch)
        {
            kit.Flat(new(x, 0.008f, plot.South), [new(0, 0), new(pitch / 2, 0), new(pitch / 2 + plot.Depth, plot.Depth), new(plot.Depth, plot.Depth)],
                Palette.Slate);
        }

        parent.Show(kit.ToMesh(), castsShadow: false);
    }
}
