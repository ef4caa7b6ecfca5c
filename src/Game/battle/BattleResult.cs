using Code.Battle.Heroes;

namespace Code.Battle;

/// <summary>How a battle ended. Both lines are in spawn order and include their dead.</summary>
public sealed record BattleResult(bool DidWin, Hero[] LeftHeroes, Hero[] RightHeroes);
