namespace Code.Lib.Enums;

/// <summary>A place in the deck of a run.</summary>
public enum DeckSlot
{
    Invalid = 0,
    Slot1 = 1,
    Slot2 = 2,
    Slot3 = 3,
    Slot4 = 4,
    Slot5 = 5,
}

/// <summary>A place in the hall's deck: five that fight and two in reserve.</summary>
public enum OrvendelSlot
{
    Invalid = 0,
    Slot1 = 1,
    Slot2 = 2,
    Slot3 = 3,
    Slot4 = 4,
    Slot5 = 5,
    SlotStorage1 = 6,
    SlotStorage2 = 7,
}

/// <summary>A place for an item on a hero.</summary>
public enum EquipmentSlot
{
    Invalid = 0,
    Helmet = 1,
    Pauldrons = 2,
    Vest = 3,
    Gloves = 4,
    Boots = 5,
    MainHand = 6,
    OffHand = 7,
}
