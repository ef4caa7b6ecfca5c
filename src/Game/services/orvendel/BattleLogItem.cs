/*
 * Holds one duel of the hall's battle log, with an ordering by time for sorting.
 */
namespace Code.Services.Orvendel.Library;

/// <summary>One past duel. Sorts newest first.</summary>
public sealed class BattleLogItem : IComparable<BattleLogItem>
{
    public string AttackerId = null!;
    public string DefenderId = null!;
    public int BattleTime;
    public int TrophyDelta;

    /// <summary>
    /// The operands are reversed: for times 200 and 100, the item of 200 compares 100 with 200,
    /// gets a negative result and sorts first. Null counts as smaller than any item.
    /// </summary>
    public int CompareTo(BattleLogItem? other) => other?.BattleTime.CompareTo(BattleTime) ?? 1;
}
