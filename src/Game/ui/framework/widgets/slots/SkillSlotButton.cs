namespace Code.UI.Components.Buttons;

/// <summary>A hero's skill slot, as a button.</summary>
public sealed class SkillSlotButton(HeroRecord? hero) : CardButton(hero is null ? null : new Objects.SkillSlot(hero));
