/*
 * Shows a gem pack's name, its pile and the localized store price found by its BundleId;
 * MarketPanel attaches the purchase.
 */
using Code.Services.Shop;
using Code.Services.Shop.Library;

namespace Code.UI.Components.Buttons;

/// <summary>Gems, for real money.</summary>
public sealed class ShopGemButton : ProductButton
{
    public ShopGemButton(GemPack gemPack) => this.With(
        new Label(gemPack.Name, "nameLabel"),
        new Objects.GemPack(gemPack),
        new Label(ShopService.Instance.GetLocalizedPriceString(gemPack.BundleId), "priceLabel"));
}
