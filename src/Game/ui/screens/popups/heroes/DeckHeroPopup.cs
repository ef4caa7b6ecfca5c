/*
 * Keeps the view of one hero in step with the run's deck while it is open. The constructor sets
 * only the title and the discard button; OnAdded subscribes to the deck and draws the content.
 * Each refresh looks the slot up again, and a slot found empty closes the popup through Draw.
 */
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.Services.Adventure.Library;
using Code.UI.Components.Buttons;

namespace Code.UI.Popups;

/// <summary>The hero in a slot of the run's deck, whose gear can be changed here. It follows the deck.</summary>
public sealed class DeckHeroPopup : HeroPopup
{
    private readonly DeckSlot _slot;

    public DeckHeroPopup(DeckSlot slot)
        : base(AdventureService.Instance.GetDeck().GetHero(slot))
    {
        _slot = slot;
        Action.Add(new ActionButton("Discard Hero").WithClass("red").OnPress(OnDiscardClicked));
    }

    protected override void OnAdded()
    {
        AdventureService.Instance.DeckRefreshed += OnDeckRefreshed;
        OnDeckRefreshed(AdventureService.Instance.GetDeck());
    }

    /// <summary>
    /// Without this the service would go on holding the closed popup and redrawing it.
    /// </summary>
    protected override void OnRemoved() => AdventureService.Instance.DeckRefreshed -= OnDeckRefreshed;

    /// <summary>
    /// The order matters: a worn item comes first, then an off hand with no item of its own under a
    /// two-hander, which shows that weapon instead of offering a choice.
    /// </summary>
    protected override void OnEquipmentSlotClicked(HeroRecord hero, EquipmentSlot eqSlot) => UIManager.Instance.ShowNewPopup(
        hero.GetItem(eqSlot) is not null ? new RemoveEquipmentPopup(_slot, eqSlot)
        : eqSlot == EquipmentSlot.OffHand && hero.GetTwoHander() is { } weapon ? new EquipmentInfoPopup(weapon)
        : new SelectEquipmentPopup(_slot, eqSlot));

    private void OnDeckRefreshed(Deck deck) => Draw(deck.GetHero(_slot));

    private void OnDiscardClicked() => ConfirmationPopup.Ask(
        "Are you sure you want to discard this hero? Discarded heroes cannot be returned.",
        "Discard",
        cost: null,
        Discard,
        isSell: true);

    private Task Discard() => UIManager.Instance.WhileLoading(() =>
    {
        RemoveFromHierarchy();
        return AdventureService.Instance.DiscardHero(_slot);
    });
}
