using Code.UI.Objects;

namespace Code.UI.Components.Buttons;

public sealed class EquipmentButton(EquipmentRecord? equipment) : CardButton(new Equipment(equipment));
