using Dravn.Engine.UI;

namespace Dravn.Platform.Store;

/// <summary>The store's question before a purchase, drawn over the whole game.</summary>
public sealed class PurchaseSheet : Element
{
    private readonly TaskCompletionSource<bool> _answer = new();

    private PurchaseSheet(StoreProduct product)
    {
        this.With(
            new Label(product.Title),
            new Label(product.PriceText),
            new Label("No money is charged."),
            new Button().With(new Label("Cancel")).OnClick(() => Answer(false)),
            new Button().With(new Label("Buy")).OnClick(() => Answer(true)));
    }

    /// <summary>Shows the sheet until the player answers. True to buy.</summary>
    public static Task<bool> Ask(StoreProduct product)
    {
        var sheet = new PurchaseSheet(product);
        Runtime.Current.Document!.Root.Add(sheet);
        return sheet._answer.Task;
    }

    private void Answer(bool buy)
    {
        RemoveFromHierarchy();
        _answer.SetResult(buy);
    }
}
