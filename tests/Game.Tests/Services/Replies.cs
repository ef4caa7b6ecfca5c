/*
 * Holds the JSON that scripted tests feed to the services. The constants are replies for calls
 * made after the boot, and AtBoot builds a new dictionary of what the boot fetches, so a test may
 * change its copy freely. Ids and amounts differ between the two sets, which lets a test tell
 * whether a service took over a new reply or kept its booted state. Larger replies are put
 * together from smaller ones, so an edit to Heroes or Wallet also shows up in the replies that
 * embed them. Hero and Item complete partial literals through Fill.
 */
using System.Text.Json.Nodes;

namespace Code.Tests.Services;

/// <summary>The backend's side of the wire, written out by hand so that it owes nothing to our own backend.</summary>
internal static class Replies
{
    /// <summary>What every hero and item must bring besides its id.</summary>
    public const string HeroParts =
        "\"Name\":\"Eir\",\"Appearance\":{\"Body\":\"Body1\"},\"EquipmentSet\":{},\"Stats\":{},\"ActivePotions\":[]";
    /// <summary>
    /// Like HeroParts, a bare list of properties without outer braces, so it can follow a comma
    /// inside an object. Put between braces by itself, it would be a complete object.
    /// </summary>
    public const string ItemParts =
        "\"Appearance\":\"Set.Armor.Mail\",\"Name\":\"Mail\",\"BuyValue\":[],\"SellValue\":[],\"Stats\":{},\"Modifiers\":{}";

    /// <summary>
    /// The boot's wallet holds 100 of currency 2, so 77 shows that this reply has been applied.
    /// </summary>
    public const string Wallet = """{"Currencies":[{"CurrencyId":2,"Amount":77}]}""";
    /// <summary>
    /// Purchase embeds this inventory and names the same t2 as its reward.
    /// </summary>
    public const string Tokens =
        """{"HeroTokens":[{"TokenId":"t2","TokenTypeId":5,"Level":3}],"Potions":[{"PotionId":12,"Amount":2}]}""";
    /// <summary>
    /// With three dollar signs a hole takes three braces. Of the five closing ones, three end the
    /// hole and two belong to the JSON, closing the hero and the slot map. Deck, Barracks and
    /// Orvendel embed this map.
    /// </summary>
    public const string Heroes = $$$"""{"Slot2":{"HeroId":"h2","Class":"Hunter",{{{HeroParts}}}}}""";
    public const string Deck = $$"""{"Slots":{{Heroes}}}""";
    /// <summary>
    /// The three braces at the end close the item, the map of items and the inventory.
    /// </summary>
    public const string Inventory = """{"Equipments":{"e2":{"EquipmentId":"e2","EquipmentType":"Bow",""" + ItemParts + "}}}";
    public const string Blacksmith = """{"Equipments":{"s2":{"EquipmentId":"s2","EquipmentType":"Vest",""" + ItemParts + "}}}";
    public const string Purgatory = $$$"""{"p2":{"HeroId":"p2",{{{HeroParts}}}}}""";
    public const string Battle = """{"BattleType":"PvP","BattleInfo":{"Title":"Duel"},"Attackers":[],"Enemies":[]}""";
    public const string Rewards = """{"Currency":[{"CurrencyId":3,"Amount":9}],"Trophy":[30,-20]}""";
    public const string Profile = """{"Id":"me","Name":"Ragna"}""";

    /// <summary>
    /// Nests the constants above, so their ids e2, s2, h2 and p2 replace the boot's e1, s1, h1 and
    /// p1 when this is applied.
    /// </summary>
    public const string Adventure = $$"""
        {"Dungeon":{"Name":"Mire","Level":4,"Battleground":"Swamp","LevelsInDungeon":10,"EliteIndexes":[5,10]},
         "Level":{"LevelId":41,"PositionInDungeon":1},"Battle":null,"Inventory":{{Inventory}},"Blacksmith":{{Blacksmith}},
         "Deck":{{Deck}},"Purgatory":{{Purgatory}}}
        """;

    /// <summary>
    /// The requirements run from 1 to 7 without a repeat, so two fields read the wrong way round
    /// would show.
    /// </summary>
    public const string Hall = """
        {"Level":8,"UpgradeTarget":9,"LevelUpCost":[{"CurrencyId":3,"Amount":900}],"WarriorLevelRequirement":1,
         "RogueLevelRequirement":2,"HunterLevelRequirement":3,"MageLevelRequirement":4,"ClericLevelRequirement":5,
         "ResearchLevelRequirement":6,"DungeonClearRequirement":7}
        """;

