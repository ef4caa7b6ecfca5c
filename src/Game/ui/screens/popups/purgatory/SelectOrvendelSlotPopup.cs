/*
 * Lets the player pick a hall slot for one hero and reports it through SlotSelected. The panel's
 * pick goes to OnSlotSelected, which takes an empty slot at once but shows a comparison popup for
 * one that holds a hero. Both ways end in Choose.
 */
using Code.Lib.Enums;
using Code.Services.Orvendel;
using Code.UI.Components.Buttons;
using Code.UI.Components.Panels;

namespace Code.UI.Popups;

/// <summary>Asks where in the hall a fallen hero is to stand. A slot that is taken needs a confirmation.</summary>
public sealed class SelectOrvendelSlotPopup : CloseablePopupBase
{
    private readonly HeroRecord _hero;
    private readonly SelectFromOrvendelDeckPanel _selectOrvendelSlot = new();

    public SelectOrvendelSlotPopup(HeroRecord hero)
        : base("Select a Orvendel Slot")
    {
        _hero = hero;
        _selectOrvendelSlot.SlotSelected += OnSlotSelected;
        Content.Add(_selectOrvendelSlot);
        Add(new Element("appendix").With(new Objects.HeroPortrait(hero)));
    }

    /// <summary>Raised once the popup has closed.</summary>
    public event Action<OrvendelSlot>? SlotSelected;

    public OrvendelSlotButton? GetFirstAvailableSlot() => _selectOrvendelSlot.GetFirstAvailableSlot();

    private void OnSlotSelected(OrvendelSlot slot)
    {
        if (OrvendelService.Instance.GetHero(slot) is null)
        {
            Choose(slot);
            return;
        }

        var comparison = new ComparePurgatoryHeroPopup(_hero, slot);
        // Only a confirmation leads to Choose. If the comparison is dismissed, this popup is still
        // open, so the panel is reset below for another pick.
        comparison.Confirmed += () => Choose(slot);
        UIManager.Instance.ShowNewPopup(comparison);
        _selectOrvendelSlot.Reset();
    }

    private void Choose(OrvendelSlot slot)
    {
        // Closes first, so a handler that opens the next popup does not find this one still in the
        // tree.
        RemoveFromHierarchy();
        SlotSelected?.Invoke(slot);
    }
}
