namespace Code.UI.Popups;

/// <summary>A ticket at its new level.</summary>
public sealed class TicketLevelupPopup(HeroTokenRecord token)
    : RewardSplash("TICKET LEVEL UP!", "Upgraded Ticket:", null, [token]);
