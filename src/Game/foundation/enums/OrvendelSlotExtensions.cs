namespace Code.Lib.Enums;

/// <summary>The slots of the hall's deck, as a ring that runs through the storage.</summary>
public static class OrvendelSlotExtensions
{
    public static bool IsStorage(this OrvendelSlot slot) => slot is OrvendelSlot.SlotStorage1 or OrvendelSlot.SlotStorage2;

    public static OrvendelSlot ParseString(string str) => Slots<OrvendelSlot>.Parse(str);

    public static OrvendelSlot GetLeftSlot(this OrvendelSlot slot) => Slots<OrvendelSlot>.Step(slot, -1);

    public static OrvendelSlot GetRightSlot(this OrvendelSlot slot) => Slots<OrvendelSlot>.Step(slot, 1);
}