    public const string Research = """
        {"Level":2,"UpgradeTarget":3,"LevelUpCost":[{"CurrencyId":4,"Amount":5}],"RequiredHumanGeneratorLevel":6}
        """;

    /// <summary>
    /// Cost, capacity and level all differ from the boot's barracks, and Heroes adds an offer that
    /// the boot's reply lacks.
    /// </summary>
    public const string Barracks = $$"""
        {"Level":9,"UpgradeTarget":10,"LevelUpCost":[{"CurrencyId":3,"Amount":50}],"TownHallLevelRequirement":4,
         "Heroes":{{Heroes}},"Capacity":1,"RefreshesAt":1800000000,"RefreshCost":[{"CurrencyId":1,"Amount":99}]}
        """;

    /// <summary>
    /// Elf is unlocked here but locked at boot. The condition gives its faction as a number, where
    /// the boot's reply uses a name, so reading has to accept both. The space between closing
    /// braces is needed: three in a row would be taken for the end of a hole.
    /// </summary>
    public const string Orvendel = $$$"""
        {"Deck":{{{Heroes}}},"FactionProgress":{"Orc":4},"Battle":null,"Trophies":130,
         "FactionUnlock":{"Elf":{"Unlocked":true,"UnlockCondition":{"Faction":2,"Level":5}} },"BattleLog":[]}
        """;

    /// <summary>
    /// Offers later, which the boot's shop does not, while the gems pack keeps its id and now
    /// states its amount of 80.
    /// </summary>
    public const string Shop = """
        {"Packs":[{"Name":"Purse","PackId":"k2","Cost":{"CurrencyId":1,"Amount":1},"Reward":{"CurrencyId":2,"Amount":2}}],
         "GemPacks":[{"Name":"Pouch","BundleId":"gems","Reward":{"CurrencyId":1,"Amount":80}}],
         "Offers":[{"Name":"Bundle","OfferBundleId":"later","Value":"x5","Currency":[{"CurrencyId":1,"Amount":500}],
                    "Token":[{"TokenId":"o1","TokenTypeId":2,"Level":3}],"ExpiresAt":1800000000}],
         "TokenShop":{"RefreshesAt":1800000001,"Tokens":[
            {"Purchased":true,"Token":{"TokenId":"d1","TokenTypeId":1,"Level":1},"Cost":{"CurrencyId":1,"Amount":1}}]}}
        """;

    /// <summary>
    /// One reply carries the new shop, wallet and tokens along with the reward. The reward of 80
    /// and the wallet's 77 are unrelated numbers, so a test can tell whether a balance was taken
    /// from the wallet or added up from the reward.
    /// </summary>
    public const string Purchase = $$"""
        {"Shop":{{Shop}},"Wallet":{{Wallet}},"TokenInventory":{{Tokens}},
         "Reward":{"Currency":[{"CurrencyId":1,"Amount":80}],"Token":[{"TokenId":"t2"}]} }
        """;

    /// <summary>A hero with what every hero must bring, where the literal leaves that out.</summary>
    public static string Hero(string json) => Fill(json, $$"""{"HeroId":"h",{{HeroParts}}}""");

    /// <summary>An item with what every item must bring, where the literal leaves that out.</summary>
    public static string Item(string json) => Fill(json, $$"""{"EquipmentId":"e",{{ItemParts}}}""");

