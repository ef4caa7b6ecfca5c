/*
 * Wraps game objects in clickable cards: each subclass builds the view for its record and hands it
 * to CardButton, which adds it as the face. Equipment, token and potion views are built even for
 * null, while skills and heads pass no view at all.
 */
using Code.UI.Objects;

namespace Code.UI.Components.Buttons;

/// <summary>A button whose whole face is one view.</summary>
public abstract class CardButton : ButtonBase
{
    protected CardButton(Element? view) => this.With(view);
}

public sealed class EquipmentButton(EquipmentRecord? equipment) : CardButton(new Equipment(equipment));

public sealed class HeroTokenButton(HeroTokenRecord? token) : CardButton(new HeroToken(token));

public sealed class SkillButton(SkillRecord? skill) : CardButton(skill is null ? null : new Skill(skill));

public sealed class PotionButton : CardButton
{
    public PotionButton(PotionStack? potion)
        : base(new Potion(potion))
    {
    }

    public PotionButton(ActivePotion? potion)
        : base(new Potion(potion))
    {
    }
}

public sealed class HeroHeadButton : CardButton
{
    public HeroHeadButton(HeroRecord? hero)
        : base(hero is null ? null : new HeroHead(hero))
    {
    }

    /// <summary>
    /// A battle hero that is already destroyed is treated like null.
    /// </summary>
    public HeroHeadButton(BattleHero? hero)
        : base(hero is { IsDestroyed: false } ? new HeroHead(hero) : null)
    {
    }
}
