using System.Text.Json.Nodes;

namespace Crustworks.Harness;

/// <summary>The data files as they ship, so that a test can work out what the game should pay without asking the game.</summary>
public static class Shipped
{
    /// <summary>The economy document of the variant that plays unless the remote configuration names another.</summary>
    public static JsonNode Economy => Read("economy/variant-2.json");

    public static JsonNode Read(string relativePath) => JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", relativePath)))!;
}
