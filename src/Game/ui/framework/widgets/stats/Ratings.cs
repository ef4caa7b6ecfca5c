/*
 * Lists the ratings alphabetically, reading each through Modifier.Read after ModifierOf has
 * translated its type. Ratings of 0 keep their rows, and a null set adds none.
 */
using static Code.UI.Objects.Rating.Type;

namespace Code.UI.Objects;

/// <summary>The rows of all thirteen ratings.</summary>
public sealed class Ratings : UIBase
{
    private static readonly Rating.Type[] Order =
    [
        Accuracy, Armor, AttackSpeed, CriticalChance, CriticalDamage, Damage, Dodge, EnergyRecovery, HitPoints, Knockback,
        MagicResistance, MovementSpeed, SkillEffect,
    ];

    public Ratings(Lib.Ratings? ratings)
    {
        if (ratings is not null)
        {
            this.With(Order.Select(type => new Rating(type, Modifier.Read(ratings, Rating.ModifierOf(type)))));
        }
    }
}
