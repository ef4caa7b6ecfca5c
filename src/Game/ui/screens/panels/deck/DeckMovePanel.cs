/*
 * Keeps the picked slot in _sourceSlot between two taps, with Invalid for none. Changes go through
 * Pick, which rebuilds the buttons so that their selected and movable states match the field. The
 * second tap swaps the two slots through AdventureService.
 */
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.Util;

namespace Code.UI.Components.Panels;

/// <summary>Rearranges the party: one tap picks a hero, the next moves them, or swaps them with whoever stands there.</summary>
public sealed class DeckMovePanel : RunDeckPanel
{
    private DeckSlot _sourceSlot = DeckSlot.Invalid;

    public DeckMovePanel() => Redraw();

    public bool IsMoving() => _sourceSlot != DeckSlot.Invalid;

    private void Redraw()
    {
        Clear();
        foreach (var slot in InFormation)
        {
            var button = DrawSlot(slot, canAdd: false, canMove: IsMoving() && slot != _sourceSlot);
            button.SetSelected(slot == _sourceSlot);
            button.OnClick(() => OnSlotClicked(slot).Forget());
        }
    }

    private async Task OnSlotClicked(DeckSlot slot)
    {
        // Tested before IsMoving, or a second tap on the picked slot would swap it with itself
        // instead of dropping the pick.
        if (slot == _sourceSlot)
        {
            Pick(DeckSlot.Invalid);
        }
        else if (IsMoving())
        {
            HapticHelper.Click();
            // The swap reads _sourceSlot, so the pick is cleared only after it has finished.
            await UIManager.Instance.WhileLoading(() => AdventureService.Instance.Swap(_sourceSlot, slot));
            Pick(DeckSlot.Invalid);
        }
        else if (GetSlot(slot).GetHero() is not null)
        {
            Pick(slot);
        }
    }

    private void Pick(DeckSlot source)
    {
        _sourceSlot = source;
        Redraw();
    }
}
