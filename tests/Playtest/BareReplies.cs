using System.Net;
using System.Reflection;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;
using Code.Lib;
using Code.Services.Adventure.Library;
using Code.Services.Adventure.Response;
using Code.Services.Economy.Library;
using Code.Services.Orvendel.Library;
using Code.Services.Profile.Library;
using Code.Services.Shop.Library;
using Code.Services.Token.Library;
using Code.Services.Token.Response;
using Code.Services.Town.Library;
using Code.Services.Town.Response;
using Code.Services.Version.Library;
using Code.Util;
using Dravn.Platform.Net;
using OrvendelCompletion = Code.Services.Orvendel.Response.CompletionResponse;
using RunCompletion = Code.Services.Adventure.Response.CompletionResponse;

namespace Dravn.Playtest;

/// <summary>
/// Makes the backend's replies as bare as the client's records allow, as another backend might send them: a field that the
/// record does not require is left out when it is null, 0, false, an empty list or an empty map, and so is every key that
/// the record does not know. A record that is there stays, even when it is empty.
/// </summary>
public static class BareReplies
{
    private const string Segment = "[^/]+";

    private static readonly (string Label, Regex Path, Type Reply)[] Routes =
    [
        ("adventure", Path("/adventure/"), typeof(Adventure)),
        ("adventure", Path("/adventure/advance/"), typeof(Adventure)),
        ("adventure", Path("/adventure/attempt/"), typeof(AttemptResponse)),
        ("adventure", Path("/adventure/complete/"), typeof(RunCompletion)),
        ("adventure", Path("/deck/"), typeof(Deck)),
        ("adventure", Path("/deck/_/swap/_/"), typeof(Deck)),
        ("adventure", Path("/deck/_/hire/_/_"), typeof(HireResponse)),
        ("adventure", Path("/deck/_/discard/"), typeof(EquipResponse)),
        ("adventure", Path("/deck/_/_/equip/_"), typeof(EquipResponse)),
        ("adventure", Path("/deck/_/_/unequip/"), typeof(EquipResponse)),
        ("adventure", Path("/deck/_/(potion|token)/_/"), typeof(UseTokenResponse)),
        ("adventure", Path("/(inventory|blacksmith)/"), typeof(EquipmentStorage)),
        ("adventure", Path("/inventory/_/buy/"), typeof(BuyResponse)),
        ("adventure", Path("/inventory/_/sell/"), typeof(SellResponse)),
        ("adventure", Path("/purgatory/_/discard/"), typeof(PurgatoryResponse)),
        ("adventure", Path("/purgatory/_/orvendel/_/"), typeof(SendToOrvendelResponse)),
        ("economy", Path("/wallet/"), typeof(Wallet)),
        ("economy", Path("/currencies/"), typeof(CurrencyDetails[])),
        ("token", Path("/tokeninventory/"), typeof(TokenInventory)),
        ("token", Path("/potiontypes/"), typeof(PotionType[])),
        ("token", Path("/tokentypes/"), typeof(HeroTokenType[])),
        ("token", Path("/token/(upgrade|sell)/_/"), typeof(TokenActionResponse)),
        ("token", Path("/token/merge/_/_/"), typeof(TokenActionResponse)),
        ("profile", Path("/profile/"), typeof(Profile)),
        ("profile", Path("/profiles/"), typeof(Profile[])),
        ("orvendel", Path("/orvendel/"), typeof(Orvendel)),
        ("orvendel", Path("/leaderboard/"), typeof(LeaderboardEntry[])),
        ("orvendel", Path("/faction/unlock/_/"), typeof(Orvendel)),
        ("orvendel", Path("/battle/(faction/_|pvp)/"), typeof(Battle)),
        ("orvendel", Path("/battle/"), typeof(OrvendelCompletion)),
        ("orvendel", Path("/(_/deck|deck/_/discard|deck/_/swap/_)/"), typeof(HallDeck)),
        ("town", Path("/town/"), typeof(Town)),
        ("town", Path("/townhall/"), typeof(TownHall)),
        ("town", Path("/research/"), typeof(Research)),
        ("town", Path("/barracks/_/"), typeof(Barracks)),
        ("town", Path("/barracks/_/(refresh|upgrade)/"), typeof(BarracksAction)),
        ("town", Path("/townhall/upgrade/"), typeof(TownHallAction)),
        ("town", Path("/research/upgrade/"), typeof(ResearchAction)),
        ("shop", Path("/shop/"), typeof(Shop)),
        ("shop", Path("/purchase/(token|pack|offer/android|gempack/android)/"), typeof(PurchaseResponse)),
        ("version", Path("/android/"), typeof(VersionResponse)),
    ];

    /// <summary>Labels of the hosts that are no game service, whose replies stay as they are.</summary>
    private static readonly string[] Others = ["identity", "players", "store"];

    /// <summary>The bare form of a reply. A game service's path that no route knows fails the request.</summary>
    public static HttpReply Strip(HttpCall call, HttpReply reply)
    {
        var address = new Uri(call.Address);
        string label = address.Host.Split('.')[0];
        if (reply.Status != HttpStatusCode.OK || Others.Contains(label) || JsonNode.Parse(reply.Body) is not { } body)
        {
            return reply;
        }

        var type = Routes.FirstOrDefault(route => route.Label == label && route.Path.IsMatch(address.AbsolutePath)).Reply
            ?? throw new InvalidOperationException($"No reply type is known for {call.Address}.");
        return reply with { Body = Strip(body, type).ToJsonString() };
    }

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

    /// <param name="pattern">A path in which each <c>_</c> stands for one segment.</param>
    private static Regex Path(string pattern) => new($"^{pattern.Replace("_", Segment)}$");
}
