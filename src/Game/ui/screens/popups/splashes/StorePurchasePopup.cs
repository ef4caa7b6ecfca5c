namespace Code.UI.Popups;

/// <summary>What a purchase in the shop brought.</summary>
public sealed class StorePurchasePopup(IEnumerable<CurrencyRecord>? currencies, IEnumerable<HeroTokenRecord>? tokens)
    : RewardSplash("PURCHASE SUCCESSFUL!", "Rewards:", currencies, tokens);
