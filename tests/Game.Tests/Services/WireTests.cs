/*
 * Checks the services' remote operations against a table of requests, replies and expected
 * effects. Operations is keyed by the request line, and the theories receive that key and look up
 * the row. A test stores a reply with Answer, runs the row's Start through Host.Await, then
 * compares the recorded requests, events, reports and returned value with what the row expects.
 * The constructor calls Boot, so each case begins with the caches that boot leaves. Allowed and
 * Refused reuse the same rows with other replies to test how strictly JSON is read.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Code.Services.Adventure.Response;
using Code.Services.Shop.Library;
using Code.Util;
using static Code.Lib.Enums.AdventurerClass;

namespace Code.Tests.Services;

using Code.Lib.Enums;

/// <summary>Every remote operation: what it sends, what it makes of the reply, and how it fails.</summary>
public sealed class WireTests : ScriptedGame
{
    // The hall and the five barracks at boot, as analytics list them.
    private const string Levels = "6,5,4,3,2,0";

    /// <summary>
    /// Each of these fragments is one member of a reply, name and value without the outer braces,
    /// for Of to join into an object. Where a reply holds the same value under another name, the
    /// row writes the member out, as with OrvendelDeck.
    /// </summary>
    private const string Wallet = $"\"Wallet\":{Replies.Wallet}";
    private const string Tickets = $"\"TokenInventory\":{Replies.Tokens}";
    private const string Deck = $"\"Deck\":{Replies.Deck}";
    private const string Inventory = $"\"Inventory\":{Replies.Inventory}";
    private const string Blacksmith = $"\"Blacksmith\":{Replies.Blacksmith}";
    private const string Purgatory = $"\"Purgatory\":{Replies.Purgatory}";
    private const string Barracks = $"\"Barracks\":{Replies.Barracks}";
    private const string Rewards = $"\"Rewards\":{Replies.Rewards}";
    /// <summary>
    /// Must equal the request of the winning CompleteBattle row character for character, since
    /// Allowed and Refused use it as a key into Operations.
    /// </summary>
    private const string Complete = """POST adventure/adventure/complete/ {"DidWin":true,"DeadHeroes":[]}""";

    /// <summary>What each refresh event must carry, whichever operation raises it.</summary>
    private static readonly Dictionary<string, string> Pieces = new()
    {
        ["wallet"] = Replies.Wallet,
        ["tokens"] = Replies.Tokens,
        ["profile"] = Replies.Profile,
        ["townHall"] = Replies.Hall,
        ["research"] = Replies.Research,
        ["barracks"] = Of($"\"Hunter\":{Replies.Barracks}", "\"Warrior\":{\"Level\":5}"),
        ["orvendel"] = Replies.Orvendel,
        ["hallDeck"] = Replies.Heroes,
        ["shop"] = Replies.Shop,
        ["adventure"] = Replies.Adventure,
        ["deck"] = Replies.Deck,
        ["inventory"] = Replies.Inventory,
        ["blacksmith"] = Replies.Blacksmith,
        ["purgatory"] = Replies.Purgatory,
    };

    /// <summary>
    /// ToDictionary throws on a duplicate key, so no two rows may share a request line. Rows for
    /// the same operation pin down its rules: Equip with e1 sends equipmentEquipped, but with the
    /// id unknown it sends no analytics event; UseToken with T1 instead of t1 sends -1, so ids are
    /// matched by case. A barracks event comes once per class in the reply, hence twice for
    /// RetrieveTown with Hunter and Rogue. Each lambda reads the service property when it runs, so
    /// the static table works with the services of the current test.
    /// </summary>
    private static readonly Dictionary<string, Operation> Operations = new Operation[]
    {
        Op(() => Economy.RetrieveWallet(), "GET economy/wallet/", Replies.Wallet, "wallet"),
        Op(() => Economy.RetrieveCurrencyDetails(), "GET economy/currencies/",
            """[{"CurrencyId":1,"Name":"Gems","Appearance":"Currency.Gems","HowToObtain":"Buy them."}]""", ""),

        Op(() => Run.RetrieveAdventure(), "GET adventure/adventure/", Replies.Adventure, "inventory deck adventure"),
        Op(() => Run.AdvanceAdventure(), "POST adventure/adventure/advance/ null", Replies.Adventure, "adventure"),
        Op(() => Run.Attempt(), "POST adventure/adventure/attempt/ null",
            Of(Inventory, Blacksmith, Wallet, $"\"Battle\":{Replies.Battle}"), "blacksmith inventory wallet", Replies.Battle),
        Op(() => Run.CompleteBattle(new CompleteRequest { DidWin = true }),
            """POST adventure/adventure/complete/ {"DidWin":true,"DeadHeroes":[]}""",
            Of("\"DungeonCleared\":true", $"\"Adventure\":{Replies.Adventure}", Wallet, Tickets, Rewards),
            $"completeAdventureBattle(30,{Levels},true) wallet tokens blacksmith inventory deck adventure"),
        Op(() => Run.CompleteBattle(new CompleteRequest { DeadHeroes = ["h1", "h3"] }),
            """POST adventure/adventure/complete/ {"DidWin":false,"DeadHeroes":["h1","h3"]}""", Of(Wallet, Tickets),
            $"completeAdventureBattle(30,{Levels},false) wallet midgardDeadlocked({Levels}) tokens"),

        Op(() => Run.RetrieveDeck(), "GET adventure/deck/", Replies.Deck, "deck"),
        Op(() => Run.RetrieveInventory(), "GET adventure/inventory/", Replies.Inventory, "inventory"),
        Op(() => Run.RetrieveBlacksmith(), "GET adventure/blacksmith/", Replies.Blacksmith, "blacksmith"),
        Op(() => Run.HireHero(DeckSlot.Slot2, Hunter, "h2"), "POST adventure/deck/Slot2/hire/Hunter/h2 null",
            Of(Deck, Barracks), "barracks deck", Replies.Deck),
        Op(() => Run.DiscardHero(DeckSlot.Slot1), "POST adventure/deck/Slot1/discard/ null",
            Of(Deck, Inventory), "inventory deck", Replies.Deck),
        Op(() => Run.Swap(DeckSlot.Slot1, DeckSlot.Slot2), "POST adventure/deck/Slot1/swap/Slot2/ null", Replies.Deck, "deck"),
        Op(() => Run.Equip(DeckSlot.Slot1, EquipmentSlot.MainHand, "e1"), "POST adventure/deck/Slot1/MainHand/equip/e1 null",
            Of(Deck, Inventory), $"equipmentEquipped(11,{Levels}) inventory deck", Replies.Deck),
        Op(() => Run.Equip(DeckSlot.Slot1, EquipmentSlot.Vest, "unknown"), "POST adventure/deck/Slot1/Vest/equip/unknown null",
            Of(Deck, Inventory), "inventory deck", Replies.Deck),
        Op(() => Run.Unequip(DeckSlot.Slot1, EquipmentSlot.OffHand), "POST adventure/deck/Slot1/OffHand/unequip/ null",
            Of(Deck, Inventory), "inventory deck", Replies.Deck),
        Op(() => Run.UsePotion(DeckSlot.Slot5, 12), "POST adventure/deck/Slot5/potion/12/ null",
            Of(Deck, Tickets), "potionUsed(12) tokens deck", Replies.Deck),
        Op(() => Run.UseToken(DeckSlot.Slot2, "t1"), "POST adventure/deck/Slot2/token/t1/ null",
            Of(Deck, Tickets), "tokenUsed(7) tokens deck", Replies.Deck),
        Op(() => Run.UseToken(DeckSlot.Slot2, "T1"), "POST adventure/deck/Slot2/token/T1/ null",
            Of(Deck, Tickets), "tokenUsed(-1) tokens deck", Replies.Deck),
        Op(() => Run.Buy("s1"), "POST adventure/inventory/s1/buy/ null",
            Of("\"Success\":false", Inventory, Wallet, Blacksmith), "wallet blacksmith inventory", Replies.Inventory),
        Op(() => Run.Sell("e1"), "POST adventure/inventory/e1/sell/ null",
            Of("\"Success\":true", Inventory, Wallet), "wallet inventory", Replies.Inventory),
        Op(() => Run.DiscardFromPurgatory("p1"), "POST adventure/purgatory/p1/discard/ null",
            Of(Purgatory, Wallet), "wallet purgatory", Replies.Purgatory),
        Op(() => Run.SendHeroToOrvendel("p1", OrvendelSlot.SlotStorage2),
            "POST adventure/purgatory/p1/orvendel/SlotStorage2/ null",
            Of(Purgatory, $"\"OrvendelDeck\":{Replies.Heroes}"), $"heroSentToOrvendel(12,{Levels}) purgatory hallDeck",
            Replies.Purgatory),

        Op(() => Tokens.RetrieveTokenInventory(), "GET token/tokeninventory/", Replies.Tokens, "tokens"),
        Op(() => Tokens.RetrievePotionTypes(), "GET token/potiontypes/",
            """[{"PotionTypeId":3,"PotionEffect":14,"Name":"T","Description":"D","Rarity":"Rare","Duration":3,"Effect":0.5}]""",
            "") with { ReportsFailure = false },
        Op(() => Tokens.RetrieveHeroTokenTypes(), "GET token/tokentypes/",
            """
            [{"TokenTypeId":5,"Name":"Mage","AdventurerClass":"Mage","Rarity":"Epic","HeroPoolId":2,"ValueLevelMultiplier":0.5,
              "SellValue":[{"CurrencyId":3,"Amount":10}],"UpgradeCost":[{"CurrencyId":4,"Amount":9}],"UpgradeCostMultiplier":1.5}]
            """, ""),
        Op(() => Tokens.UpgradeToken("t1"), "POST token/token/upgrade/t1/ null", Of(Tickets, Wallet), "wallet tokens"),
        Op(() => Tokens.SellToken("t1"), "POST token/token/sell/t1/ null", Of(Tickets, Wallet), "wallet tokens"),
        Op(() => Tokens.MergeTokens("t1", "t3"), "POST token/token/merge/t1/t3/ null", Of(Tickets, Wallet), "wallet tokens"),

        Op(() => Profiles.RetrieveProfile(), "GET profile/profile/", Replies.Profile, "profile"),
        Op(() => Profiles.SetProfileName("ragna"), """POST profile/profile/ {"Id":"me","Name":"ragna"}""",
            Replies.Profile, "profile") with { ReportsRefusal = false },
        Op(() => Profiles.RetrieveProfiles(["a", "b"]), """POST profile/profiles/ ["a","b"]""", $"[{Replies.Profile}]", ""),

        Op(() => Hall.RetrieveOrvendel(), "GET orvendel/orvendel/", Replies.Orvendel, "orvendel hallDeck"),
        Op(() => Hall.RetrieveLeaderboard(), "GET orvendel/leaderboard/", """[{"Id":"me","Trophies":130}]""", ""),
        Op(() => Hall.RetrieveDeck("rival"), "GET orvendel/rival/deck/", Replies.Heroes, "") with { AcceptsNull = true },
        Op(() => Hall.DiscardHero(OrvendelSlot.Slot1), "POST orvendel/deck/Slot1/discard/ null", Replies.Heroes, "hallDeck")
            with { AcceptsNull = true },
        Op(() => Hall.Swap(OrvendelSlot.Slot1, OrvendelSlot.SlotStorage2), "POST orvendel/deck/Slot1/swap/SlotStorage2/ null",
            Replies.Heroes, "hallDeck") with { AcceptsNull = true },
        Op(() => Hall.UnlockFactionTower(TowerFaction.Elf), "POST orvendel/faction/unlock/Elf/ null",
            Replies.Orvendel, "orvendel hallDeck"),
        Op(() => Hall.UnlockFactionTower((TowerFaction)99), "POST orvendel/faction/unlock/Invalid/ null",
            Replies.Orvendel, "orvendel hallDeck"),
        Op(() => Hall.AttemptFactionTower(TowerFaction.Orc), "POST orvendel/battle/faction/Orc/ null",
            Replies.Battle, "orvendel hallDeck") with { KeepsHall = true },
        Op(() => Hall.AttemptPvP(), "POST orvendel/battle/pvp/ null",
            Replies.Battle, "orvendel hallDeck") with { KeepsHall = true },
        Op(() => Hall.CompleteBattle(true), "POST orvendel/battle/ true",
            Of($"\"Orvendel\":{Replies.Orvendel}", Wallet, Tickets, Rewards), "orvendel hallDeck wallet tokens"),
        Op(() => Hall.CompleteBattle(false), "POST orvendel/battle/ false",
            Of($"\"Orvendel\":{Replies.Orvendel}"), "orvendel hallDeck"),

        Op(() => Town.RetrieveTown(), "GET town/town/",
            Of("\"MaxClearedDungeon\":1", $"\"TownHall\":{Replies.Hall}", $"\"Research\":{Replies.Research}",
                $"\"ClassBarracks\":{Of($"\"Hunter\":{Replies.Barracks}", "\"Rogue\":{}")}"),
            "townHall research barracks barracks"),
        Op(() => Town.RetrieveTownHall(), "GET town/townhall/", Replies.Hall, "townHall"),
        Op(() => Town.RetrieveResearch(), "GET town/research/", Replies.Research, "research"),
        Op(() => Town.RetrieveBarracks(Hunter), "GET town/barracks/Hunter/", Replies.Barracks, "barracks"),
        Op(() => Town.RefreshBarracks(Hunter), "POST town/barracks/Hunter/refresh/ null",
            Of(Barracks, Wallet), "gemSpent(barracksRefresh,15) wallet barracks", Replies.Barracks),
        Op(() => Town.UpgradeBarracks(Hunter), "POST town/barracks/Hunter/upgrade/ null",
            Of(Barracks, Wallet), "wallet barracks levelUpBarracks(Hunter,9)", Replies.Barracks),
        Op(() => Town.UpgradeTownHall(), "POST town/townhall/upgrade/ null",
            Of($"\"TownHall\":{Replies.Hall}", Wallet, "\"Rewards\":[{\"CurrencyId\":1,\"Amount\":25}]"),
            "wallet townHall levelUpHall(8)", """[{"CurrencyId":1,"Amount":25}]"""),
        Op(() => Town.UpgradeResearch(), "POST town/research/upgrade/ null",
            Of($"\"Research\":{Replies.Research}", Wallet), "wallet research", Replies.Research),

        Op(() => Shop.RetrieveShop(), "GET shop/shop/", Replies.Shop, "shop"),
        Op(() => Shop.PurchaseToken("d1"), """POST shop/purchase/token/ {"Id":"d1","Receipt":null}""",
            Replies.Purchase, "gemSpent(token,50) shop wallet tokens"),
        Op(() => Shop.PurchaseToken("free"), """POST shop/purchase/token/ {"Id":"free","Receipt":null}""", Of(Tickets), "tokens"),
        Op(() => Shop.PurchasePack("gold"), """POST shop/purchase/pack/ {"Id":"gold","Receipt":null}""",
            Replies.Purchase, "gemSpent(goldPack,10) shop wallet tokens"),
        Op(() => Shop.PurchasePack("moon"), """POST shop/purchase/pack/ {"Id":"moon","Receipt":null}""",
            Of(Wallet), "gemSpent(moonstonePack,20) wallet"),
        Op(() => Shop.PurchasePack("glory"), """POST shop/purchase/pack/ {"Id":"glory","Receipt":null}""",
            Of(Wallet), "gemSpent(otherPack,30) wallet"),
        Op(() => Shop.PurchaseOffer(new PurchaseRequest { Id = "offer", Receipt = "r" }),
            """POST shop/purchase/offer/android/ {"Id":"offer","Receipt":"r"}""", Replies.Purchase, "shop wallet tokens"),
        Op(() => Shop.PurchaseGemPack(new PurchaseRequest { Id = "gems", Receipt = "r" }),
            """POST shop/purchase/gempack/android/ {"Id":"gems","Receipt":"r"}""", Replies.Purchase, "shop wallet tokens"),
    }.ToDictionary(operation => operation.Request);

    /// <summary>
    /// xUnit builds a new instance for each case, so the game boots again and no case starts from
    /// what another one cached.
    /// </summary>
    public WireTests() => Boot();

    /// <summary>
    /// The theory is given the request string alone. xUnit can serialise a string and so list each
    /// row as a case of its own, which it could not do with the delegate in Operation.
    /// </summary>
    public static TheoryData<string> All => [.. Operations.Keys];

    /// <summary>
    /// Leaves rows with ReportsFailure false, such as RetrievePotionTypes, out of the failure
    /// theory; they still run in the success theory.
    /// </summary>
    public static TheoryData<string> Reporting => [.. Operations.Keys.Where(request => Operations[request].ReportsFailure)];

    [Theory]
    [MemberData(nameof(All))]
    public void AnOperationSendsItsRequestAndAppliesTheReplyInOrder(string request)
    {
        var operation = Operations[request];
        Answer(operation.Address, operation.Reply);
        // A copy, because Pieces is static and shared between cases, and rows with KeepsHall
        // change two entries.
        var pieces = new Dictionary<string, string>(Pieces);
        if (operation.KeepsHall)
        {
            // A battle attempt replies with the battle alone. The hall announced afterwards is the
            // one cached at boot, so hero v1 and 100 trophies are expected, with the battle from
            // the reply added.
            pieces["hallDeck"] = """{"Slot1":{"HeroId":"v1"}}""";
            pieces["orvendel"] = Of("\"Trophies\":100", $"\"Battle\":{Replies.Battle}");
        }

        object? result = Host.Await(operation.Start());

        // Every barracks in these replies is of another level than at boot, so the shop asks for its catalogue again.
        string[] sent = operation.Trace.Contains("barracks") ? [request, "GET shop/shop/"] : [request];
        // Lookups under /profiles/ are dropped from the comparison unless the lookup is the
        // operation itself, as for RetrieveProfiles. The rest must match in number and order, so a
        // request sent twice fails here.
        Assert.Equal(sent, Requests.Where(other => other == request || !other.Contains("/profiles/")));
        // Refresh events and analytics must match as one sequence. PurchaseToken with d1 has to
        // yield gemSpent(token,50), shop, wallet and tokens in that order, while free, whose reply
        // holds only the tokens, yields tokens alone. The rows with barracks name no shop event:
        // of the catalogue they ask for again, only the request is checked.
        Assert.Equal(operation.Trace, string.Join(' ', Trace));
        // Result differs from the reply where an operation returns one part of what it receives:
        // HireHero receives Deck and Barracks and returns the deck.
        AssertHolds(JsonNode.Parse(operation.Result), JsonNode.Parse(JsonHelper.ToJson(result)));
        // Announced keeps the last payload of each event, so of two barracks events the second is
        // compared. It must still hold Warrior at level 5, which the town reply does not name, so
        // new classes have to be merged into the cached ones.
        Assert.All(Announced, piece => AssertHolds(JsonNode.Parse(pieces[piece.Key]), JsonNode.Parse(piece.Value)));
        Assert.Empty(Host.Log.Errors);
    }

    /// <summary>
    /// Up to four failures are tried in one booted game: status 400, status 500, a reply without
    /// its last character, which leaves the JSON incomplete, and the literal null. A row can opt
    /// out of two of them: ReportsRefusal false skips the 400, as for SetProfileName, and
    /// AcceptsNull skips the null.
    /// </summary>
    [Theory]
    [MemberData(nameof(Reporting))]
    public void AFailedOperationIsReportedOnceAndRethrownAndChangesNothing(string request)
    {
        var operation = Operations[request];
        // Taken once, ahead of the loop, so a change made by an earlier failure would still show
        // after a later one.
        string before = Caches();
        (string Body, HttpStatusCode Status, bool Applies)[] failures =
        [
            (operation.Reply, HttpStatusCode.BadRequest, operation.ReportsRefusal),
            (operation.Reply, HttpStatusCode.InternalServerError, true),
            (operation.Reply[..^1], HttpStatusCode.OK, true),
            ("null", HttpStatusCode.OK, !operation.AcceptsNull),
        ];

        foreach (var (body, status, _) in failures.Where(failure => failure.Applies))
        {
            // Emptied for each failure, because exactly one entry is expected below. Trace is not,
            // since nothing may enter it in any round.
            Reports.Clear();
            Answer(operation.Address, body, status);

            var thrown = Assert.ThrowsAny<Exception>(() => Host.Await(operation.Start()));

            // Checked both ways: a 400 must arrive as Request.BadRequest and the other failures
            // must not, so a caller can tell a refusal from a breakdown.
            Assert.Equal(status == HttpStatusCode.BadRequest, thrown is Request.BadRequest);
            Assert.Equal(["error in service."], Reports);
            // Trace holds analytics too, so a failed purchase must not have sent gemSpent.
            Assert.Empty(Trace);
            Assert.Equal(before, Caches());
        }
    }

    /// <summary>Replies that leave out what their records allow to be left out, or key and name things in either form.</summary>
    public static TheoryData<string, string> Allowed => new()
    {
        { Complete, """{"DungeonCleared":false}""" },
        { Complete, "{}" },
        { "POST orvendel/faction/unlock/Elf/ null", "{}" },
        { """POST shop/purchase/token/ {"Id":"d1","Receipt":null}""", "{}" },
        { """POST shop/purchase/token/ {"Id":"d1","Receipt":null}""", """{"Reward":null}""" },
        { """POST shop/purchase/pack/ {"Id":"gold","Receipt":null}""", """{"Reward":{"Currency":null,"Token":[]}}""" },
        { """POST shop/purchase/gempack/android/ {"Id":"gems","Receipt":"r"}""", "{}" },
        { "POST adventure/adventure/attempt/ null", $$"""{{{Inventory}},{{Wallet}},"Battle":{{Replies.Battle}},"Blacksmith":null}""" },
        { "POST adventure/deck/Slot1/swap/Slot2/ null", """{"Slots":{"Slot1":null}}""" },
        { "POST adventure/deck/Slot1/swap/Slot2/ null", $$"""{"Slots":{"2":{{Replies.Hero("""{"Class":2,"Rarity":"Epic"}""")}} } }""" },
        { "GET town/townhall/", """{"Level":7,"level":8,"LEVEL":9}""" },
        {
            "GET adventure/deck/",
            """{"Slots":{"Slot1":{"HeroId":"h1","Name":"Eir","Appearance":{"Body":"B"},"Stats":{},"Skill":{"Name":"Cut"}}}}"""
        },
        { "GET town/town/", """{"TownHall":{},"ClassBarracks":{"2":{},"Mage":{}},"Research":null}""" },
        { "GET orvendel/orvendel/", """{"FactionProgress":{"Orc":2,"5":3},"FactionUnlock":{"Elf":{"UnlockCondition":null}}}""" },
    };

    /// <summary>Replies that their records do not allow, each of which would have broken something later.</summary>
    public static TheoryData<string, string, string> Refused => new()
    {
        { "POST adventure/adventure/attempt/ null", "{}", "lacks $.Inventory" },
        { "POST adventure/adventure/attempt/ null", $$"""{{{Inventory}},{{Wallet}},"Battle":{} }""", "lacks $.Battle.BattleInfo" },
        { "POST adventure/inventory/e1/sell/ null", $$"""{{{Inventory}},"Wallet":null}""", "holds null at $.Wallet" },
        { "POST adventure/adventure/advance/ null", """{"Dungeon":{},"Level":{}}""", "lacks $.Dungeon.Name" },
        { Complete, """{"Adventure":{}}""", "lacks $.Adventure.Dungeon" },
        { "POST orvendel/battle/ true", "{}", "lacks $.Orvendel" },
        { "POST orvendel/battle/pvp/ null", """{"BattleInfo":{"Title":"Duel"},"Attackers":[null],"Enemies":[]}""", "holds null at $.Attackers[0]" },
        { "POST token/token/sell/t1/ null", $"{{{Wallet}}}", "lacks $.TokenInventory" },
        { "GET token/tokentypes/", "[null]", "holds null at $[0]" },
        { "GET town/town/", """{"MaxClearedDungeon":9}""", "lacks $.TownHall" },
        { "POST town/townhall/upgrade/ null", $"{{{Wallet}}}", "lacks $.TownHall" },
        { "GET profile/profile/", "{}", "lacks $.Id" },

        // Required fields of the purgatory replies.
        { "POST adventure/purgatory/p1/orvendel/SlotStorage2/ null", $"{{{Purgatory}}}", "lacks $.OrvendelDeck" },
        { "POST adventure/purgatory/p1/discard/ null", $"{{{Wallet}}}", "lacks $.Purgatory" },

        // Null inside lists and maps.
        { "GET economy/wallet/", """{"Currencies":[{"CurrencyId":1,"Amount":5},null]}""", "holds null at $.Currencies[1]" },
        { "GET token/tokeninventory/", """{"HeroTokens":[null]}""", "holds null at $.HeroTokens[0]" },
        { "GET shop/shop/", """{"TokenShop":{"Tokens":[{"Purchased":false,"Cost":{"CurrencyId":1,"Amount":9}}]}}""", "lacks $.TokenShop.Tokens[0].Token" },
        { "GET shop/shop/", """{"Packs":[{"Name":"Purse","PackId":"k2","Cost":{"CurrencyId":1,"Amount":1}}]}""", "lacks $.Packs[0].Reward" },
        { "GET shop/shop/", """{"Packs":[null]}""", "holds null at $.Packs[0]" },
        { """POST shop/purchase/pack/ {"Id":"gold","Receipt":null}""", """{"Shop":{"Packs":[null]}}""", "holds null at $.Shop.Packs[0]" },
        { "GET adventure/deck/", $$"""{"Slots":{"Slot1":{{Replies.Hero("""{"Stats":null}""")}} } }""", "holds null at $.Slots.Slot1.Stats" },
        { "GET adventure/deck/", """{"Slots":{"Slot1":{"HeroId":"h1","Name":"Eir","Appearance":{"Body":"B"},"EquipmentSet":{},"ActivePotions":[]}}}""", "lacks $.Slots.Slot1.Stats" },
        { "GET orvendel/orvendel/", """{"BattleLog":[{"AttackerId":"a","DefenderId":"b"},null]}""", "holds null at $.BattleLog[1]" },
        { "GET adventure/inventory/", """{"Equipments":{"e1":null}}""", "holds null at $.Equipments.e1" },

        // Enums: members only, by their exact name or their number.
        { "GET adventure/inventory/", $$"""{"Equipments":{"e1":{{Replies.Item("""{"EquipmentType":77}""")}} } }""", "names no member at $.Equipments.e1.EquipmentType" },
        { "GET adventure/inventory/", $$"""{"Equipments":{"e1":{{Replies.Item("""{"EquipmentType":"vest"}""")}} } }""", "names no member at $.Equipments.e1.EquipmentType" },
        { "GET adventure/deck/", $$"""{"Slots":{"Slot1":{{Replies.Hero("""{"Class":"Warrior, Hunter"}""")}} } }""", "names no member at $.Slots.Slot1.Class" },
        { "GET adventure/deck/", $$"""{"Slots":{"Slot1":{{Replies.Hero("""{"Class":" Warrior"}""")}} } }""", "names no member at $.Slots.Slot1.Class" },
        { "GET adventure/deck/", $$"""{"Slots":{"Slot1":{{Replies.Hero("""{"Class":"1"}""")}} } }""", "names no member at $.Slots.Slot1.Class" },
        { "GET orvendel/orvendel/", """{"FactionUnlock":{"Elf":{"UnlockCondition":{"Faction":9,"Level":2}}}}""", "names no member at $.FactionUnlock.Elf.UnlockCondition.Faction" },

        // Map keys that name no member, or the member that stands for none.
        { "GET orvendel/orvendel/", $$"""{"Deck":{"Slot9":{{Replies.Hero("{}")}} } }""", "names no member at $.Deck.Slot9" },
        { "GET orvendel/orvendel/", $$"""{"Deck":{"Invalid":{{Replies.Hero("{}")}} } }""", "names no member at $.Deck.Invalid" },
        { "GET orvendel/rival/deck/", $$"""{"slot1":{{Replies.Hero("{}")}} }""", "names no member at $.slot1" },
        { "GET orvendel/orvendel/", """{"FactionProgress":{"Orcs":2}}""", "names no member at $.FactionProgress.Orcs" },
        { "GET adventure/deck/", $$"""{"Slots":{"Slot6":{{Replies.Hero("{}")}} } }""", "names no member at $.Slots.Slot6" },
        { "GET adventure/deck/", $$"""{"Slots":{"Slot1":{{Replies.Hero("""{"EquipmentSet":{"Head":""" + Replies.Item("{}") + "}}")}} } }""", "names no member at $.Slots.Slot1.EquipmentSet.Head" },
        { "GET town/town/", """{"TownHall":{},"ClassBarracks":{"None":{}}}""", "names no member at $.ClassBarracks.None" },
        { "GET town/barracks/Hunter/", $$"""{"Heroes":{"a":{{Replies.Hero("{}")}},"b":{{Replies.Hero("""{"Rarity":5}""")}} } }""", "names no member at $.Heroes.b.Rarity" },

        // Keys that two fields, or one twice, would fill; numbers beyond their type.
        { "GET town/townhall/", """{"level":7,"LEVEL":8}""", "repeats a key at $.Level" },
        { "GET town/townhall/", """{"Level":7,"Level":8}""", "repeats a key at $.Level" },
        { "GET adventure/deck/", """{"Slots":{"Slot1":null,"1":null}}""", "repeats a key at $.Slots.1" },
        { "GET adventure/deck/", $$"""{"Slots":{"Slot1":{{Replies.Hero("""{"Stats":{"Strength":1e39}}""")}} } }""", "holds no Single at $.Slots.Slot1.Stats.Strength" },
        { "GET town/townhall/", """{"Level":3000000000}""", "holds no Int32 at $.Level" },
        { "GET town/townhall/", """{"Level":"7"}""", "holds no Int32 at $.Level" },

        // An item whose icon could not be named.
        { "GET adventure/inventory/", """{"Equipments":{"e1":{"EquipmentId":"e1","EquipmentType":"Vest","Name":"Mail","BuyValue":[],"SellValue":[],"Stats":{},"Modifiers":{}}}}""", "lacks $.Equipments.e1.Appearance" },
    };

    /// <summary>
    /// A reply counts as taken when the operation completes with no report and no logged error;
    /// what was cached is not examined here. The cases cover absent optional members, null in a
    /// deck slot, which Refused forbids for an equipment entry, and enum members given by number,
    /// as a map key "2" or a value 2.
    /// </summary>
    [Theory]
    [MemberData(nameof(Allowed))]
    public void AReplyThatItsRecordsAllowIsTaken(string request, string reply)
    {
        Answer(Operations[request].Address, reply);

        Host.Await(Operations[request].Start());

        Assert.Empty(Reports);
        Assert.Empty(Host.Log.Errors);
    }

    [Fact]
    public void KeysAndMembersAreReadByNameOrNumberAndAnExactKeyComesFirst()
    {
        // The exact key Level wins with 7, although it comes second. Without an exact key, level
        // and LEVEL together are refused as a repeated key.
        Answer("town/townhall/", """{"level":8,"Level":7}""");
        // Key 2 selects Hunter among the classes here and Slot2 among the slots in the next reply,
        // where class 4 is Mage.
        Answer("town/town/", """{"TownHall":{},"ClassBarracks":{"2":{"Level":3}}}""");
        Answer("adventure/deck/Slot1/swap/Slot2/", $$"""{"Slots":{"2":{{Replies.Hero("""{"Class":4}""")}} } }""");

        // The town goes first because its reply carries an empty TownHall, which replaces the
        // cached one. Asked for last, it would wipe out the level 7 that RetrieveTownHall brings.
        Host.Await(Town.RetrieveTown());
        Host.Await(Town.RetrieveTownHall());
        Host.Await(Run.Swap(DeckSlot.Slot1, DeckSlot.Slot2));

        Assert.Equal(7, Town.GetTownHall().Level);
        Assert.Equal(3, Town.GetBarracksLevel(Hunter));
        Assert.Equal(Mage, Run.GetDeck().GetHero(DeckSlot.Slot2)?.Class);
    }

    /// <summary>
    /// The fault names what is wrong and the path to it from the root $, with list items by index
    /// and map entries by key, as in $.Heroes.b.Rarity. Some cases turn on fine limits: vest is
    /// refused although Vest is a member, and the string "1" is no enum value although the map key
    /// "1" names Slot1. 1e39 exceeds the largest Single, about 3.4e38, and 3000000000 exceeds the
    /// Int32 maximum of 2147483647.
    /// </summary>
    [Theory]
    [MemberData(nameof(Refused))]
    public void AReplyThatItsRecordsDoNotAllowIsReportedAndChangesNothing(string request, string reply, string fault)
    {
        string before = Caches();
        Answer(Operations[request].Address, reply);

        var thrown = Assert.Throws<JsonException>(() => Host.Await(Operations[request].Start()));

        Assert.Equal($"The backend's reply {fault}.", thrown.Message);
        Assert.Equal(["error in service."], Reports);
        Assert.Empty(Trace);
        Assert.Equal(before, Caches());
    }

    /// <summary>
    /// Sent raw, ../../advance would be resolved by Uri to another path, and a question mark or
    /// hash would end the path early. The percent sign is escaped as well, so %2e%2e cannot turn
    /// into two dots. Unreserved characters pass unchanged, as the last case shows.
    /// </summary>
    [Theory]
    [InlineData("../../advance", "..%2F..%2Fadvance")]
    [InlineData("a?b#c", "a%3Fb%23c")]
    [InlineData("%2e%2e", "%252e%252e")]
    [InlineData(@"..\x", "..%5Cx")]
    [InlineData("Az-09_.~", "Az-09_.~")]
    public void AnIdStaysOnePathSegment(string id, string segment)
    {
        // No reply is stored for these addresses, so failure is expected: Send records a request
        // before it looks for a reply, and the record is what is compared. The three tasks are
        // started in the order of the list below.
        Assert.ThrowsAny<Exception>(() => Host.Await(Task.WhenAll(Run.Sell(id), Tokens.SellToken(id), Hall.RetrieveDeck(id))));

        Assert.Equal(
            [
                $"POST adventure/inventory/{segment}/sell/ null",
                $"POST token/token/sell/{segment}/ null",
                $"GET orvendel/{segment}/deck/",
            ],
            Requests);
    }

    /// <summary>
    /// Dots are unreserved, so escaping leaves them as they are, and Uri would fold the segment
    /// away: adventure/purgatory/../discard/ becomes adventure/discard/. An empty id would leave an
    /// empty segment. Such ids must be refused before anything is sent, yet still be reported once
    /// like other failures.
    /// </summary>
    [Theory]
    [InlineData("..")]
    [InlineData(".")]
    [InlineData("")]
    public void AnIdThatNoEscapingKeepsInItsSegmentIsNeverSent(string id)
    {
        Assert.Throws<ArgumentException>(() => Host.Await(Run.DiscardFromPurgatory(id)));

        Assert.Empty(Requests);
        Assert.Single(Reports);
    }

    /// <summary>
    /// The doubled braces are literal ones, so the members come out joined by commas in a single
    /// pair. Of(Wallet, Tickets) gives an object with Wallet and TokenInventory, and a call without
    /// arguments gives {}.
    /// </summary>
    private static string Of(params string[] members) => $"{{{string.Join(',', members)}}}";

    /// <summary>
    /// A Task of T does not convert to a Task of object, so an async lambda awaits the call and
    /// converts its result. Nothing is sent while the table is built: each call of Start sends the
    /// request anew, which the failure theory relies on.
    /// </summary>
    private static Operation Op<T>(Func<Task<T>> start, string request, string reply, string trace, string? result = null) =>
        new(async () => await start(), request, reply, trace, result ?? reply);

    /// <summary>
    /// Serialised to one string, so that a change deep inside a cached object shows even if the
    /// object itself is still the same. Only the getters listed are compared, and those that take
    /// an argument are sampled: currency 3, token type 7 and the Hunter barracks.
    /// </summary>
    private static string Caches() => JsonHelper.ToJson(new object?[]
    {
        Economy.GetWallet(), Economy.GetCurrencyDetails(3), Tokens.GetTokenInventory(), Tokens.GetHeroTokenType(7),
        Profiles.GetMyProfile(), Town.GetTownHall(), Town.GetResearch(), Town.GetBarracks(Hunter), Town.GetMaxClearedDungeon(),
        Hall.GetOrvendel(), Shop.GetShop(), Run.GetAdventure(),
    });

    /// <summary>Every key of the literal must have found a field, and kept its value.</summary>
    private static void AssertHolds(JsonNode? literal, JsonNode? read)
    {
        // The check goes one way: what the literal names must be in the value read, and further
        // members of that value are ignored. An empty object in the literal therefore demands
        // nothing.
        switch (literal)
        {
            case JsonObject members:
                Assert.All(members, member => AssertHolds(member.Value, read?[member.Key]));
                break;
            case JsonArray items:
                // Lists must agree in length, so a dropped or added item fails, and an absent list
                // differs even from an empty one. Once the counts agree, read cannot be null and
                // each index is valid.
                Assert.Equal(items.Count, read?.AsArray().Count);
                Assert.All(items, (item, index) => AssertHolds(item, read![index]));
                break;
            default:
                // Compared as JSON text, so the string "7" and the number 7 differ. A null in the
                // literal matches both a null and a missing member.
                Assert.Equal(literal?.ToJsonString(), read?.ToJsonString());
                break;
        }
    }

    private sealed record Operation(Func<Task<object?>> Start, string Request, string Reply, string Trace, string Result)
    {
        /// <summary>
        /// POST town/townhall/upgrade/ null gives town/townhall/upgrade/. Only the second part is
        /// taken, so blanks in a body would do no harm.
        /// </summary>
        public string Address => Request.Split(' ')[1];

        public bool ReportsFailure { get; init; } = true;

        /// <summary>
        /// False skips only the reply with status 400; the other failures are still tried.
        /// </summary>
        public bool ReportsRefusal { get; init; } = true;

        /// <summary>A reply of null is an empty deck.</summary>
        public bool AcceptsNull { get; init; }

        /// <summary>The cached hall is announced again, with the new battle in it.</summary>
        public bool KeepsHall { get; init; }
    }
}
