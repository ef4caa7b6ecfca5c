namespace Code.Lib.Enums;

/// <summary>The campaigns of the faction tower.</summary>
public enum TowerFaction
{
    Invalid = 0,
    Gladiators = 1,
    Orc = 2,
    Elf = 3,
    Dwarf = 4,
    Undead = 5,
    Frost = 6,
    Helios = 7,
    Oasis = 8,
}
