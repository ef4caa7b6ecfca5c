using Code.UI.Objects;

namespace Code.UI.Components.Buttons;

/// <summary>A large portrait of a hero of the run.</summary>
public sealed class HeroPortraitButton : ButtonBase
{
    private readonly HeroPortrait? _portrait;

    public HeroPortraitButton(HeroRecord? hero) =>
        this.With(_portrait = hero is null ? null : new HeroPortrait(hero).WithClass("large"));

    public void SetDead() => _portrait?.SetDead();
}
