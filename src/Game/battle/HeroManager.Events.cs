using Code.Battle.Heroes;

namespace Code.Battle;

public sealed partial class HeroManager
{
    private static readonly PerGame<Handlers> Subscribers = new(() => new Handlers());

    public static event Action<Hero>? HeroAdded
    {
        add => Events.HeroAdded += value;
        remove => Events.HeroAdded -= value;
    }

    /// <summary>An attacker died, and that did not end the battle.</summary>
    public static event Action<Hero>? FriendlyDied
    {
        add => Events.FriendlyDied += value;
        remove => Events.FriendlyDied -= value;
    }

    /// <summary>A defender died, and that did not end the battle.</summary>
    public static event Action<Hero>? EnemyDied
    {
        add => Events.EnemyDied += value;
        remove => Events.EnemyDied -= value;
    }

    public static event Action? SuddenDeathTriggered
    {
        add => Events.SuddenDeathTriggered += value;
        remove => Events.SuddenDeathTriggered -= value;
    }

    /// <summary>Raised once per battle, inside the death that leaves a side without a living unit.</summary>
    public static event Action<BattleResult>? BattleComplete
    {
        add => Events.BattleComplete += value;
        remove => Events.BattleComplete -= value;
    }

    private static Handlers Events => Subscribers.Value;

    private sealed class Handlers
    {
        public Action<Hero>? HeroAdded;
        public Action<Hero>? FriendlyDied;
        public Action<Hero>? EnemyDied;
        public Action? SuddenDeathTriggered;
        public Action<BattleResult>? BattleComplete;
    }
}
