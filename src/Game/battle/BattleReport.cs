using Code.Lib;
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.Services.Adventure.Response;
using Code.Services.Orvendel;

namespace Code.Battle;

public delegate Task<BattleReport> OutcomeReporter(BattleType battleType, BattleResult result);

/// <summary>What the backend made of an outcome.</summary>
public readonly record struct BattleReport(bool DungeonCleared, Rewards? Rewards)
{
    /// <summary>Reports towers and duels to the Orvendel, and everything else to the run, which also hears who fell.</summary>
    public static async Task<BattleReport> Send(BattleType battleType, BattleResult result)
    {
        if (battleType is BattleType.FactionTower or BattleType.PvP)
        {
            var hallReply = await OrvendelService.Instance.CompleteBattle(result.DidWin);
            return new BattleReport(DungeonCleared: false, hallReply.Rewards);
        }

        var runReply = await AdventureService.Instance.CompleteBattle(new CompleteRequest
        {
            DidWin = result.DidWin,
            DeadHeroes = [.. result.LeftHeroes.Where(hero => !hero.IsAlive()).Select(hero => hero.GetId())],
        });
        return new BattleReport(runReply.DungeonCleared, runReply.Rewards);
    }
}
