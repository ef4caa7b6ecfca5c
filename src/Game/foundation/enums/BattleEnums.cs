namespace Code.Lib.Enums;

/// <summary>The kind of a battle, which decides where its outcome is reported.</summary>
public enum BattleType
{
    Invalid = 0,
    Campaign = 1,
    FactionTower = 2,
    PvP = 3,
}

/// <summary>A side in a battle; the player attacks from the left.</summary>
public enum Faction
{
    Attacker = 0,
    Defender = 1,
}

/// <summary>A battle's backdrop.</summary>
public enum Battleground
{
    Invalid = 0,
    LightForest = 1,
    WinterForest = 2,
    Volcano = 3,
    Desert = 4,
    Swamp = 5,
    ShinedownForest = 6,
    Arena = 7,
    CitySquare = 8,
    DarkForest = 9,
    ElvenRuins = 10,
    Graveyard = 11,
    NecromancerLab = 12,
    RedForest = 13,
    ThroneRoom = 14,
    UnderwaterBeach = 15,
    FactionTower = 101,
    PvP = 102,
}
