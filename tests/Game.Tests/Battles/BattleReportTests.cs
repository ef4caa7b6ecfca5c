/*
 * Plays complete battles through a running game session and checks both the fight's outcome and
 * the request that reports it. Each test starts its own GameSession, prepares the wire or the
 * static battle events, and only then starts the fight, because those handlers and replies are
 * needed while it runs. The assertions then compare the fight's report with the body that was
 * sent.
 */
using Code.Battle;
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.Tests.Services;
using static Dravn.Playtest.Fighters;

namespace Code.Tests.Battles;

/// <summary>The battle in the whole game, with its outcome on the wire.</summary>
public sealed class BattleReportTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheBackendsFirstBattleIsWonAndRewardedAtAnySpeedThroughAPauseAndSuddenDeath(int speedToggles)
    {
        using var game = GameSession.Start();
        for (int toggle = 0; toggle < speedToggles; toggle++)
        {
            BattleManager.RequestSpeedToggle();
        }

        BattleManager.BattleStart += () => PauseForAWhile().Forget();

        // Bullet time holds the units while the battle's clock runs on to the first wave.
        HeroManager.SuddenDeathTriggered += () => BattleManager.RequestBulletTime(false);
        // The handlers above must be in place before this call, since the battle starts and runs
        // inside it.
        var fight = game.Host.Fight(AdventureService.Instance.GetAdventure().Battle!);

        Assert.True(fight is { DidWin: true, Seconds: > 90, SuddenDeaths: 1 }, fight.ToString());
        Assert.True(fight.Report.Rewards!.HasAnyReward());
        Assert.Equal("""{"DidWin":true,"DeadHeroes":[]}""", game.Wire.CallsTo("/adventure/complete/").Single().Body);
        Assert.Empty(game.Host.Log.Errors);

        // Nobody awaits this task, so it runs beside the fight: pause at 2 s, then at 92 s resume
        // and enter bullet time, which the sudden death handler ends.
        static async Task PauseForAWhile()
        {
            await Wait.Milliseconds(2000);
            BattleManager.RequestPause(true);
            await Wait.Milliseconds(90_000);
            BattleManager.RequestPause(false);
            BattleManager.RequestBulletTime(true);
        }
    }

    [Theory]
    [InlineData(BattleType.Campaign, "/adventure/complete/", """{"DidWin":false,"DeadHeroes":["Ann","Bo"]}""", true)]
    [InlineData(BattleType.FactionTower, "/battle/", "false", false)]
    [InlineData(BattleType.PvP, "/battle/", "false", false)]
    public void EachKindOfBattleIsReportedToItsOwnService(BattleType type, string path, string body, bool dungeonCleared)
    {
        using var game = GameSession.Start();
        // The same reply, with DungeonCleared true, is given in all three cases, yet only the
        // campaign's report is expected to carry that flag.
        game.Wire.Fake(path, $$"""{"DungeonCleared":true,"Orvendel":{{Replies.Orvendel}},"Rewards":{{Replies.Rewards}} }""");

        var fight = game.Host.Fight(Versus([Human(name: "Ann"), Human(name: "Bo")], [Monster(power: 50_000)], type));

        Assert.Equal(body, game.Wire.CallsTo(path).Single().Body);
        Assert.Equal(dungeonCleared, fight.Report.DungeonCleared);
        Assert.Equal([30, -20], fight.Report.Rewards!.Trophy!);
    }

    [Fact]
    public void AFailedReportLeavesTheEndedBattleOnScreen()
    {
        using var game = GameSession.Start();
        game.Wire.Fail("/adventure/complete/");
        bool completed = false;
        BattleManager.BattleComplete += (_, _, _, _) => completed = true;

        BattleManager.RequestBattle(Versus([Human()], []));
        // Completion must not come here, so a fixed ten seconds are run instead of waiting for it.
        game.Host.Run(10);

        Assert.False(completed);
        Assert.Single(game.CriticalErrors);
        Assert.Single(Field.AllInScene<Battle.Heroes.Hero>());
    }
}
