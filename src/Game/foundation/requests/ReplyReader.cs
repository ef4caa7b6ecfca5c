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
    private static readonly ConcurrentDictionary<Type, string[]> Names = new();
    private static readonly ConcurrentDictionary<Type, Spot> Replies = new();

    /// <exception cref="JsonException">The text is no JSON value, or the value does not fit <typeparamref name="T"/>.</exception>
    public static T Read<T>(string json)
    {
        using var document = Parse(json);
        var reply = Replies.GetOrAdd(typeof(T), static type => Spot.Of(type, mayBeNull: true));
        return (T)new Reading().Read(document.RootElement, reply)!;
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

    // A float beyond the single range would read as infinity.
    private static float? Single(JsonElement json) =>
        json.TryGetDouble(out double number) && float.IsFinite((float)number) ? (float)number : null;

    private static Field[] FieldsOf(Type type) =>
    [
        .. type.GetFields(BindingFlags.Public | BindingFlags.Instance).Select(info => new Field(
            info.GetCustomAttribute<JsonPropertyNameAttribute>()?.Name ?? info.Name,
            info,
            Spot.Of(info, new NullabilityInfoContext()))),
    ];

    /// <summary>One reply on its way in. It knows where it is, to say so when it refuses.</summary>
    private sealed class Reading
    {
        private readonly List<(string? Key, int Index)> _path = [];

        public object? Read(JsonElement json, Spot spot)
        {
            if (json.ValueKind == JsonValueKind.Null)
            {
                return spot.MayBeNull ? null : throw Refuse("holds null at");
            }

            var type = spot.Type;
            return json.ValueKind switch
            {
                JsonValueKind.String when type == typeof(string) => json.GetString(),
                JsonValueKind.True or JsonValueKind.False when type == typeof(bool) => json.GetBoolean(),
                JsonValueKind.Number when type == typeof(int) && json.TryGetInt32(out int number) => number,
                JsonValueKind.Number when type == typeof(float) && Single(json) is { } number => number,
                JsonValueKind.Number or JsonValueKind.String when type.IsEnum => Member(json, type),
                JsonValueKind.Array when spot.Element is { } element => List(json, type, element),
                JsonValueKind.Object when spot.Value is { } value => Map(json, spot, value),
                JsonValueKind.Object when !type.IsValueType && type != typeof(string) && spot.Element is null => Record(json, type),
                _ => throw Refuse($"holds no {type.Name} at"),
            };
        }

        private object List(JsonElement json, Type type, Spot element)
        {
            var items = (IList)Activator.CreateInstance(element.ListType)!;
            foreach (var item in json.EnumerateArray())
            {
                _path.Add((null, items.Count));
                items.Add(Read(item, element));
                _path.RemoveAt(_path.Count - 1);
            }

            if (!type.IsArray)
            {
                return items;
            }

            var array = Array.CreateInstance(element.Type, items.Count);
            items.CopyTo(array, 0);
            return array;
        }

        private object Map(JsonElement json, Spot spot, Spot value)
        {
            var map = (IDictionary)Activator.CreateInstance(spot.Type)!;
            foreach (var member in json.EnumerateObject())
            {
                _path.Add((member.Name, 0));

                // A map with text keys keeps the member's name, whichever form the reply used.
                object key = spot.Keys is not { } keys ? member.Name
                    : spot.KeyType == typeof(string) ? Enum.GetName(keys, Key(member.Name, keys))!
                    : Key(member.Name, keys);
                if (map.Contains(key))
                {
                    throw Refuse("repeats a key at");
                }

                map.Add(key, Read(member.Value, value));
                _path.RemoveAt(_path.Count - 1);
            }

            return map;
        }

        /// <summary>A key names a slot, a faction or a class, by name or by number; the member 0 stands for none.</summary>
        private object Key(string text, Type keys)
        {
            object member = int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int number)
                ? Defined(keys, number)
                : Named(keys, text);
            return Convert.ToInt32(member, CultureInfo.InvariantCulture) != 0 ? member : throw Refuse("names no member at");
        }

        private object Member(JsonElement json, Type type) =>
            json.ValueKind == JsonValueKind.Number
                ? json.TryGetInt32(out int number) ? Defined(type, number) : throw Refuse("names no member at")
                : Named(type, json.GetString()!);

        private object Defined(Type type, int number)
        {
            object member = Enum.ToObject(type, number);
            return Enum.IsDefined(type, member) ? member : throw Refuse("names no member at");
        }

        // By its exact name alone: not without regard to case, and never as a combination of flags.
        private object Named(Type type, string name) =>
            Names.GetOrAdd(type, static members => Enum.GetNames(members)).Contains(name)
                ? Enum.Parse(type, name)
                : throw Refuse("names no member at");

        private object Record(JsonElement json, Type type)
        {
            object record = Activator.CreateInstance(type)!;
            (string Name, JsonElement Value)[] members = [.. json.EnumerateObject().Select(member => (member.Name, member.Value))];
            foreach (var field in Records.GetOrAdd(type, static record => FieldsOf(record)))
            {
                _path.Add((field.Key, 0));
                if (Find(members, field.Key) is { } member)
                {
                    field.Info.SetValue(record, Read(member, field.Spot));
                }
                else if (!field.Spot.MayBeNull && !field.Spot.Type.IsValueType)
                {
                    throw Refuse("lacks");
                }

                _path.RemoveAt(_path.Count - 1);
            }

            return record;
        }

        // The exact key first, or else the one key that differs from it only in case.
        private JsonElement? Find((string Name, JsonElement Value)[] members, string key)
        {
            JsonElement? exact = null, other = null;
            int exacts = 0, others = 0;
            foreach (var member in members)
            {
                if (member.Name == key)
                {
                    (exact, exacts) = (member.Value, exacts + 1);
                }
                else if (string.Equals(member.Name, key, StringComparison.OrdinalIgnoreCase))
                {
                    (other, others) = (member.Value, others + 1);
                }
            }

            return exacts > 1 || (exacts == 0 && others > 1) ? throw Refuse("repeats a key at") : exact ?? other;
        }

        private JsonException Refuse(string problem) =>
            new($"The backend's reply {problem} ${string.Concat(_path.Select(step => step.Key is null ? $"[{step.Index}]" : $".{step.Key}"))}.");
    }

    private sealed record Field(string Key, FieldInfo Info, Spot Spot);

    /// <summary>What may stand at one place of a reply.</summary>
    private sealed record Spot(Type Type, bool MayBeNull, Spot? Element = null, Spot? Value = null, Type? Keys = null)
    {
        public Type? KeyType { get; init; }

        /// <summary>The list that holds the elements of a list or array of this.</summary>
        public Type ListType { get; } = typeof(List<>).MakeGenericType(Type);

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
