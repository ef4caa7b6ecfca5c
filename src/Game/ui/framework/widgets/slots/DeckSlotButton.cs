/*
 * Wraps a DeckSlot and reads its hero, so GetHero follows the deck. An invalid slot gets no inner
 * slot and gives null.
 */
using Code.Lib.Enums;

namespace Code.UI.Components.Buttons;

/// <summary>A place in the run's deck.</summary>
public sealed class DeckSlotButton : HeroSlotButton
{
    private readonly Objects.DeckSlot? _deckSlot;

    public DeckSlotButton(DeckSlot slot, bool canAdd, bool canMove)
    {
        _deckSlot = slot == DeckSlot.Invalid ? null : new Objects.DeckSlot(slot, canAdd, canMove);
        this.With(_deckSlot).SetHidden(_deckSlot is null);
    }

    public override HeroRecord? GetHero() => _deckSlot?.Hero;
}
