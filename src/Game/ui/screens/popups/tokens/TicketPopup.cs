using Code.Lib.Enums;
using Code.Services.Token;
using Code.Services.Token.Library;
using Code.UI.Components.Panels;

namespace Code.UI.Popups;

/// <summary>A hero ticket and its description. One whose type the catalogue lacks counts as common, with no prices.</summary>
public abstract class TicketPopup : CloseablePopupBase
{
    protected TicketPopup(HeroTokenRecord heroToken)
    {
        Token = heroToken;
        TokenType = TokenService.Instance.GetHeroTokenType(heroToken.TokenTypeId) ?? new HeroTokenType { Rarity = Rarity.Common };
        Title.Text = $"{TokenType.Rarity} Hero Ticket";
        Header.AddClass(TokenType.Rarity.StyleClass());
        Content.Add(new HeroTokenPanel(heroToken));
    }

    protected HeroTokenRecord Token { get; }

    protected HeroTokenType TokenType { get; }
}
