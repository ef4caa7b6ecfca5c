using Code.Lib.Enums;
using Code.UI.Components.Buttons;

namespace Code.UI.Components.Panels;

/// <summary>The hall deck as a choice of one slot, occupied or not.</summary>
public sealed class SelectFromOrvendelDeckPanel : OrvendelFormation
{
    private readonly SortedDictionary<OrvendelSlot, OrvendelSlotButton> _slotPanels = [];

    public SelectFromOrvendelDeckPanel() =>
        DrawSlots(slot => _slotPanels[slot] = new OrvendelSlotButton(slot, canMove: true).OnClick(() => SelectSlot(slot)));

    /// <summary>Raised on every choice, also of the slot that was chosen already.</summary>
    public event Action<OrvendelSlot>? SlotSelected;

    public void SelectSlot(OrvendelSlot slot)
    {
        Reset();
        _slotPanels[slot].SetSelected(true);
        SlotSelected?.Invoke(slot);
    }

    public void Reset()
    {
        foreach (var button in _slotPanels.Values)
        {
            button.SetSelected(false);
        }
    }

    /// <summary>The first empty slot, battle slots before storage; none in a full hall.</summary>
    public OrvendelSlotButton? GetFirstAvailableSlot() => _slotPanels.Values.FirstOrDefault(button => button.GetHero() is null);
}
