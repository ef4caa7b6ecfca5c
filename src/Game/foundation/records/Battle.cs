using Code.Lib.Enums;
using Code.Services.Hero.Library;
using Code.Util;

namespace Code.Lib;

/// <summary>One fight, as the backend hands it over.</summary>
public sealed class Battle
{
    [ByName] public BattleType BattleType;
    public BattleInfo BattleInfo = null!;

    /// <summary>The player's line.</summary>
    public Hero[] Attackers = null!;
    public Hero[] Enemies = null!;
    public Rewards? Rewards;
}
