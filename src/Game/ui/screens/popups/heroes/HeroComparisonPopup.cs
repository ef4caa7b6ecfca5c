/*
 * Sets two heroes against each other and reports the player's consent through Confirmed. The
 * constructor finds the slot's occupant, takes out the base's window and builds one row for each
 * hero. The newcomer's stats and modifiers are also given the occupant's to compare with. The hall
 * is not changed here: the swap is left to whoever subscribes to Confirmed, which Cancel does not
 * raise.
 */
using Code.Services.Orvendel;
using Code.UI.Components.Buttons;
using Code.UI.Objects;
using OrvendelSlot = Code.Lib.Enums.OrvendelSlot;

namespace Code.UI.Popups;

/// <summary>Asks whether a hero should take an occupied slot of the hall: the occupant above, the newcomer below.</summary>
public abstract class HeroComparisonPopup : CloseablePopupBase
{
    /// <param name="occupantCaption">Stands before the occupant's power in the title of their window.</param>
    protected HeroComparisonPopup(
        HeroRecord hero, OrvendelSlot slot, string occupantCaption, string heroCaption, Func<HeroRecord, Element> portrayOccupant)
    {
        // An empty slot leaves nothing to compare, so the caller must know that it is occupied.
        var occupant = OrvendelService.Instance.GetHero(slot)
            ?? throw new ArgumentException($"The hall has no hero in {slot}.", nameof(slot));
        var (stats, modifiers) = (occupant.GetCombinedStats(), occupant.GetCombinedModifiers());

        // Each row brings a PopupWindow of its own, so the base's single one is removed.
        Remove(Popup);
        this.With(
            new Element("comparison").With(
                Row(occupant, occupantCaption, portrayOccupant(occupant), new Stats(stats), new Modifiers(modifiers)),
                new PictoIcon(IconType.BattleSpeed, 128),
                Row(
                    hero,
                    heroCaption,
                    new HeroPortrait(hero),
                    new Stats(hero.GetCombinedStats(), stats),
                    new Modifiers(hero.GetCombinedModifiers(), modifiers))),
            new Element("action").With(
                new BackgroundLayers(),
                new Label("Do you want to replace this hero?", "m"),
                new Element("buttons").With(
                    new ActionButton("Cancel").WithClass("blue").OnPress(RemoveFromHierarchy),
                    new ActionButton("Replace").WithClass("green").OnPress(OnReplaceClicked))));
    }

    /// <summary>Raised once the popup has closed on "Replace".</summary>
    public event Action? Confirmed;

    private static Element Row(HeroRecord hero, string caption, Element portrait, Stats stats, Modifiers modifiers)
    {
        var details = new Panel().With(stats, modifiers);
        details.HeaderAdd(new Label(hero.Name, hero.Rarity.StyleClass()));

        // N0 drops the decimals and groups the digits: "Current Hero" with a power of 12345 reads
        // "Current Hero: 12,345" in an English culture.
        var window = new PopupWindow { Title = { Text = $"{caption}: {hero.GetCombinedRatings().TotalPower():N0}" } };
        window.Content.Add(details);

        var inspect = new ActionButton("Inspect").OnPress(() => UIManager.Instance.ShowNewPopup(new HeroInfoPopup(hero)));
        return new Element("row").With(new Element("heroBox").With(portrait, inspect.WithClass("blue")), window);
    }

    private void OnReplaceClicked()
    {
        RemoveFromHierarchy();
        // With no subscriber, "Replace" merely closes the popup.
        Confirmed?.Invoke();
    }
}
