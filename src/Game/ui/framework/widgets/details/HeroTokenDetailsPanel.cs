/*
 * Describes a hero ticket from its token type: a heading that starts with the rarity, then one
 * sentence with level, name and class.
 */
using Code.Lib.Enums;
using Code.UI.Objects;

namespace Code.UI.Components.Panels;

/// <summary>Says which hero a ticket grants.</summary>
public sealed class HeroTokenDetailsPanel : DetailsPanel
{
    public HeroTokenDetailsPanel(HeroTokenRecord? heroToken)
    {
        if (heroToken is null)
        {
            return;
        }

        var type = TokenTypes.OfTicket(heroToken);
        // Each optional part carries its own trailing space, so a missing name or class leaves no
        // double space.
        string name = string.IsNullOrEmpty(type.Name) ? "" : $"{type.Name} ";
        string heroClass = type.AdventurerClass == AdventurerClass.None ? "" : $"{type.AdventurerClass} ";
        Describe(
            $"{type.Rarity} {name}Hero Ticket",
            type.Rarity,
            new Label($"This hero ticket grants the player a level {heroToken.Level} {name}{heroClass}hero when used."));
    }
}
