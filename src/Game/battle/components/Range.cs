using Code.Lib.Enums;

namespace Code.Battle.Heroes.Components;

/// <summary>How far a unit's blows reach, in world units: as far as its shortest weapon.</summary>
public sealed class Range(Hero hero)
{
    /// <summary>The reach of what is no weapon.</summary>
    public const float MaxRange = float.MaxValue;

    private const float Unarmed = 1.5f;

    private readonly float _range = ShortestReach(hero);

    public static float GetEquipmentRange(EquipmentType type) => type switch
    {
        EquipmentType.SlashingWeapon1H => 2f,
        EquipmentType.SlashingWeapon2H => 2.25f,
        EquipmentType.FencingWeapon1H or EquipmentType.FencingWeapon2H => 2.5f,
        EquipmentType.Bow => 3.5f,
        EquipmentType.LongBow => 7.5f,
        EquipmentType.MageStaff => 5.5f,
        _ => MaxRange,
    };

    public float GetRange() => _range;

    // A loop and no query, which would be compiled for its numbers in the frame that the first battle opens in.
    private static float ShortestReach(Hero hero)
    {
        float shortest = MaxRange;
        foreach (var item in hero.GetEquipment())
        {
            shortest = MathF.Min(shortest, GetEquipmentRange(item.EquipmentType));
        }

        return shortest < MaxRange ? shortest : Unarmed;
    }
}
