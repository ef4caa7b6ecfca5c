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
    [Fact]
    public void A_cost_lacks_its_own_entries_that_the_latest_wallet_cannot_pay()
    {
        Boot();
        Currency exact = new() { CurrencyId = 2, Amount = 100 }, dear = new() { CurrencyId = 1, Amount = 6 };
        Currency unheld = new() { CurrencyId = 4, Amount = 0 };
        var wallet = Economy.GetWallet();

        Assert.Equal([unheld, dear], wallet.FindLackingResources([null, unheld, exact, dear]));
        Assert.Empty(wallet.FindLackingResources(null));

        Economy.UpdateWallet(JsonHelper.FromJson<Wallet>(Replies.Wallet));
        Assert.Equal([exact], wallet.FindLackingResources([exact]));
    }

    [Fact]
    public void A_catalogue_answers_its_first_match_or_nothing()
    {
        Boot();

        Assert.Equal("Glory", Economy.GetCurrencyDetails(3)?.Name);
        Assert.Null(Economy.GetCurrencyDetails(9));
        Assert.NotNull(Tokens.GetHeroTokenType(7));
        Assert.Null(Tokens.GetHeroTokenType(8));
    }

    [Fact]
    public void The_boot_survives_without_potion_types_but_not_without_ticket_types()
    {
        Answer("token/potiontypes/", "", HttpStatusCode.InternalServerError);
        Boot();
        Assert.Null(Tokens.GetPotionType(1));
        Assert.Empty(Reports);

        Answer("token/tokentypes/", "", HttpStatusCode.InternalServerError);
        Assert.ThrowsAny<Exception>(() => Host.Await(Tokens.Initialize()));
        Assert.Single(Reports);
    }

    [Fact]
    public void Potions_act_after_items_and_unknown_ones_are_left_out()
    {
        Boot();
        var hero = JsonHelper.FromJson<Code.Services.Hero.Library.Hero>("""
            {"Stats":{"Strength":20},"EquipmentSet":{"Helmet":{"Stats":{"Strength":10},"Modifiers":{"DodgeRating":0.5}}},
             "ActivePotions":[{"PotionTypeId":1},{"PotionTypeId":99},{"PotionTypeId":2},{"PotionTypeId":1}]}
            """);

        Assert.Equal(67.5f, hero.GetCombinedStats().Strength);
        Assert.Equal(0.75f, hero.GetCombinedModifiers().DodgeRating);
        Assert.Equal(20, hero.Stats.Strength);
    }

    [Fact]
    public void An_attempt_keeps_the_blacksmith_that_it_does_not_mention_and_caches_no_battle()
    {
        Boot();
        Answer("adventure/adventure/attempt/", $$"""{"Inventory":{},"Wallet":{},"Battle":{{Replies.Battle}}}""");

        Host.Await(Run.Attempt());

        Assert.Equal(["inventory", "wallet"], Trace);
        Assert.Null(Run.GetAdventure().Battle);
    }

    [Theory]
    [InlineData("false", 2)]
    [InlineData("true", 3)]
    public void A_cleared_dungeon_is_the_one_just_left(string cleared, int expected)
    {
        Boot();
        Answer("adventure/adventure/complete/", $$"""{"DungeonCleared":{{cleared}},"Adventure":{{Replies.Adventure}}}""");

        Host.Await(Run.CompleteBattle(new CompleteRequest { DidWin = true }));
        Town.SetClearedDungeon(1);
        Assert.Equal(expected, Town.GetMaxClearedDungeon());

        Host.Await(Town.RetrieveTown());
        Assert.Equal(2, Town.GetMaxClearedDungeon());
    }

    [Theory]
    [InlineData(AdventurerClass.Warrior, """{"LevelUpCost":[{"CurrencyId":2,"Amount":78}],"Heroes":{"h":{}}}""", false)]
    [InlineData(AdventurerClass.Mage, """{"LevelUpCost":[{"CurrencyId":2,"Amount":78}],"Heroes":{"h":{}}}""", true)]
    [InlineData(AdventurerClass.Rogue, """{"LevelUpCost":[{"CurrencyId":2,"Amount":77}]}""", false)]
    [InlineData(AdventurerClass.Rogue, "{}", false)]
    public void A_loss_is_a_deadlock_without_a_warrior_or_an_affordable_barracks(
        AdventurerClass heroClass, string barracks, bool stuck)
    {
        Boot();
        Town.UpdateBarracks(heroClass, JsonHelper.FromJson<Barracks>(barracks));
        Answer("adventure/adventure/complete/", $$"""{"Wallet":{{Replies.Wallet}}}""");

        Host.Await(Run.CompleteBattle(new CompleteRequest()));

        Assert.Equal(stuck, Trace.Any(entry => entry.StartsWith("midgardDeadlocked")));
    }

    [Fact]
    public void Profiles_are_fetched_once_however_often_they_are_asked_for()
    {
        Boot();
        Answer("profile/profiles/", """[{"Id":"b","Name":"B"},{"Id":"a","Name":"A"}]""");

        var lookups = Host.Await(Task.WhenAll(
            Profiles.GetProfiles(["a", "b", "a"]), Profiles.GetProfiles(["b"]), Profiles.GetProfiles([])));

        Assert.Equal(["ABA", "B", ""], lookups.Select(found => string.Concat(found.Select(profile => profile.Name))));
        Assert.Equal(["""POST profile/profiles/ ["a","b"]"""], Requests);
    }

    [Fact]
    public void A_profile_that_the_backend_leaves_out_fails_only_its_own_lookup()
    {
        Boot();
        Answer("profile/profiles/", """[{"Id":"a","Name":"A"}]""");

        Assert.Throws<KeyNotFoundException>(() => Host.Await(Profiles.GetProfiles(["a", "gone"])));

        Assert.Equal("A", Host.Await(Profiles.GetProfiles(["a"]))[0].Name);
        Assert.Single(Requests);
        Assert.Empty(Reports);
    }

    [Fact]
    public void A_refused_name_is_an_answer_and_no_error()
    {
        Boot();
        Answer("profile/profile/", "", HttpStatusCode.BadRequest);

        Assert.Null(Host.Await(Profiles.SetProfileName("x")));

        Assert.Equal("Bjorn", Profiles.GetMyProfile().Name);
        Assert.Empty(Reports);
    }

    [Fact]
    public void The_hall_prefetches_its_battle_log_without_waiting_and_its_leaderboard_before_answering()
    {
        Boot();
        Answer("profile/profiles/", """[{"Id":"a"},{"Id":"b"},{"Id":"c"}]""");
        Answer("orvendel/orvendel/", """
            {"BattleLog":[{"AttackerId":"b","DefenderId":"a","BattleTime":5,"TrophyDelta":-8},
                          {"AttackerId":"a","DefenderId":"c"}]}
            """);

        var duel = Host.Await(Hall.RetrieveOrvendel()).BattleLog![0];
        Assert.Equal((5, -8), (duel.BattleTime, duel.TrophyDelta));
        Assert.Equal("""POST profile/profiles/ ["b","a","c"]""", Requests[^1]);
        Assert.False(Profiles.GetProfiles(["a"]).IsCompleted);

        Host.Step();
        Answer("profile/profiles/", """[{"Id":"d"}]""");
        Answer("orvendel/leaderboard/", """[{"Id":"d"},{"Id":"a"}]""");
        Host.Await(Hall.RetrieveLeaderboard());
        Assert.True(Profiles.GetProfiles(["d"]).IsCompletedSuccessfully);
    }

    [Theory]
    [InlineData(TowerFaction.Orc, true, 3, TowerFaction.Orc, int.MaxValue)]
    [InlineData(TowerFaction.Elf, false, 1, TowerFaction.Orc, 5)]
    [InlineData(TowerFaction.Oasis, false, 1, TowerFaction.Oasis, int.MaxValue)]
    public void A_tower_has_defaults_for_what_the_hall_leaves_out(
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
    public void A_hall_battle_is_counted_as_it_stood_before_the_reply(string type, string first)
    {
        Boot();
        Answer("orvendel/battle/pvp/", $$$"""{"BattleType":"{{{type}}}","BattleInfo":{"Faction":"Orc"}}""");
        Answer("orvendel/battle/", $$"""{"Orvendel":{{Replies.Orvendel}}}""");
        Host.Await(Hall.AttemptPvP());
        Trace.Clear();

        Host.Await(Hall.CompleteBattle(true));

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
    public void The_hall_weighs_each_requirement_against_its_own_building(string requirement, int reached)
    {
        Boot();
        bool Meets(int target, int level) =>
            JsonHelper.FromJson<TownHall>($$"""{"UpgradeTarget":{{target}},"{{requirement}}Requirement":{{level}}}""")
                .MeetsRequirements(Town);

        Assert.True(Meets(target: 7, reached));
        Assert.False(Meets(target: 7, reached + 1));
        Assert.False(Meets(target: 0, reached));
    }

    [Fact]
    public void A_due_refill_is_fetched_once_every_six_seconds_even_when_that_fails()
    {
        Boot();
        Answer("town/town/", "", HttpStatusCode.ServiceUnavailable);
        int due = (int)Clock.UtcNow.ToUnixTimeSeconds() + 3;
        Town.UpdateBarracks(AdventurerClass.Warrior, new Barracks { Capacity = 1, Heroes = new() { ["h"] = new() } });
        Town.UpdateBarracks(AdventurerClass.Hunter, new Barracks { Capacity = 1, RefreshesAt = due });
        Town.UpdateBarracks(AdventurerClass.Mage, new Barracks { Capacity = 1, RefreshesAt = due });

        Host.RunUntil(() => Requests.Count > 0);
        Assert.Equal(due + 1, Clock.UtcNow.ToUnixTimeSeconds());
        Host.Run(5.9);
        Assert.Equal(["GET town/town/"], Requests);
        Host.Run(0.2);
        Assert.Equal(2, Requests.Count);
    }
}
