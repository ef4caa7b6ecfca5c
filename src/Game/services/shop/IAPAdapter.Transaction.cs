using Dravn.Platform.Store;

namespace Code.Services.Shop;

public sealed partial class IAPAdapter
{
    public enum Status
    {
        Processing,
        Purchased,
        Failed,
        Rewarded,
    }

    /// <summary>One purchase, from the store's sheet to the backend's grant.</summary>
    public sealed class Transaction(StoreProduct product, Action<Transaction>? commitHook)
    {
        /// <summary>Raised a frame after each change, with the status as it is by then.</summary>
        public Action<Status>? StatusUpdated;

        private Status _status;

        public StoreProduct Product => product;

        /// <summary>The store's proof of payment; null until the purchase is paid.</summary>
        public string? Receipt { get; internal set; }

        public Status GetStatus() => _status;

        public void SetStatus(Status status)
        {
            _status = status;
            AnnounceStatus().Forget();
        }

        /// <summary>Tells the store that the goods were granted.</summary>
        public void Commit() => commitHook?.Invoke(this);

        private async Task AnnounceStatus()
        {
            await Wait.NextFrame();
            StatusUpdated?.Invoke(_status);
        }
    }
}
