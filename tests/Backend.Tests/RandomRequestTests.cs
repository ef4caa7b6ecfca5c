/*
 * Plays a thousand random moves as one player and compares snapshots of that player's views from
 * before and after each. Fill puts ids from the last snapshot into a template from Moves, the
 * request is sent, and LookAsync reads the new state. A refusal must change nothing. A success may
 * destroy only what its move allows, and must not pay twice, put one id in two places or leave a
 * negative amount.
 */
using System.Net;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Dravn.Backend.Tests.Support;

namespace Dravn.Backend.Tests;

/// <summary>Throws requests at the backend, legal or not as they fall, and checks the whole game after each.</summary>
public sealed partial class RandomRequestTests : ServerTest
{
    // Every move, with the kinds of thing that it is allowed to destroy.
    private static readonly (string Line, string? Body, string Destroys)[] Moves =
    [
        ("adventure/adventure/advance/", null, ""),
        ("adventure/adventure/attempt/", null, "item"),
        ("adventure/adventure/complete/", """{"DidWin":true,"DeadHeroes":[]}""", ""),
        ("adventure/adventure/complete/", """{"DidWin":<bool>,"DeadHeroes":["<hero>"]}""", ""),
        ("adventure/deck/<slot>/hire/<class>/<recruit>", null, ""),
        ("adventure/deck/<slot>/hire/Warrior/<recruit>", null, ""),
        ("adventure/deck/<slot>/discard/", null, "hero"),
        ("adventure/deck/<slot>/swap/<slot>/", null, ""),
        ("adventure/deck/<slot>/<place>/equip/<loot>", null, ""),
        ("adventure/deck/<slot>/<place>/unequip/", null, ""),
        ("adventure/deck/<slot>/potion/<potion>/", null, ""),
        ("adventure/deck/<slot>/token/<ticket>/", null, "ticket"),
        ("adventure/inventory/<ware>/buy/", null, ""),
        ("adventure/inventory/<loot>/sell/", null, "item"),
        ("adventure/purgatory/<fallen>/discard/", null, "hero item"),
        ("adventure/purgatory/<fallen>/orvendel/<slot>/", null, ""),
        ("town/townhall/upgrade/", null, ""),
        ("town/research/upgrade/", null, ""),
        ("town/barracks/<class>/refresh/", null, ""),
        ("town/barracks/<class>/upgrade/", null, ""),
        ("token/token/upgrade/<ticket>/", null, ""),
        ("token/token/sell/<ticket>/", null, "ticket"),
        ("token/token/merge/<ticket>/<ticket>/", null, "ticket"),
        ("profile/profiles/", """["rival-<potion>"]""", ""),
        ("orvendel/deck/<slot>/discard/", null, "hero item"),
        ("orvendel/deck/<slot>/swap/<slot>/", null, ""),
        ("orvendel/faction/unlock/<faction>/", null, ""),
        ("orvendel/battle/faction/<faction>/", null, ""),
        ("orvendel/battle/pvp/", null, ""),
        ("orvendel/battle/", "<bool>", ""),
        ("shop/purchase/token/", """{"Id":"<offered>","Receipt":null}""", ""),
        ("shop/purchase/pack/", """{"Id":"<pack>","Receipt":null}""", ""),
        ("store/purchases/", """{"ProductId":"<product>"}""", ""),
        ("shop/purchase/gempack/android/", """{"Id":"<product>","Receipt":"<receipt>"}""", ""),
        ("shop/purchase/offer/android/", """{"Id":"<product>","Receipt":"<receipt>"}""", ""),
        ("store/purchases/confirm/", """{"Receipt":"<receipt>"}""", ""),
    ];

    /// <summary>
    /// The checks see nothing outside these views. A new place that holds heroes, items or tickets
    /// must be added here and to Owned, or a move into it looks like a loss.
    /// </summary>
    private static readonly string[] Views =
        [
            "adventure/adventure", "town/town", "orvendel/orvendel", "economy/wallet", "token/tokeninventory", "shop/shop",
            "store/purchases",
        ];

    // The moves that pay for a battle, with the view that holds it while it is open.
    private static readonly Dictionary<string, string> Settles = new()
    {
        ["adventure/adventure/complete/"] = "adventure",
        ["orvendel/battle/"] = "orvendel",
    };

    /// <summary>
    /// One generator with a fixed seed picks both moves and arguments, so a new move or an extra
    /// draw changes the rest of the run.
    /// </summary>
    private readonly Random _random = new(7);

    // Every receipt that the store has handed out, so that spent and confirmed ones are sent again too.
    private readonly HashSet<string> _receipts = [];

