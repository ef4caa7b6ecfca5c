using Code.Lib.Enums;

namespace Code.UI.Components.Buttons;

/// <summary>A place in a deck, as a button. That of an invalid slot is hidden.</summary>
public abstract class HeroSlotButton : ButtonBase
{
    /// <summary>The hero that the button last drew from the player's deck.</summary>
    public abstract HeroRecord? GetHero();

    public void SetSelected(bool selected) => SetClass("selected", selected);
}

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

public sealed class OrvendelSlotButton : HeroSlotButton
{
    private readonly Objects.OrvendelSlot? _deckSlot;

    /// <summary>Shows a hero of somebody else's hall.</summary>
    public OrvendelSlotButton(HeroRecord? hero) => Add(new Objects.OrvendelSlot(hero));

    public OrvendelSlotButton(OrvendelSlot slot, bool canMove)
    {
        _deckSlot = slot == OrvendelSlot.Invalid ? null : new Objects.OrvendelSlot(slot, canMove);
        this.With(_deckSlot).SetHidden(_deckSlot is null);
    }

    public override HeroRecord? GetHero() => _deckSlot?.Hero;
}
