/*
 * Converts an enum value or map key between its C# form and JSON, taking numbers by their bits and
 * text by TryParse, so that the read methods accept what the write methods produce.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Code.Util;

/// <summary>Writes an enum as its number, or as its name where a field asks for that, and reads either back for copies.</summary>
internal sealed class EnumConverter<T>(bool writeName) : JsonConverter<T>
    where T : struct, Enum
{
    /// <summary>
    /// BitCast demands equal sizes, so T must have a four-byte underlying type; a number that names
    /// no member passes unchecked.
    /// </summary>
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TokenType == JsonTokenType.Number
            ? Unsafe.BitCast<int, T>(reader.GetInt32())
            : ReadAsPropertyName(ref reader, typeToConvert, options);

    public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Enum.TryParse(reader.GetString(), ignoreCase: true, out T value) ? value : throw new JsonException();

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        // A value without a name falls through to its number, so it still survives a copy.
        if (writeName && Enum.GetName(value) is { } name)
        {
            writer.WriteStringValue(name);
        }
        else
        {
            writer.WriteNumberValue(Unsafe.BitCast<T, int>(value));
        }
    }

    public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WritePropertyName(value.ToString());
}