    [Fact]
    public async Task NothingIsDoubledLostOrChangedByARefusal()
    {
        HashSet<string> succeeded = [];
        // Receipts that have already brought a purchase, shared by gem packs and offers, so one
        // receipt cannot pay once for each.
        HashSet<string> paid = [];
        var before = await LookAsync();
        for (var step = 0; step < 1000; step++)
        {
            // The clock moves only here, a minute at a time and 34 times in all. Time alone may
            // change the views, so the snapshot is taken again; otherwise the next refusal could
            // be blamed for that change.
            if (step % 30 == 0)
            {
                Server.Time.Advance(TimeSpan.FromMinutes(1));
                before = await LookAsync();
            }

            var (template, body, destroys) = Moves[_random.Next(Moves.Length)];
            var line = Fill(template, before);
            // A move without a body sends the JSON text null.
            var sent = Fill(body ?? "null", before);
            var reply = await Me.SendAsync($"POST {line}", sent);
            var after = await LookAsync();

            // Only this status counts as a refusal. The snapshots are then equal, so the old one
            // serves for the next step.
            if (reply.Status == HttpStatusCode.BadRequest)
            {
                Assert.True(JsonNode.DeepEquals(before, after), $"{line} was refused but changed the game");
                continue;
            }

            reply.Ok();
            succeeded.Add(template);
            // Receipts stay in the set after they have left the view.
            _receipts.UnionWith(Values(after["purchases"], "Receipt"));
            // Add is false for a receipt that has succeeded before. Such a repeat may be answered
            // with success, but must leave the wallet and the tickets as they were.
            if (line.EndsWith("/android/") && !paid.Add((string)JsonNode.Parse(sent)!["Receipt"]!))
            {
                Assert.True(
                    JsonNode.DeepEquals(before["wallet"], after["wallet"])
                    && JsonNode.DeepEquals(before["tokeninventory"], after["tokeninventory"]),
                    $"{line} paid twice for one receipt");
            }

            if (Settles.TryGetValue(template, out var host))
            {
                // A battle must be open before the move and gone after it, so that the same battle
                // cannot be settled again.
                Assert.True(before[host]!["Battle"] is not null && after[host]!["Battle"] is null, $"{line} could pay twice");
            }

            Assert.Distinct(Owned(after));
            // The kind is looked for in the move's text, so "hero item" allows the loss of both
            // and an empty text allows none.
            Assert.All(
                Owned(before).Except(Owned(after)), lost => Assert.True(destroys.Contains(lost.Kind), $"{line} lost {lost}"));
            Assert.All(Values(after["wallet"], "Amount"), amount => Assert.True(int.Parse(amount) >= 0));
            before = after;
        }

        // Counts templates, and the two ways to complete an adventure share one. With 36 moves the
        // bound is 24, so at least 25 templates must have succeeded.
        Assert.True(succeeded.Count > Moves.Length * 2 / 3, "Too few moves were legal for this to prove much.");
    }

    /// <summary>
    /// Lists the ids that the player holds, with the same kind words as in Moves. Gear is found on
    /// heroes as well as in the inventory, so equipping it is no loss. Recruits, wares and offers
    /// are left out, as they are not yet the player's.
    /// </summary>
    private static IEnumerable<(string Kind, string Id)> Owned(JsonNode game)
    {
        var run = game["adventure"]!;
        JsonNode?[] holders = [run["Deck"], run["Purgatory"], run["Inventory"], game["orvendel"]!["Deck"]];
        return holders.SelectMany(holder => Values(holder, "HeroId")).Select(id => ("hero", id))
            .Concat(holders.SelectMany(holder => Values(holder, "EquipmentId")).Select(id => ("item", id)))
            .Concat(Values(game["tokeninventory"], "TokenId").Select(id => ("ticket", id)));
    }

    /// <summary>
    /// Searches the whole tree and yields, as text, each value stored under the key, at whatever
    /// depth. {"A":{"HeroId":"x"},"B":[{"HeroId":"y"}]} gives x and y for HeroId. A null node gives
    /// nothing.
    /// </summary>
    private static IEnumerable<string> Values(JsonNode? node, string key) => node switch
    {
        JsonObject record => record.SelectMany(member => member.Key == key ? [$"{member.Value}"] : Values(member.Value, key)),
        JsonArray list => list.SelectMany(element => Values(element, key)),
        _ => [],
    };

    /// <summary>
    /// Entries listed twice are drawn twice as often: "true" comes up two times in three. The ids
    /// come from the snapshot, so many moves have a chance to be legal. The last arm takes any name
    /// not listed, so a mistyped placeholder draws a pack id without warning.
    /// </summary>
    private IEnumerable<string> Choices(string placeholder, JsonNode game) => placeholder switch
    {
        "bool" => ["true", "true", "false"],
        "slot" => ["Slot1", "Slot1", "Slot2", "Slot2", "Slot5", "SlotStorage1"],
        "place" => ["MainHand", "MainHand", "OffHand", "Vest", "Helmet", "Boots"],
        "class" => ["Warrior", "Hunter", "Cleric", "None"],
        "faction" => ["Gladiators", "Frost", "Invalid"],
        "hero" => Values(game["adventure"]!["Deck"], "HeroId"),
        "fallen" => Values(game["adventure"]!["Purgatory"], "HeroId"),
        "loot" => Values(game["adventure"]!["Inventory"], "EquipmentId"),
        "ware" => Values(game["adventure"]!["Blacksmith"], "EquipmentId"),
        "recruit" => Values(game["town"], "HeroId"),
        "ticket" => Values(game["tokeninventory"], "TokenId"),
        "potion" => Values(game["tokeninventory"], "PotionId"),
        "offered" => Values(game["shop"], "TokenId"),
        "product" => Values(game["shop"], "BundleId").Concat(Values(game["shop"], "OfferBundleId")),
        "receipt" => _receipts,
        _ => Values(game["shop"], "PackId"),
    };

    [GeneratedRegex("<([a-z]+)>")]
    private static partial Regex Placeholder();

    /// <summary>
    /// Each placeholder is drawn on its own, so a swap may name one slot twice.
    /// </summary>
    private string Fill(string template, JsonNode game) => Placeholder().Replace(template, match =>
    {
        var choices = Choices(match.Groups[1].Value, game).ToList();
        // An illegal argument is sent when there is nothing to choose from, and otherwise about
        // once in twenty.
        return choices.Count == 0 || _random.Next(20) == 0 ? "nonsense" : choices[_random.Next(choices.Count)];
    });

    private async Task<JsonNode> LookAsync()
    {
        var game = new JsonObject();
        foreach (var address in Views)
        {
            // The second part of the address names the view, as "purchases" does for
            // store/purchases. The checks look views up by it, so it must differ between
            // addresses.
            game[address.Split('/')[1]] = (await Me.SendAsync($"GET {address}/")).Ok();
        }

        return game;
    }
}
