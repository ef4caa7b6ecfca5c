using Code.Lib.Enums;
using Code.Services.Economy.Library;

namespace Code.Services.Town.Library;

/// <summary>The Gladiator's Hall, locked at level 0. Its requirements are those of the next level; 0 asks for nothing.</summary>
public sealed class TownHall
{
    public int Level;

    /// <summary>The level that an upgrade leads to; 0 when there is none.</summary>
    public int UpgradeTarget;

    public Currency[]? LevelUpCost;
    public int WarriorLevelRequirement;
    public int RogueLevelRequirement;
    public int HunterLevelRequirement;
    public int MageLevelRequirement;
    public int ClericLevelRequirement;
    public int ResearchLevelRequirement;
    public int DungeonClearRequirement;

    /// <summary>Whether there is a next level and the town is ready for it. The price is not considered.</summary>
    public bool MeetsRequirements(TownService service) =>
        UpgradeTarget != 0
        && service.GetBarracksLevel(AdventurerClass.Warrior) >= WarriorLevelRequirement
        && service.GetBarracksLevel(AdventurerClass.Rogue) >= RogueLevelRequirement
        && service.GetBarracksLevel(AdventurerClass.Hunter) >= HunterLevelRequirement
        && service.GetBarracksLevel(AdventurerClass.Mage) >= MageLevelRequirement
        && service.GetBarracksLevel(AdventurerClass.Cleric) >= ClericLevelRequirement
        && (service.GetResearch()?.Level ?? 0) >= ResearchLevelRequirement
        && service.GetMaxClearedDungeon() >= DungeonClearRequirement;
}
