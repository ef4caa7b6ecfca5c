using Code.Battle;
using Code.Battle.Heroes;

namespace Code.Tests.Battles;

/// <summary>An arena, and the units of the battle that is loaded into it.</summary>
internal sealed class Field : IDisposable
{
    private readonly Arena _arena;

    public Field(Preferences? preferences = null, OutcomeReporter? report = null)
    {
        _arena = new Arena(seed: 1, preferences, report);
        HeroManager.HeroAdded += Units.Add;
    }

    public HeadlessHost Host => _arena.Host;

    public SceneObject Stage => _arena.Stage;

    public HeroManager Roster => Stage.Get<HeroManager>();

    /// <summary>In spawn order: the attackers, then the defenders.</summary>
    public List<Hero> Units { get; } = [];

    public Hero this[int index] => Units[index];

    public static void Place(Hero unit, float x) => unit.Transform.Position = unit.Transform.Position with { X = x };

    public static T[] AllInScene<T>() => [.. Scene.Current.Roots.SelectMany(root => root.FindAll<T>())];

    /// <summary>Spawns both lines with no battle to step them, and puts the first units at these places.</summary>
    public void Spawn(HeroRecord[] attackers, HeroRecord[] enemies, params float[] places)
    {
        Roster.Cleanup();
        Units.Clear();
        Roster.LoadHeroes(attackers, enemies);
        foreach (var (unit, x) in Units.Zip(places))
        {
            Place(unit, x);
        }
    }

    /// <summary>Lets frames pass in which only these units act.</summary>
    public void Play(double seconds, params Hero[] actors)
    {
        for (int frame = (int)Math.Round(seconds / Host.FrameTime); frame > 0; frame--)
        {
            Host.Step();
            Array.ForEach(actors, actor => actor.Tick(Host.FrameTime));
        }
    }

    /// <summary>Takes hit points from a unit that has no magic resistance, with nothing triggered.</summary>
    public void Wound(int index, float damage) =>
        Units[index].ReceiveMagic(Units[index], damage, canTriggerLegendaryDamage: false, 0);

    public void Dispose() => _arena.Dispose();
}
