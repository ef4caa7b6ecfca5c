using Code.Battle;
using Code.Lib;
using Code.Lib.Enums;
using Code.Services.Orvendel;
using Dravn.Playtest;

namespace Dravn.Bench.Window;

/// <summary>Real duels, with fighters of the bench's choosing. The backend asks only who won.</summary>
internal static class Duels
{
    /// <summary>Five against five, all with skills and most with legendary effects.</summary>
    public static Battle Arrange(WatchedGame game, int seed, Battleground ground)
    {
        var duel = game.Await(OrvendelService.Instance.AttemptPvP());
        var lines = Fighters.FiveAgainstFive(new Random(seed));
        (duel.Attackers, duel.Enemies, duel.BattleInfo.Battleground) = (lines.Attackers, lines.Enemies, ground);
        return duel;
    }

    public static void HurryToDecision(WatchedGame game)
    {
        bool isDecided = false;
        HeroManager.BattleComplete += OnDecided;
        game.HurryUntil(() => isDecided);
        HeroManager.BattleComplete -= OnDecided;

        void OnDecided(BattleResult result) => isDecided = true;
    }
}
