using Code.UI.Objects.Parts;

namespace Code.UI.Objects;

/// <summary>A hero ticket: the face of its class, its level and its name.</summary>
public sealed class HeroToken : Card
{
    public HeroToken(HeroTokenRecord? token)
    {
        if (token is not null)
        {
            var type = TokenTypes.OfTicket(token);
            Frame(
                type.Rarity,
                withOverlay: true,
                new Element("ticketImage"),
                new LevelLabel(token.Level),
                new NameLabel(type.Name));
            AddClass(type.AdventurerClass.StyleClass());
        }
    }
}
