/*
 * Asks the player to confirm a purchase and turns the button pressed into the result of a task.
 * Ask opens the sheet and returns a task that stays pending until Cancel completes it with false
 * or Buy with true. StoreClient awaits it and goes on to pay on true alone.
 */
using Dravn.Engine.UI;
using Dravn.Platform.Overlay;

namespace Dravn.Platform.Store;

/// <summary>The store's question before a purchase.</summary>
public sealed class PurchaseSheet : PlatformSheet
{
    /// <summary>
    /// Code that awaits the answer may run inside SetResult, and so within the button's handler.
    /// </summary>
    private readonly TaskCompletionSource<bool> _answer = new();

    private PurchaseSheet(StoreProduct product)
        : base("Store")
    {
        Body.With(
            new Element("info", "purchase-row").With(
                new Element("i128", "purchase-icon"),
                new Label(product.Title, "l", "purchase-title"),
                new Label(product.PriceText, "l", "purchase-price")),
            new Label("No money is charged.", "l", "purchase-promise"),
            new Label("The price is only for show. This store takes no payment and asks for no card."));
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
