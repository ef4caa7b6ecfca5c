using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dravn.Backend;

/// <summary>The one JSON form of requests, replies and the save. Reading is strict about missing and null members.</summary>
internal static class Json
{
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter() },
    };
}
