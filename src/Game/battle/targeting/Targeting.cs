using Code.Battle.Heroes;
using Code.Lib.Enums;

namespace Code.Battle;

/// <summary>
/// Picks the units that an action is aimed at. Ranges are strict, and the earliest unit of the roster wins a tie.
/// </summary>
public static class Targeting
{
    /// <summary>
    /// The two group rules give any number of units; every other rule gives one element, null if nobody qualifies.
    /// </summary>
    /// <param name="caster">Only <see cref="TargetingType.LeftForward"/> does without one.</param>
    public static Hero?[] GetTargets(Hero? caster, Hero[] heroes, TargetingType targetingType, float castRange, float aoeRange)
    {
        if (targetingType == TargetingType.LeftForward)
        {
            return [Lowest(new Candidates(heroes, Faction.Attacker), hero => -hero.Transform.X())];
        }

        ArgumentNullException.ThrowIfNull(caster);
        var friends = new Candidates(heroes, caster.GetFaction(), caster, castRange);
        var enemies = friends with { Side = GetOpposingFaction(friends.Side) };
        return targetingType switch
        {
            TargetingType.Self => new Hero?[] { caster },
            TargetingType.FriendlyRandom => [Random(Array.FindAll(heroes, friends.Include))],
            TargetingType.EnemyRandom => [Random(Array.FindAll(heroes, enemies.Include))],
            TargetingType.EnemyClosest => [Lowest(enemies, hero => Distance(caster.Transform, hero.Transform))],
            TargetingType.FriendlyMinHP => [Lowest(friends, hero => hero.GetHealthPercentage())],
            TargetingType.EnemyMinHP => [Lowest(enemies, hero => hero.GetHealthPercentage())],
            TargetingType.EnemyMaxHP => [Lowest(enemies, hero => -hero.GetHealthPercentage(), below: 0)],
            TargetingType.FriendlyMinHPAbsolute => [Lowest(friends, hero => hero.GetHealthAbsolute())],
            TargetingType.EnemyMinHPAbsolute => [Lowest(enemies, hero => hero.GetHealthAbsolute())],
            TargetingType.EnemyMaxHPAbsolute => [Lowest(enemies, hero => -hero.GetHealthAbsolute())],
            TargetingType.FriendlyMaxNumberOfUnits =>
                GetMaxNumberOfHeroesWithinRange(caster, friends.Side, castRange, heroes, aoeRange),
            TargetingType.EnemyMaxNumberOfUnits =>
                GetMaxNumberOfHeroesWithinRange(caster, enemies.Side, castRange, heroes, aoeRange),
            _ => throw new NotSupportedException($"Targeting type not implemented: {targetingType}"),
        };
    }

    /// <summary>The largest group around any unit in cast range: that unit first, the others in roster order.</summary>
    public static Hero[] GetMaxNumberOfHeroesWithinRange(
        Hero origin, Faction faction, float castRange, Hero[] heroes, float aoeRange)
    {
        var side = FilterHeroesByFaction(FilterTargetableHeroes(heroes), faction);
        Hero[] best = [];
        foreach (var centre in FilterHeroesByRange(origin, side, castRange))
        {
            Hero[] group = [centre, .. FilterHeroesByRange(centre, side, aoeRange).Where(hero => hero != centre)];
            best = group.Length > best.Length ? group : best;
        }

        return best;
    }

    public static T? Random<T>(T[]? options) => options is null or [] ? default : options[Rng.Range(0, options.Length)];

    public static Hero[] FilterTargetableHeroes(Hero[] heroes) => Array.FindAll(heroes, hero => hero.IsTargetable());

    public static Hero[] FilterHeroesByFaction(Hero[] heroes, Faction faction) =>
        Array.FindAll(heroes, hero => hero.GetFaction() == faction);

    public static Hero[] FilterHeroesByRange(Hero origin, Hero[] heroes, float range) =>
        Array.FindAll(heroes, hero => range > Distance(origin.Transform, hero.Transform));

    public static Faction GetOpposingFaction(Faction faction) =>
        faction == Faction.Attacker ? Faction.Defender : Faction.Attacker;

    public static float Distance(Transform first, Transform second) => Axis.Distance(first, second);

    /// <summary>Every unit asks several times a step, so this builds no lists.</summary>
    private static Hero? Lowest(Candidates candidates, Func<Hero, float> score, float below = float.MaxValue)
    {
        Hero? best = null;
        foreach (var hero in candidates.Roster)
        {
            if (candidates.Include(hero) && score(hero) < below)
            {
                (best, below) = (hero, score(hero));
            }
        }

        return best;
    }

    /// <summary>The living units of a side within range of the origin, or anywhere if there is none.</summary>
    private readonly record struct Candidates(Hero[] Roster, Faction Side, Hero? Origin = null, float Range = 0)
    {
        public bool Include(Hero hero) => hero.GetFaction() == Side
            && hero.IsTargetable()
            && (Origin is null || Range > Distance(Origin.Transform, hero.Transform));
    }
}
