/*
 * Lists the party's loot and redraws it on InventoryRefreshed while on screen, unless updates have
 * been switched off.
 */
using Code.Services.Adventure;
using Code.Services.Adventure.Library;
using Code.UI.Popups;

namespace Code.UI.Components.Panels;

/// <summary>The loot that the party carries.</summary>
public sealed class InventoryPanel() : EquipmentStoragePanel(item => new InventoryEquipmentPopup(item))
{
    private bool _isReactive = true;

    /// <summary>While it is not reactive, the panel keeps showing what it showed.</summary>
    public void SetReactive(bool isReactive) => _isReactive = isReactive;

    /// <summary>
    /// Without a grid there is nothing to animate, and the caller gets a finished task to await.
    /// </summary>
    public Task AnimateSellItems() => Grid?.AnimateSellItems() ?? Task.CompletedTask;

    public void UpdateInventory(EquipmentStorage? inventory)
    {
        // An update that comes now is dropped, not kept for later; the panel catches up with the
        // next one after it is reactive again.
        if (!_isReactive)
        {
            return;
        }

        // An empty inventory is passed on as null, so that Grid ends up null and the hint below
        // appears for both cases.
        Show(inventory is { Equipments.Count: > 0 } ? inventory : null);
        if (Grid is null)
        {
            Add(new Label("You don't have any loot.\nGo out and get some!", "faded", "m"));
        }
    }

    protected override void OnAdded()
    {
        AdventureService.Instance.InventoryRefreshed += UpdateInventory;
        UpdateInventory(AdventureService.Instance.GetInventory());
    }

    protected override void OnRemoved() => AdventureService.Instance.InventoryRefreshed -= UpdateInventory;
}
