using Code.UI.Components.Panels;

namespace Code.UI.Modals;

/// <summary>The Shop tab: the offer, the day's tickets and the market, on one scrolling page.</summary>
public sealed class ShopTab : ModalBase
{
    public ShopTab() => Add(new ScrollView().With(new OfferPanel(), new TokenShopPanel(), new MarketPanel()));
}
