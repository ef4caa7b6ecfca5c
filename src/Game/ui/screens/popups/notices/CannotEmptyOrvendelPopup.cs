namespace Code.UI.Popups;

/// <summary>The answer to a move or a battle that would find the hall with nobody outside storage.</summary>
public sealed class CannotEmptyOrvendelPopup() : NoticePopup(
    "Empty Orvendel Deck",
    "You can not complete this action as it would empty your Orvendel battle deck.\n\n"
    + "Your Orvendel deck can not be empty as it would prevent you and others from participating in Orvendel activities.");
