using Code.Lib.Enums;
using Code.UI.Components.Buttons;

namespace Code.UI.Components.Panels;

/// <summary>The five slots of the run's deck as buttons, each with the style class of its place.</summary>
public abstract class RunDeckPanel : UIBase
{
    protected static readonly DeckSlot[] InLine =
        [DeckSlot.Slot1, DeckSlot.Slot2, DeckSlot.Slot3, DeckSlot.Slot4, DeckSlot.Slot5];

    /// <summary>From the middle outwards.</summary>
    protected static readonly DeckSlot[] InFormation =
        [DeckSlot.Slot3, DeckSlot.Slot2, DeckSlot.Slot4, DeckSlot.Slot1, DeckSlot.Slot5];

    private static readonly string[] Places = ["first", "second", "third", "fourth", "fifth"];

    private readonly Dictionary<DeckSlot, DeckSlotButton> _slotPanels = [];

    public DeckSlotButton GetSlot(DeckSlot slot) => _slotPanels[slot];

    protected DeckSlotButton DrawSlot(DeckSlot slot, bool canAdd, bool canMove)
    {
        var button = new DeckSlotButton(slot, canAdd, canMove).WithClass(Places[slot - DeckSlot.Slot1]);
        _slotPanels[slot] = button;
        Add(button);
        return button;
    }
}
