using Dravn.Backend.Records;

namespace Dravn.Backend.State;

internal sealed class RunState
{
    /// <summary>The level to fight next, counted from 0 straight through all the dungeons.</summary>
    public int Depth { get; set; }

    /// <summary>How many of the scripted battles are behind the player.</summary>
    public int ScriptStep { get; set; }

    public OpenBattle? Open { get; set; }

    public SortedDictionary<DeckSlot, Hero> Deck { get; init; } = [];

    public Dictionary<string, Hero> Purgatory { get; init; } = [];

    public EquipmentStorage Inventory { get; init; } = new([]);

    public EquipmentStorage Blacksmith { get; set; } = new([]);
}

/// <summary>A battle whose outcome has not arrived. It keeps its own depth, because the run can be advanced meanwhile.</summary>
internal sealed record OpenBattle(Battle Battle, int Depth);
