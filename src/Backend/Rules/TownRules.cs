/*
 * Quotes and carries out the town's upgrades, and runs the supply of recruits. Hall, Research and
 * Barracks describe a building with its next price and requirements, and the upgrade methods check
 * that same description before they pay and change the saved town. Reading a barracks is not
 * passive: it first lets in the recruits whose time has come, so View can change state too. An
 * UpgradeTarget of 0 means that there is no further level to buy.
 */
using Dravn.Backend.Content;
using Dravn.Backend.Generators;
using Dravn.Backend.Records;
using Dravn.Backend.State;

namespace Dravn.Backend.Rules;

/// <summary>The hall, the five barracks and the research building.</summary>
internal sealed class TownRules(Player player, int now)
{
    private const string NotAllowed = "RequirementsNotMet";

    private readonly TownState _town = player.Town;

    public Town View() => new(
        _town.ClearedDungeon, Hall(), Research(), HeroClasses.All.ToDictionary(plan => plan.Id, plan => Barracks(plan.Id)));

    public TownHall Hall() => _town.HallLevel == Tuning.TopHallLevel
        ? new TownHall(_town.HallLevel, UpgradeTarget: 0, LevelUpCost: [])
        : new TownHall(
            _town.HallLevel,
            UpgradeTarget: _town.HallLevel + 1,
            [Tuning.HallCost(_town.HallLevel + 1)],
            WarriorLevelRequirement: LevelTheHallAsks(HeroClasses.Warrior),
            RogueLevelRequirement: LevelTheHallAsks(HeroClasses.Rogue),
            HunterLevelRequirement: LevelTheHallAsks(HeroClasses.Hunter),
            MageLevelRequirement: LevelTheHallAsks(HeroClasses.Mage),
            ClericLevelRequirement: LevelTheHallAsks(HeroClasses.Cleric),
            DungeonClearRequirement: _town.HallLevel + 1);

    public TownHallAction UpgradeHall()
    {
        var hall = Hall();
        Refusal.Unless(hall.UpgradeTarget > 0 && _town.ClearedDungeon >= hall.DungeonClearRequirement, NotAllowed);
        Refusal.Unless(HeroClasses.All.All(heroClass => _town.LevelOf(heroClass.Id) >= LevelTheHallAsks(heroClass)), NotAllowed);
        player.Wallet.Pay(hall.LevelUpCost);

        // The level rises first, so the reward is that of the level just reached, and the Hall
        // call below quotes the one after it.
        var rewards = Tuning.HallReward(++_town.HallLevel);
        player.Wallet.Earn(rewards);
        return new TownHallAction(Hall(), player.Wallet, rewards);
    }

    public Research Research()
    {
        var next = _town.ResearchLevel + 1;
        return next > Tuning.TopResearchLevel
            ? new Research(_town.ResearchLevel, UpgradeTarget: 0, LevelUpCost: [], RequiredHumanGeneratorLevel: 0)
            : new Research(_town.ResearchLevel, next, [Tuning.ResearchCost(next)], RequiredHumanGeneratorLevel: next);
    }

    public ResearchAction UpgradeResearch()
    {
        var research = Research();
        Refusal.Unless(research.UpgradeTarget > 0, NotAllowed);
        Refusal.Unless(_town.LevelOf(AdventurerClass.Warrior) >= research.RequiredHumanGeneratorLevel, NotAllowed);
        player.Wallet.Pay(research.LevelUpCost);
        _town.ResearchLevel++;
        return new ResearchAction(Research(), player.Wallet);
    }

    /// <summary>The barracks as it stands now, with the recruits that have arrived since it was last looked at.</summary>
    public Barracks Barracks(AdventurerClass id)
    {
        var heroClass = HeroClasses.Of(id);
        Currency[] refreshCost = [Tuning.BarracksRefreshCost];
        if (!_town.Barracks.TryGetValue(id, out var barracks))
        {
            // With no room for heroes, the client never thinks that a refill is due.
            var plan = heroClass.Barracks;
            Currency[] price = plan.UnlockGlory > 0 ? [Currency.Glory(plan.UnlockGlory)] : [];
            return new Barracks(
                Level: 0, UpgradeTarget: 1, price, plan.HallLevel, Heroes: [], Capacity: 0, RefreshesAt: 0, refreshCost);
        }

        Refill(heroClass, barracks);

        // At the top this is a hall that does not exist, which is what keeps the client from offering the upgrade.
        var hallNeeded = Enumerable.Range(0, int.MaxValue).First(hall => Tuning.LevelCap(hall) > barracks.Level);
        // The hall needed is the lowest whose cap lies above the present level: with caps of 5 and
        // 10 for halls 1 and 2, a barracks at level 5 needs hall 2. The cost is looked up by the
        // present level, while hall and research costs go by the level to be reached.
        return new Barracks(
            barracks.Level,
            UpgradeTarget: hallNeeded > Tuning.TopHallLevel ? 0 : barracks.Level + 1,
            [Tuning.BarracksCost(barracks.Level)],
            hallNeeded,
            barracks.Heroes,
            Tuning.BarracksCapacity(barracks.Level),
            barracks.NextRecruitAt,
            refreshCost);
    }

