using System.Text.Json.Nodes;

namespace Crustworks.Tests.Core;

/// <summary>
/// The economy documents as the designer wrote them, read beside the game's own loader: what the game charges and grants is
/// held against these figures, and not against the game's reading of them, which could share a fault with what it checks.
/// </summary>
internal static class ShippedEconomy
{
    /// <summary>The variant that a player gets when the remote configuration names no other.</summary>
    public const string Played = "variant-2";

    public static JsonNode Shipped(string name) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "economy", name + ".json")))!;

    /// <summary>The whole numbers at a path of the played document, such as "SideMachines/Dough/0/Upgrades".</summary>
    public static int[] Whole(string path) => [.. At(path).AsArray().Select(static figure => figure!.GetValue<int>())];

    /// <summary>The fractional figures at a path of the played document, such as "Upgrades/WorkerSpeed/Values".</summary>
    public static float[] Fractional(string path) => [.. At(path).AsArray().Select(static figure => figure!.GetValue<float>())];

    private static JsonNode At(string path) => path.Split('/').Aggregate(
        Shipped(Played),
        static (node, step) => (int.TryParse(step, out int index) ? node[index] : node[step]) ?? throw new KeyNotFoundException(step));
}
