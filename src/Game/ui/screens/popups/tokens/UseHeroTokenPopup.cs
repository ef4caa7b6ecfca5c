using Code.Lib.Enums;
using Code.UI.Components.Buttons;

namespace Code.UI.Popups;

/// <summary>Confirms a ticket that was picked for a deck slot, and hands it back to whoever opened the popup.</summary>
public sealed class UseHeroTokenPopup : TicketPopup
{
    private readonly ActionButton _useButton;

    public UseHeroTokenPopup(DeckSlot slot, HeroTokenRecord heroToken)
        : base(heroToken)
    {
        _useButton = new ActionButton("Use Ticket").WithClass("green").OnPress(() =>
        {
            RemoveFromHierarchy();
            UseToken?.Invoke(slot, Token.TokenId);
        });
        Action.Add(_useButton);
    }

    /// <summary>Raised with the slot and the ticket's id, after the popup has closed.</summary>
    public event Action<DeckSlot, string>? UseToken;

    public ActionButton GetUseButton() => _useButton;
}
