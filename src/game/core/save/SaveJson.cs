using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Crustworks.Core;

/// <summary>The text of the save file: indented, with enumerations as their numbers.</summary>
public static class SaveJson
{
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true, Converters = { new SaturatingInt() } };

    public static string Write(SaveData record) => JsonSerializer.Serialize(record, Format);

    /// <summary>A new record with the text's members over its start values. A null member counts as a missing one.</summary>
    /// <exception cref="JsonException">The text is not a save record.</exception>
    public static SaveData Parse(string text)
    {
        try
        {
            var root = JsonNode.Parse(text) as JsonObject ?? throw new JsonException("The file holds no record.");
            DropNullMembers(root);
            return root.Deserialize<SaveData>(Format)!;
        }
        catch (Exception failure) when (failure is ArgumentException or InvalidOperationException)
        {
            // A member that appears twice, or a name that is not valid text.
            throw new JsonException(failure.Message, failure);
        }
    }

    private static void DropNullMembers(JsonNode? node)
    {
        if (node is JsonArray list)
        {
            foreach (var entry in list)
            {
                DropNullMembers(entry);
            }
        }
        else if (node is JsonObject record)
        {
            foreach (var (name, value) in record.ToList())
            {
                DropNullMembers(value);
                if (value is null)
                {
                    record.Remove(name);
                }
            }
        }
    }

    /// <summary>One number that is too large should not cost the player the whole file.</summary>
    private sealed class SaturatingInt : JsonConverter<int>
    {
        public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => int.CreateSaturating(reader.GetDouble());

        public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
    }
}
