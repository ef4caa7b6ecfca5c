/*
 * Frames a hero's head with class and level, from a record or from a hero in battle; both
 * constructors meet in Show.
 */
using Code.UI.Objects.Parts;
using Code.UI.Objects.SceneObjects;

namespace Code.UI.Objects;

/// <summary>A hero's card: head, class and level.</summary>
public sealed class HeroHead : Card
{
    public HeroHead(HeroRecord? hero) => Show(hero, new Head(hero));

    /// <summary>
    /// A destroyed hero is not asked for its data, and its card stays empty.
    /// </summary>
    public HeroHead(BattleHero? hero) => Show(hero is { IsDestroyed: false } ? hero.GetHeroData() : null, new Head(hero));

    private void Show(HeroRecord? hero, Head head)
    {
        if (hero is not null)
        {
            Frame(hero.Rarity, withOverlay: false, head, new ClassIcon(hero.Class), new LevelLabel(hero.Level));
        }
    }
}
