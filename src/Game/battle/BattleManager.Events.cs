using Code.Lib;
using Code.Lib.Enums;

namespace Code.Battle;

// The rest of the game reaches a battle through these requests and events alone.
public sealed partial class BattleManager
{
    private static readonly PerGame<Handlers> Subscribers = new(() => new Handlers());

    /// <summary>Both lines and the backdrop are in place; the countdown comes next.</summary>
    public static event Action<Lib.Battle>? BattleLoaded
    {
        add => Events.BattleLoaded += value;
        remove => Events.BattleLoaded -= value;
    }

    /// <summary>Raised with 2, and a second later with 1.</summary>
    public static event Action<int>? BattleCountdown
    {
        add => Events.BattleCountdown += value;
        remove => Events.BattleCountdown -= value;
    }

    public static event Action? BattleStart
    {
        add => Events.BattleStart += value;
        remove => Events.BattleStart -= value;
    }

    /// <summary>Raised with the speed multiplier during every load and on every toggle.</summary>
    public static event Action<float>? SpeedChanged
    {
        add => Events.SpeedChanged += value;
        remove => Events.SpeedChanged -= value;
    }

    /// <summary>
    /// Raised with (did win, dungeon cleared, type, rewards) once the outcome is reported and the field is cleared.
    /// </summary>
    public static event Action<bool, bool, BattleType, Rewards?>? BattleComplete
    {
        add => Events.BattleComplete += value;
        remove => Events.BattleComplete -= value;
    }

    private static Handlers Events => Subscribers.Value;

    /// <summary>Loads a battle within this call, so subscribe first. The previous battle must be complete.</summary>
    public static void RequestBattle(Lib.Battle battle) => Events.OnBattleRequested?.Invoke(battle);

    public static void RequestSpeedToggle() => Events.OnSpeedToggleRequested?.Invoke();

    /// <summary>Pauses do not nest: one false ends any number of trues.</summary>
    public static void RequestPause(bool pauseState) => Events.OnPauseRequested?.Invoke(pauseState);

    /// <summary>Freezes the units alone, until as many falses as trues have arrived.</summary>
    public static void RequestBulletTime(bool start) => Events.OnBulletTimeRequested?.Invoke(start);

    private sealed class Handlers
    {
        public Action<Lib.Battle>? OnBattleRequested;
        public Action? OnSpeedToggleRequested;
        public Action<bool>? OnPauseRequested;
        public Action<bool>? OnBulletTimeRequested;
        public Action<Lib.Battle>? BattleLoaded;
        public Action<int>? BattleCountdown;
        public Action? BattleStart;
        public Action<float>? SpeedChanged;
        public Action<bool, bool, BattleType, Rewards?>? BattleComplete;
    }
}
