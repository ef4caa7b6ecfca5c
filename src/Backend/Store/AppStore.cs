/*
 * Checks each purchase against the product list and records it through the save. Buy leaves a
 * pending row, Pending lists such rows, and Confirm takes one off that list.
 */
using System.Security.Cryptography;
using Dravn.Backend.Storage;

namespace Dravn.Backend.Store;

/// <summary>The store. It charges nothing, but a purchase gets a real receipt and stays pending until it is confirmed.</summary>
internal sealed class AppStore(SaveFile save, IReadOnlyList<StoreProduct> products)
{
    public IReadOnlyList<StoreProduct> Products => products;

    public StorePurchase Buy(string playerId, string productId)
    {
        Refusal.Unless(products.Any(product => product.Id == productId), "UnknownProduct");
        return save.Transact(tables =>
        {
            // An unconfirmed purchase of the same product is handed back, so repeating the request
            // yields the same receipt. Looking and adding share one transaction.
            var purchase = tables.PendingPurchases(playerId).Find(pending => pending.ProductId == productId);
            if (purchase is null)
            {
                // Forty hex digits carry 160 random bits.
                purchase = new StorePurchase(productId, RandomNumberGenerator.GetHexString(40, lowercase: true));
                tables.AddPurchase(playerId, purchase);
            }

            return purchase;
        });
    }

    public List<StorePurchase> Pending(string playerId) => save.Transact(tables => tables.PendingPurchases(playerId));

    /// <summary>
    /// Confirming a receipt again passes; one that is unknown or another player's is refused.
    /// </summary>
    public void Confirm(string playerId, string receipt) =>
        Refusal.Unless(save.Transact(tables => tables.TryConfirmPurchase(playerId, receipt)), "UnknownReceipt");
}
