using Code.Lib.Enums;

namespace Code.UI.Components.Buttons;

/// <summary>A place in a hall deck.</summary>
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
