using Code.UI.Objects;

namespace Code.UI.Components.Buttons;

/// <summary>A large portrait of a hero of the hall.</summary>
public sealed class OrvendelPortraitButton : ButtonBase
{
    private readonly OrvendelPortrait? _portrait;

    public OrvendelPortraitButton(HeroRecord? hero) =>
        this.With(_portrait = hero is null ? null : new OrvendelPortrait(hero).WithClass("large"));

    public void Celebrate() => _portrait?.Celebrate();
}
