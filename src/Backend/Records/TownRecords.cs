/*
 * Carries the town's buildings, each with its level, its next upgrade and that upgrade's cost, and
 * the answers to actions on them. Every such answer pairs the building with the wallet; the town
 * hall's adds rewards.
 */
using Dravn.Backend.State;

namespace Dravn.Backend.Records;

/// <summary>
/// The keys of ClassBarracks are written as class names, as System.Text.Json does with enum keys,
/// whereas enum values go out as numbers unless marked ByName.
/// </summary>
internal sealed record Town(
    int MaxClearedDungeon, TownHall TownHall, Research Research, Dictionary<AdventurerClass, Barracks> ClassBarracks);

/// <summary>The hall, and what its next level asks for. A target of 0 means that there is none.</summary>
internal sealed record TownHall(
    int Level,
    int UpgradeTarget,
    Currency[] LevelUpCost,
    int WarriorLevelRequirement = 0,
    int RogueLevelRequirement = 0,
    int HunterLevelRequirement = 0,
    int MageLevelRequirement = 0,
    int ClericLevelRequirement = 0,
    int ResearchLevelRequirement = 0,
    int DungeonClearRequirement = 0);

/// <summary>
/// DeckRules.Hire asks for this only after taking its recruit, so the answer shows the barracks as
/// the hire left them.
/// </summary>
internal sealed record Barracks(
    int Level,
    int UpgradeTarget,
    Currency[] LevelUpCost,
    int TownHallLevelRequirement,
    Dictionary<string, Hero> Heroes,
    int Capacity,
    int RefreshesAt,
    Currency[] RefreshCost);

internal sealed record Research(int Level, int UpgradeTarget, Currency[] LevelUpCost, int RequiredHumanGeneratorLevel);

internal sealed record BarracksAction(Barracks Barracks, Wallet Wallet);

internal sealed record ResearchAction(Research Research, Wallet Wallet);

internal sealed record TownHallAction(TownHall TownHall, Wallet Wallet, Currency[] Rewards);
