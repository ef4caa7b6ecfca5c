/*
 * Builds the full table of ticket types once, by crossing classes with rarities, and finds a
 * ticket's type again by the id that IdOf computes.
 */
using Dravn.Backend.Records;

namespace Dravn.Backend.Content;

/// <summary>A ticket type for every rarity of every class, and of none: that ticket draws from the unlocked classes.</summary>
internal static class TicketTypes
{
    /// <summary>
    /// Indexed by the class's enum value, so a new class needs a name here. It must stay above All,
    /// whose initializer reads it: static fields are set in textual order.
    /// </summary>
    private static readonly string[] NameByClass = ["Mystery", "Valiant", "Wild", "Holy", "Arcane", "Shadow"];

    public static readonly HeroTokenType[] All =
    [
        .. from heroClass in Enum.GetValues<AdventurerClass>()
           from rarity in Enum.GetValues<Rarity>()
           select new HeroTokenType(
               IdOf(heroClass, rarity),
               NameByClass[(int)heroClass],
               heroClass,
               rarity,
               [Currency.Moonstone(Tuning.TicketValueByRarity[(int)rarity])],
               Tuning.TicketValuePerLevel,
               [Currency.Moonstone(Tuning.TicketUpgradeByRarity[(int)rarity])],
               Tuning.TicketUpgradeGrowth),
    ];

    /// <summary>
    /// Class value 2 with rarity value 4 gives 10 * 2 + 4 + 1 = 25. Ids stay unique while rarity
    /// values run from 0 to 9.
    /// </summary>
    public static int IdOf(AdventurerClass heroClass, Rarity rarity) => 10 * (int)heroClass + (int)rarity + 1;

    /// <summary>
    /// Single throws when no type, or more than one, has the id.
    /// </summary>
    public static HeroTokenType Of(HeroToken ticket) => All.Single(type => type.TokenTypeId == ticket.TokenTypeId);
}
