using Code.Lib.Enums;
using Code.Services.Token;

namespace Code.UI.Components.Panels;

/// <summary>Says which hero a ticket grants. One whose type the catalogue lacks reads as a common ticket for any class.</summary>
public sealed class HeroTokenDetailsPanel : DetailsPanel
{
    public HeroTokenDetailsPanel(HeroTokenRecord? heroToken)
    {
        if (heroToken is null)
        {
            return;
        }

        var type = TokenService.Instance.GetHeroTokenType(heroToken.TokenTypeId);
        var rarity = type?.Rarity ?? Rarity.Common;
        string name = string.IsNullOrEmpty(type?.Name) ? "" : $"{type.Name} ";
        string heroClass = type is null or { AdventurerClass: AdventurerClass.None } ? "" : $"{type.AdventurerClass} ";
        Describe(
            $"{rarity} {name}Hero Ticket",
            rarity,
            new Label($"This hero ticket grants the player a level {heroToken.Level} {name}{heroClass}hero when used."));
    }
}
