using System.Text.Json;
using System.Text.Json.Serialization;

namespace Crustworks.Core;

/// <summary>The JSON that designers write: exact member names, enumerations by name, comments allowed.</summary>
public static class AssetJson
{
    private static readonly JsonSerializerOptions Format = new()
    {
        Converters = { new JsonStringEnumConverter() },
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
    };

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T Parse<T>(string text) => JsonSerializer.Deserialize<T>(text, Format) ?? throw new JsonException("The document is empty.");
}
