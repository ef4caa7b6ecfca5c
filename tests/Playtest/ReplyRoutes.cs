/*
 * Finds the record type for a call from the first label of its host and its path, and tests
 * whether a reply's content can be read as that type. RecordOf does the lookup and has three
 * outcomes: a type, null for a host listed in Others, or an exception for an address that no route
 * matches. Fills builds on it and hands the type to the game's JsonHelper by reflection, because
 * the type is known only at run time. A new endpoint therefore needs a row in Routes before either
 * method can handle it.
 */
using System.Reflection;
using System.Text.Json;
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

/// <summary>Which of the client's records the reply to each path of a game service fills.</summary>
public static class ReplyRoutes
{
    /// <summary>
    /// Matches one or more characters up to the next slash, so an empty segment does not count.
    /// Path already needs this while Routes is being initialized; as a constant it is ready then,
    /// wherever it is declared.
    /// </summary>
    private const string Segment = "[^/]+";

    /// <summary>
    /// Label and path must both match, since services share paths: "/deck/_/swap/_/" fills a Deck
    /// under "adventure" but a HallDeck under "orvendel". Path anchors the pattern at both ends, so
    /// "/battle/" does not also take "/battle/pvp/", and a trailing slash counts: the hire and
    /// equip rows have none. The first matching row wins. Each underscore becomes a segment, so a
    /// pattern cannot contain a literal one.
    /// </summary>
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

    /// <summary>Labels of the hosts that are no game service, whose replies fill none of the client's records.</summary>
    private static readonly string[] Others = ["identity", "players", "store"];

    /// <summary>
    /// The open generic method, closed over a record type in Fills. It is looked up by name alone,
    /// so a second public overload of FromJson would make the lookup ambiguous and stop this class
    /// from initializing.
    /// </summary>
    private static readonly MethodInfo Read = typeof(JsonHelper).GetMethod(nameof(JsonHelper.FromJson))!;

    /// <returns>None for a host that is no game service.</returns>
    /// <exception cref="InvalidOperationException">A game service's path that no route knows.</exception>
    public static Type? RecordOf(HttpCall call)
    {
        // Needs an absolute address and throws on a relative one. AbsolutePath leaves out the
        // query, so parameters do not affect the match.
        var address = new Uri(call.Address);
        // A host that begins with "economy." gives "economy". If no row fits, FirstOrDefault
        // returns an empty tuple whose Reply is null, and that null is what leads to the exception
        // below.
        string label = address.Host.Split('.')[0];
        return Others.Contains(label) ? null
            : Routes.FirstOrDefault(route => route.Label == label && route.Path.IsMatch(address.AbsolutePath)).Reply
                ?? throw new InvalidOperationException($"No reply type is known for {call.Address}.");
    }

    /// <summary>
    /// Whether the game's own reader finds in this content the record that a reply to the call fills. A null is no record, which
    /// nearly every call refuses.
    /// </summary>
    public static bool Fills(HttpCall call, string content)
    {
        // This stands outside the try, so the exception for an unknown path reaches the caller
        // instead of passing for unreadable content.
        if (RecordOf(call) is not { } record)
        {
            /// <summary>
            /// With no record to fill, the answer is false even for well-formed content.
            /// </summary>
            return false;
        }

        // Only a JsonException means that the content does not fit; other exceptions pass through
        // to the caller.
        try
        {
            // Reflection would normally wrap what FromJson throws in a TargetInvocationException,
            // which the catch below would miss; DoNotWrapExceptions lets the JsonException through
            // as it is. The first null is the target, which a static method does not have.
            return Read.MakeGenericMethod(record).Invoke(null, BindingFlags.DoNotWrapExceptions, null, [content], null) is not null;
        }
        catch (JsonException)
        {
            // Content that the reader rejects is an expected answer here, not an error.
            return false;
        }
    }

    /// <param name="pattern">A path in which each <c>_</c> stands for one segment.</param>
    private static Regex Path(string pattern) => new($"^{pattern.Replace("_", Segment)}$");
}
