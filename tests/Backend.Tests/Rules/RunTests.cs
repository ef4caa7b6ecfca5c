/*
 * Checks the dungeon run from attempt to reward: loot, gold and glory, stage progress, potions and
 * hero gear. Each test starts from a TestGame past the script, changes the player's state where
 * needed, and then acts through Game.Run and Game.Deck or the helpers Win and Lose. An attempt
 * opens a battle that stays open until it is completed, and several tests depend on what happens
 * in between. Because the state is shared with the rules, values that a call will change are read
 * beforehand.
 */
using Dravn.Backend.Content;
using Dravn.Backend.Generators;
using Dravn.Backend.Records;
using Dravn.Backend.State;
using Dravn.Backend.Tests.Support;
using static Dravn.Backend.Tests.Support.TestGame;

namespace Dravn.Backend.Tests.Rules;

public sealed class RunTests
{
    private readonly TestGame _test = PastTheScript();

    private RunState Run => _test.Player.Run;

    [Fact]
    public void AnAttemptSellsTheLootAndABattlePaysOnce()
    {
        // The sell value is read first because the attempt sells the item and takes it out of the
        // inventory.
        var value = Run.Inventory.Equipments[_test.GiveItem(EquipmentType.Boots)].SellValue[0].Amount;
        var battle = _test.Game.Run.Attempt().Battle;
        // The second attempt returns the open battle. The gold checked next equals a single sale,
        // so repeating the call pays nothing more.
        Assert.Same(battle, _test.Game.Run.Attempt().Battle);
        Assert.Equal(value, _test.Balance(CurrencyId.Gold));

        _test.Game.Run.Complete(new CompleteRequest(true, []));

        Assert.Equal(value + battle.Rewards.Currency[0].Amount, _test.Balance(CurrencyId.Gold));
        // The inventory holds exactly the battle's equipment, so the boots sold at the attempt are
        // gone.
        Assert.Equal(battle.Rewards.Equipment, Run.Inventory.Equipments.Values);
        Assert.NotEmpty(Run.Blacksmith.Equipments);
        AssertRefused("NoBattle", () => _test.Game.Run.Complete(new CompleteRequest(true, [])));
    }

    [Fact]
    public void ALossTurnsGoldIntoGloryAndRestartsAtTheHallsDungeon()
    {
        (_test.Player.Town.HallLevel, Run.Depth) = (2, Stage.FirstOf(3).Depth + 1);
        _test.Player.Wallet.Earn(Currency.Gold(123));
        // Hero and gear value are taken before the loss, because afterwards the deck is empty and
        // there is no leader to read them from.
        var (hero, worth) = (_test.Leader, _test.Leader.EquipmentSet.Values.Sum(item => item.SellValue[0].Amount));

        var reply = _test.Lose();

        Assert.Equal([Currency.Glory(123)], reply.Rewards.Currency);
        // The run stood one stage into dungeon 3, but with the hall at level 2 it restarts at the
        // first position of dungeon 2.
        Assert.Equal((2, 1), (reply.Adventure.Dungeon.Level, reply.Adventure.Level.PositionInDungeon));
        AssertRefused("EmptyDeck", _test.Game.Run.Attempt);
        _test.Game.Deck.ConvertToGlory(hero.HeroId);
        // Glory adds up from two sources: 123 for the gold lost in the defeat, and the sell value
        // of the fallen hero's gear from the conversion.
        Assert.Equal((0, 123 + worth), (_test.Balance(CurrencyId.Gold), _test.Balance(CurrencyId.Glory)));
    }

    [Fact]
    public void PlayGoesOnFromDungeonToDungeonPastTheLast()
    {
        for (var dungeon = 0; dungeon < 60; dungeon++)
        {
            var levels = _test.Game.Run.View().Dungeon.LevelsInDungeon;
            // Where plays one win per level and keeps the level numbers whose win cleared the
            // dungeon; ToList forces the wins to happen here. In a dungeon of 5 levels the list
            // must be just 5, so neither an earlier win nor a second one reports it cleared.
            var cleared = Enumerable.Range(1, levels).Where(_ => _test.Win().DungeonCleared).ToList();

            Assert.Equal([levels], cleared);
            // Dungeons count from 0: after the first pass the highest cleared dungeon is 0 and the
            // run stands in dungeon 1.
            Assert.Equal((dungeon, dungeon + 1), (_test.Game.Town.View().MaxClearedDungeon, _test.Game.Run.View().Dungeon.Level));
        }
    }

    [Fact]
    public void EnemiesHardenOnlyBeyondTheDungeonThatTheHallAsksFor()
    {
        // The ratio of the might under a level 3 hall to the planned might; 1 means that the
        // enemies are not hardened.
        float Edge(int depth) => new Stage(depth).MightUnder(hallLevel: 3) / new Stage(depth).Plan.Might;
        var beyond = Stage.FirstOf(5).Depth;

        // The depth just before dungeon 5 keeps its planned might. From the first stage of dungeon
        // 5 the ratio is above 1, and it grows with depth.
        Assert.Equal(1, Edge(beyond - 1));
        Assert.True(Edge(beyond + 1) > Edge(beyond) && Edge(beyond) > 1);
    }

