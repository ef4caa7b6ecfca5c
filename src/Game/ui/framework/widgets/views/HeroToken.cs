using Code.Lib.Enums;
using Code.Services.Token;
using Code.UI.Objects.Parts;

namespace Code.UI.Objects;

/// <summary>A hero ticket. One whose type the catalogue lacks looks like a common ticket for any class.</summary>
public sealed class HeroToken : Card
{
    public HeroToken(HeroTokenRecord? token)
    {
        if (token is not null)
        {
            var type = TokenService.Instance.GetHeroTokenType(token.TokenTypeId);
            Frame(
                type?.Rarity ?? Rarity.Common,
                withOverlay: true,
                new Element("ticketImage"),
                new LevelLabel(token.Level),
                new NameLabel(type?.Name));
            AddClass((type?.AdventurerClass ?? AdventurerClass.None).StyleClass());
        }
    }
}
