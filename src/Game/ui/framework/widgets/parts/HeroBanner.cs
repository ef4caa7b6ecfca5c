namespace Code.UI.Objects.Parts;

/// <summary>The pennant at a hero's feet: rarity, class and level.</summary>
public sealed class HeroBanner : UIBase
{
    public HeroBanner(HeroRecord? hero, bool isOrvendel)
    {
        if (hero is not null)
        {
            AddClass(hero.Rarity.StyleClass());
            SetClass("orvendel", isOrvendel);
            this.With(new Element("background"), new ClassIcon(hero.Class), new LevelLabel(hero.Level));
        }
    }
}
