using Code.Lib.Enums;
using Code.UI.Components.Panels;

namespace Code.UI.Popups;

/// <summary>Asks on which slot of the run's deck a potion or a hero ticket is to be used.</summary>
public sealed class SelectDeckSlotPopup : CloseablePopupBase
{
    public SelectDeckSlotPopup(PotionStack potion)
        : this(new Objects.Potion(potion), canAdd: false)
    {
    }

    public SelectDeckSlotPopup(HeroTokenRecord token)
        : this(new Objects.HeroToken(token), canAdd: true)
    {
    }

    private SelectDeckSlotPopup(Objects.Card card, bool canAdd)
        : base("Select a Deck Slot")
    {
        var chooser = new SelectFromDeckPanel(AdventurerClass.None, canAdd);
        chooser.SlotSelected += OnSlotSelected;
        Content.Add(chooser);
        Add(new Element("appendix").With(card));
    }

    /// <summary>Raised once the popup has closed. The slot may be empty.</summary>
    public event Action<DeckSlot>? SlotSelected;

    private void OnSlotSelected(DeckSlot slot)
    {
        RemoveFromHierarchy();
        SlotSelected?.Invoke(slot);
    }
}
