namespace Code.UI.Components.Buttons;

public sealed class SkillSlotButton(HeroRecord? hero) : CardButton(hero is null ? null : new Objects.SkillSlot(hero));
