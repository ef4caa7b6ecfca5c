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
            return [Lowest(new Search(null, heroes, Faction.Attacker, 0), static (hero, _) => -hero.Transform.X())];
        }

        ArgumentNullException.ThrowIfNull(caster);
        var friends = new Search(caster, heroes, caster.GetFaction(), castRange);
        var enemies = friends with { Side = GetOpposingFaction(friends.Side) };
        if (targetingType is TargetingType.FriendlyMaxNumberOfUnits or TargetingType.EnemyMaxNumberOfUnits)
        {
            var side = targetingType == TargetingType.FriendlyMaxNumberOfUnits ? friends.Side : enemies.Side;
            return GetMaxNumberOfHeroesWithinRange(caster, side, castRange, heroes, aoeRange);
        }

        var target = targetingType switch
        {
            TargetingType.Self => caster,
            TargetingType.FriendlyRandom => Random(InRange(friends)),
            TargetingType.EnemyRandom => Random(InRange(enemies)),
            TargetingType.EnemyClosest => Lowest(enemies, static (_, distance) => distance),
            TargetingType.FriendlyMinHP => Lowest(friends, static (hero, _) => hero.GetHealthPercentage()),
            TargetingType.EnemyMinHP => Lowest(enemies, static (hero, _) => hero.GetHealthPercentage()),
            TargetingType.EnemyMaxHP => Lowest(enemies, static (hero, _) => -hero.GetHealthPercentage(), below: 0),
            TargetingType.FriendlyMinHPAbsolute => Lowest(friends, static (hero, _) => hero.GetHealthAbsolute()),
            TargetingType.EnemyMinHPAbsolute => Lowest(enemies, static (hero, _) => hero.GetHealthAbsolute()),
            TargetingType.EnemyMaxHPAbsolute => Lowest(enemies, static (hero, _) => -hero.GetHealthAbsolute()),
            _ => throw new NotSupportedException($"Targeting type not implemented: {targetingType}"),
        };
        return [target];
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
        Array.FindAll(heroes, hero => range > Axis.Distance(origin.Transform, hero.Transform));

    public static Faction GetOpposingFaction(Faction faction) =>
        faction == Faction.Attacker ? Faction.Defender : Faction.Attacker;

    private static Hero[] InRange(Search search) => FilterHeroesByRange(
        search.Origin!, FilterHeroesByFaction(FilterTargetableHeroes(search.Heroes), search.Side), search.Range);

    /// <summary>Scores each candidate and its distance. Every unit asks several times a step, so this builds no lists.</summary>
    private static Hero? Lowest(Search search, Func<Hero, float, float> score, float below = float.MaxValue)
    {
        Hero? best = null;
        foreach (var hero in search.Heroes)
        {
            if (hero.GetFaction() != search.Side || !hero.IsTargetable())
            {
                continue;
            }

            float distance = search.Origin is { } origin ? Axis.Distance(origin.Transform, hero.Transform) : 0;
            if ((search.Origin is null || search.Range > distance) && score(hero, distance) is var value && value < below)
            {
                (best, below) = (hero, value);
            }
        }

        return best;
    }

    /// <summary>The living units of a side within range of the origin, or anywhere if there is none.</summary>
    private readonly record struct Search(Hero? Origin, Hero[] Heroes, Faction Side, float Range);
}
