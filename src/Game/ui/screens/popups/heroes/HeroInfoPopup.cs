namespace Code.UI.Popups;

/// <summary>Any hero, only to look at.</summary>
public sealed class HeroInfoPopup : HeroPopup
{
    public HeroInfoPopup(HeroRecord? hero)
        : base(hero) => Draw(hero);
}
