/*
 * Shows the wallet's special currencies, the hero tickets and the potions in one grid, and keeps
 * it current while the popup is in the tree. Each of the two refresh events brings one half of the
 * data, and its handler fetches the other half from the other service. DrawLootGrid then builds
 * the whole grid anew.
 */
using Code.Services.Economy;
using Code.Services.Economy.Library;
using Code.Services.Token;
using Code.Services.Token.Library;
using Code.UI.Components;

namespace Code.UI.Popups;

/// <summary>The player's hero tickets, potions, and any currency that has no counter of its own.</summary>
public sealed class InventoryBuildingPopup : CloseablePopupBase
{
    private readonly ScrollablePanel _container = new();

    public InventoryBuildingPopup()
        : base("Inventory")
    {
        Header.Add(new PictoIcon(IconType.Inventory, 128));
        Content.Add(_container);
    }

    protected override void OnAdded()
    {
        TokenService.Instance.TokenInventoryRefreshed += TokenInventoryRefreshed;
        EconomyService.Instance.WalletRefreshed += WalletRefreshed;
        // The events report only later changes, so the first grid is drawn here from what the
        // services hold now.
        DrawLootGrid(EconomyService.Instance.GetWallet(), TokenService.Instance.GetTokenInventory());
    }

    protected override void OnRemoved()
    {
        TokenService.Instance.TokenInventoryRefreshed -= TokenInventoryRefreshed;
        EconomyService.Instance.WalletRefreshed -= WalletRefreshed;
    }

    private void WalletRefreshed(Wallet wallet) => DrawLootGrid(wallet, TokenService.Instance.GetTokenInventory());

    private void TokenInventoryRefreshed(TokenInventory inventory) =>
        DrawLootGrid(EconomyService.Instance.GetWallet(), inventory);

    private void DrawLootGrid(Wallet wallet, TokenInventory inventory)
    {
        // The comparison is strict, so the Moonstone balance itself is left out, as are lower ids,
        // amounts of zero and null entries.
        var special = (wallet.Currencies ?? [])
            .Where(balance => balance is { CurrencyId: > EconomyService.MoonstoneCurrencyId, Amount: > 0 });
        _container.Clear();
        _container.Add(new LootGrid(special, inventory.HeroTokens, null, inventory.Potions));
    }
}
