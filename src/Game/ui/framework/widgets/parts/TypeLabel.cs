using Code.Lib.Enums;

namespace Code.UI.Objects.Parts;

/// <summary>How many hands a weapon takes. Empty for anything else.</summary>
public sealed class TypeLabel : UIBase
{
    public TypeLabel(EquipmentType eType) => this.With(eType.IsWeapon() ? new Label(eType.ToSlotAbbr()) : null);
}
