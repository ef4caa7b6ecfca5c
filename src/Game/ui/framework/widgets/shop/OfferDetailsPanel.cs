/*
 * Lays out one offer: a header with its name, value and countdown, then its currencies and tokens,
 * then its store price. The offer is fixed at construction, so OfferPanel builds a new panel to
 * show another.
 */
using Code.Services.Economy;
using Code.Services.Shop;
using Code.UI.Components.Buttons;
using Code.UI.Objects;
using Offer = Code.Services.Shop.Library.Offer;

namespace Code.UI.Components.Panels;

/// <summary>What an offer holds, what it costs and how long it lasts.</summary>
public sealed class OfferDetailsPanel : CountdownPanel
{
    public OfferDetailsPanel(Offer offer)
        : base("Ends in:")
    {
        // The property has no setter, so it can be filled only here, after the base constructor
        // has run; until then it reads null.
        EndsAt = offer.ExpiresAt;
        this.With(
            new BackgroundLayers(withOverlay: true),
            new Element("header").With(
                new BackgroundLayers(),
                new Element("ribbon").With(new Label(offer.Name)),
                new Element("valueRibbon").With(new Label(offer.Value, "valueValueLabel"), new Label("VALUE", "valueLabel")),
                RemainingTimeLabel),
            new Element("content").With(
                new Element("offerContent")
                    .With((offer.Currency ?? []).Select(PictureOf))
                    .With((offer.Token ?? []).Select(token => new HeroTokenButton(token)))),
            new Element("action").With(
                new Label(ShopService.Instance.GetLocalizedPriceString(offer.OfferBundleId), "priceLabel")));
    }

    protected override int? EndsAt { get; }

    /// <summary>
    /// Gems need their own size thresholds; Pack knows only those of gold and moonstone.
    /// </summary>
    private static PackPicture PictureOf(CurrencyRecord currency) =>
        currency.CurrencyId == EconomyService.GemCurrencyId ? new GemPack(currency) : new Pack(currency);
}
