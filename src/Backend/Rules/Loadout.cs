/*
 * Decides which slots an item may take and which worn items must come off first. SlotsFor looks at
 * the item alone, while InTheWay looks at what the hero wears; FreeSlot joins the two to find a
 * slot that needs no clearing.
 */
using Dravn.Backend.Records;
using static Dravn.Backend.Records.EquipmentType;

namespace Dravn.Backend.Rules;

/// <summary>Which items go where on a hero.</summary>
internal static class Loadout
{
    /// <summary>
    /// Order counts, since FreeSlot takes the first that is free: a one-hander goes to the main
    /// hand before the off hand. The last case covers the two-handed types.
    /// </summary>
    public static EquipmentSlot[] SlotsFor(EquipmentType type) => type switch
    {
        Helmet => [EquipmentSlot.Helmet],
        Pauldrons => [EquipmentSlot.Pauldrons],
        Vest => [EquipmentSlot.Vest],
        Gloves => [EquipmentSlot.Gloves],
        Boots => [EquipmentSlot.Boots],
        Shield => [EquipmentSlot.OffHand],
        SlashingWeapon1H or FencingWeapon1H => [EquipmentSlot.MainHand, EquipmentSlot.OffHand],
        _ => [EquipmentSlot.MainHand],
    };

    /// <summary>The slots that have to be cleared first. A two-hander and an off-hand item are in each other's way.</summary>
    public static EquipmentSlot[] InTheWay(Hero hero, EquipmentSlot slot, EquipmentType type)
    {
        var holdsTwoHander =
            hero.EquipmentSet.TryGetValue(EquipmentSlot.MainHand, out var held) && IsTwoHanded(held.EquipmentType);
        // A Shield for a hero with a Bow claims both hands, so the bow comes off. A one-hander put
        // in the bow's place claims the main hand alone.
        EquipmentSlot[] claimed = IsTwoHanded(type) || (slot == EquipmentSlot.OffHand && holdsTwoHander)
            ? [EquipmentSlot.MainHand, EquipmentSlot.OffHand]
            : [slot];
        // Empty slots drop out, so an empty result means that nothing has to come off.
        return Array.FindAll(claimed, hero.EquipmentSet.ContainsKey);
    }

    /// <summary>
    /// Null if each candidate is blocked, as for a Shield while a Bow is held. Without the cast,
    /// FirstOrDefault would give 0, which is no slot.
    /// </summary>
    public static EquipmentSlot? FreeSlot(Hero hero, EquipmentType type) =>
        SlotsFor(type).Where(slot => InTheWay(hero, slot, type) is []).Cast<EquipmentSlot?>().FirstOrDefault();

    private static bool IsTwoHanded(EquipmentType type) =>
        type is SlashingWeapon2H or FencingWeapon2H or Bow or LongBow or MageStaff;
}
