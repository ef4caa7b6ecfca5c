/*
 * Scripts single backend replies with Answer, makes a service call and reads what the services
 * then say. Boot fills the caches with the default replies; an Answer for an address has to be set
 * before the call that is to meet it. Host.Await drives the game until a task ends. Beside return
 * values, the tests look at the lists of the base class: Requests for what was sent, Trace for the
 * updates in their order and Reports for errors.
 */
using System.Net;
using Code.Services.Adventure.Response;
using Code.Services.Economy.Library;
using Code.Services.Orvendel.Library;
using Code.Services.Town.Library;
using Code.Util;

namespace Code.Tests.Services;

using Code.Lib.Enums;

/// <summary>What the services decide from their caches.</summary>
public sealed class CacheTests : ScriptedGame
{
    /// <summary>
    /// This is the tail of a barracks object: its last three braces close the hero, Heroes and the
    /// barracks itself, so it has to follow an opening brace and any other fields.
    /// </summary>
    private const string Offered = "\"Heroes\":{\"h\":{\"HeroId\":\"h\"," + Replies.HeroParts + "}}}";

    [Fact]
    public void ACostLacksItsOwnEntriesThatTheLatestWalletCannotPay()
    {
        Boot();
        Currency exact = new() { CurrencyId = 2, Amount = 100 }, dear = new() { CurrencyId = 1, Amount = 6 };
        Currency unheld = new() { CurrencyId = 4, Amount = 0 };
        var wallet = Economy.GetWallet();

        // Null entries are skipped and the order of the cost is kept. A price of exactly what the
        // check allows, 100, passes, while currency 4 is lacking even at amount 0 because the
        // wallet has no entry for it.
        Assert.Equal([unheld, dear], wallet.FindLackingResources([null, unheld, exact, dear]));
        Assert.Empty(wallet.FindLackingResources(null));

        Economy.UpdateWallet(JsonHelper.FromJson<Wallet>(Replies.Wallet));
        // The wallet object was fetched before the update, yet it answers from the new balances,
        // which no longer cover the 100.
        Assert.Equal([exact], wallet.FindLackingResources([exact]));
    }

    [Fact]
    public void ACatalogueAnswersItsFirstMatchOrNothing()
    {
        Boot();

        Assert.Equal("Glory", Economy.GetCurrencyDetails(3)?.Name);
        Assert.Null(Economy.GetCurrencyDetails(9));
        Assert.NotNull(Tokens.GetHeroTokenType(7));
        Assert.Null(Tokens.GetHeroTokenType(8));
    }

    [Fact]
    public void TheBootSurvivesWithoutPotionTypesButNotWithoutTicketTypes()
    {
        // The failure is scripted before the boot so that the boot itself runs into it.
        Answer("token/potiontypes/", "", HttpStatusCode.InternalServerError);
        Boot();
        Assert.Null(Tokens.GetPotionType(1));
        Assert.Empty(Reports);

        Answer("token/tokentypes/", "", HttpStatusCode.InternalServerError);
        Assert.ThrowsAny<Exception>(() => Host.Await(Tokens.Initialize()));
        // The failed potion types left no report, so this one belongs to the ticket types.
        Assert.Single(Reports);
    }

    [Fact]
    public void PotionsActAfterItemsAndUnknownOnesAreLeftOut()
    {
        Boot();
        string helmet = Replies.Item("""{"Stats":{"Strength":10},"Modifiers":{"DodgeRating":0.5}}""");
        var hero = JsonHelper.FromJson<Code.Services.Hero.Library.Hero>(Replies.Hero($$"""
            {"Stats":{"Strength":20},"EquipmentSet":{"Helmet":{{helmet}}},
             "ActivePotions":[{"PotionTypeId":1},{"PotionTypeId":99},{"PotionTypeId":2},{"PotionTypeId":1}]}
            """));

        // The hero's 20 and the helmet's 10 make 30, and the potions raise that to 67.5, or 2.25
        // times as much. Potion 1 is listed twice and both count; the unknown 99 changes nothing.
        Assert.Equal(67.5f, hero.GetCombinedStats().Strength);
        Assert.Equal(0.75f, hero.GetCombinedModifiers().DodgeRating);
        // Combining works on values of its own and leaves the hero's base stats as they were.
        Assert.Equal(20, hero.Stats.Strength);
    }

