/*
 * Defines the classes, rarities and body types of heroes, and the places that heroes and gear can
 * take.
 */
namespace Dravn.Backend.Records;

internal enum AdventurerClass
{
    None,
    Warrior,
    Hunter,
    Cleric,
    Mage,
    Rogue,
}

internal enum Rarity
{
    Common,
    Uncommon,
    Rare,
    Epic,
    Legendary,
}

internal enum BodyType
{
    Human,
    Monster,
}

internal enum DeckSlot
{
    Slot1 = 1,
    Slot2,
    Slot3,
    Slot4,
    Slot5,
}

internal enum OrvendelSlot
{
    Slot1 = 1,
    Slot2,
    Slot3,
    Slot4,
    Slot5,
    /// <summary>
    /// The storage slots have to stay last: OrvendelRules sends only slots below this one into
    /// battle, so 1 to 5 fight and 6 and 7 do not.
    /// </summary>
    SlotStorage1,
    SlotStorage2,
}

internal enum EquipmentSlot
{
    Helmet = 1,
    Pauldrons,
    Vest,
    Gloves,
    Boots,
    MainHand,
    OffHand,
}

/// <summary>
/// Counts from 0 while EquipmentSlot counts from 1, so never cast between them; Loadout.SlotsFor
/// maps one to the other.
/// </summary>
internal enum EquipmentType
{
    Helmet,
    Pauldrons,
    Vest,
    Gloves,
    Boots,
    SlashingWeapon1H,
    SlashingWeapon2H,
    FencingWeapon1H,
    FencingWeapon2H,
    Bow,
    LongBow,
    MageStaff,
    Shield,
}
