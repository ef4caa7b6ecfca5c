using Code.Services.Hero.Library;

namespace Code.Services.Adventure.Library;

/// <summary>The run's inventory, or the blacksmith's stock.</summary>
public sealed class EquipmentStorage
{
    /// <summary>Items by their id.</summary>
    public Dictionary<string, Equipment>? Equipments;
}
