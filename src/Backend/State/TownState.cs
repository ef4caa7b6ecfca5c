/*
 * Holds the town's saved levels and, for each unlocked barracks, the heroes on offer.
 */
using Dravn.Backend.Records;

namespace Dravn.Backend.State;

internal sealed class TownState
{
    public int HallLevel { get; set; }

    public int ResearchLevel { get; set; }

    public int ClearedDungeon { get; set; }

    /// <summary>The unlocked barracks only.</summary>
    public SortedDictionary<AdventurerClass, BarracksState> Barracks { get; init; } = [];

    public int LevelOf(AdventurerClass heroClass) => Barracks.GetValueOrDefault(heroClass)?.Level ?? 0;
}

internal sealed class BarracksState
{
    public int Level { get; set; }

    /// <summary>
    /// In Unix seconds. It matters only while there is room for a recruit, and may lie in the past
    /// otherwise.
    /// </summary>
    public int NextRecruitAt { get; set; }

    public Dictionary<string, Hero> Heroes { get; init; } = [];
}
