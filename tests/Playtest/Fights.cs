using Code.Battle;
using Code.Lib;
using Code.Lib.Enums;

namespace Dravn.Playtest;

/// <summary>How a battle went.</summary>
/// <param name="Fallen">The ids of the attackers that were dead at the deciding blow.</param>
/// <param name="Seconds">Frame time from the end of the countdown to the deciding blow.</param>
public sealed record Fight(BattleResult Result, string[] Fallen, double Seconds, int SuddenDeaths)
{
    public bool DidWin => Result.DidWin;

    public BattleReport Report { get; init; }
}

/// <summary>
/// Fights battles on the fake clock, in an <see cref="Arena"/> or, reported to the backend, in a <see cref="GameSession"/>.
/// </summary>
public static class Fights
{
    private const double LongestBattle = 1800;

    /// <summary>Loads the record, and steps until the battle is over, reported and cleared away.</summary>
    public static Fight Fight(this HeadlessHost host, Battle battle)
    {
        Fight? fight = null;
        bool isCleared = false;
        int suddenDeaths = 0;
        double startedAt = 0;

        BattleManager.BattleStart += OnStart;
        HeroManager.SuddenDeathTriggered += OnSuddenDeath;
        HeroManager.BattleComplete += OnDecided;
        BattleManager.BattleComplete += OnCleared;
        try
        {
            BattleManager.RequestBattle(battle);
            host.RunUntil(() => isCleared, LongestBattle, "the end of the battle");
            return fight!;
        }
        finally
        {
            BattleManager.BattleStart -= OnStart;
            HeroManager.SuddenDeathTriggered -= OnSuddenDeath;
            HeroManager.BattleComplete -= OnDecided;
            BattleManager.BattleComplete -= OnCleared;
        }

        void OnStart() => startedAt = Clock.Time;

        void OnSuddenDeath() => suddenDeaths++;

        void OnDecided(BattleResult result) => fight = new Fight(
            result,
            [.. result.LeftHeroes.Where(hero => !hero.IsAlive()).Select(hero => hero.GetId())],
            Clock.Time - startedAt,
            suddenDeaths);

        void OnCleared(bool didWin, bool dungeonCleared, BattleType type, Rewards? rewards)
        {
            fight = fight! with { Report = new BattleReport(dungeonCleared, rewards) };
            isCleared = true;
        }
    }
}
