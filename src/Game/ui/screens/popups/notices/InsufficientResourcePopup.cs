/*
 * Explains a shortage and leads to where it can be mended. The constructor lists the lacking
 * currencies with a hint for each, then picks buttons by currency id. Offer makes each of those
 * buttons, which close the popup and open another modal.
 */
using Code.Services.Economy;
using Code.UI.Components.Buttons;
using Code.UI.Modals;

namespace Code.UI.Popups;

/// <summary>Says which currencies are lacking, and offers the ways to get them.</summary>
public sealed class InsufficientResourcePopup : CloseablePopupBase
{
    public InsufficientResourcePopup(CurrencyRecord[] currencies)
        : base("Missing Currency")
    {
        var economy = EconomyService.Instance;
        Content.With([
            new Label("Not enough currency to complete this action."),
            new Element().With(currencies.Select(lacking => new Objects.Currency(lacking))),
            .. currencies.Select(lacking => new Label(economy.GetCurrencyDetails(lacking.CurrencyId)?.HowToObtain)),
        ]);

        // Gems and gold share one button: lacking both still gives a single "Go to Shop", while
        // lacking gold and glory gives three buttons in all.
        if (Lacks(EconomyService.GemCurrencyId) || Lacks(EconomyService.GoldCurrencyId))
        {
            Offer("Go to Shop", "purple", () => new MenuModal(MenuModal.Tab.Shop));
        }

        if (Lacks(EconomyService.GloryCurrencyId))
        {
            Offer("Start a Glory Run", "green", () => new BattleModal());
            Offer("Go to Orvendel", "green", () => new MenuModal(MenuModal.Tab.Orvendel));
        }

        // Has to follow the offers, since it counts the buttons they added.
        if (Action.Children.Count == 0)
        {
            Action.Add(new ActionButton("OK").WithClass("blue").OnPress(RemoveFromHierarchy));
        }

        bool Lacks(int currencyId) => currencies.Any(lacking => lacking.CurrencyId == currencyId);
    }

    /// <summary>
    /// Takes a factory, so the modal is built only when its button is pressed.
    /// </summary>
    private void Offer(string label, string color, Func<ModalBase> destination) =>
        Action.Add(new ActionButton(label).WithClass(color).OnPress(() =>
        {
            RemoveFromHierarchy();
            return UIManager.Instance.ShowModal(destination());
        }));
}
