/*
 * Exercises the start of the game, from the first loading event through the waves of services to
 * the menu or an unfinished battle. A plain `new GameSession()` has not booted yet, so tests
 * subscribe, break a service or alter replies first, and then call `RunBoot` or advance the host.
 * `GameSession.Start` gives a booted game for the tests about resuming and settings. Outcomes are
 * read from critical errors, the log, recorded calls and raised events.
 */
using System.Text.Json.Nodes;
using Code.Initialization;
using Code.Services;
using Code.Services.Environment;
using Code.Services.Hero;
using Code.Services.Version;
using Code.Util;
using Dravn.Backend;

namespace Code.Tests.Foundation;

public sealed class BootTests
{
    [Fact]
    public void EveryEntryIsCountedOnceWhateverTheSubscribersDo()
    {
        using var game = new GameSession();
        var reports = new List<(int Booted, int Total)>();
        Boot.ProgressReported += (booted, total) => reports.Add((booted, total));
        // This second subscriber throws on every report, yet the count must go on and the log must
        // stay empty.
        Boot.ProgressReported += (_, _) => throw new InvalidOperationException();
        game.RunBoot();

        // With three reports the expected list would be (1,3), (2,3), (3,3): no gap, no repeat and
        // a fixed total.
        Assert.Equal(Enumerable.Range(1, reports.Count).Select(booted => (booted, reports.Count)), reports);

        // The environment service is listed twice.
        Assert.Equal(reports.Count - 1, Scene.Current.Roots.Count(root => root.Name.StartsWith("Service: Code.")));
        Assert.Empty(game.Host.Log.Errors);
    }

    [Fact]
    public void AFailedServiceLetsItsWaveFinishAndStopsTheRest()
    {
        using var game = new GameSession();
        bool heroesStarted = false;
        HeroService.Instance.ProgressReported += (_, _) => heroesStarted = true;
        game.Wire.Fail("version.");
        game.Host.Run(5);

        Assert.Equal(["error in service.", "The connection was refused."], game.CriticalErrors);
        Assert.Contains("Exception during boot of VersionService", game.Host.Log.Errors);
        // The hero service still reports progress although the version service failed, while the
        // town service of a later wave gets no call.
        Assert.True(heroesStarted);
        Assert.Empty(game.Wire.CallsTo("https://town."));
        Assert.False(game.HasBooted);
    }

    [Fact]
    public void AWaveThatCanStartNothingIsABootErrorAndNotAnEndlessWait()
    {
        using var game = new GameSession();
        // Without its owner the hero service cannot start, so whatever depends on it would wait
        // forever unless the boot notices.
        HeroService.Instance.Owner.Destroy();
        game.Host.Run(5);

        Assert.EndsWith("waits for a service that never starts.", Assert.Single(game.CriticalErrors));
        Assert.Contains("Exception during boot of the next wave", game.Host.Log.Errors);
        Assert.False(game.HasBooted);
    }

    [Fact]
    public void AnEmptyVersionReplyOnResumeIsReported()
    {
        using var game = GameSession.Start();
        // The body `null` is valid JSON, so parsing succeeds and the service has to notice the
        // missing value itself.
        game.Wire.Fake("version.", "null");
        game.Host.Runtime.SetPaused(true);
        game.Host.Runtime.SetPaused(false);
        game.Host.Run(1);
        Assert.Equal(["error in service."], game.CriticalErrors);
    }

    [Fact]
    public void AFailingSubscriberOfTheStartUpIsAnErrorInInit()
    {
        using var game = new GameSession();
        InitManager.LoadingStarted += () => throw new InvalidOperationException();
        game.Host.Run(1);
        Assert.Equal(["error in init."], game.CriticalErrors);
        // The exception comes before the services start, so nothing has been sent.
        Assert.Empty(game.Wire.Calls);
    }

