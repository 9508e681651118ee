/*
 * Converts machine kinds between JSON strings and the enum; input that it can't match ends in a
 * JsonException.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Crustworks.Core;

/// <summary>Reads a <see cref="MachineType"/> by its name in any case, and by nothing else.</summary>
public sealed class UpgradeTypeConverter : JsonConverter<MachineType>
{
    public override MachineType Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.String)
        {
            throw new JsonException("Unexpected token type: " + reader.TokenType);
        }

        string? name = reader.GetString();
        // TryParse also takes digits such as "42" for a number that no member has, and IsDefined
        // turns those down.
        return Enum.TryParse(name, ignoreCase: true, out MachineType kind) && Enum.IsDefined(kind)
            ? kind
            : throw new JsonException($"No machine is called {name}.");
    }

    /// <summary>
    /// Writes the member's name, which Read takes back.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, MachineType value, JsonSerializerOptions options) => writer.WriteStringValue(value.ToString());
}
