namespace Code.UI.Objects;

public sealed class SkillSlot : UIBase
{
    public SkillSlot(HeroRecord? hero) => this.With(hero is null ? null : new Skill(hero.Skill));
}