    [Fact]
    public void AnAttemptKeepsTheBlacksmithThatItDoesNotMentionAndCachesNoBattle()
    {
        Boot();
        Answer("adventure/adventure/attempt/", $$"""{"Inventory":{},"Wallet":{},"Battle":{{Replies.Battle}}}""");

        Host.Await(Run.Attempt());

        // The reply names no blacksmith, so no update of it may appear in the trace. An update
        // with an empty one would wipe what the boot had cached.
        Assert.Equal(["inventory", "wallet"], Trace);
        Assert.Null(Run.GetAdventure().Battle);
    }

    [Theory]
    [InlineData("false", 2)]
    [InlineData("true", 3)]
    public void AClearedDungeonIsTheOneJustLeft(string cleared, int expected)
    {
        Boot();
        Answer("adventure/adventure/complete/", $$"""{"DungeonCleared":{{cleared}},"Adventure":{{Replies.Adventure}}}""");

        Host.Await(Run.CompleteBattle(new CompleteRequest { DidWin = true }));
        // Setting a lower dungeon does not pull the maximum down: it stays at 2, or at 3 when the
        // reply reported a clear.
        Town.SetClearedDungeon(1);
        Assert.Equal(expected, Town.GetMaxClearedDungeon());

        Host.Await(Town.RetrieveTown());
        // A freshly fetched town replaces the local count, so the 3 falls back to the backend's 2.
        Assert.Equal(2, Town.GetMaxClearedDungeon());
    }

    /// <summary>
    /// The wallet in the reply pays 77 but not 78. At 78 an offered warrior still saves the player
    /// and an offered mage does not; at 77 the level-up is affordable, and a barracks that names no
    /// cost is no deadlock either.
    /// </summary>
    [Theory]
    [InlineData(AdventurerClass.Warrior, """{"LevelUpCost":[{"CurrencyId":2,"Amount":78}],""" + Offered, false)]
    [InlineData(AdventurerClass.Mage, """{"LevelUpCost":[{"CurrencyId":2,"Amount":78}],""" + Offered, true)]
    [InlineData(AdventurerClass.Rogue, """{"LevelUpCost":[{"CurrencyId":2,"Amount":77}]}""", false)]
    [InlineData(AdventurerClass.Rogue, "{}", false)]
    public void ALossIsADeadlockWithoutAWarriorOrAnAffordableBarracks(
        AdventurerClass heroClass, string barracks, bool stuck)
    {
        Boot();
        Town.UpdateBarracks(heroClass, JsonHelper.FromJson<Barracks>(barracks));
        Answer("adventure/adventure/complete/", $$"""{"Wallet":{{Replies.Wallet}}}""");

        // DidWin is left at false, which makes this a loss.
        Host.Await(Run.CompleteBattle(new CompleteRequest()));

        Assert.Equal(stuck, Trace.Any(entry => entry.StartsWith("midgardDeadlocked")));
    }

    [Fact]
    public void ProfilesAreFetchedOnceHoweverOftenTheyAreAskedFor()
    {
        Boot();
        Answer("profile/profiles/", """[{"Id":"b","Name":"B"},{"Id":"a","Name":"A"}]""");

        // All three lookups start before a reply can arrive, so they have to share one request.
        // Each still gets its profiles in the order asked, repeats included, although the backend
        // answers with b first; the empty lookup yields an empty list.
        var lookups = Host.Await(Task.WhenAll(
            Profiles.GetProfiles(["a", "b", "a"]), Profiles.GetProfiles(["b"]), Profiles.GetProfiles([])));

        Assert.Equal(["ABA", "B", ""], lookups.Select(found => string.Concat(found.Select(profile => profile.Name))));
        Assert.Equal(["""POST profile/profiles/ ["a","b"]"""], Requests);
    }

