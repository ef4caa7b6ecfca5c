using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace Code.Util;

/// <summary>Refuses a reply that reads as JSON but has holes, which would otherwise sit in a cache and crash a screen.</summary>
public static class Reply
{
    /// <summary>The reply, if it is there and so is every required field of it and of the records that it holds.</summary>
    /// <exception cref="JsonException">Something is missing.</exception>
    public static T Whole<T>(T? reply)
    {
        Require(reply, "content");
        return reply!;
    }

    /// <summary>An action changes something, so a blank record cannot be its answer, though each field is optional.</summary>
    /// <exception cref="JsonException">The reply is such a record.</exception>
    public static T NotBlank<T>(T reply) =>
        reply is not (null or IEnumerable) && FieldsOf(reply).All(field => field.GetValue(reply) is null or false or 0)
            ? throw new JsonException("The backend's reply lacks its content.")
            : reply;

    private static FieldInfo[] FieldsOf(object record) => record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance);

    private static void Require(object? value, string name)
    {
        if (value is null)
        {
            throw new JsonException($"The backend's reply lacks its {name}.");
        }

        foreach (object? item in value as IList ?? Array.Empty<object>())
        {
            Require(item, name);
        }

        foreach (var field in FieldsOf(value))
        {
            // An optional list may have gaps, as a price does; an optional record is whole or absent.
            object? part = field.GetValue(value);
            if (field.IsDefined(typeof(RequiredAttribute)) || part is not (null or IList))
            {
                Require(part, field.Name);
            }
        }
    }
}
