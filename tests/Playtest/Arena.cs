using Code.Battle;
using Code.Lib;
using Code.Scenes;
using Code.Services;
using Code.Services.Token;

namespace Dravn.Playtest;

/// <summary>
/// The battle scene alone, without a backend: outcomes are reported to nobody, and potions have no effect. Like any host it needs
/// a thread on which no other game runs.
/// </summary>
public sealed class Arena : IDisposable
{
    /// <param name="report">Answers in the backend's place.</param>
    public Arena(int seed = 1, Preferences? preferences = null, OutcomeReporter? report = null)
    {
        Host = new HeadlessHost(seed, preferences);
        Host.Await(SettingsService.Create().Initialize());
        TokenService.Create();
        Stage = BattleScene.Load(report ?? ((_, _) => Task.FromResult(new BattleReport())));
    }

    public HeadlessHost Host { get; }

    /// <summary>The object that carries the battle's managers.</summary>
    public SceneObject Stage { get; }

    /// <inheritdoc cref="Fights.Fight"/>
    public Fight Fight(Battle battle) => Host.Fight(battle);

    public void Dispose() => Host.Dispose();
}
