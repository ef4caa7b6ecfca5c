using Code.Battle;
using Code.Lib.Enums;
using Code.UI.Modals;
using Xunit.Abstractions;
using static Dravn.Playtest.Fighters;

namespace Code.Tests.Battles;

/// <summary>
/// Whole battles in the game, at 540 x 960, looked at in every frame from the countdown to the screen that follows. Each leaves a
/// film strip in <c>artifacts/battle/whole</c>, and prints what it measured.
/// </summary>
public sealed class WholeBattleTests(ITestOutputHelper output)
{
    public static TheoryData<string> Battles { get; } = ["duel", "melee", "melee with a drake", "campaign", "sudden death"];

    [Theory]
    [MemberData(nameof(Battles))]
    public void EveryFrameKeepsTheFrontsInViewTheFightersLargeAndEachNumberByItsFighter(string kind)
    {
        using var player = Player.AtHome(past => past.FillBothDecks());
        bool suddenDeath = false;
        HeroManager.SuddenDeathTriggered += () => suddenDeath = true;
        var screen = kind switch
        {
            // Bows, long bows and staves on both sides, which keep their distance.
            "duel" => player.EnterBattle(BattleType.PvP, battle =>
                (battle.Attackers, battle.Enemies) = (FiveAgainstFive(new Random(3)).Attackers, FiveAgainstFive(new Random(4)).Attackers)),
            "melee" => player.EnterBattle(BattleType.PvP, battle =>
                (battle.Attackers, battle.Enemies) = (Melee(new Random(5)).Attackers, Melee(new Random(5)).Enemies)),

            // A drake in the attackers' line, set back behind the one before it as the view moves on.
            "melee with a drake" => player.EnterBattle(BattleType.PvP, battle =>
                (battle.Attackers, battle.Enemies) = (Melee(new Random(103)).Attackers, Melee(new Random(103)).Enemies)),
            "campaign" => player.EnterBattle(),
            _ => player.EnterBattle(rig: battle =>
            {
                foreach (var hero in battle.Attackers.Concat(battle.Enemies))
                {
                    hero.Stats.Vitality *= 12;
                }
            }),
        };

        var inspector = new FrameInspector(player.Host, screen);
        inspector.WatchToTheEnd(() => player.Modal, $"battle/whole/{kind}", [0.1, 3, 6, 10, 15, 21, 30, 45, 61, 66, 75]);

        output.WriteLine(inspector.Figures);
        Assert.True(player.Modal is not InBattleModal && player.ErrorView is null);
        Assert.Equal(kind == "sudden death", suddenDeath);
        Assert.True(inspector.Faults.Count == 0, $"In {inspector.Frames} frames:\n{inspector.Report}");
    }
}
