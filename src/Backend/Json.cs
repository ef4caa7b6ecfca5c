using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Dravn.Backend.Records;

namespace Dravn.Backend;

/// <summary>The one JSON form of requests, replies and the save. Reading is strict about missing and null members.</summary>
internal static class Json
{
    public static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { OmitZeros } },
    };

    // Every item carries thirteen modifiers, nearly all zero; written out, they would be half of every reply.
    private static void OmitZeros(JsonTypeInfo type)
    {
        if (type.Type == typeof(Modifiers) || type.Type == typeof(Stats))
        {
            foreach (var property in type.Properties)
            {
                property.ShouldSerialize = (_, value) => value is not 0f;
            }
        }
    }
}
