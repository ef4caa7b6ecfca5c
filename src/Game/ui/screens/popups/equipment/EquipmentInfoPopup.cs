namespace Code.UI.Popups;

/// <summary>An item, only to look at.</summary>
public sealed class EquipmentInfoPopup(EquipmentRecord equipment) : ItemPopup(equipment);
