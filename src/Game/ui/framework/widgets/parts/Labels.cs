using Code.Lib.Enums;

namespace Code.UI.Objects.Parts;

public sealed class NameLabel : UIBase
{
    public NameLabel(string? name) => Add(new Label(name));
}

/// <summary>A level; level 0 is shown as a lock.</summary>
public sealed class LevelLabel : UIBase
{
    public LevelLabel(int level) => Add(level == 0 ? new PictoIcon(IconType.Lock, 48) : new Label($"{level}"));
}

public sealed class AmountLabel : UIBase
{
    public AmountLabel(int amount) => Add(new Label($"x{amount}"));
}

/// <summary>How many hands a weapon takes. Empty for anything else.</summary>
public sealed class TypeLabel : UIBase
{
    public TypeLabel(EquipmentType eType) => this.With(eType.IsWeapon() ? new Label(eType.ToSlotAbbr()) : null);
}
