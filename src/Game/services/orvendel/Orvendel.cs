using Code.Lib.Enums;
using Code.Util;

namespace Code.Services.Orvendel.Library;

using Code.Lib;
using Code.Services.Hero.Library;

/// <summary>The hall where fallen heroes fight on, in duels and in the faction towers.</summary>
public sealed class Orvendel
{
    /// <summary>Heroes by slot name. An empty slot has no entry.</summary>
    [Keys(typeof(OrvendelSlot))] public Dictionary<string, Hero>? Deck;

    /// <summary>The level reached in each tower, by faction name.</summary>
    [Keys(typeof(TowerFaction))] public Dictionary<string, int>? FactionProgress;

    [Keys(typeof(TowerFaction))] public Dictionary<string, FactionDetails>? FactionUnlock;
    public List<BattleLogItem>? BattleLog;

    /// <summary>The battle that was attempted and has not been reported yet.</summary>
    public Battle? Battle;

    public int Trophies;
}
