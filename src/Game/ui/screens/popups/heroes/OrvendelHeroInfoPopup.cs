/*
 * Draws the given hero once, with the hall's gear panel; a null hero closes the popup.
 */
using Code.UI.Components.Panels;

namespace Code.UI.Popups;

/// <summary>A hero of another player's hall.</summary>
public sealed class OrvendelHeroInfoPopup : HeroPopup
{
    public OrvendelHeroInfoPopup(HeroRecord? hero)
        : base(hero) => Draw(hero);

    protected override SlotsPanel CreateSlotsPanel(HeroRecord hero) => new OrvendelSlotsPanel(hero);
}
