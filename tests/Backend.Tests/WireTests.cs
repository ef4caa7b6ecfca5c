/*
 * Checks the protocol between game and backend: which addresses exist, that they want a token, the
 * field names and enum forms in the answers, and how bad input is turned away. Me sends as the
 * signed-in player, while Server.SendAsync without a token plays an anonymous caller. The base
 * class gives each test case its own server and player, so no case sees what another has done.
 */
using System.Net;
using System.Text.Json.Nodes;
using Dravn.Backend.Tests.Support;

namespace Dravn.Backend.Tests;

public sealed class WireTests : ServerTest
{
    private const string Complete = "POST adventure/adventure/complete/";

    /// <summary>
    /// The second value lists, with spaces between, the fields that the answer must hold at the
    /// least; further fields pass.
    /// </summary>
    [Theory]
    [InlineData("economy/wallet/", "Currencies")]
    [InlineData("economy/currencies/", "CurrencyId Name Appearance HowToObtain")]
    [InlineData("adventure/adventure/", "Dungeon Level Battle Inventory Blacksmith Deck Purgatory")]
    [InlineData("adventure/deck/", "Slots")]
    [InlineData("adventure/inventory/", "Equipments")]
    [InlineData("adventure/blacksmith/", "Equipments")]
    [InlineData("town/town/", "MaxClearedDungeon TownHall Research ClassBarracks")]
    [InlineData("town/townhall/", "Level UpgradeTarget LevelUpCost WarriorLevelRequirement DungeonClearRequirement")]
    [InlineData("town/research/", "Level UpgradeTarget LevelUpCost RequiredHumanGeneratorLevel")]
    [InlineData("town/barracks/Mage/",
        "Level UpgradeTarget LevelUpCost TownHallLevelRequirement Heroes Capacity RefreshesAt RefreshCost")]
    [InlineData("token/tokeninventory/", "HeroTokens Potions")]
    [InlineData("token/potiontypes/", "PotionTypeId PotionEffect Name Description Rarity Duration Effect")]
    [InlineData("token/tokentypes/",
        "TokenTypeId AdventurerClass SellValue ValueLevelMultiplier UpgradeCost UpgradeCostMultiplier")]
    [InlineData("profile/profile/", "Id Name")]
    [InlineData("orvendel/orvendel/", "Deck FactionProgress FactionUnlock BattleLog Battle Trophies")]
    [InlineData("orvendel/leaderboard/", "Id Trophies")]
    [InlineData("orvendel/rival-40/deck/", "Slot1 Slot5")]
    [InlineData("shop/shop/", "Packs GemPacks Offers TokenShop")]
    [InlineData("version/android/", "Maintenance Version")]
    public async Task EveryFetchWantsATokenAndAnswersWithItsRecord(string address, string keys)
    {
        Assert.Equal(HttpStatusCode.Unauthorized, (await Server.SendAsync($"GET {address}")).Status);

        var reply = (await Me.SendAsync($"GET {address}")).Ok();

        // Some fetches answer with a list, whose first element then stands for the rest, so an
        // empty list fails here.
        var record = (reply is JsonArray list ? list[0]! : reply).AsObject();
        // Looks for the key alone, so a field that is present but null passes.
        Assert.All(keys.Split(' '), key => Assert.True(record.ContainsKey(key), key));
    }

    /// <summary>
    /// Many rows name things that do not exist, because the aim is to reach each route and not to
    /// make a move succeed.
    /// </summary>
    [Theory]
    [InlineData("adventure/adventure/advance/", "null")]
    [InlineData("adventure/adventure/attempt/", "null")]
    [InlineData("adventure/adventure/complete/", """{"DidWin":false,"DeadHeroes":[]}""")]
    [InlineData("adventure/deck/Slot2/hire/Warrior/nobody", "null")]
    [InlineData("adventure/deck/Slot1/discard/", "null")]
    [InlineData("adventure/deck/Slot1/swap/Slot2/", "null")]
    [InlineData("adventure/deck/Slot1/MainHand/equip/nothing", "null")]
    [InlineData("adventure/deck/Slot1/Helmet/unequip/", "null")]
    [InlineData("adventure/deck/Slot1/potion/1/", "null")]
    [InlineData("adventure/deck/Slot1/token/nothing/", "null")]
    [InlineData("adventure/inventory/nothing/buy/", "null")]
    [InlineData("adventure/inventory/nothing/sell/", "null")]
    [InlineData("adventure/purgatory/nobody/discard/", "null")]
    [InlineData("adventure/purgatory/nobody/orvendel/Slot1/", "null")]
    [InlineData("town/townhall/upgrade/", "null")]
    [InlineData("town/research/upgrade/", "null")]
    [InlineData("town/barracks/Warrior/refresh/", "null")]
    [InlineData("town/barracks/Hunter/upgrade/", "null")]
    [InlineData("token/token/upgrade/nothing/", "null")]
    [InlineData("token/token/sell/nothing/", "null")]
    [InlineData("token/token/merge/nothing/other/", "null")]
    [InlineData("profile/profile/", """{"Id":"somebody","Name":"Ragna"}""")]
    [InlineData("profile/profiles/", """["rival-1"]""")]
    [InlineData("orvendel/deck/Slot1/discard/", "null")]
    [InlineData("orvendel/deck/Slot1/swap/SlotStorage2/", "null")]
    [InlineData("orvendel/faction/unlock/Elf/", "null")]
    [InlineData("orvendel/battle/faction/Gladiators/", "null")]
    [InlineData("orvendel/battle/pvp/", "null")]
    [InlineData("orvendel/battle/", "true")]
    [InlineData("shop/purchase/token/", """{"Id":"nothing","Receipt":null}""")]
    [InlineData("shop/purchase/pack/", """{"Id":"nothing","Receipt":null}""")]
    [InlineData("shop/purchase/offer/android/", """{"Id":"nothing","Receipt":"forged"}""")]
    [InlineData("shop/purchase/gempack/android/", """{"Id":"nothing","Receipt":"forged"}""")]
    public async Task EveryActionWantsATokenAndAnswers(string address, string body)
    {
        // Without a token even a path that no route serves would be refused, so an unknown path must not pass for a known one.
        var (host, path) = (address.Split('/')[0], address[(address.IndexOf('/') + 1)..]);
        // For adventure/deck/Slot1/discard/ this posts to adventure/nowhere/deck/Slot1/discard/.
        // The 404 shows that a signed-in player can tell a missing route from a served one, which
        // gives the last check its meaning.
        Assert.Equal(HttpStatusCode.NotFound, (await Me.SendAsync($"POST {host}/nowhere/{path}", body)).Status);
        Assert.Equal(HttpStatusCode.Unauthorized, (await Server.SendAsync($"POST {address}", body)).Status);

        var reply = await Me.SendAsync($"POST {address}", body);

        // Either status shows that a route took the request; a 404 or a server error fails.
        Assert.True(reply.Status is HttpStatusCode.OK or HttpStatusCode.BadRequest, $"{reply.Status}: {reply.Body}");
    }

