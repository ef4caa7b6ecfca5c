/*
 * Runs a two-tap move within the hall, with _sourceSlot holding the pick between taps and Invalid
 * standing for none. Pick is the one place that sets it, and it redraws the slots each time. The
 * second tap goes to TryMove, which refuses a move that would empty the battle line, asks first if
 * the target is occupied, and otherwise moves at once. Move swaps the slots through
 * OrvendelService and then drops the pick.
 */
using Code.Lib.Enums;
using Code.Services.Orvendel;
using Code.UI.Components.Buttons;
using Code.UI.Popups;

namespace Code.UI.Components.Panels;

/// <summary>Moves the hall's heroes with two taps: the first picks a hero, the second the slot that they go to.</summary>
public sealed class OrvendelDeckMovePanel : OrvendelFormation
{
    private OrvendelSlot _sourceSlot;

    /// <summary>
    /// Picking nothing also does the first drawing.
    /// </summary>
    public OrvendelDeckMovePanel() => Pick(OrvendelSlot.Invalid);

    public bool IsMoving() => _sourceSlot != OrvendelSlot.Invalid;

    /// <summary>
    /// True if exactly one of the two slots is storage, whichever way the move goes.
    /// </summary>
    public static bool IsStorageSwitch(OrvendelSlot slot, OrvendelSlot other) => slot.IsStorage() != other.IsStorage();

    private static HeroRecord? HeroIn(OrvendelSlot slot) => OrvendelService.Instance.GetHero(slot);

    private void Pick(OrvendelSlot slot)
    {
        _sourceSlot = slot;
        DrawSlots(DrawSlot);
    }

    private OrvendelSlotButton DrawSlot(OrvendelSlot slot)
    {
        var button = new OrvendelSlotButton(slot, canMove: IsMoving() && slot != _sourceSlot);
        button.SetSelected(slot == _sourceSlot);
        return button.OnClick(() => OnSlotClicked(slot));
    }

    private void OnSlotClicked(OrvendelSlot slot)
    {
        // Comes first, because the picked slot holds a hero and would otherwise be treated as the
        // target of its own move.
        if (slot == _sourceSlot)
        {
            Pick(OrvendelSlot.Invalid);
        }
        else if (HeroIn(_sourceSlot) is { } picked)
        {
            TryMove(picked, slot);
        }
        else if (HeroIn(slot) is not null)
        {
            Pick(slot);
        }
    }

    private void TryMove(HeroRecord picked, OrvendelSlot targetSlot)
    {
        if (!CanMove(targetSlot))
        {
            UIManager.Instance.ShowNewPopup(new CannotEmptyOrvendelPopup());
        }
        else if (HeroIn(targetSlot) is null)
        {
            Move(targetSlot).Forget();
        }
        else
        {
            var comparison = new CompareDeckHeroPopup(picked, targetSlot);
            // The swap waits for the player's confirmation. Until then the pick stays as it is,
            // and Move relies on it.
            comparison.Confirmed += () => Move(targetSlot).Forget();
            UIManager.Instance.ShowNewPopup(comparison);
        }
    }

    /// <summary>Every move is allowed but that of the last battle hero into an empty storage slot.</summary>
    private bool CanMove(OrvendelSlot targetSlot)
    {
        // An occupied storage slot sends its hero back in exchange, so the battle line keeps its
        // number. Only an empty one makes it shrink.
        bool leavesBattleLine = IsStorageSwitch(_sourceSlot, targetSlot) && targetSlot.IsStorage() && HeroIn(targetSlot) is null;
        // With two battle heroes one may leave; with a single one the move is refused.
        return !leavesBattleLine || OrvendelDeck.BattleHeroes(OrvendelService.Instance.GetDeck()).Count() > 1;
    }

    private async Task Move(OrvendelSlot targetSlot)
    {
        // Both slots must still be known here, so the pick is dropped only after the swap, which
        // also redraws the heroes in their new places.
        await UIManager.Instance.WhileLoading(() => OrvendelService.Instance.Swap(_sourceSlot, targetSlot));
        Pick(OrvendelSlot.Invalid);
    }
}
