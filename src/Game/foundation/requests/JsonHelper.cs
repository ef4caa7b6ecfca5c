using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Code.Util;

/// <summary>The JSON form of records: one key per public field, named as the field, and read by <see cref="ReplyReader"/>.</summary>
public static class JsonHelper
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new EnumConverters() },
    };

    public static string ToJson(object? obj) => JsonSerializer.Serialize(obj, Options);

    /// <summary>Reads exactly one JSON value of any kind, as the record allows it; the text <c>null</c> gives null.</summary>
    /// <exception cref="JsonException">The text is no JSON value, or the record does not allow it.</exception>
    public static T FromJson<T>(string jsonString) => ReplyReader.Read<T>(jsonString);

    /// <summary>A deep copy through the JSON form, which carries what it holds whether or not a reply could.</summary>
    public static T Copy<T>(T record) => JsonSerializer.Deserialize<T>(ToJson(record), Options)!;

    private sealed class EnumConverters : JsonConverterFactory
    {
        public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

        public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(EnumConverter<>).MakeGenericType(typeToConvert), [false])!;
    }
}
