/*
 * Shows the head of a recorded or a battling hero.
 */
using Code.UI.Objects;

namespace Code.UI.Components.Buttons;

/// <summary>A hero's head, as a button.</summary>
public sealed class HeroHeadButton : CardButton
{
    public HeroHeadButton(HeroRecord? hero)
        : base(hero is null ? null : new HeroHead(hero))
    {
    }

    /// <summary>
    /// Null and destroyed heroes both fail the pattern, giving no head.
    /// </summary>
    public HeroHeadButton(BattleHero? hero)
        : base(hero is { IsDestroyed: false } ? new HeroHead(hero) : null)
    {
    }
}
