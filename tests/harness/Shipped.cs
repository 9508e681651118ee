using System.Text.Json.Nodes;

namespace Crustworks.Harness;

/// <summary>
/// The data files as the designer wrote them, read beside the game's own loader, so that a test can hold what the game
/// charges and pays to these figures and not to the game's reading of them, which could share a fault with what it checks.
/// </summary>
public static class Shipped
{
    /// <summary>The economy document of the variant that plays unless the remote configuration names another.</summary>
    public const string PlayedVariant = "variant-2";

    public static JsonNode Economy => EconomyDocument(PlayedVariant);

    public static JsonNode EconomyDocument(string name) => Read($"economy/{name}.json");

    public static JsonNode Read(string relativePath) => JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", relativePath)))!;

    /// <summary>The whole numbers at a path of the played economy document, such as "SideMachines/Dough/0/Upgrades".</summary>
    public static int[] Whole(string path) => [.. At(path).AsArray().Select(static figure => figure!.GetValue<int>())];

    /// <summary>The fractional figures at a path of the played economy document, such as "Upgrades/WorkerSpeed/Values".</summary>
    public static float[] Fractional(string path) => [.. At(path).AsArray().Select(static figure => figure!.GetValue<float>())];

    private static JsonNode At(string path) => path.Split('/').Aggregate(
        Economy,
        static (node, step) => (int.TryParse(step, out int index) ? node[index] : node[step]) ?? throw new KeyNotFoundException(step));
}
