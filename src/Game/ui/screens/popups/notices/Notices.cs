/*
 * Shows short notices that need only be read. The abstract base lays out the text and the button,
 * and each sealed class hands it a title and a message through its primary constructor.
 */
using Code.UI.Components.Buttons;

namespace Code.UI.Popups;

/// <summary>One message and an "OK".</summary>
public abstract class NoticePopup : CloseablePopupBase
{
    protected NoticePopup(string title, string text)
        : base(title)
    {
        Content.Add(new Label(text, "m"));
        // "OK" only takes the popup out of the tree. No event is raised, so whoever showed the
        // notice gets no answer from it.
        Action.Add(new ActionButton("OK").WithClass("blue").OnPress(RemoveFromHierarchy));
    }
}

public sealed class AlreadyPurchasedPopup() : NoticePopup(
    "Already Purchased", "You have already purchased this Hero Ticket. You can only buy 1 of each on daily Hero Ticket store.");

public sealed class BattleSpeedLockedPopup(int unlockLevel) : NoticePopup(
    "Not Unlocked Yet", $"Upgrade your Gladiator Hall to level {unlockLevel} to unlock battle speed toggle.");

public sealed class DeckEmptyPopup() : NoticePopup(
    "Empty Deck", "You can not complete this action as your battle deck is empty.\n\nRecruit a hero and try again.");

public sealed class DeckSlotEmptyPopup() : NoticePopup(
    "Empty Slot", "You can only use this item on a hero.\nSelect a hero and try again.");
