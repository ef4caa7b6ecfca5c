namespace Code.Lib.Enums;

/// <summary>The slots of a run's deck, as a ring.</summary>
public static class DeckSlotExtensions
{
    public static DeckSlot ParseString(string str) => Slots<DeckSlot>.Parse(str);

    public static DeckSlot GetLeftSlot(this DeckSlot slot) => Slots<DeckSlot>.Step(slot, -1);

    public static DeckSlot GetRightSlot(this DeckSlot slot) => Slots<DeckSlot>.Step(slot, 1);
}
