using System.Net;
using System.Reflection;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Code.Util;
using Dravn.Platform.Net;

namespace Dravn.Playtest;

/// <summary>
/// Makes the backend's replies as bare as the client's records allow, as another backend might send them: a field that the
/// record does not require is left out when it is null, 0, false, an empty list or an empty map, and so is every key that
/// the record does not know. A record that is there stays, even when it is empty.
/// </summary>
public static class BareReplies
{
    /// <summary>The bare form of a reply. A game service's path that no route knows fails the request.</summary>
    public static HttpReply Strip(HttpCall call, HttpReply reply) =>
        reply.Status == HttpStatusCode.OK && ReplyRoutes.RecordOf(call) is { } type && JsonNode.Parse(reply.Body) is { } body
            ? reply with { Body = Strip(body, type).ToJsonString() }
            : reply;

    private static JsonNode Strip(JsonNode node, Type type)
    {
        switch (node)
        {
            case JsonArray items:
                var element = type.IsArray ? type.GetElementType()! : type.GetGenericArguments()[0];
                foreach (var item in items.OfType<JsonNode>())
                {
                    Strip(item, element);
                }

                break;
            case JsonObject members when ValuesOf(type) is { } value:
                foreach (var member in members.Select(member => member.Value).OfType<JsonNode>())
                {
                    Strip(member, value);
                }

                break;
            case JsonObject members:
                var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance);
                foreach (var (key, value) in members.ToArray())
                {
                    var field = fields.FirstOrDefault(field => string.Equals(KeyOf(field), key, StringComparison.OrdinalIgnoreCase));
                    if (field is null || (!IsRequired(field) && HoldsNothing(value, field.FieldType)))
                    {
                        members.Remove(key);
                    }
                    else if (value is not null)
                    {
                        Strip(value, field.FieldType);
                    }
                }

                break;
        }

        return node;
    }

    private static bool IsRequired(FieldInfo field) =>
        !field.FieldType.IsValueType
        && (field.IsDefined(typeof(RequiredAttribute))
            || new NullabilityInfoContext().Create(field).ReadState == NullabilityState.NotNull);

    private static bool HoldsNothing(JsonNode? value, Type type) => value switch
    {
        null => true,
        JsonArray items => items.Count == 0,
        JsonObject members => members.Count == 0 && ValuesOf(type) is not null,
        JsonValue scalar when scalar.TryGetValue(out bool flag) => !flag,
        JsonValue scalar when scalar.TryGetValue(out double number) => number == 0,
        JsonValue scalar when type.IsEnum && scalar.TryGetValue(out string? name) => name == Enum.GetName(type, 0),
        _ => false,
    };

    private static Type? ValuesOf(Type? type)
    {
        for (; type is not null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
            {
                return type.GetGenericArguments()[1];
            }
        }

        return null;
    }

    private static string KeyOf(FieldInfo field) => field.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name ?? field.Name;
}
