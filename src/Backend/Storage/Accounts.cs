using System.Text.Json;
using Dravn.Backend.Rules;
using Dravn.Backend.State;

namespace Dravn.Backend.Storage;

/// <summary>The players in the save. An account is opened by its first request.</summary>
internal sealed class Accounts(SaveFile save, TimeProvider time, Random seeds)
{
    public static bool IsReadable(string state)
    {
        try
        {
            return JsonSerializer.Deserialize<Player>(state, Json.Options) is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>Makes one move in the player's game, as one transaction. One that changes nothing writes nothing.</summary>
    public T Play<T>(string playerId, Func<Game, SaveTables, T> move) => save.Transact(tables =>
    {
        var now = (int)time.GetUtcNow().ToUnixTimeSeconds();
        var before = tables.ReadPlayer(playerId);
        var player = before is null
            ? Game.NewPlayer(playerId, (ulong)seeds.NextInt64(), now)
            : JsonSerializer.Deserialize<Player>(before, Json.Options)!;

        var result = move(new Game(player, now), tables);

        var after = JsonSerializer.Serialize(player, Json.Options);
        if (after != before)
        {
            tables.WritePlayer(playerId, after);
        }

        return result;
    });
}
