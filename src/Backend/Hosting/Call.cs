using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Routing;

namespace Dravn.Backend.Hosting;

/// <summary>One request as an endpoint sees it. Whatever cannot be read as asked is refused.</summary>
internal sealed class Call(string? playerId, RouteValueDictionary route, byte[] body)
{
    /// <summary>Whom the caller's token names.</summary>
    public string PlayerId => playerId ?? throw new InvalidOperationException("This host does not ask for a token.");

    public string Text(string segment) => (string)route[segment]!;

    public int Number(string segment) =>
        int.TryParse(Text(segment), NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new Refusal(Refusal.Malformed);

    /// <summary>Takes a member's exact name only, where parsing alone would let "7" or "Slot1,Slot2" through.</summary>
    public T Name<T>(string segment) where T : struct, Enum =>
        Enum.TryParse<T>(Text(segment), out var value) && Enum.GetName(value) == Text(segment)
            ? value
            : throw new Refusal(Refusal.Malformed);

    public T Body<T>()
    {
        try
        {
            return JsonSerializer.Deserialize<T>(body, Json.Options) ?? throw new Refusal(Refusal.Malformed);
        }
        catch (JsonException)
        {
            throw new Refusal(Refusal.Malformed);
        }
    }
}
