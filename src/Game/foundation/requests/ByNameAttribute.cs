using System.Text.Json.Serialization;

namespace Code.Util;

/// <summary>Marks an enum field that is written to JSON as its member's name instead of its number.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ByNameAttribute : JsonConverterAttribute
{
    public override JsonConverter CreateConverter(Type typeToConvert) =>
        (JsonConverter)Activator.CreateInstance(typeof(EnumConverter<>).MakeGenericType(typeToConvert), [true])!;
}
