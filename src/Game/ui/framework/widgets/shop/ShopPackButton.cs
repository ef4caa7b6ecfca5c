/*
 * Shows a pack's name, its pile and its cost in currency; the caller attaches the purchase.
 */
using Code.Services.Economy;
using Code.Services.Shop.Library;

namespace Code.UI.Components.Buttons;

/// <summary>Gold or moonstone, for gems.</summary>
public sealed class ShopPackButton : ProductButton
{
    public ShopPackButton(Pack pack)
    {
        this.With(
            new Label(pack.Name, "nameLabel"),
            new Objects.Pack(pack),
            new Objects.Currency(pack.Cost).WithClass("priceLabel"));
        // The classes follow the reward, not the cost; other currencies get neither.
        SetClass("gold", pack.Reward.CurrencyId == EconomyService.GoldCurrencyId);
        SetClass("moonstone", pack.Reward.CurrencyId == EconomyService.MoonstoneCurrencyId);
    }
}
