namespace Code.UI.Objects;

/// <summary>A hero's skill, or an empty socket.</summary>
public sealed class SkillSlot : UIBase
{
    public SkillSlot(HeroRecord? hero) => this.With(hero is null ? null : new Skill(hero.Skill));
}
