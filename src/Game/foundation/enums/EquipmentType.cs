namespace Code.Lib.Enums;

/// <summary>The kind of an item, which decides the slots that it fits.</summary>
public enum EquipmentType
{
    Helmet = 0,
    Pauldrons = 1,
    Vest = 2,
    Gloves = 3,
    Boots = 4,
    SlashingWeapon1H = 5,
    SlashingWeapon2H = 6,
    FencingWeapon1H = 7,
    FencingWeapon2H = 8,
    Bow = 9,
    LongBow = 10,
    MageStaff = 11,
    Shield = 12,
}
