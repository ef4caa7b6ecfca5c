namespace Code.UI.Components;

/// <summary>How cards are ordered: the best first, and among equals the one that came last.</summary>
public static class DisplayOrder
{
    public static IEnumerable<EquipmentRecord> InDisplayOrder(this IEnumerable<EquipmentRecord> items) =>
        items.OrderBy(item => (item.Rarity, item.Level, item.EquipmentType)).Reverse();

    public static IEnumerable<HeroTokenRecord> InDisplayOrder(this IEnumerable<HeroTokenRecord> tickets) =>
        tickets.OrderBy(ticket => ticket.Level).Reverse();
}