    [Fact]
    public void AProfileThatTheBackendLeavesOutFailsOnlyItsOwnLookup()
    {
        Boot();
        Answer("profile/profiles/", """[{"Id":"a","Name":"A"}]""");

        Assert.Throws<KeyNotFoundException>(() => Host.Await(Profiles.GetProfiles(["a", "gone"])));

        // The failed lookup still cached the profile that did arrive, so this one needs no second
        // request.
        Assert.Equal("A", Host.Await(Profiles.GetProfiles(["a"]))[0].Name);
        Assert.Single(Requests);
        Assert.Empty(Reports);
    }

    [Fact]
    public void ARefusedNameIsAnAnswerAndNoError()
    {
        Boot();
        Answer("profile/profile/", "", HttpStatusCode.BadRequest);

        // A bad request comes back as null instead of an exception, and the cached name stays.
        Assert.Null(Host.Await(Profiles.SetProfileName("x")));

        Assert.Equal("Bjorn", Profiles.GetMyProfile().Name);
        Assert.Empty(Reports);
    }

    [Fact]
    public void TheHallPrefetchesItsBattleLogWithoutWaitingAndItsLeaderboardBeforeAnswering()
    {
        Boot();
        Answer("profile/profiles/", """[{"Id":"a","Name":"A"},{"Id":"b","Name":"B"},{"Id":"c","Name":"C"}]""");
        Answer("orvendel/orvendel/", """
            {"BattleLog":[{"AttackerId":"b","DefenderId":"a","BattleTime":5,"TrophyDelta":-8},
                          {"AttackerId":"a","DefenderId":"c"}]}
            """);

        var duel = Host.Await(Hall.RetrieveOrvendel()).BattleLog![0];
        Assert.Equal((5, -8), (duel.BattleTime, duel.TrophyDelta));
        // Ids are gathered duel by duel, attacker before defender, and each is asked for once: b,
        // a, then a again and c.
        Assert.Equal("""POST profile/profiles/ ["b","a","c"]""", Requests[^1]);
        // The hall has answered while the profiles of its log are still on their way.
        Assert.False(Profiles.GetProfiles(["a"]).IsCompleted);

        // The step lets the pending profiles arrive before the script for the same address is
        // changed.
        Host.Step();
        Answer("profile/profiles/", """[{"Id":"d","Name":"D"}]""");
        Answer("orvendel/leaderboard/", """[{"Id":"d"},{"Id":"a"}]""");
        Host.Await(Hall.RetrieveLeaderboard());
        // The leaderboard waited for its profiles, so d is there without another frame.
        Assert.True(Profiles.GetProfiles(["d"]).IsCompletedSuccessfully);
    }

    /// <summary>
    /// Orc has progress but no condition, Elf a condition but no progress, and Oasis neither.
    /// Missing progress reads as 1; a missing condition names the tower itself at int.MaxValue, a
    /// level out of reach.
    /// </summary>
    [Theory]
    [InlineData(TowerFaction.Orc, true, 3, TowerFaction.Orc, int.MaxValue)]
    [InlineData(TowerFaction.Elf, false, 1, TowerFaction.Orc, 5)]
    [InlineData(TowerFaction.Oasis, false, 1, TowerFaction.Oasis, int.MaxValue)]
    public void ATowerHasDefaultsForWhatTheHallLeavesOut(
        TowerFaction tower, bool unlocked, int progress, TowerFaction after, int level)
    {
        Boot();
        UnlockCondition condition = Hall.GetFactionUnlockCondition(tower);

        Assert.Equal(
            (unlocked, progress, after, level),
            (Hall.IsFactionUnlocked(tower), Hall.GetFactionProgress(tower), condition.Faction, condition.Level));
    }

