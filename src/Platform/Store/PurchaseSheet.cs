using Dravn.Engine.UI;
using Dravn.Platform.Overlay;

namespace Dravn.Platform.Store;

/// <summary>The store's question before a purchase.</summary>
public sealed class PurchaseSheet : PlatformSheet
{
    private readonly TaskCompletionSource<bool> _answer = new();

    private PurchaseSheet(StoreProduct product)
        : base("Store")
    {
        Body.With(
            new Element("purchase-row").With(
                new Element("purchase-icon"),
                new Label(product.Title, "purchase-title"),
                new Label(product.PriceText, "purchase-price")),
            new Label("No money is charged.", "sheet-text", "purchase-promise"),
            new Label("The price is only for show. This store takes no payment and asks for no card.", "sheet-text"));
        AddButton("Cancel", SheetButtonKind.Refuse, () => _answer.SetResult(false));
        AddButton("Buy", SheetButtonKind.Confirm, () => _answer.SetResult(true));
    }

    /// <summary>Shows the sheet until the player answers. True to buy.</summary>
    public static Task<bool> Ask(StoreProduct product)
    {
        var sheet = new PurchaseSheet(product);
        sheet.Open();
        return sheet._answer.Task;
    }
}
