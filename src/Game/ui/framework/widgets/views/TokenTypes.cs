using Code.Lib.Enums;
using Code.Services.Token;
using Code.Services.Token.Library;

namespace Code.UI.Objects;

/// <summary>The catalogue's types of tickets and potions, with a neutral one in place of any that it lacks.</summary>
public static class TokenTypes
{
    /// <summary>An unknown type is common, for any class, and has no prices.</summary>
    public static HeroTokenType OfTicket(HeroTokenRecord ticket) =>
        TokenService.Instance.GetHeroTokenType(ticket.TokenTypeId) ?? new HeroTokenType { Rarity = Rarity.Common };

    /// <summary>An unknown type is a common potion without an effect.</summary>
    public static PotionType OfPotion(int potionTypeId) =>
        TokenService.Instance.GetPotionType(potionTypeId) ?? new PotionType { Name = "Potion", Rarity = Rarity.Common };
}
