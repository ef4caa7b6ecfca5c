/*
 * Draws a deck that the caller hands in, leaving out storage and slots without an entry; with no
 * deck at all the formation stays empty.
 */
using Code.Lib.Enums;
using Code.UI.Components.Buttons;
using Code.UI.Popups;

namespace Code.UI.Components.Panels;

/// <summary>The battle heroes of somebody's hall, to look at.</summary>
public sealed class ViewOrvendelDeckPanel : OrvendelFormation
{
    /// <summary>
    /// The deck is keyed by the slot's name as text, such as "Slot3".
    /// </summary>
    public ViewOrvendelDeckPanel(Dictionary<string, HeroRecord>? deck) => DrawSlots(slot =>
        !slot.IsStorage() && deck is not null && deck.TryGetValue($"{slot}", out var hero) ? DrawSlot(hero) : null);

    private static OrvendelSlotButton DrawSlot(HeroRecord? hero) => new OrvendelSlotButton(hero).OnClick(() =>
    {
        if (hero is not null)
        {
            UIManager.Instance.ShowNewPopup(new OrvendelHeroInfoPopup(hero));
        }
    });
}
