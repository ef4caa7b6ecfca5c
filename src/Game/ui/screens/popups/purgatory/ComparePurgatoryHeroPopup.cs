using Code.Lib.Enums;
using Code.Services.Orvendel;
using Code.UI.Components.Buttons;

namespace Code.UI.Popups;

/// <summary>Sets a fallen hero against the one who holds a hall slot, and asks whether to replace that one.</summary>
public sealed class ComparePurgatoryHeroPopup : CloseablePopupBase
{
    public ComparePurgatoryHeroPopup(HeroRecord hero, OrvendelSlot slot)
    {
        Popup.RemoveFromHierarchy();
        this.With(
            DrawComparison(hero, slot),
            new Element("action").With(
                new BackgroundLayers(),
                new Label("Do you want to replace this hero?", "m"),
                new Element("buttons").With(
                    new ActionButton("Cancel").WithClass("blue").OnPress(RemoveFromHierarchy),
                    new ActionButton("Replace").WithClass("green").OnPress(OnReplaceClicked))));
    }

    /// <summary>Raised once the popup has closed.</summary>
    public event Action? Confirmed;

    private static Element DrawComparison(HeroRecord hero, OrvendelSlot slot)
    {
        var holder = OrvendelService.Instance.GetDeck()![$"{slot}"];
        var (stats, modifiers) = (holder.GetCombinedStats(), holder.GetCombinedModifiers());
        var slotButton = new OrvendelSlotButton(slot, canMove: false);
        slotButton.SetSelected(true);
        return new Element("comparison").With(
            Row("Current Hero", holder, slotButton, new Objects.Stats(stats), new Objects.Modifiers(modifiers)),
            new PictoIcon(IconType.BattleSpeed, 128),
            Row(
                "New Hero",
                hero,
                new Objects.HeroPortrait(hero),
                new Objects.Stats(hero.GetCombinedStats(), stats),
                new Objects.Modifiers(hero.GetCombinedModifiers(), modifiers)));
    }

    private static Element Row(string role, HeroRecord hero, Element portrait, Element stats, Element modifiers)
    {
        var panel = new Panel().With(stats, modifiers);
        panel.HeaderAdd(new Label(hero.Name, hero.Rarity.StyleClass()));
        var window = new PopupWindow();
        window.Title.Text = $"{role}: {hero.GetCombinedRatings().TotalPower():N0}";
        window.Content.Add(panel);
        var inspect = new ActionButton("Inspect").WithClass("blue").OnPress(() => UIManager.Instance.ShowNewPopup(new HeroInfoPopup(hero)));
        return new Element("row").With(new Element("heroBox").With(portrait, inspect), window);
    }

    private void OnReplaceClicked()
    {
        RemoveFromHierarchy();
        Confirmed?.Invoke();
    }
}
