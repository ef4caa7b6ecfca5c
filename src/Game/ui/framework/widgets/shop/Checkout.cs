using Code.Services.Economy;
using Code.Services.Shop.Library;
using Code.UI.Popups;

namespace Code.UI.Components;

/// <summary>The two ways to pay. Both run behind the loading overlay, and end in a splash of what was bought.</summary>
internal static class Checkout
{
    public static async Task PayFromWallet(CurrencyRecord? cost, Func<Task<PurchaseResponse>> purchase)
    {
        if (EconomyService.Instance.GetWallet().FindLackingResources([cost]) is [_, ..] lacking)
        {
            UIManager.Instance.ShowNotEnoughResources(lacking);
        }
        else
        {
            await Complete(async () => await purchase());
        }
    }

    /// <summary>A purchase that is cancelled or fails gives the screen back, and shows nothing.</summary>
    /// <param name="failure">A line for the log, ahead of the exception.</param>
    public static Task PayInStore(Func<Task<PurchaseResponse?>> purchase, string? failure = null) => Complete(async () =>
    {
        try
        {
            return await purchase();
        }
        catch (Exception exception)
        {
            if (failure is not null)
            {
                Log.Error(failure);
            }

            Log.Error(exception);
            return null;
        }
    });

    private static async Task Complete(Func<Task<PurchaseResponse?>> purchase)
    {
        PurchaseResponse? response = null;
        await UIManager.Instance.WhileLoading(async () => response = await purchase());
        if (response is not null)
        {
            await UIManager.Instance.ShowNewPopup(new StorePurchasePopup(response.Reward?.Currency, response.Reward?.Token));
        }
    }
}
