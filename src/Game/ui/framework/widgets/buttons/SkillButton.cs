using Code.UI.Objects;

namespace Code.UI.Components.Buttons;

public sealed class SkillButton(SkillRecord? skill) : CardButton(skill is null ? null : new Skill(skill));
