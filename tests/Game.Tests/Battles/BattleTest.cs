using Code.Battle;
using Code.Battle.Heroes;
using HeroRecord = Code.Services.Hero.Library.Hero;

namespace Code.Tests.Battles;

/// <summary>An arena, and the units of the battle that is loaded into it.</summary>
public abstract class BattleTest : IDisposable
{
    private readonly Arena _arena;

    protected BattleTest()
    {
        _arena = new Arena();
        HeroManager.HeroAdded += Units.Add;
    }

    protected HeadlessHost Host => _arena.Host;

    protected SceneObject Stage => _arena.Stage;

    protected HeroManager Roster => Stage.Get<HeroManager>();

    /// <summary>In spawn order: the attackers, then the defenders.</summary>
    protected List<Hero> Units { get; } = [];

    public void Dispose()
    {
        _arena.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Place(Hero unit, float x) => unit.Transform.Position = unit.Transform.Position with { X = x };

    protected static T[] AllInScene<T>() => [.. Scene.Current.Roots.SelectMany(root => root.FindAll<T>())];

    /// <summary>Spawns both lines with no battle to step them, and puts the first units at these places.</summary>
    protected void Spawn(HeroRecord[] attackers, HeroRecord[] enemies, params float[] places)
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
    protected void Play(double seconds, params Hero[] actors)
    {
        for (int frame = (int)Math.Round(seconds / Host.FrameTime); frame > 0; frame--)
        {
            Host.Step();
            Array.ForEach(actors, actor => actor.Tick(Host.FrameTime));
        }
    }
}
