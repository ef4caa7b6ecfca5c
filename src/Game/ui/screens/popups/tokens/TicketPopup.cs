/*
 * Lays out what ticket popups share: the title and header style from the ticket's rarity, and the
 * panel that describes it. Derived classes add their own buttons.
 */
using Code.Services.Token.Library;
using Code.UI.Components.Panels;
using Code.UI.Objects;

namespace Code.UI.Popups;

/// <summary>A hero ticket and its description.</summary>
public abstract class TicketPopup : CloseablePopupBase
{
    protected TicketPopup(HeroTokenRecord heroToken)
    {
        // Both properties are set here because derived constructors run after this one and may
        // read them, as the sell and upgrade buttons do for their prices.
        Token = heroToken;
        TokenType = TokenTypes.OfTicket(heroToken);
        Title.Text = $"{TokenType.Rarity} Hero Ticket";
        Header.AddClass(TokenType.Rarity.StyleClass());
        Content.Add(new HeroTokenPanel(heroToken));
    }

    protected HeroTokenRecord Token { get; }

    protected HeroTokenType TokenType { get; }
}
