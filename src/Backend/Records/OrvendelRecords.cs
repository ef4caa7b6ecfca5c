/*
 * Carries the hall of the fallen, its duel log and leaderboard, and the public profile of a player
 * or rival.
 */
using Dravn.Backend.State;

namespace Dravn.Backend.Records;

/// <summary>
/// FactionProgress shows floor 1 for a closed tower as well as for a newly opened one;
/// FactionUnlock tells them apart.
/// </summary>
internal sealed record Orvendel(
    SortedDictionary<OrvendelSlot, Hero> Deck,
    Dictionary<TowerFaction, int> FactionProgress,
    Dictionary<TowerFaction, FactionDetails> FactionUnlock,
    List<BattleLogItem> BattleLog,
    Battle? Battle,
    int Trophies);

internal sealed record FactionDetails(bool Unlocked, UnlockCondition? UnlockCondition);

internal sealed record UnlockCondition(TowerFaction Faction, int Level);

/// <summary>
/// TrophyDelta is negative after a lost duel.
/// </summary>
internal sealed record BattleLogItem(string AttackerId, string DefenderId, int BattleTime, int TrophyDelta);

internal sealed record LeaderboardEntry(string Id, int Trophies);

internal sealed record OrvendelCompletion(Orvendel Orvendel, Wallet Wallet, TokenInventory TokenInventory, Rewards Rewards);

internal sealed record Profile(string Id, string Name);