    /// <summary>
    /// When both places hold a battle the hall's is announced, and the menu event comes only when
    /// neither does.
    /// </summary>
    [Theory]
    [InlineData("duel", "run", "duel")]
    [InlineData(null, "run", "run")]
    [InlineData(null, null, "menu")]
    public void TheHallsUnfinishedBattleComesBeforeTheRuns(string? hall, string? run, string expected)
    {
        using var game = new GameSession();
        var announced = new List<string>();
        InitManager.BattleNotFinished += battle => announced.Add(battle.BattleInfo.Title);
        InitManager.LoadingComplete += () => announced.Add("menu");
        game.Wire.Handle("https://orvendel.", HoldingBattle(hall));
        game.Wire.Handle("https://adventure.", HoldingBattle(run));
        game.RunBoot();
        Assert.Equal([expected], announced);
    }

    [Theory]
    [InlineData(true, 1, "maintenance", "maintenance over")]
    [InlineData(false, int.MaxValue, "update", "update over")]
    public void TheVersionServiceHoldsTheBootAndChecksAgainOnResume(bool maintenance, int version, string begun, string ended)
    {
        using var game = new GameSession();
        var events = new List<string>();
        VersionService.InMaintenance += () => events.Add("maintenance");
        VersionService.MaintenanceCompleted += () => events.Add("maintenance over");
        VersionService.UpdateRequired += () => events.Add("update");
        VersionService.UpdateCompleted += () => events.Add("update over");

        var closed = game.Backend.Release = new ReleaseStatus(maintenance, version);
        game.Host.Run(12);
        // Three calls within 12 seconds show that the service keeps asking while it holds the
        // boot, yet the event is raised once.
        Assert.Equal((false, 3), (game.HasBooted, game.Wire.CallsTo("version.").Count()));
        Assert.Equal([begun], events);

        // The game's own version code with no maintenance lets the boot go on.
        var open = game.Backend.Release = new ReleaseStatus(Version: int.Parse(EnvironmentService.Instance.GetVersionCode()!));
        game.RunBoot();
        // Each release is checked on a resume. The first closed one raises the opening event, the
        // second adds nothing because the state is unchanged, and the open one raises the closing
        // event. With the pair from the boot that makes four events.
        foreach (var release in (ReleaseStatus[])[closed, closed, open])
        {
            game.Backend.Release = release;
            game.Host.Runtime.SetPaused(true);
            game.Host.Runtime.SetPaused(false);
            game.Host.Run(1);
        }

        Assert.Equal([begun, ended, begun, ended], events);
    }

    [Fact]
    public void HapticsPlayOnlyOnceSwitchedOnAndTheSettingsSurviveARestart()
    {
        using var game = GameSession.Start();
        HapticHelper.Celebration();
        Assert.Empty(game.Device.Pulses);
        // The argument is the fallback for an unset value: 1 comes back here, but 2 after the
        // restart, when a value is stored.
        Assert.Equal(1, SettingsService.Instance.GetBattleSpeedIndex(1));
        SettingsService.Instance.SetHapticsEnabled(true);
        SettingsService.Instance.SetBattleSpeedIndex(2);

        game.Restart();
        game.RunBoot();
        Assert.Equal(2, SettingsService.Instance.GetBattleSpeedIndex(1));
        game.Device.Pulses.Clear();
        double start = Clock.Time;
        HapticHelper.Celebration();
        // Switching haptics off straight after the call does not cut the pattern short: the pulses
        // due 0.1 to 0.3 seconds later are still expected.
        SettingsService.Instance.SetHapticsEnabled(false);
        game.Host.Run(1);
        Assert.Equal(
            [(3, 0), (3, 0.1), (6, 0.2), (17, 0.3)], game.Device.Pulses.Select(p => (p.Constant, Math.Round(p.Time - start, 2))));
    }

    /// <summary>
    /// Lets the backend answer and then overwrites `Battle` in the reply, so the rest of the record
    /// stays real. A null title clears the battle, and a reply that is not a JSON object keeps its
    /// content.
    /// </summary>
    private static Wiretap.Handler HoldingBattle(string? title) => async (call, forward) =>
    {
        var reply = await forward(call);
        var record = JsonNode.Parse(reply.Body)!;
        (record as JsonObject)?["Battle"] =
            title is null ? null : JsonNode.Parse($$"""{"BattleInfo":{"Title":"{{title}}"},"Attackers":[],"Enemies":[]}""");
        return reply with { Body = record.ToJsonString() };
    };
}
