/*
 * Checks which units GetTargets picks under a rule, as seen from the first attacker. A Field
 * spawns both lines at fixed places, wounds set their health apart, and the picks are turned back
 * into spawn indexes. A second test draws repeatedly from a random rule and then passes an
 * undefined one.
 */
using Code.Lib.Enums;
using static Code.Lib.Enums.TargetingType;
using static Dravn.Playtest.Fighters;

namespace Code.Tests.Battles;

public sealed class TargetingTests
{
    /// <summary>
    /// What IndexOf gives for a null target, unlike the last row below, which expects an empty
    /// list.
    /// </summary>
    private const int Nobody = -1;

    /// <summary>
    /// Reach excludes its own limit: unit 3 stands 3 away and is missed at range 3 but found at
    /// 3.5. Likewise radius 2 around unit 3 takes 4 but not 5. Order counts too: 4, 3, 5 has the
    /// centre first.
    /// </summary>
    [Theory]
    [InlineData(Self, 0, 0, 0)]
    [InlineData(LeftForward, 0, 0, 1)]
    [InlineData(FriendlyMinHP, 9, 0, 1)]
    [InlineData(FriendlyMinHPAbsolute, 9, 0, 0)]
    [InlineData(FriendlyRandom, 0.5f, 0, 0)]
    [InlineData(EnemyRandom, 3.5f, 0, 3)]
    [InlineData(EnemyRandom, 1, 0, Nobody)]
    [InlineData(EnemyClosest, 9, 0, 3)]
    [InlineData(EnemyClosest, 3, 0, Nobody)]
    [InlineData(EnemyMaxHP, 99, 0, 3)]
    [InlineData(EnemyMaxHPAbsolute, 9, 0, 4)]
    [InlineData(EnemyMinHP, 9, 0, 4)]
    [InlineData(EnemyMinHPAbsolute, 9, 0, 5)]
    [InlineData(FriendlyMaxNumberOfUnits, 9, 2, 0, 1)]
    [InlineData(EnemyMaxNumberOfUnits, 99, 1.5f, 4, 3, 5)]
    [InlineData(EnemyMaxNumberOfUnits, 3.5f, 2, 3, 4)]
    [InlineData(EnemyMaxNumberOfUnits, 0, 9)]
    public void EachRulePicksItsUnits(TargetingType rule, float castRange, float aoeRange, params int[] expected)
    {
        using var field = new Field();

        // Units 1 and 4 are large and at about half health; 2 is dead, 5 is small, and 6 is as healthy as 3 but far away.
        field.Spawn(
            [Human(), Human(vitality: 1000)],
            [Monster(), Monster(), Monster(vitality: 1000), Monster(vitality: 50), Monster()],
            0, 1, 2, 3, 4, 5, 13);
        Array.ForEach([1, 2, 4], index => field.Wound(index, 500));

        Assert.Equal(expected, field[0].GetTargets(rule, castRange, aoeRange).Select(unit => field.Units.IndexOf(unit!)));
    }

    [Fact]
    public void ARandomRuleReachesEveryoneAndAnUnknownOneIsAnError()
    {
        using var field = new Field();
        field.Spawn([Human()], [Monster(), Monster(), Monster()]);

        Assert.Equal(3, Enumerable.Range(0, 50).Select(_ => field[0].GetTargets(EnemyRandom, 99, 0)[0]).Distinct().Count());
        var error = Assert.Throws<NotSupportedException>(() => field[0].GetTargets((TargetingType)14, 99, 0));
        Assert.Equal("Targeting type not implemented: 14", error.Message);
    }
}