    /// <summary>Also unlocks.</summary>
    public BarracksAction UpgradeBarracks(AdventurerClass id)
    {
        // For a locked barracks this quote holds target 1 and the unlock price, so one path serves
        // both cases. At the top level, the hall requirement refuses the request before a target
        // of 0 could be stored.
        var barracks = Barracks(id);
        Refusal.Unless(_town.HallLevel >= barracks.TownHallLevelRequirement, NotAllowed);
        player.Wallet.Pay(barracks.LevelUpCost);
        // The new state has no heroes and a NextRecruitAt of 0. That past time lets nobody in,
        // because ReplaceOffer fills the barracks and TakeRecruit sets a fresh time before it
        // makes room.
        _town.Barracks[id] = new BarracksState { Level = barracks.UpgradeTarget };
        return ReplaceOffer(id);
    }

    public BarracksAction RefreshBarracks(AdventurerClass id)
    {
        player.Wallet.Pay(Tuning.BarracksRefreshCost);
        return ReplaceOffer(id);
    }

    public Hero TakeRecruit(AdventurerClass id, string heroId)
    {
        var barracks = Unlocked(id);
        Refill(HeroClasses.Of(id), barracks);
        // Fullness is judged before the hero leaves. With room for 3 and a wait of 600, taking one
        // at 1000 sets the next arrival to 1600, and taking another at 1200 leaves it there.
        if (IsFull(barracks))
        {
            // The wait for the next recruit starts when there is room for one.
            barracks.NextRecruitAt = now + HeroClasses.Of(id).Barracks.RefillSeconds;
        }

        return barracks.Heroes.Take(heroId, "UnknownHero");
    }

    private static bool IsFull(BarracksState barracks) => barracks.Heroes.Count >= Tuning.BarracksCapacity(barracks.Level);

    private BarracksState Unlocked(AdventurerClass id) => _town.Barracks.Find(id, "BarracksLocked");

    /// <summary>
    /// With a cap of 10 and a slack of 2 the hall asks for level 8. A class whose barracks needs a
    /// higher hall is asked for 0, so it cannot block the upgrade.
    /// </summary>
    private int LevelTheHallAsks(HeroClass heroClass) =>
        _town.HallLevel >= heroClass.Barracks.HallLevel ? Tuning.LevelCap(_town.HallLevel) - heroClass.Barracks.HallSlack : 0;

    private BarracksAction ReplaceOffer(AdventurerClass id)
    {
        var barracks = Unlocked(id);
        barracks.Heroes.Clear();
        while (!IsFull(barracks))
        {
            AddRecruit(HeroClasses.Of(id), barracks);
        }

        return new BarracksAction(Barracks(id), player.Wallet);
    }

    /// <summary>Only ever adds, since the player may be looking at the offer.</summary>
    private void Refill(HeroClass heroClass, BarracksState barracks)
    {
        var wait = heroClass.Barracks.RefillSeconds;

        // A clock that was set back must not leave the player waiting for it to catch up.
        barracks.NextRecruitAt = Math.Min(barracks.NextRecruitAt, now + wait);
        // Each arrival is timed from the one before, not from now, so time already waited still
        // counts. With a wait of 600, a due time of 1000 and now at 2300, three recruits come in
        // if there is room, and the next is due at 2800.
        while (!IsFull(barracks) && barracks.NextRecruitAt <= now)
        {
            AddRecruit(heroClass, barracks);
            barracks.NextRecruitAt += wait;
        }
    }

    private void AddRecruit(HeroClass heroClass, BarracksState barracks)
    {
        var recruit = player.Dice.RollRecruit(heroClass, player.Dice.RollRarity(Tuning.RecruitOdds), Grade.Of(barracks.Level));
        barracks.Heroes.Add(recruit.HeroId, recruit);
    }
}
