using System.Text.Json;
using System.Text.Json.Nodes;

namespace Crustworks.Core;

/// <summary>The text of the save file: indented, with enumerations as their numbers.</summary>
public static class SaveJson
{
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true };

    public static string Write(SaveData record) => JsonSerializer.Serialize(record, Format);

    /// <summary>A new record with the text's members over its start values. A null member counts as a missing one.</summary>
    /// <exception cref="JsonException">The text is not a save record.</exception>
    public static SaveData Parse(string text)
    {
        try
        {
            var root = JsonNode.Parse(text) as JsonObject ?? throw new JsonException("The file holds no record.");
            Tidy(root);
            return root.Deserialize<SaveData>(Format)!;
        }
        catch (Exception failure) when (failure is ArgumentException or InvalidOperationException)
        {
            // A member that appears twice, or a name that is not valid text.
            throw new JsonException(failure.Message, failure);
        }
    }

    /// <summary>Every number of the record is an int. One that is not, or one null, should not cost the player the whole file.</summary>
    private static void Tidy(JsonNode? node)
    {
        if (node is JsonArray list)
        {
            foreach (var entry in list)
            {
                Tidy(entry);
            }
        }
        else if (node is JsonObject record)
        {
            foreach (var (name, value) in record.ToList())
            {
                if (value is null)
                {
                    record.Remove(name);
                }
                else if (value.GetValueKind() == JsonValueKind.Number)
                {
                    record[name] = int.CreateSaturating((double)value);
                }
                else
                {
                    Tidy(value);
                }
            }
        }
    }
}
