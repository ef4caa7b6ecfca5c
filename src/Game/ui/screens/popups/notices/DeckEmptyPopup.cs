namespace Code.UI.Popups;

/// <summary>The answer to an action that needs a hero when the deck has none.</summary>
public sealed class DeckEmptyPopup() : NoticePopup(
    "Empty Deck", "You can not complete this action as your battle deck is empty.\n\nRecruit a hero and try again.");
