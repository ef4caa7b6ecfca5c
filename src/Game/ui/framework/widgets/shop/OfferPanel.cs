using Code.Services.Shop;
using Code.Services.Shop.Library;

namespace Code.UI.Components.Panels;

/// <summary>The special offer, which a tap anywhere on it buys. Without one the panel is empty.</summary>
public sealed class OfferPanel : UIBase
{
    public const float RotationSpeed = 10;

    private readonly Element _rotator = new("offerRays");
    private Offer? _offer;

    public OfferPanel()
    {
        OnShopRefreshed(ShopService.Instance.GetShop());
        Clicked += OfferClicked;
    }

    protected override void OnAdded()
    {
        ShopService.Instance.ShopRefreshed += OnShopRefreshed;
        SpinWhileAttached(_rotator, RotationSpeed);
    }

    protected override void OnRemoved() => ShopService.Instance.ShopRefreshed -= OnShopRefreshed;

    private void OnShopRefreshed(Shop shop)
    {
        var offer = shop.Offers?.FirstOrDefault();

        // A clock that runs ahead of the backend's gets the same offer back. A new countdown would ask again at once, endlessly.
        bool isStillOverdue = offer is not null && offer.ExpiresAt == _offer?.ExpiresAt && TimeLeft.Until(offer.ExpiresAt) < 0;
        if (!isStillOverdue)
        {
            _offer = offer;
            DrawOffer();
        }
    }

    private void DrawOffer()
    {
        Clear();
        if (_offer is not null)
        {
            this.With(new Element("offerFiller"), _rotator, new Element("offerCharacter"), new OfferDetailsPanel(_offer));
        }
    }

    private void OfferClicked()
    {
        if (_offer is { } offer)
        {
            Checkout.PayInStore(() => ShopService.Instance.PurchaseOffer(offer)).Forget();
        }
    }
}
