using Code.UI.Objects.Parts;
using Code.UI.Objects.SceneObjects;

namespace Code.UI.Objects;

/// <summary>An item's card: its picture, class, level and the hands that it takes.</summary>
public sealed class Equipment : Card
{
    public Equipment(EquipmentRecord? equipment)
    {
        if (equipment is not null)
        {
            Frame(
                equipment.Rarity,
                withOverlay: equipment.IsExceptional,
                new EquipmentIcon(equipment),
                new ClassIcon(equipment.Class),
                new LevelLabel(equipment.Level),
                new TypeLabel(equipment.EquipmentType));
        }
    }
}
