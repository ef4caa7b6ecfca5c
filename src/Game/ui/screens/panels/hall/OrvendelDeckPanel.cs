/*
 * Draws each slot of the player's hall as a button that cannot be moved to, and opens the details
 * popup for the slot tapped.
 */
using Code.Lib.Enums;
using Code.UI.Components.Buttons;
using Code.UI.Popups;

namespace Code.UI.Components.Panels;

/// <summary>The player's hall deck. A tap on a hero opens their popup.</summary>
public sealed class OrvendelDeckPanel : OrvendelFormation
{
    public OrvendelDeckPanel() => DrawSlots(DrawSlot);

    private static OrvendelSlotButton DrawSlot(OrvendelSlot slot)
    {
        var button = new OrvendelSlotButton(slot, canMove: false);
        return button.OnClick(() =>
        {
            // Empty slots have the handler too, so it is here that a tap on them comes to nothing.
            if (button.GetHero() is not null)
            {
                UIManager.Instance.ShowNewPopup(new OrvendelDetailsPopup(slot));
            }
        });
    }
}
