namespace Code.UI.Objects;

/// <summary>A hero of the hall, in its cape.</summary>
public sealed class OrvendelPortrait(HeroRecord? hero) : BanneredPortrait(hero, isOrvendel: true)
{
    public void Celebrate() => Portrait?.Celebrate();
}
