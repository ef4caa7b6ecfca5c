/*
 * Lists the day's hero tickets under a countdown to the next set. The constructor and each
 * ShopRefreshed event pass through OnShopRefreshed, so the countdown's end and the buttons come
 * from the same token shop. A press pays from the wallet, or shows a popup if the ticket is
 * already bought.
 */
using Code.Services.Shop;
using Code.Services.Shop.Library;
using Code.UI.Components.Buttons;
using Code.UI.Popups;

namespace Code.UI.Components.Panels;

/// <summary>The day's hero tickets, each of which can be bought once.</summary>
public sealed class TokenShopPanel : CountdownPanel
{
    private readonly Element _productContainer = new("productContainer");
    private TokenShop? _tokenShop;

    public TokenShopPanel()
        : base("New tickets available in:")
    {
        this.With(
            new BackgroundLayers(withOverlay: true), new Label("Hero Tickets", "ribbon"), RemainingTimeLabel, _productContainer);
        // Draws at once, as the event is not subscribed to until the panel is added.
        OnShopRefreshed(ShopService.Instance.GetShop());
    }

    protected override int? EndsAt => _tokenShop?.RefreshesAt;

    protected override void OnAdded()
    {
        ShopService.Instance.ShopRefreshed += OnShopRefreshed;
        base.OnAdded();
    }

    protected override void OnRemoved() => ShopService.Instance.ShopRefreshed -= OnShopRefreshed;

    private static Task Buy(ShopToken product) => product.Purchased
        ? UIManager.Instance.ShowNewPopup(new AlreadyPurchasedPopup())
        : Checkout.PayFromWallet(product.Cost, () => ShopService.Instance.PurchaseToken(product.Token.TokenId));

    private void OnShopRefreshed(Shop shop)
    {
        _tokenShop = shop.TokenShop;
        DrawTokens();
    }

    private void DrawTokens()
    {
        // Clears just the container, so the title and countdown stay in place.
        _productContainer.Clear();
        _productContainer.With(
            (_tokenShop?.Tokens ?? []).Select(product => new ShopTokenButton(product).OnClick(() => Buy(product).Forget())));
    }
}
