using Code.Services;

namespace Code.Battle;

/// <summary>
/// Owns one battle from its request to its reported outcome. Units, camera and backdrop run on battle time, which is frame time
/// times the chosen speed; the countdown and the wait after the last death ignore speed and pause.
/// </summary>
public sealed partial class BattleManager : SceneComponent
{
    /// <summary>The least number of milliseconds between the last death and the cleanup.</summary>
    public const int CelebrationTimer = 2000;

    /// <summary>Seconds of battle time between two sudden-death waves.</summary>
    public const float SuddenDeathTriggersEvery = 60;

    private const float BulletTimeMultiplier = 0;
    private const int DefaultSpeedIndex = 1;

    private static readonly float[] SpeedOptions = [0.5f, 1, 2];

    private readonly Lock _bulletTimeLock = new();

    private BattlegroundManager _bgManager = null!;
    private CameraManager _cameraManager = null!;
    private HeroManager _heroManager = null!;
    private Lib.Battle? _battle;
    private float _baseSpeed = 1;
    private int _speedIndex = DefaultSpeedIndex;
    private bool _battleRunning;
    private bool _paused;
    private int _bulletTime;
    private float _battleTime;

    /// <summary>Hands an outcome to whoever keeps the score.</summary>
    public required OutcomeReporter Report { get; init; }

    /// <summary>Whether the fight has begun: the countdown is over, and the battle has not been cleaned up.</summary>
    public bool IsUnderWay => _battleRunning;

    protected override void Awake()
    {
        _bgManager = Owner.Get<BattlegroundManager>();
        _cameraManager = Owner.Get<CameraManager>();
        _heroManager = Owner.Get<HeroManager>();
        HeroManager.BattleComplete += OnBattleComplete;
        Events.OnBulletTimeRequested += SetBulletTime;
        Events.OnBattleRequested += LoadBattle;
        Events.OnSpeedToggleRequested += ToggleBattleSpeed;
        Events.OnPauseRequested += SetPause;
    }

    protected override void OnDestroy()
    {
        HeroManager.BattleComplete -= OnBattleComplete;
        Events.OnBulletTimeRequested -= SetBulletTime;
        Events.OnBattleRequested -= LoadBattle;
        Events.OnSpeedToggleRequested -= ToggleBattleSpeed;
        Events.OnPauseRequested -= SetPause;
    }

    protected override void Update()
    {
        if (!_battleRunning || _paused)
        {
            return;
        }

        float deltaTime = Clock.DeltaTime * _baseSpeed;
        _battleTime += deltaTime;
        if (_battleTime > SuddenDeathTriggersEvery)
        {
            _battleTime = 0;
            _heroManager.TriggerSuddenDeath();
        }

        _heroManager.Tick(_bulletTime >= 1 ? deltaTime * BulletTimeMultiplier : deltaTime);
        _cameraManager.Tick(deltaTime);
        _bgManager.Tick();
    }

    private void LoadBattle(Lib.Battle battle)
    {
        _battle = battle;
        _bgManager.LoadBattleground(battle.BattleInfo.Battleground);
        _heroManager.LoadHeroes(battle.Attackers ?? [], battle.Enemies ?? []);

        int stored = SettingsService.Instance.GetBattleSpeedIndex(DefaultSpeedIndex);
        _speedIndex = stored >= 0 && stored < SpeedOptions.Length ? stored : DefaultSpeedIndex;
        SetSpeed(SpeedOptions[_speedIndex]);

        Events.BattleLoaded?.Invoke(battle);
        StartRoutine(StartBattleCountdown());
    }

    private IEnumerable<Pause> StartBattleCountdown()
    {
        while (_paused)
        {
            yield return Pause.Frame;
        }

        for (int count = 2; count > 0; count--)
        {
            Events.BattleCountdown?.Invoke(count);
            yield return new Pause(1);
        }

        _battleRunning = true;
        Events.BattleStart?.Invoke();
        _battleTime = 0;

        // A side that is empty from the start has no death to end the battle with.
        _heroManager.CompleteIfDecided();
    }

    private void ToggleBattleSpeed()
    {
        _speedIndex = (_speedIndex + 1) % SpeedOptions.Length;
        SetSpeed(SpeedOptions[_speedIndex]);
        SettingsService.Instance.SetBattleSpeedIndex(_speedIndex);
    }

    private void SetSpeed(float speed)
    {
        _baseSpeed = speed;
        Events.SpeedChanged?.Invoke(speed);
    }

    private void SetPause(bool pauseState) => _paused = pauseState;

    private void SetBulletTime(bool bulletTime)
    {
        lock (_bulletTimeLock)
        {
            _bulletTime += bulletTime ? 1 : -1;
        }
    }

    private void OnBattleComplete(BattleResult battleResult) => CompleteBattle(_battle!, battleResult).Forget();

    /// <summary>If the report fails, the service has raised the error, and the ended battle stays on screen.</summary>
    private async Task CompleteBattle(Lib.Battle battle, BattleResult result)
    {
        var report = Report(battle.BattleType, result);
        await Wait.Milliseconds(CelebrationTimer);
        var (dungeonCleared, rewards) = await report;

        CleanupBattle();
        Events.BattleComplete?.Invoke(result.DidWin, dungeonCleared, battle.BattleType, rewards);
    }

    private void CleanupBattle()
    {
        _bulletTime = 0;
        _battleRunning = false;
        _heroManager.Cleanup();
        _bgManager.Cleanup();
        _cameraManager.Cleanup();
    }
}
