namespace Code.UI.Objects;

public sealed class HeroPortrait(HeroRecord? hero) : BanneredPortrait(hero, isOrvendel: false)
{
    public void SetDead() => Portrait?.SetDead();
}
