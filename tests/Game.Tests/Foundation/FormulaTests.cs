/*
 * Pins the chain of formulas from `Stats` through `Ratings` and `Modifiers` to `BattleStats`.
 * Expected numbers are written out in full, so a change to a constant shows up here. `Values`
 * turns the final figures into one line for comparison.
 */
using Code.Lib;

namespace Code.Tests.Foundation;

public sealed class FormulaTests
{
    /// <summary>
    /// Builds a new object on each read, so a test can compare a used copy with an untouched one.
    /// </summary>
    private static Stats Veteran =>
        new() { Strength = 100, Dexterity = 200, Intelligence = 300, Vitality = 1000, Armor = 500, Power = 50 };

    [Fact]
    public void AttributesBecomeRatingsAndRatingsBecomeBattleValues()
    {
        var ratings = new Ratings(Veteran);
        Assert.Equal([70, 400, 325, 15, 20, 100, 40, 100, 110, 20, 60, 30, 50], ratings.ToArray());
        // The total is the plain sum of the thirteen ratings above.
        Assert.Equal(1340, ratings.TotalPower());
        Assert.Equal(
            "0.6333 0.1115 0.8919 3.026 1076 0.007093 0.02392 1.102 1.301 0.9196 0.1115 1.422 1.017 0.02406", Values(ratings));

        ratings.Modify(new Modifiers { DamageRating = 0.5f });
        // A modifier is a share added to the rating: 15 × (1 + 0.5) = 22.5.
        Assert.Equal(22.5f, ratings.DamageRating);
        Assert.Equal(4.537, new BattleStats(ratings).Damage, 3);
    }

    [Fact]
    public void ZeroAttributesKeepTheBaseRatingsAndNoAttributesDoNot()
    {
        Assert.Equal(400, new Ratings(new Stats()).TotalPower());
        Assert.Equal("0.6116 0 0.843 0 0 0 0.01486 1 1.12 0 0 0.8676 1 0", Values(new Ratings(new Stats())));
        Assert.Equal(0, new Ratings(null).TotalPower());
    }

    [Fact]
    public void DebuffsBeyondAHundredPerCentGiveTheMinimumAndNeverNaN()
    {
        var ratings = new Ratings(Veteran);
        var ruin = new Modifiers();
        // Reflection sets every field to minus 300 per cent, so a modifier added later is covered
        // too.
        Array.ForEach(typeof(Modifiers).GetFields(), field => field.SetValue(ruin, -3f));
        ratings.Modify(ruin);
        Assert.Equal("0.5 0 0.8 0 0 0 0 1 0.8 0 0 0 1 0", Values(ratings));
    }

    [Fact]
    public void OperatorsWorkFieldByFieldAndLeaveTheirOperandsAlone()
    {
        var stats = Veteran;
        Assert.True((stats + stats - (stats * 2)).IsZero());
        Assert.Equivalent(Veteran, stats);

        var mixed = new Modifiers { AttackSpeedRating = 0.2f, MagicResistanceRating = -0.3f };
        // One negative field makes the whole not positive. Squaring gives 0.04 and 0.09, and the
        // difference is all zeros, which still counts as positive.
        Assert.Equal(
            [false, true, true], new[] { mixed, mixed * mixed, mixed - mixed }.Select(modifiers => modifiers.IsPositive()));
        Assert.True((mixed + (mixed * -1)).IsZero());
        Assert.False(mixed.IsZero());
    }

    private static string Values(Ratings ratings)
    {
        var stats = new BattleStats(ratings);
        // Values appear in the order reflection lists the properties, at four significant digits;
        // reordering them breaks the expected strings.
        return string.Join(' ', typeof(BattleStats).GetProperties().Select(value => $"{value.GetValue(stats):G4}"));
    }
}
