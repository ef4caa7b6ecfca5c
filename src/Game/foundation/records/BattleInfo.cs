using Code.Lib.Enums;
using Code.Util;

namespace Code.Lib;

/// <summary>The header of a fight.</summary>
public sealed class BattleInfo
{
    public int StartedAt;
    public string Title = null!;
    [ByName] public Battleground Battleground;
    public string Attacker = null!;

    /// <summary>In a duel, the opponent's player id.</summary>
    public string Defender = null!;
    [ByName] public TowerFaction Faction;
}
