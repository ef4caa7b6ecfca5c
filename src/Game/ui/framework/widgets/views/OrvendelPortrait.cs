namespace Code.UI.Objects;

public sealed class OrvendelPortrait(HeroRecord? hero) : BanneredPortrait(hero, isOrvendel: true)
{
    public void Celebrate() => Portrait?.Celebrate();
}
