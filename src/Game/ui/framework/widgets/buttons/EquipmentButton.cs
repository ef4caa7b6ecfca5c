using Code.UI.Objects;

namespace Code.UI.Components.Buttons;

/// <summary>An item's card, as a button.</summary>
public sealed class EquipmentButton(EquipmentRecord? equipment) : CardButton(new Equipment(equipment));
