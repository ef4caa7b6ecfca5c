using Dravn.Backend.Records;

namespace Dravn.Backend.State;

internal sealed class OrvendelState
{
    public SortedDictionary<OrvendelSlot, Hero> Deck { get; init; } = [];

    /// <summary>The floor to fight next in each unlocked tower.</summary>
    public Dictionary<TowerFaction, int> Floors { get; init; } = new() { [TowerFaction.Gladiators] = 1 };

    /// <summary>Newest first.</summary>
    public List<BattleLogItem> BattleLog { get; set; } = [];

    public Battle? Battle { get; set; }

    public int Trophies { get; set; }
}
