/*
 * Names the kinds of battle, the tower factions and the battlegrounds that a Battle and its
 * BattleInfo carry.
 */
namespace Dravn.Backend.Records;

internal enum BattleType
{
    Campaign = 1,
    FactionTower,
    PvP,
}

internal enum TowerFaction
{
    /// <summary>
    /// Zero and the default of BattleInfo.Faction, so a duel, which sets no faction, carries it.
    /// </summary>
    Invalid,
    Gladiators,
    Orc,
    Elf,
    Dwarf,
    Undead,
    Frost,
    Helios,
    Oasis,
}

internal enum Battleground
{
    LightForest = 1,
    WinterForest,
    Volcano,
    Desert,
    Swamp,
    ShinedownForest,
    Arena,
    CitySquare,
    DarkForest,
    ElvenRuins,
    Graveyard,
    NecromancerLab,
    RedForest,
    ThroneRoom,
    UnderwaterBeach,
    FactionTower = 101,
    PvP = 102,
}