    /// <summary>What the services find at boot, by host label and path. It differs from every reply above.</summary>
    public static Dictionary<string, string> AtBoot() => new()
    {
        ["identity/initiate-auth/"] = """
            {"AuthenticationResult":{"IdToken":"id","TokenType":"Bearer","ExpiresIn":3600,"RefreshToken":"again"},
             "ChallengeName":null,"Session":null}
            """,
        ["store/products/"] = """
            [{"Id":"gems","Title":"Pouch of Gems","Price":4.99,"IsoCurrencyCode":"EUR","PriceText":"4,99 €"},
             {"Id":"offer","Title":"Bundle","Price":9.99,"IsoCurrencyCode":"EUR","PriceText":"9,99 €"},
             {"Id":"later","Title":"Other Bundle","Price":1,"IsoCurrencyCode":"EUR","PriceText":"1,00 €"}]
            """,
        ["store/purchases/"] = "[]",
        ["profile/profiles/"] = $"[{Profile}]",
        ["economy/wallet/"] = """{"Currencies":[{"CurrencyId":1,"Amount":5},{"CurrencyId":2,"Amount":100}]}""",
        ["economy/currencies/"] = """[{"CurrencyId":3,"Name":"Glory"},{"CurrencyId":3,"Name":"Twin"}]""",
        ["token/tokeninventory/"] = """{"HeroTokens":[{"TokenId":"t1","TokenTypeId":7,"Level":1}]}""",
        ["token/tokentypes/"] = """[{"TokenTypeId":7}]""",
        ["token/potiontypes/"] = """
            [{"PotionTypeId":1,"PotionEffect":1,"Effect":0.5},{"PotionTypeId":2,"PotionEffect":11,"Effect":0.25}]
            """,
        ["profile/profile/"] = """{"Id":"me","Name":"Bjorn"}""",
        ["town/town/"] = """
            {"MaxClearedDungeon":2,"TownHall":{"Level":6},"Research":{"Level":1},"ClassBarracks":{
             "Warrior":{"Level":5,"LevelUpCost":[{"CurrencyId":2,"Amount":101}]},
             "Hunter":{"Level":4,"LevelUpCost":[{"CurrencyId":2,"Amount":78}],
                       "RefreshCost":[{"CurrencyId":2,"Amount":300},{"CurrencyId":1,"Amount":15}]},
             "Cleric":{"Level":3,"LevelUpCost":[{"CurrencyId":3,"Amount":1}]},
             "Mage":{"Level":2,"LevelUpCost":[{"CurrencyId":3,"Amount":1}]}}}
            """,
        ["orvendel/orvendel/"] = $$$"""
            {"Deck":{"Slot1":{"HeroId":"v1",{{{HeroParts}}}} },"FactionProgress":{"Orc":3},"Trophies":100,
             "FactionUnlock":{"Orc":{"Unlocked":true},"Elf":{"Unlocked":false,"UnlockCondition":{"Faction":"Orc","Level":5} } } }
            """,
        ["adventure/adventure/"] = $$$"""
            {"Dungeon":{"Name":"Moor","Level":3},"Level":{"LevelId":30},"Deck":{"Slots":{"Slot1":{"HeroId":"h1",{{{HeroParts}}}} } },
             "Inventory":{"Equipments":{"e1":{"EquipmentId":"e1","Level":11,{{{ItemParts}}}} } },
             "Blacksmith":{"Equipments":{"s1":{"EquipmentId":"s1",{{{ItemParts}}}} } },
             "Purgatory":{"p1":{"HeroId":"p1","Level":12,{{{HeroParts}}}} } }
            """,
        ["shop/shop/"] = """
            {"Packs":[{"Name":"Gold","PackId":"gold","Cost":{"Amount":10},"Reward":{"CurrencyId":2}},
                      {"Name":"Moon","PackId":"moon","Cost":{"Amount":20},"Reward":{"CurrencyId":4}},
                      {"Name":"Glory","PackId":"glory","Cost":{"Amount":30},"Reward":{"CurrencyId":3}}],
             "GemPacks":[{"Name":"Gems","BundleId":"gems","Reward":{"CurrencyId":1}}],"Offers":[{"Name":"Offer","OfferBundleId":"offer"}],
             "TokenShop":{"Tokens":[{"Token":{"TokenId":"free"}},{"Token":{"TokenId":"d1"},"Cost":{"Amount":50}}]}}
            """,
    };

    /// <summary>
    /// Adds to the literal the top-level properties it lacks. A hero given as
    /// {"Stats":{"Strength":40}} keeps those Stats and gains HeroId, Name and the rest; nested
    /// objects are not merged. Both arguments must be JSON objects, or AsObject throws.
    /// </summary>
    private static string Fill(string json, string parts)
    {
        var record = JsonNode.Parse(json)!.AsObject();
        foreach (var (key, value) in JsonNode.Parse(parts)!.AsObject())
        {
            // TryAdd leaves a property that the literal already has, even one set to null. The
            // clone is needed because a JsonNode can have one parent, and adding a node that still
            // belongs to the parsed parts would throw.
            record.TryAdd(key, value?.DeepClone());
        }

        return record.ToJsonString();
    }
}
