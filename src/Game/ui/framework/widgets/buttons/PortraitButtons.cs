/*
 * Keeps hold of the portrait it shows, so that a later call can change its state: death for one
 * button, celebration for the other.
 */
using Code.UI.Objects;

namespace Code.UI.Components.Buttons;

public sealed class HeroPortraitButton : ButtonBase
{
    private readonly HeroPortrait? _portrait;

    public HeroPortraitButton(HeroRecord? hero) =>
        this.With(_portrait = hero is null ? null : new HeroPortrait(hero).WithClass("large"));

    /// <summary>
    /// Does nothing when the button was built without a hero.
    /// </summary>
    public void SetDead() => _portrait?.SetDead();
}

public sealed class OrvendelPortraitButton : ButtonBase
{
    private readonly OrvendelPortrait? _portrait;

    public OrvendelPortraitButton(HeroRecord? hero) =>
        this.With(_portrait = hero is null ? null : new OrvendelPortrait(hero).WithClass("large"));

    public void Celebrate() => _portrait?.Celebrate();
}
