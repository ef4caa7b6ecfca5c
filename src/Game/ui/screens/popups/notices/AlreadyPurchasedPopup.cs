namespace Code.UI.Popups;

/// <summary>The answer to a tap on a ticket that was bought today.</summary>
public sealed class AlreadyPurchasedPopup() : NoticePopup(
    "Already Purchased", "You have already purchased this Hero Ticket. You can only buy 1 of each on daily Hero Ticket store.");
