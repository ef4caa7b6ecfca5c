/*
 * Draws a hero ticket from its token type's name and rarity, with its card, its price and, once
 * bought, a mark.
 */
using Code.Services.Shop.Library;

namespace Code.UI.Components.Buttons;

/// <summary>One of the day's hero tickets. A press on its card counts as one on the button.</summary>
public sealed class ShopTokenButton : ProductButton
{
    public ShopTokenButton(ShopToken shopProduct)
    {
        var type = Objects.TokenTypes.OfTicket(shopProduct.Token);
        // An empty type name gives "Hero Ticket", and a null cost gives "Free". The mark does not
        // disable the button; TokenShopPanel decides what a press then does.
        this.With(
            new Element("background-overlay"),
            new Label(string.IsNullOrEmpty(type.Name) ? "Hero Ticket" : $"{type.Name} Ticket", "nameLabel"),
            new Label($"{type.Rarity}", "rarityLabel", type.Rarity.StyleClass()),
            new HeroTokenButton(shopProduct.Token).OnClick(Click),
            shopProduct.Cost is { } cost
                ? new Objects.Currency(cost).WithClass("priceLabel")
                : new Label("Free", "xl", "freeLabel"),
            shopProduct.Purchased ? new Element("purchased").With(new Label("Purchased", "l")) : null);
    }
}