    /// <summary>
    /// The first row pairs dungeon 1 with a level 5 barracks and expects level 5 loot. The other
    /// two leave the barracks at 1, and the loot rises from 5 in dungeon 2 to 6 in dungeon 3.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 5)]
    [InlineData(2, 1, 5)]
    [InlineData(3, 1, 6)]
    public void LootFollowsTheDungeonButKeepsUpWithTheBarracksUnderTheHallsCap(int dungeon, int barracks, int level)
    {
        (_test.Player.Town.HallLevel, Run.Depth) = (1, Stage.FirstOf(dungeon).Depth);
        _test.Player.Town.Barracks[AdventurerClass.Warrior].Level = barracks;

        var loot = _test.Win().Rewards.Equipment;

        Assert.All(loot.Concat(Run.Blacksmith.Equipments.Values), item => Assert.Equal(level, item.Level));
    }

    [Fact]
    public void AdvancingNeverGoesBackAndDoesNotLendAnOpenBattleItsPlace()
    {
        // The battle must be opened before the hall is raised, so that Advance moves the run while
        // a battle from the old place is still open.
        _test.Game.Run.Attempt();
        _test.Player.Town.HallLevel = 2;
        Assert.Equal(2, _test.Game.Run.Advance().Dungeon.Level);
        // This win settles the battle opened before the advance, so it does not count for dungeon
        // 2 and the position stays at 1.
        Assert.Equal(1, _test.Win().Adventure.Level.PositionInDungeon);

        _test.Win();
        // The win before this has moved the run to position 2, and advancing again must not throw
        // it back to the start of the dungeon.
        Assert.Equal(2, _test.Game.Run.Advance().Level.PositionInDungeon);
    }

    [Fact]
    public void PotionsAddUpTheirChargesAndLoseOneToEachWin()
    {
        var potion = Potions.All[0];
        _test.Player.Tokens.AddPotions(new PotionStack(potion.PotionTypeId, 2));
        _test.Game.Deck.UsePotion(DeckSlot.Slot1, potion.PotionTypeId);
        // The second use takes the last potion of the stack, so the entry disappears instead of
        // staying with a count of zero.
        Assert.Empty(_test.Game.Deck.UsePotion(DeckSlot.Slot1, potion.PotionTypeId).TokenInventory.Potions);

        // Two potions on one hero form a single entry with the summed duration. With a duration of
        // 3 it would read 6, 5, 4, 3, 2, 1 before the wins and be gone after the sixth.
        for (var left = 2 * potion.Duration; left > 0; left--)
        {
            Assert.Equal(left, Assert.Single(_test.Leader.ActivePotions).RemainingDuration);
            _test.Win();
        }

        Assert.Empty(_test.Leader.ActivePotions);
    }

    [Fact]
    public void AFallenHeroTakesItsGearToTheHallButNotItsPotions()
    {
        var hero = _test.Leader;
        hero.ActivePotions.Add(new ActivePotion(1, 3));
        // The battle is won, but the hero is named as fallen in it, which is what allows it to be
        // sent to the hall.
        _test.Win(hero.HeroId);

        var enshrined = _test.Game.Deck.SendToOrvendel(hero.HeroId, OrvendelSlot.Slot2).OrvendelDeck[OrvendelSlot.Slot2];

        Assert.Equal(hero.EquipmentSet, enshrined.EquipmentSet);
        Assert.Empty(enshrined.ActivePotions);
    }

    [Fact]
    public void ATwoHanderAndAnOffHandItemDisplaceEachOther()
    {
        var sword = _test.Leader.EquipmentSet[EquipmentSlot.MainHand].EquipmentId;
        var (shield, axe) = (_test.GiveItem(EquipmentType.Shield), _test.GiveItem(EquipmentType.SlashingWeapon2H));
        // Returns the item ids left in the inventory after the move, sorted, so that the
        // comparisons do not depend on storage order.
        IEnumerable<string> Equip(EquipmentSlot place, string id) =>
            _test.Game.Deck.Equip(DeckSlot.Slot1, place, id).Inventory.Equipments.Keys.Order();

        // The shield goes beside the one-handed sword and displaces nothing. The axe then sends
        // both back, and the sword placed in the off hand sends the axe back. Discarding the hero
        // finally returns the sword, which makes three items.
        Assert.Equal([axe], Equip(EquipmentSlot.OffHand, shield));
        Assert.Equal(new[] { sword, shield }.Order(), Equip(EquipmentSlot.MainHand, axe));
        Assert.Equal(new[] { axe, shield }.Order(), Equip(EquipmentSlot.OffHand, sword));
        Assert.Equal(3, _test.Game.Deck.Discard(DeckSlot.Slot1).Inventory.Equipments.Count);
    }

    [Fact]
    public void GearMustFitClassAndSlot()
    {
        // Wraps the call in a delegate so that AssertRefused can run it and catch the refusal; the
        // item itself is given earlier, while the arguments are evaluated.
        Func<object> Equip(EquipmentSlot place, string id) => () => _test.Game.Deck.Equip(DeckSlot.Slot1, place, id);

        AssertRefused("WrongClass", Equip(EquipmentSlot.Vest, _test.GiveItem(EquipmentType.Vest, HeroClasses.Mage)));
        AssertRefused("WrongSlot", Equip(EquipmentSlot.MainHand, _test.GiveItem(EquipmentType.Shield)));
        AssertRefused("WrongSlot", Equip(EquipmentSlot.OffHand, _test.GiveItem(EquipmentType.FencingWeapon2H)));
    }

    [Fact]
    public void ABalanceStopsAtItsLimit()
    {
        // The first amount fills the wallet by itself, so adding the largest int on top shows that
        // the sum is capped and does not wrap round.
        _test.Player.Wallet.Earn(Currency.Gold(Wallet.Limit), Currency.Gold(int.MaxValue));

        Assert.Equal(Wallet.Limit, _test.Balance(CurrencyId.Gold));
    }
}
