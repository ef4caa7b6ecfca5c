/*
 * Tests barracks and hall: how heroes arrive over time, what a refresh costs, and which
 * requirements hold back upgrades. Time passes only when a test moves _test.Now, and hall level
 * and cleared dungeon are set directly on the player to reach a case quickly. The checks read the
 * views that the town rules return and the refusal codes for moves made too early.
 */
using Dravn.Backend.Content;
using Dravn.Backend.Records;
using Dravn.Backend.Rules;
using Dravn.Backend.State;
using Dravn.Backend.Tests.Support;
using static Dravn.Backend.Records.AdventurerClass;
using static Dravn.Backend.Tests.Support.TestGame;

namespace Dravn.Backend.Tests.Rules;

public sealed class TownTests
{
    private readonly TestGame _test = PastTheScript();

    private TownRules Town => _test.Game.Town;

    [Fact]
    public void ABarracksRefillsOverTimeByAddingOnly()
    {
        _test.Now += 3600;
        _test.Hire(DeckSlot.Slot2);
        _test.Hire(DeckSlot.Slot3);
        // ToHashSet takes a snapshot of the waiting heroes, so later arrivals can be compared with
        // it.
        var (waiting, due) = (Town.Barracks(Warrior).Heroes.Keys.ToHashSet(), Town.Barracks(Warrior).RefreshesAt);
        Assert.InRange(due - _test.Now, 1, 60);

        // One second before the due time nothing has changed; at the due time exactly one hero has
        // arrived.
        _test.Now = due - 1;
        Assert.Equal(waiting.Count, Town.Barracks(Warrior).Heroes.Count);
        _test.Now = due;
        Assert.Equal(waiting.Count + 1, Town.Barracks(Warrior).Heroes.Count);
        // A million seconds, more than eleven days, would bring far more heroes than fit, so the
        // count must stop at the capacity.
        _test.Now += 1_000_000;
        var barracks = Town.Barracks(Warrior);
        Assert.Equal(barracks.Capacity, barracks.Heroes.Count);
        // A refill may only add: those who were waiting before must still be there, together with
        // new ones.
        Assert.ProperSuperset(waiting, barracks.Heroes.Keys.ToHashSet());
    }

    [Fact]
    public void AWarriorIsAMinuteAwayEvenWhenTheClockIsSetBack()
    {
        _test.Hire(DeckSlot.Slot2);
        // With the clock a day back, an arrival time kept from before would lie more than 86,000
        // seconds ahead; the next one must still be at most 60 seconds away.
        _test.Now -= 86_400;

        Assert.InRange(Town.Barracks(Warrior).RefreshesAt - _test.Now, 1, 60);
    }

    [Fact]
    public void GemsReplaceTheOffer()
    {
        var (before, gems) = (Town.Barracks(Warrior).Heroes.Keys.ToList(), _test.Balance(CurrencyId.Gems));

        var after = Town.RefreshBarracks(Warrior).Barracks;

        // As many new heroes as the barracks holds means that none of the earlier ones was kept.
        Assert.Equal(after.Capacity, after.Heroes.Keys.Except(before).Count());
        Assert.Equal(gems - after.RefreshCost[0].Amount, _test.Balance(CurrencyId.Gems));
        AssertRefused("BarracksLocked", () => Town.RefreshBarracks(Hunter));
    }

    [Theory]
    [InlineData("Cleric", 2)]
    [InlineData("Mage", 4)]
    [InlineData("Rogue", 6)]
    public void TheLaterClassesCostAHallLevelAndNothingElse(string name, int hallLevel)
    {
        var heroClass = Enum.Parse<AdventurerClass>(name);
        // One hall level too few leaves the barracks with no capacity and its upgrade refused.
        // Reaching the level is then enough, with no currency earned in between.
        _test.Player.Town.HallLevel = hallLevel - 1;
        Assert.Equal(0, Town.Barracks(heroClass).Capacity);
        AssertRefused("RequirementsNotMet", () => Town.UpgradeBarracks(heroClass));

        _test.Player.Town.HallLevel = hallLevel;
        Assert.All(Town.UpgradeBarracks(heroClass).Barracks.Heroes.Values,
            hero => Assert.Equal((heroClass, 1), (hero.Class, hero.Level)));
    }

    [Fact]
    public void TheTownCanBeBuiltToTheTopAndNoFurther()
    {
        // A full purse of glory keeps the cost from being the reason for a refusal.
        _test.Player.Wallet.Earn(Currency.Glory(Wallet.Limit));
        _test.Player.Town.ClearedDungeon = 1;
        // A cleared dungeon alone does not raise the hall. The refusal inside the loop shows the
        // reverse: upgraded barracks are not enough without the dungeon.
        AssertRefused("RequirementsNotMet", Town.UpgradeHall);

        _test.Player.Town.ClearedDungeon = 0;
        UpgradeEveryBarracks();
        // An upgrade target of 0 marks the top level, which ends the loop.
        while (Town.Hall() is { UpgradeTarget: > 0 } hall)
        {
            AssertRefused("RequirementsNotMet", Town.UpgradeHall);
            _test.Player.Town.ClearedDungeon = hall.DungeonClearRequirement;
            Town.UpgradeHall();
            UpgradeEveryBarracks();
        }

        Assert.Equal(Dungeons.All.Length - 1, Town.Hall().Level);
        AssertRefused("RequirementsNotMet", Town.UpgradeHall);
        Assert.All(Town.View().ClassBarracks.Values, barracks => Assert.Equal(0, barracks.UpgradeTarget));
    }

    // As the barracks screen does: it offers the upgrade whenever the hall is high enough.
    private void UpgradeEveryBarracks()
    {
        foreach (var heroClass in HeroClasses.All.Select(plan => plan.Id))
        {
            // Upgrades until the next requirement exceeds the hall level. An upgrade refused at
            // this point would fail the test.
            while (Town.Barracks(heroClass).TownHallLevelRequirement <= Town.Hall().Level)
            {
                Town.UpgradeBarracks(heroClass);
            }
        }
    }
}
