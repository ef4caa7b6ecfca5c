/*
 * Raises barracks and the town hall through the game's own services, awaiting each upgrade before
 * the level is read again. A hall upgrade first brings the barracks and dungeon progress up to its
 * requirements. Prices go through one private loop, which plays runs until the wallet lacks
 * nothing. Town levels come from TownService.Instance, not from the account passed in.
 */
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.Services.Economy;
using Code.Services.Economy.Library;
using Code.Services.Town;

namespace Dravn.Playtest;

/// <summary>Builds up an account's town, earning the glory for it by runs.</summary>
public static class TownBuilder
{
    private const int WinsPerRun = 20;

    private static TownService Town => TownService.Instance;

    /// <summary>Plays whole runs until the wallet holds that much glory.</summary>
    public static void EarnGlory(this Account account, int amount) =>
        account.Afford([new Currency { CurrencyId = EconomyService.GloryCurrencyId, Amount = amount }]);

    /// <summary>
    /// Does nothing when the level is already reached. The cost is read anew on each pass, since it
    /// belongs to the current level.
    /// </summary>
    public static void RaiseBarracks(this Account account, AdventurerClass heroClass, int level)
    {
        while (Town.GetBarracksLevel(heroClass) < level)
        {
            account.Afford(Town.GetBarracks(heroClass)!.LevelUpCost);
            account.Host.Await(Town.UpgradeBarracks(heroClass));
        }
    }

    public static void RaiseHall(this Account account, int level)
    {
        while (Town.GetTownHall().Level < level)
        {
            account.PrepareNextHall();
            account.Host.Await(Town.UpgradeTownHall());
            account.Host.Await(AdventureService.Instance.AdvanceAdventure());
        }
    }

    /// <summary>Meets every requirement of the hall's next level, and earns its price.</summary>
    public static void PrepareNextHall(this Account account)
    {
        var hall = Town.GetTownHall();
        account.RaiseBarracks(AdventurerClass.Warrior, hall.WarriorLevelRequirement);
        account.RaiseBarracks(AdventurerClass.Hunter, hall.HunterLevelRequirement);
        account.RaiseBarracks(AdventurerClass.Cleric, hall.ClericLevelRequirement);
        account.RaiseBarracks(AdventurerClass.Mage, hall.MageLevelRequirement);
        account.RaiseBarracks(AdventurerClass.Rogue, hall.RogueLevelRequirement);
        while (Town.GetMaxClearedDungeon() < hall.DungeonClearRequirement)
        {
            account.Recruit(deckSize: 1);
            account.Win();
        }

        // The price comes last, because the barracks upgrades above draw on the same wallet.
        account.Afford(hall.LevelUpCost);
    }

    private static void Afford(this Account account, Currency[]? cost)
    {
        // The wallet is checked only between whole runs, so it can end up holding more than the
        // cost.
        while (EconomyService.Instance.GetWallet().FindLackingResources(cost) is not [])
        {
            // Each round recruits afresh, because the previous one ended in a loss and buried its
            // fallen.
            account.Recruit(deckSize: 1);
            account.Win(WinsPerRun);
            account.Lose();
            account.BuryFallen();
        }
    }
}
