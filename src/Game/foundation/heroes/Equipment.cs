using Code.Lib;
using Code.Lib.Enums;
using Code.Services.Economy.Library;
using Code.Util;

namespace Code.Services.Hero.Library;

/// <summary>An item that a hero can wear.</summary>
public sealed class Equipment
{
    /// <summary>The id of the item's sprite. The armour pieces of a set share one.</summary>
    public string Appearance = null!;
    public Currency[] BuyValue = null!;
    public AdventurerClass Class;
    public string EquipmentId = null!;
    [ByName] public EquipmentType EquipmentType;
    public LegendaryEffect? LegendaryEffect;
    public int Level;
    public string Name = null!;
    public Rarity Rarity;
    public Currency[] SellValue = null!;
    public Stats Stats = null!;
    public Modifiers Modifiers = null!;
    public bool IsExceptional;

    public string GetIconAppearanceId() =>
        EquipmentType is EquipmentType.Pauldrons or EquipmentType.Vest or EquipmentType.Gloves or EquipmentType.Boots
            ? Appearance.Replace(".Armor.", $".{EquipmentType}.")
            : Appearance;
}
