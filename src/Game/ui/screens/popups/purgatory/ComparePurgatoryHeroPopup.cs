using Code.Lib.Enums;
using Code.UI.Components.Buttons;

namespace Code.UI.Popups;

/// <summary>Sets a fallen hero against the one who holds a hall slot, and asks whether to replace that one.</summary>
public sealed class ComparePurgatoryHeroPopup(HeroRecord hero, OrvendelSlot slot) : HeroComparisonPopup(
    hero, slot, "Current Hero", "New Hero", _ => new OrvendelSlotButton(slot, canMove: false).WithClass("selected"));
