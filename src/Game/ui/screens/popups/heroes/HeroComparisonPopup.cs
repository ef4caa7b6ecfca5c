using Code.Services.Orvendel;
using Code.UI.Components.Buttons;
using Code.UI.Objects;
using OrvendelSlot = Code.Lib.Enums.OrvendelSlot;

namespace Code.UI.Popups;

/// <summary>Asks whether a hero should take an occupied slot of the hall, showing the occupant above and the newcomer below.</summary>
public abstract class HeroComparisonPopup : CloseablePopupBase
{
    /// <param name="occupantCaption">Stands before the occupant's power, as <paramref name="heroCaption"/> does before the hero's.</param>
    protected HeroComparisonPopup(HeroRecord hero, OrvendelSlot slot, string occupantCaption, string heroCaption, string question)
    {
        var occupant = OrvendelService.Instance.GetDeck()?.GetValueOrDefault($"{slot}")
            ?? throw new ArgumentException($"The hall has no hero in {slot}.", nameof(slot));
        var (stats, modifiers) = (occupant.GetCombinedStats(), occupant.GetCombinedModifiers());

        Remove(Popup);
        this.With(
            new Element("comparison").With(
                Row(occupant, occupantCaption, new Stats(stats), new Modifiers(modifiers)),
                new PictoIcon(IconType.BattleSpeed, 128),
                Row(hero, heroCaption, new Stats(hero.GetCombinedStats(), stats), new Modifiers(hero.GetCombinedModifiers(), modifiers))),
            new Element("action").With(
                new BackgroundLayers(),
                new Label(question, "m"),
                new Element("buttons").With(
                    new ActionButton("Cancel").WithClass("blue").OnPress(RemoveFromHierarchy),
                    new ActionButton("Replace").WithClass("green").OnPress(OnReplaceClicked))));
    }

    /// <summary>Raised once the popup has closed on "Replace".</summary>
    public event Action? Confirmed;

    private static Element Row(HeroRecord hero, string caption, Stats stats, Modifiers modifiers)
    {
        var details = new Panel().With(stats, modifiers);
        details.HeaderAdd(new Label(hero.Name, hero.Rarity.StyleClass()));

        var window = new PopupWindow { Title = { Text = $"{caption}: {hero.GetCombinedRatings().TotalPower():N0}" } };
        window.Content.Add(details);

        return new Element("row").With(
            new Element("heroBox").With(
                new HeroPortrait(hero),
                new ActionButton("Inspect").WithClass("blue").OnPress(() => UIManager.Instance.ShowNewPopup(new HeroInfoPopup(hero)))),
            window);
    }

    private void OnReplaceClicked()
    {
        RemoveFromHierarchy();
        Confirmed?.Invoke();
    }
}
