using Code.UI.Objects.Parts;
using Code.UI.Objects.SceneObjects;

namespace Code.UI.Objects;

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
