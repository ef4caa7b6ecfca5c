using Code.Lib;
using Code.Lib.Enums;

namespace Code.Battle;

public delegate Task<BattleReport> OutcomeReporter(BattleType battleType, BattleResult result);

/// <summary>What the backend made of an outcome.</summary>
public readonly record struct BattleReport(bool DungeonCleared, Rewards? Rewards);
