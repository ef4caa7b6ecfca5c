using Code.Lib.Enums;
using Code.Util;

namespace Code.Lib;

/// <summary>The header of a fight.</summary>
public sealed class BattleInfo
{
    public int StartedAt;
    public string Title = null!;
    [ByName] public Battleground Battleground;
    /// <summary>Not read: the player's line is always the attacker.</summary>
    public string? Attacker;

    /// <summary>In a duel, the opponent's player id. Not read in other battles.</summary>
    public string? Defender;
    [ByName] public TowerFaction Faction;
}
