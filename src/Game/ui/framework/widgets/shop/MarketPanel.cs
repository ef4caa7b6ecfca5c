/*
 * Puts the shop's gem packs and then its other packs into one container, and sends each press to
 * the checkout that fits: the store for gem packs, the wallet for the rest.
 */
using Code.Services.Shop;
using Code.Services.Shop.Library;
using Code.UI.Components.Buttons;

namespace Code.UI.Components.Panels;

/// <summary>The packs that are always on sale: gems first, then what gems buy.</summary>
public sealed class MarketPanel : UIBase
{
    public MarketPanel()
    {
        // Read once: the buttons keep the packs of this moment, since the panel does not listen
        // for ShopRefreshed.
        var shop = ShopService.Instance.GetShop();
        this.With(
            new Label("Market", "ribbon"),
            new Element("productContainer")
                .With((shop.GemPacks ?? []).Select(gemPack => new ShopGemButton(gemPack).OnClick(() => Buy(gemPack))))
                .With((shop.Packs ?? []).Select(pack => new ShopPackButton(pack).OnClick(() => Buy(pack)))));
    }

    private static void Buy(GemPack gemPack) =>
        Checkout.PayInStore(() => ShopService.Instance.PurchaseGemPack(gemPack), "error purchasing gem pack").Forget();

    private static void Buy(Pack pack) =>
        Checkout.PayFromWallet(pack.Cost, () => ShopService.Instance.PurchasePack(pack.PackId)).Forget();
}
