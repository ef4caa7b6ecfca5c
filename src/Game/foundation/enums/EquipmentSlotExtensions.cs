/*
 * Decides which slots an item type fits and which it takes up, building on the type checks in
 * EquipmentTypeExtensions. GetFittingSlots is the base table: GetRelevantSlots widens it for
 * two-handed weapons, and Fits asks it about a single slot. The text conversions go through Slots,
 * which throws for names and values that are not real slots.
 */
namespace Code.Lib.Enums;

/// <summary>Which item goes into which slot.</summary>
public static class EquipmentSlotExtensions
{
    /// <summary>
    /// The two-handed arm has to come before the weapon arm, because IsWeapon is true for
    /// two-handers as well: a Bow would otherwise be offered the off hand too.
    /// </summary>
    public static EquipmentSlot[] GetFittingSlots(this EquipmentType type) => type switch
    {
        EquipmentType.Helmet => [EquipmentSlot.Helmet],
        EquipmentType.Pauldrons => [EquipmentSlot.Pauldrons],
        EquipmentType.Vest => [EquipmentSlot.Vest],
        EquipmentType.Gloves => [EquipmentSlot.Gloves],
        EquipmentType.Boots => [EquipmentSlot.Boots],
        EquipmentType.Shield => [EquipmentSlot.OffHand],
        _ when type.IsTwoHanded() => [EquipmentSlot.MainHand],
        _ when type.IsWeapon() => [EquipmentSlot.MainHand, EquipmentSlot.OffHand],
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>For each slot that the type fits, the slots that an item takes up when it is put there.</summary>
    public static Dictionary<EquipmentSlot, EquipmentSlot[]> GetRelevantSlots(this EquipmentType type) =>
        type.GetFittingSlots().ToDictionary(slot => slot, EquipmentSlot[] (slot) =>
            type.IsTwoHanded() ? [EquipmentSlot.MainHand, EquipmentSlot.OffHand] : [slot]);

    /// <summary>
    /// An undefined type gives false instead of the exception from GetFittingSlots, whereas Invalid
    /// or an unknown slot throws.
    /// </summary>
    public static bool Fits(this EquipmentSlot slot, EquipmentType type) =>
        slot is >= EquipmentSlot.Helmet and <= EquipmentSlot.OffHand
            ? Enum.IsDefined(type) && type.GetFittingSlots().Contains(slot)
            : throw new ArgumentOutOfRangeException(nameof(slot), slot, null);

    public static EquipmentSlot ParseString(string str) => Slots<EquipmentSlot>.Parse(str);

    public static string ToString(EquipmentSlot slot) => Slots<EquipmentSlot>.NameOf(slot);

    public static string ToSlotName(this EquipmentSlot slot) => slot switch
    {
        EquipmentSlot.MainHand => "Main hand",
        EquipmentSlot.OffHand => "Off hand",
        _ => ToString(slot),
    };
}
