/*
 * Lists an item's range, stats, modifiers and legendary effect, plain or against other items. Both
 * constructors prepare what to compare with and pass it to Show, which leaves out the range line
 * when the item's range reaches MaxRange. A null item leaves the panel empty.
 */
using Code.UI.Objects;
using Range = Code.Battle.Heroes.Components.Range;

namespace Code.UI.Components.Panels;

/// <summary>An item's name and numbers.</summary>
public sealed class EquipmentDetailsPanel : DetailsPanel
{
    public EquipmentDetailsPanel(EquipmentRecord? equipment)
    {
        if (equipment is not null)
        {
            Show(equipment, Range.MaxRange, new Stats(equipment.Stats), new Modifiers(equipment.Modifiers));
        }
    }

    /// <summary>Compares the item with the sum of those that it would replace, and with the shortest of their ranges.</summary>
    public EquipmentDetailsPanel(EquipmentRecord? equipment, IReadOnlyList<EquipmentRecord> equipmentToCompare)
    {
        if (equipment is not null)
        {
            // With no items to compare, the shortest range falls back to MaxRange and both sums
            // stay at their empty seeds.
            Show(
                equipment,
                equipmentToCompare.Select(RangeOf).DefaultIfEmpty(Range.MaxRange).Min(),
                new Stats(equipment.Stats, equipmentToCompare.Aggregate(new Lib.Stats(), (sum, item) => sum + item.Stats)),
                new Modifiers(
                    equipment.Modifiers, equipmentToCompare.Aggregate(new Lib.Modifiers(), (sum, item) => sum + item.Modifiers)));
        }
    }

    private static float RangeOf(EquipmentRecord item) => Range.GetEquipmentRange(item.EquipmentType);

    private void Show(EquipmentRecord equipment, float rangeToCompare, Stats stats, Modifiers modifiers)
    {
        float range = RangeOf(equipment);
        // MaxRange here means there is no range to compare with. The item's own range then stands
        // in, so 5 is compared with 5 and no difference arises.
        float formerRange = rangeToCompare < Range.MaxRange ? rangeToCompare : range;
        Describe(
            equipment.Name,
            equipment.Rarity,
            range < Range.MaxRange ? new Stat(Stat.Type.Range, range, formerRange) : null,
            stats,
            modifiers,
            new LegendaryEffect(equipment.LegendaryEffect));
    }
}
