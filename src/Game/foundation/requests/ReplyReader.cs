using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Code.Util;

/// <summary>
/// Reads a reply into its record type, and refuses what the record does not allow, at any depth: a required field that is
/// missing or null, null in a list or map, an enum value or key that names no member, a number beyond its type.
/// A reference field is required unless it is declared nullable; a number, flag or enum that is left out keeps its default.
/// </summary>
/// <remarks>Nothing that is refused reaches a cache, so a reply is either taken whole or not at all.</remarks>
internal static class ReplyReader
{
    private static readonly ConcurrentDictionary<Type, Field[]> Records = new();

    /// <exception cref="JsonException">The text is no JSON value, or the value does not fit <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json)
    {
        using var document = Parse(json);
        return (T)Read(document.RootElement, Spot.Of(typeof(T), mayBeNull: true), "$")!;
    }

    private static JsonDocument Parse(string json)
    {
        try
        {
            return JsonDocument.Parse(json);
        }
        catch (JsonException exception)
        {
            // The parser's own kind of failure is internal to it.
            throw new JsonException(exception.Message, exception);
        }
    }

    private static object? Read(JsonElement json, Spot spot, string path)
    {
        if (json.ValueKind == JsonValueKind.Null)
        {
            return spot.MayBeNull ? null : throw Refuse("holds null at", path);
        }

        var type = spot.Type;
        return json.ValueKind switch
        {
            JsonValueKind.String when type == typeof(string) => json.GetString(),
            JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => json.GetBoolean(),
            JsonValueKind.Number when type == typeof(int) && json.TryGetInt32(out int number) => number,
            JsonValueKind.Number when type == typeof(float) && Single(json) is { } number => number,
            JsonValueKind.Number or JsonValueKind.String when type.IsEnum => Member(json, type, path),
            JsonValueKind.Array when spot.Element is { } element => List(json, type, element, path),
            JsonValueKind.Object when spot.Value is { } value => Map(json, spot, value, path),
            JsonValueKind.Object when !type.IsValueType && type != typeof(string) && spot.Element is null => Record(json, type, path),
            _ => throw Refuse($"holds no {type.Name} at", path),
        };
    }

    private static object List(JsonElement json, Type type, Spot element, string path)
    {
        var items = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(element.Type))!;
        int index = 0;
        foreach (var item in json.EnumerateArray())
        {
            items.Add(Read(item, element, $"{path}[{index++}]"));
        }

        if (!type.IsArray)
        {
            return items;
        }

