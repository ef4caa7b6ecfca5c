using Code.Lib;
using Code.Lib.Enums;
using Code.Services.Adventure.Response;
using Code.Services.Hero.Library;
using Code.UI.Components.Buttons;
using Code.UI.Modals;
using Code.Util;

namespace Dravn.Playtest;

// The ways into a battle.
public sealed partial class Player
{
    /// <summary>
    /// Taps the way from the main menu into the next battle of a type. The battle may be rigged on its way from the backend,
    /// which believes any outcome.
    /// </summary>
    public InBattleModal EnterBattle(BattleType type = BattleType.Campaign, Action<Battle>? rig = null)
    {
        using var runs = Rig<AttemptResponse>("/adventure/attempt/", reply => rig?.Invoke(reply.Battle));
        using var hall = Rig<Battle>("/battle/", battle => rig?.Invoke(battle));
        switch (type)
        {
            case BattleType.FactionTower:
                Tap("Orvendel");
                Tap("Campaigns");
                Tap(WaitFor<FactionCampaignModal>().GetTowerButton(TowerFaction.Gladiators)!);
                break;
            case BattleType.PvP:
                Tap("Orvendel");
                Tap("Duel");
                Tap("Attack");
                break;
            default:
                Tap("Home");
                Tap<BattleButton>();
                Tap(WaitFor<BattleModal>().GetPlayButton());
                break;
        }

        return WaitFor<InBattleModal>();
    }

    /// <summary>Watches a battle whose outcome is certain, until the screen that follows it.</summary>
    public void Decide(BattleType type, bool win)
    {
        var screen = EnterBattle(type, Certain(win));
        Host.RunUntil(() => Modal != screen, limit: 120);
    }

    /// <summary>Makes one side too strong to lose.</summary>
    public static Action<Battle> Certain(bool win) => battle =>
    {
        foreach (Hero hero in win ? battle.Attackers : battle.Enemies)
        {
            (hero.Stats.Vitality, hero.Stats.Power) = (1e5f, 1e6f);
        }
    };

    private IDisposable Rig<T>(string address, Action<T> change) => Session.Wire.Handle(address, async (call, forward) =>
    {
        var reply = await forward(call);
        var body = JsonHelper.FromJson<T>(reply.Body);
        change(body);
        return reply with { Body = JsonHelper.ToJson(body) };
    });
}