    [Theory]
    [InlineData("FactionTower", "completeCampaignBattle(Orc,3,6,5,4,3,2,0,true)")]
    [InlineData("PvP", "completePvPBattle(6,5,4,3,2,0,true)")]
    [InlineData("Campaign", "orvendel")]
    public void AHallBattleIsCountedAsItStoodBeforeTheReply(string type, string first)
    {
        Boot();
        Answer("orvendel/battle/pvp/", $$"""
            {"BattleType":"{{type}}","BattleInfo":{"Title":"Tower","Faction":"Orc"},"Attackers":[],"Enemies":[]}
            """);
        Answer("orvendel/battle/", $$"""{"Orvendel":{{Replies.Orvendel}}}""");
        Host.Await(Hall.AttemptPvP());
        // The attempt leaves entries of its own, so they are cleared to make Trace[0] the first
        // effect of the completion.
        Trace.Clear();

        Host.Await(Hall.CompleteBattle(true));

        // The tower and PvP events come ahead of the hall's update and so carry the old values,
        // such as Orc's progress of 3. A campaign battle raises no such event, and the update
        // comes first.
        Assert.Equal(first, Trace[0]);
    }

    [Theory]
    [InlineData("WarriorLevel", 5)]
    [InlineData("HunterLevel", 4)]
    [InlineData("ClericLevel", 3)]
    [InlineData("MageLevel", 2)]
    [InlineData("RogueLevel", 0)]
    [InlineData("ResearchLevel", 1)]
    [InlineData("DungeonClear", 2)]
    public void TheHallWeighsEachRequirementAgainstItsOwnBuilding(string requirement, int reached)
    {
        Boot();
        // The requirement's name is built into the field, as in WarriorLevelRequirement, so each
        // case sets just one condition.
        bool Meets(int target, int level) =>
            JsonHelper.FromJson<TownHall>($$"""{"UpgradeTarget":{{target}},"{{requirement}}Requirement":{{level}}}""")
                .MeetsRequirements(Town);

        Assert.True(Meets(target: 7, reached));
        Assert.False(Meets(target: 7, reached + 1));
        // A hall with upgrade target 0 meets nothing, even at a level that has been reached.
        Assert.False(Meets(target: 0, reached));
    }

    [Fact]
    public void ADueRefillIsFetchedOnceEverySixSecondsEvenWhenThatFails()
    {
        Boot();
        Answer("town/town/", "", HttpStatusCode.ServiceUnavailable);
        int due = (int)Clock.UtcNow.ToUnixTimeSeconds() + 3;
        // This barracks is full and has no refresh time, so it must not cause a fetch before the
        // other two fall due.
        Town.UpdateBarracks(AdventurerClass.Warrior, new Barracks { Capacity = 1, Heroes = new() { ["h"] = new() } });
        Town.UpdateBarracks(AdventurerClass.Hunter, new Barracks { Capacity = 1, RefreshesAt = due });
        Town.UpdateBarracks(AdventurerClass.Mage, new Barracks { Capacity = 1, RefreshesAt = due });

        // The barracks' new levels also have the shop ask for its catalogue.
        string[] TownRequests() => [.. Requests.Where(request => request.Contains(" town/"))];
        Host.RunUntil(() => TownRequests().Length > 0);
        // The fetch comes one second after the due time, and the two barracks due together share
        // it.
        Assert.Equal(due + 1, Clock.UtcNow.ToUnixTimeSeconds());
        Host.Run(5.9);
        Assert.Equal(["GET town/town/"], TownRequests());
        // After 5.9 seconds there is still one request; at 6.1 the second has gone out, although
        // the first was refused.
        Host.Run(0.2);
        Assert.Equal(2, TownRequests().Length);
    }

    [Fact]
    public void OfTwoCataloguesInFlightTheLastToArriveIsKept()
    {
        Boot();
        Answer("shop/shop/", Replies.Shop);

        Shop.ForceRefreshShop();
        Shop.ForceRefreshShop();
        Host.Step(2);

        // The second refresh neither joins nor cancels the first: both requests go out and both
        // replies are applied, so the later one overwrites the earlier.
        Assert.Equal(["GET shop/shop/", "GET shop/shop/"], Requests);
        Assert.Equal(["shop", "shop"], Trace);
    }
}