        var array = Array.CreateInstance(element.Type, items.Count);
        items.CopyTo(array, 0);
        return array;
    }

    private static object Map(JsonElement json, Spot spot, Spot value, string path)
    {
        var map = (IDictionary)Activator.CreateInstance(spot.Type)!;
        foreach (var member in json.EnumerateObject())
        {
            string at = $"{path}.{member.Name}";
            // A map with text keys keeps the member's name, whichever form the reply used.
            object key = spot.Keys is not { } keys ? member.Name
                : spot.KeyType == typeof(string) ? Enum.GetName(keys, Key(member.Name, keys, at))!
                : Key(member.Name, keys, at);
            if (map.Contains(key))
            {
                throw Refuse("repeats a key at", at);
            }

            map.Add(key, Read(member.Value, value, at));
        }

        return map;
    }

    /// <summary>A key names a slot, a faction or a class, by name or by number; the member 0 stands for none.</summary>
    private static object Key(string text, Type keys, string path)
    {
        object member = int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number)
            ? Defined(keys, number, path)
            : Named(keys, text, path);
        return Convert.ToInt32(member, CultureInfo.InvariantCulture) != 0 ? member : throw Refuse("names no member at", path);
    }

    // A float beyond the single range would read as infinity.
    private static float? Single(JsonElement json) =>
        json.TryGetDouble(out double number) && float.IsFinite((float)number) ? (float)number : null;

    private static object Member(JsonElement json, Type type, string path) =>
        json.ValueKind == JsonValueKind.Number
            ? json.TryGetInt32(out int number) ? Defined(type, number, path) : throw Refuse("names no member at", path)
            : Named(type, json.GetString()!, path);

    private static object Defined(Type type, int number, string path)
    {
        object member = Enum.ToObject(type, number);
        return Enum.IsDefined(type, member) ? member : throw Refuse("names no member at", path);
    }

    // By its exact name alone: not without regard to case, and never as a combination of flags.
    private static object Named(Type type, string name, string path) =>
        Enum.GetNames(type).Contains(name) ? Enum.Parse(type, name) : throw Refuse("names no member at", path);

    private static object Record(JsonElement json, Type type, string path)
    {
        object record = Activator.CreateInstance(type) ?? throw Refuse($"holds no {type.Name} at", path);
        var members = json.EnumerateObject().ToArray();
        foreach (var field in Records.GetOrAdd(type, FieldsOf))
        {
            string at = $"{path}.{field.Key}";
            if (Find(members, field.Key, at) is { } member)
            {
                field.Info.SetValue(record, Read(member.Value, field.Spot, at));
            }
            else if (!field.Spot.MayBeNull && !field.Spot.Type.IsValueType)
            {
                throw Refuse("lacks", at);
            }
        }

        return record;
    }

    // The exact key first, or else the one key that differs from it only in case.
    private static JsonProperty? Find(JsonProperty[] members, string key, string path)
    {
        var exact = members.Where(member => member.Name == key).ToArray();
        var found = exact.Length > 0
            ? exact
            : members.Where(member => string.Equals(member.Name, key, StringComparison.OrdinalIgnoreCase)).ToArray();
        return found.Length switch
        {
            0 => null,
            1 => found[0],
            _ => throw Refuse("repeats a key at", path),
        };
    }

    private static Field[] FieldsOf(Type type) =>
    [
        .. type.GetFields(BindingFlags.Public | BindingFlags.Instance).Select(info => new Field(
            info.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name ?? info.Name,
            info,
            Spot.Of(info, new NullabilityInfoContext()))),
    ];

    private static JsonException Refuse(string problem, string path) => new($"The backend's reply {problem} {path}.");

    private sealed record Field(string Key, FieldInfo Info, Spot Spot);

    /// <summary>What may stand at one place of a reply.</summary>
    private sealed record Spot(Type Type, bool MayBeNull, Spot? Element = null, Spot? Value = null, Type? Keys = null)
    {
        public Type? KeyType { get; init; }

        public static Spot Of(FieldInfo field, NullabilityInfoContext context)
        {
            var nullability = context.Create(field);
            bool required = field.IsDefined(typeof(RequiredAttribute));
            return Of(field.FieldType, !required && nullability.ReadState != NullabilityState.NotNull, nullability,
                field.GetCustomAttribute<KeysAttribute>()?.Enum);
        }

        /// <param name="nullability">What the declaration says of the elements; without it they may not be null.</param>
        public static Spot Of(Type type, bool mayBeNull, NullabilityInfo? nullability = null, Type? keys = null)
        {
            if (Nullable.GetUnderlyingType(type) is { } underlying)
            {
                return new Spot(underlying, MayBeNull: true);
            }

            mayBeNull &= !type.IsValueType;
            if (type.IsArray)
            {
                return new Spot(type, mayBeNull, Element: Inner(type.GetElementType()!, nullability?.ElementType));
            }

            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
            {
                return new Spot(type, mayBeNull, Element: Inner(type.GetGenericArguments()[0], nullability?.GenericTypeArguments[0]));
            }

            if (DictionaryOf(type) is { } dictionary)
            {
                var (key, value) = (dictionary.GetGenericArguments()[0], dictionary.GetGenericArguments()[1]);
                var declared = type == dictionary ? nullability?.GenericTypeArguments[1] : null;
                keys ??= type.GetCustomAttribute<KeysAttribute>()?.Enum ?? (key.IsEnum ? key : null);
                return new Spot(type, mayBeNull, Value: Inner(value, declared), Keys: keys) { KeyType = key };
            }

            return new Spot(type, mayBeNull);
        }

        private static Spot Inner(Type type, NullabilityInfo? nullability) =>
            Of(type, nullability?.ReadState is NullabilityState.Nullable, nullability);

        private static Type? DictionaryOf(Type? type)
        {
            for (; type is not null; type = type.BaseType)
            {
                if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
                {
                    return type;
                }
            }

            return null;
        }
    }
}
