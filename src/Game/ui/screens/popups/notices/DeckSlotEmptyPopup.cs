namespace Code.UI.Popups;

/// <summary>The answer to a potion aimed at an empty slot.</summary>
public sealed class DeckSlotEmptyPopup() : NoticePopup(
    "Empty Slot", "You can only use this item on a hero.\nSelect a hero and try again.");
