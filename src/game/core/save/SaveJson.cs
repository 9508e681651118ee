using System.Collections;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Crustworks.Core;

/// <summary>The text of the save file: indented, with enumerations as their numbers.</summary>
public static class SaveJson
{
    private static readonly JsonSerializerOptions Format = new() { WriteIndented = true, TypeInfoResolver = new DefaultJsonTypeInfoResolver() };

    public static string Write(SaveData record) => JsonSerializer.Serialize(record, Format);

    /// <summary>
    /// A new record with the text's members over its start values, read one by one, so that one odd member doesn't cost
    /// the player the whole file. A member that can't be read keeps its start value, as a null one does; a number
    /// written as text counts as that number, and of a member written twice the last one counts.
    /// </summary>
    /// <param name="isWhole">False when something in the text could not be read, or was written over.</param>
    /// <exception cref="JsonException">The text is not a record at all.</exception>
    public static SaveData Parse(string text, out bool isWhole)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var reader = new MemberReader();
            if (document.RootElement.ValueKind != JsonValueKind.Object || !reader.TryRead(document.RootElement, typeof(SaveData), out object? record))
            {
                throw new JsonException("The file holds no record.");
            }

            isWhole = reader.IsWhole;
            return (SaveData)record!;
        }
        catch (Exception failure) when (failure is ArgumentException or InvalidOperationException)
        {
            // A name that is not valid text.
            throw new JsonException(failure.Message, failure);
        }
    }

    private sealed class MemberReader
    {
        public bool IsWhole { get; private set; } = true;

        public bool TryRead(JsonElement element, Type type, out object? value)
        {
            var info = Format.GetTypeInfo(type);
            value = null;
            switch (info.Kind)
            {
                case JsonTypeInfoKind.Object when element.ValueKind == JsonValueKind.Object:
                    value = info.CreateObject!();
                    return ReadMembers(element, info, value);
                case JsonTypeInfoKind.Enumerable when element.ValueKind == JsonValueKind.Array:
                    var list = (IList)info.CreateObject!();
                    foreach (var entry in element.EnumerateArray())
                    {
                        object? read = null;
                        bool isRead = entry.ValueKind == JsonValueKind.Null || TryRead(entry, info.ElementType!, out read);
                        IsWhole &= isRead;
                        read = isRead ? read : null;

                        // An entry that can't be read keeps its place, so that what is known by its position stays where it was.
                        if (read is not null || !info.ElementType!.IsValueType)
                        {
                            list.Add(read);
                        }
                    }

                    value = list;
                    return true;
                case JsonTypeInfoKind.None:
                    return TryReadValue(element, type, out value);
                default:
                    return false;
            }
        }

        /// <summary>False when an enumeration can't be read: it says what the entry is, such as which line or which offer.</summary>
        private bool ReadMembers(JsonElement element, JsonTypeInfo info, object record)
        {
            bool isKnown = true;
            var seen = new HashSet<string>();
            foreach (var member in element.EnumerateObject())
            {
                IsWhole &= seen.Add(member.Name);

                // Members that the record doesn't know are left alone, as they were by older versions.
                if (member.Value.ValueKind == JsonValueKind.Null || info.Properties.FirstOrDefault(known => known.Name == member.Name) is not { Set: { } set } property)
                {
                    continue;
                }

                if (TryRead(member.Value, property.PropertyType, out object? value))
                {
                    set(record, value);
                }
                else
                {
                    IsWhole = false;
                    isKnown &= !property.PropertyType.IsEnum;
                }
            }

            return isKnown;
        }

        /// <summary>Every number of the record is an int or an enumeration, and one beyond its range is brought into it later.</summary>
        private static bool TryReadValue(JsonElement element, Type type, out object? value)
        {
            value = null;
            if (type == typeof(int) || type.IsEnum)
            {
                double number = 0;
                bool isNumber = element.ValueKind switch
                {
                    JsonValueKind.Number => element.TryGetDouble(out number),
                    JsonValueKind.String => double.TryParse(element.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out number),
                    _ => false,
                };
                if (!isNumber || !double.IsFinite(number))
                {
                    return false;
                }

                int whole = int.CreateSaturating(number);
                value = type.IsEnum ? Enum.ToObject(type, whole) : whole;
                return true;
            }

            try
            {
                value = element.Deserialize(type, Format);
                return true;
            }
            catch (JsonException)
            {
                return false;
            }
        }
    }
}
