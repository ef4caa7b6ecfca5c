/*
 * Adds, subtracts and scales six attributes field by field: each operator hands its function to
 * Combine, which builds the new object, so a further attribute must also go into Combine and
 * IsZero.
 */
namespace Code.Lib;

/// <summary>The six base attributes of a hero or an item. The operators leave their operands alone.</summary>
public sealed class Stats
{
    public float Strength;
    public float Dexterity;
    public float Intelligence;
    public float Vitality;
    public float Armor;
    public float Power;

    public static Stats operator +(Stats left, Stats right) => Combine(left, right, static (a, b) => a + b);

    public static Stats operator -(Stats left, Stats right) => Combine(left, right, static (a, b) => a - b);

    /// <summary>
    /// Combine needs two operands, so stats is passed twice and the second value is ignored.
    /// </summary>
    public static Stats operator *(Stats stats, float factor) => Combine(stats, stats, (value, _) => value * factor);

    /// <summary>
    /// Tests each field by itself, so Strength 5 with Armor -5 is not zero.
    /// </summary>
    public bool IsZero() => this is { Strength: 0, Dexterity: 0, Intelligence: 0, Vitality: 0, Armor: 0, Power: 0 };

    private static Stats Combine(Stats left, Stats right, Func<float, float, float> combine) => new()
    {
        Strength = combine(left.Strength, right.Strength),
        Dexterity = combine(left.Dexterity, right.Dexterity),
        Intelligence = combine(left.Intelligence, right.Intelligence),
        Vitality = combine(left.Vitality, right.Vitality),
        Armor = combine(left.Armor, right.Armor),
        Power = combine(left.Power, right.Power),
    };
}
