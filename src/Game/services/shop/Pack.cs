using Code.Services.Economy.Library;

namespace Code.Services.Shop.Library;

/// <summary>An amount of one currency, sold for another.</summary>
public sealed class Pack
{
    public string Name = null!;
    public string PackId = null!;
    public Currency Cost = null!;
    public Currency Reward = null!;
}

/// <summary>Gems, sold through the store.</summary>
public sealed class GemPack
{
    public string Name = null!;

    /// <summary>The store's product id.</summary>
    public string BundleId = null!;

    public Currency Reward = null!;
}
