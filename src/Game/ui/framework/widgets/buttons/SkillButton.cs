using Code.UI.Objects;

namespace Code.UI.Components.Buttons;

/// <summary>A skill's card, as a button.</summary>
public sealed class SkillButton(SkillRecord? skill) : CardButton(skill is null ? null : new Skill(skill));
