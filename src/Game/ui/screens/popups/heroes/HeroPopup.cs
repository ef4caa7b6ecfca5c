/*
 * Holds the view of a hero that its subclasses share. The constructor sets only the title and
 * header style, so a subclass has to call Draw to fill the content, and may call it again when the
 * hero changes. Subclasses override CreateSlotsPanel for another gear view and
 * OnEquipmentSlotClicked for another answer to a click.
 */
using Code.UI.Components.Buttons;
using Code.UI.Components.Panels;
using Code.UI.Objects;
using EquipmentSlot = Code.Lib.Enums.EquipmentSlot;

namespace Code.UI.Popups;

/// <summary>One hero under their name: gear, skill, active potions, and the way to their numbers.</summary>
public abstract class HeroPopup : CloseablePopupBase
{
    protected HeroPopup(HeroRecord? titleHero)
        : base(titleHero?.Name ?? "")
    {
        if (titleHero is not null)
        {
            Header.AddClass(titleHero.Rarity.StyleClass());
        }
    }

    /// <summary>Replaces the content. With no hero left to show, the popup closes.</summary>
    protected void Draw(HeroRecord? hero)
    {
        Content.Clear();
        if (hero is null)
        {
            RemoveFromHierarchy();
            return;
        }

        var slots = CreateSlotsPanel(hero);
        // Captures the hero being drawn; a redraw makes a new panel, so its clicks concern the
        // newer record.
        slots.OnEquipmentSlotClicked += eqSlot => OnEquipmentSlotClicked(hero, eqSlot);
        Content.With(
            slots,
            new PowerupBox(hero),
            new ActionButton("Show Stats").WithClass("blue").OnPress(() => ShowStats(hero)));
    }

    protected virtual SlotsPanel CreateSlotsPanel(HeroRecord hero) => new HeroSlotsPanel(hero);

    /// <summary>
    /// Unless overridden, a click on an empty slot does nothing.
    /// </summary>
    protected virtual void OnEquipmentSlotClicked(HeroRecord hero, EquipmentSlot eqSlot)
    {
        if (hero.GetItem(eqSlot) is { } item)
        {
            UIManager.Instance.ShowNewPopup(new EquipmentInfoPopup(item));
        }
    }

    private static void ShowStats(HeroRecord hero) => UIManager.Instance.ShowNewPopup(
        new RatingsPopup(hero.GetCombinedStats(), hero.GetCombinedModifiers(), hero.GetCombinedRatings()));
}
