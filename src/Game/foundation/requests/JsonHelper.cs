using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Code.Util;

/// <summary>The JSON form of records: one key per public field, named as the field and read without regard to case.</summary>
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

    /// <summary>Reads exactly one JSON value of any kind; the text <c>null</c> gives null.</summary>
    public static T FromJson<T>(string jsonString) => JsonSerializer.Deserialize<T>(jsonString, Options)!;

    private sealed class EnumConverters : JsonConverterFactory
    {
        public override bool CanConvert(Type typeToConvert) => typeToConvert.IsEnum;

        public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(typeof(EnumConverter<>).MakeGenericType(typeToConvert), [false])!;
    }
}