    /// <summary>
    /// The same kind of value can travel in two forms: the hero's rarity is the name Common, while
    /// the sword's is the number 0.
    /// </summary>
    [Fact]
    public async Task EnumsTravelAsNamesOrNumbersByField()
    {
        var battle = (await Me.SendAsync("GET adventure/adventure/")).Ok()["Battle"]!;
        var hero = battle["Attackers"]![0]!;
        var sword = hero["EquipmentSet"]!["MainHand"]!;
        JsonNode?[] fields =
        [
            battle["BattleType"], battle["BattleInfo"]!["Battleground"], hero["Class"], hero["Rarity"],
            hero["Skill"]!["TargetingType"], sword["EquipmentType"], sword["Class"], sword["Rarity"], sword["Modifiers"],
            sword["SellValue"]![0]!["CurrencyId"], battle["Enemies"]![0]!["Appearance"]!["BodyType"],
        ];

        // Compares the exact JSON text, so 1 and "1" count as different. Each node is cloned
        // because a JsonNode can have only one parent, and these still belong to the reply.
        Assert.Equal(
            """["Campaign","Arena","Warrior","Common","EnemyMaxHPAbsolute","SlashingWeapon1H",1,0,{},2,1]""",
            new JsonArray([.. fields.Select(field => field!.DeepClone())]).ToJsonString());
    }

    /// <summary>
    /// The rows cover broken bodies, missing fields, wrong types and values out of range. The body
    /// with 20,000 trailing spaces is valid JSON, so only its size can get it refused. The slots 1
    /// and Slot1,Slot2 are there because .NET's own enum parsing accepts such text, and 99999999999
    /// is beyond the 2,147,483,647 that an int can hold.
    /// </summary>
    [Fact]
    public async Task AMalformedOrOversizedRequestIsRefused()
    {
        (string Line, string? Body)[] requests =
        [
            (Complete, "null"),
            (Complete, "{"),
            (Complete, "{}"),
            (Complete, """{"DidWin":"yes","DeadHeroes":[]}"""),
            (Complete, """{"DidWin":true,"DeadHeroes":null}"""),
            (Complete, """{"DidWin":true,"DeadHeroes":[]}""" + new string(' ', 20_000)),
            ("POST orvendel/battle/", "null"),
            ("POST profile/profile/", """{"Id":"x","Name":"\ud800abc"}"""),
            ("POST adventure/deck/Slot6/discard/", null),
            ("POST adventure/deck/1/discard/", null),
            ("POST adventure/deck/Slot1/swap/Slot1,Slot2/", null),
            ("POST adventure/deck/Slot1/potion/99999999999/", null),
        ];

        foreach (var (line, body) in requests)
        {
            (await Me.SendAsync(line, body)).Refused("InvalidRequest");
        }

        // The battle is still there, so none of the refused completions ended it.
        Assert.NotNull((await Me.SendAsync("GET adventure/adventure/")).Ok()["Battle"]);
    }

    /// <summary>
    /// Both players live on one server, which is what makes an id of the one worth trying for the
    /// other.
    /// </summary>
    [Fact]
    public async Task APlayerCannotTouchAnothersGame()
    {
        var stranger = await new Installation(Server).SignInAsync();
        // The closing hire shows that this id was good all along and that the stranger's attempt
        // did not use it up.
        var recruit = (await Me.SendAsync("GET town/barracks/Warrior/")).Ok()["Heroes"]!.AsObject().First().Key;

        (await stranger.SendAsync($"POST adventure/deck/Slot2/hire/Warrior/{recruit}")).Refused("UnknownHero");
        (await stranger.SendAsync("POST profile/profile/", new { Id = Me.PlayerId, Name = "Hijacked" }))
            .Refused("NotYourProfile");
        (await Me.SendAsync($"POST adventure/deck/Slot2/hire/Warrior/{recruit}")).Ok();
    }
}
