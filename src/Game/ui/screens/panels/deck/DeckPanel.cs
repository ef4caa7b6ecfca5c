using Code.Lib.Enums;
using Code.UI.Components.Buttons;
using Code.UI.Popups;

namespace Code.UI.Components.Panels;

/// <summary>The party before a battle. A hero opens their popup, an empty slot the choice of recruits.</summary>
public sealed class DeckPanel : RunDeckPanel
{
    public DeckPanel()
    {
        PickingMode = PickingMode.Ignore;
        foreach (var slot in InFormation)
        {
            DrawSlot(slot, canAdd: true, canMove: false).OnClick(() => OnSlotClicked(slot));
        }
    }

    public DeckSlotButton? GetFirstAvailableSlot() => InLine.Select(GetSlot).FirstOrDefault(button => button.GetHero() is null);

    private void OnSlotClicked(DeckSlot slot) =>
        UIManager.Instance.ShowNewPopup(GetSlot(slot).GetHero() is null ? new SelectHeroPopup(slot) : new DeckHeroPopup(slot));
}
