namespace Code.Services.Analytics.Library;

/// <summary>How far the town has come: the levels of its hall and of the five barracks.</summary>
public readonly record struct TownLevels(int TownHall, int Warrior, int Hunter, int Cleric, int Mage, int Rogue);
