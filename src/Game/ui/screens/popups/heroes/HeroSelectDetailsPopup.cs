/*
 * Offers one hero for hire, and sends the slot, class and hero id it was opened with to the
 * adventure service.
 */
using Code.Lib.Enums;
using Code.Services.Adventure;
using Code.UI.Components.Buttons;
using Code.Util;

namespace Code.UI.Popups;

/// <summary>A hero whom a barracks offers for a slot of the run's deck.</summary>
public sealed class HeroSelectDetailsPopup : HeroPopup
{
    private readonly HeroRecord _hero;
    private readonly ActionButton _recruitButton;
    private readonly DeckSlot _slot;
    private readonly AdventurerClass _class;

    public HeroSelectDetailsPopup(DeckSlot slot, AdventurerClass heroClass, HeroRecord hero)
        : base(hero)
    {
        (_slot, _class, _hero) = (slot, heroClass, hero);
        _recruitButton = new ActionButton("Recruit Hero").WithClass("green").OnPress(OnRecruitClicked);
        // One drawing is enough, as this popup does not follow the deck.
        Draw(hero);
        Action.Add(_recruitButton);
    }

    public ActionButton GetRecruitButton() => _recruitButton;

    private async Task OnRecruitClicked()
    {
        HapticHelper.Success();
        await UIManager.Instance.WhileLoading(() => AdventureService.Instance.HireHero(_slot, _class, _hero.HeroId));
        // Comes after the await, so the popup stays open behind the loading overlay, and remains
        // if hiring throws.
        RemoveFromHierarchy();
    }
}
