using Code.Lib;
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.Services.Hero.Library;
using Code.Services.Orvendel;
using Code.UI;
using Code.UI.Modals;

namespace Dravn.Playtest;

public sealed partial class Player
{
    /// <summary>Goes straight into the next battle of a type, which may be rigged: the backend believes any outcome.</summary>
    public InBattleModal EnterBattle(BattleType type = BattleType.Campaign, Action<Battle>? rig = null)
    {
        var battle = Host.Await(type switch
        {
            BattleType.FactionTower => OrvendelService.Instance.AttemptFactionTower(TowerFaction.Gladiators),
            BattleType.PvP => OrvendelService.Instance.AttemptPvP(),
            _ => AdventureService.Instance.Attempt(),
        });
        rig?.Invoke(battle);
        UIManager.Instance.NewBattle(battle);
        return WaitFor<InBattleModal>();
    }

    /// <summary>Watches a battle whose outcome is certain, until the screen that follows it.</summary>
    public void Decide(BattleType type, bool win)
    {
        var screen = EnterBattle(type, battle =>
        {
            foreach (Hero hero in win ? battle.Attackers : battle.Enemies)
            {
                (hero.Stats.Vitality, hero.Stats.Power) = (1e5f, 1e6f);
            }
        });
        Host.RunUntil(() => Modal != screen, limit: 120);
    }
}
