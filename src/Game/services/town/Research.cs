/*
 * Carries the research state that TownService caches and whose level gates hall upgrades.
 */
using Code.Services.Economy.Library;

namespace Code.Services.Town.Library;

/// <summary>The research building.</summary>
public sealed class Research
{
    public int Level;
    public int UpgradeTarget;
    public Currency[]? LevelUpCost;
    public int RequiredHumanGeneratorLevel;
}
