namespace Code.UI.Objects;

/// <summary>A hero of the run.</summary>
public sealed class HeroPortrait(HeroRecord? hero) : BanneredPortrait(hero, isOrvendel: false)
{
    public void SetDead() => Portrait?.SetDead();
}
