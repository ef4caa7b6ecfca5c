/*
 * Classifies item types by the hands they need and by whether they are weapons, and derives short
 * labels from that. The slot rules in EquipmentSlotExtensions rest on the same two checks.
 */
using static Code.Lib.Enums.EquipmentType;

namespace Code.Lib.Enums;

/// <summary>What kind of thing an item is, and what the player calls it.</summary>
public static class EquipmentTypeExtensions
{
    public static bool IsTwoHanded(this EquipmentType type) =>
        type is SlashingWeapon2H or FencingWeapon2H or Bow or LongBow or MageStaff;

    /// <summary>
    /// Relies on the enum's order: 5 to 11 are the weapons, so Shield at 12 is not one.
    /// </summary>
    public static bool IsWeapon(this EquipmentType type) => type is >= SlashingWeapon1H and <= MageStaff;

    public static string ToSlotAbbr(this EquipmentType type) => type switch
    {
        SlashingWeapon1H or FencingWeapon1H or Shield => "1H",
        _ => type.IsTwoHanded() ? "2H" : "",
    };

    public static string ToTypeName(this EquipmentType type) => type switch
    {
        Helmet or Pauldrons or Vest or Gloves or Boots or Shield => type.ToString(),
        SlashingWeapon1H or FencingWeapon1H => "1-Handed Weapon",
        SlashingWeapon2H or FencingWeapon2H => "2-Handed Weapon",
        Bow or LongBow => "Bow",
        MageStaff => "Staff",
        _ => "",
    };
}
