using Code.Lib.Enums;
using Code.Services.Town.Library;

namespace Code.UI.Objects;

/// <summary>What the tiles and the popups of the town say about a barracks.</summary>
public static class BarracksTexts
{
    public static string GetBuildingName(AdventurerClass heroClass) => heroClass switch
    {
        AdventurerClass.Warrior => "Warrior Barracks",
        AdventurerClass.Hunter => "Hunter Lodge",
        AdventurerClass.Cleric => "Cleric Temple",
        AdventurerClass.Mage => "Mage Tower",
        AdventurerClass.Rogue => "Rogue Den",
        _ => "Barracks",
    };

    /// <summary>The time to the next free refill.</summary>
    public static string Countdown(Barracks barracks)
    {
        if ((barracks.Heroes?.Count ?? 0) >= barracks.Capacity)
        {
            return "Full";
        }

        long remaining = TimeLeft.Until(barracks.RefreshesAt);
        return remaining > 0 ? TimeLeft.InFull(remaining) : TimeLeft.Refreshing;
    }
}
