/*
 * Builds the shop's buy buttons, each with a name, a picture and a price. The buttons only draw:
 * whoever creates them attaches the purchase with OnClick. Gems show the store's localized price,
 * while packs and tickets show a cost in game currency.
 */
using Code.Lib.Enums;
using Code.Services.Economy;
using Code.Services.Shop;
using Code.Services.Shop.Library;
using Code.Services.Token;

namespace Code.UI.Components.Buttons;

/// <summary>Something on sale: its name, its picture and its price.</summary>
public abstract class ProductButton : ButtonBase;

/// <summary>Gems, for real money.</summary>
public sealed class ShopGemButton : ProductButton
{
    public ShopGemButton(GemPack gemPack) => this.With(
        new Label(gemPack.Name, "nameLabel"),
        new Objects.GemPack(gemPack.Reward),
        new Label(ShopService.Instance.GetLocalizedPriceString(gemPack.BundleId), "priceLabel"));
}

/// <summary>Gold or moonstone, for gems.</summary>
public sealed class ShopPackButton : ProductButton
{
    public ShopPackButton(Pack pack)
    {
        this.With(
            new Label(pack.Name, "nameLabel"),
            new Objects.Pack(pack.Reward),
            new Objects.Currency(pack.Cost).WithClass("priceLabel"));
        // Marks the button by what is bought, not by what it costs. A reward in any other currency
        // leaves both classes off.
        SetClass("gold", pack.Reward.CurrencyId == EconomyService.GoldCurrencyId);
        SetClass("moonstone", pack.Reward.CurrencyId == EconomyService.MoonstoneCurrencyId);
    }
}

/// <summary>One of the day's hero tickets. A press on its card counts as one on the button.</summary>
public sealed class ShopTokenButton : ProductButton
{
    public ShopTokenButton(ShopToken shopProduct)
    {
        // The lookup may give null; the ticket is then named "Hero Ticket" and counts as Common.
        var type = TokenService.Instance.GetHeroTokenType(shopProduct.Token.TokenTypeId);
        var rarity = type?.Rarity ?? Rarity.Common;
        // A null cost reads "Free". A purchased ticket only gains a mark and is not disabled here,
        // so its handler must deal with a second press, as TokenShopPanel.Buy does.
        this.With(
            new Element("background-overlay"),
            new Label(string.IsNullOrEmpty(type?.Name) ? "Hero Ticket" : $"{type.Name} Ticket", "nameLabel"),
            new Label($"{rarity}", "rarityLabel", rarity.StyleClass()),
            new HeroTokenButton(shopProduct.Token).OnClick(Click),
            shopProduct.Cost is { } cost
                ? new Objects.Currency(cost).WithClass("priceLabel")
                : new Label("Free", "xl", "freeLabel"),
            shopProduct.Purchased ? new Element("purchased").With(new Label("Purchased", "l")) : null);
    }
}
