using Dravn.Backend.Records;

namespace Dravn.Backend.State;

/// <summary>Loose items by id: the run's inventory, or the blacksmith's stock.</summary>
internal sealed record EquipmentStorage(Dictionary<string, Equipment> Equipments)
{
    public void AddRange(params IEnumerable<Equipment> items)
    {
        foreach (var item in items)
        {
            Equipments.Add(item.EquipmentId, item);
        }
    }

    public Equipment Take(string id) => Equipments.Take(id, "UnknownItem");
}
