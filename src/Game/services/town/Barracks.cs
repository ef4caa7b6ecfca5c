using Code.Services.Economy.Library;

namespace Code.Services.Town.Library;

using Code.Services.Hero.Library;

/// <summary>The building that offers heroes of one class for hire, locked at level 0.</summary>
public sealed class Barracks
{
    public int Level;

    /// <summary>The level that an upgrade leads to; 0 when there is none.</summary>
    public int UpgradeTarget;

    public Currency[]? LevelUpCost;
    public int TownHallLevelRequirement;
    public Dictionary<string, Hero>? Heroes;
    public int Capacity;

    /// <summary>The next free refill, in Unix seconds.</summary>
    public int RefreshesAt;

    public Currency[]? RefreshCost;
}
