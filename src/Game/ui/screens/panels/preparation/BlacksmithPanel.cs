/*
 * Lists the blacksmith's stock and redraws it on each BlacksmithRefreshed while the panel is on
 * screen.
 */
using Code.Services.Adventure;
using Code.Services.Adventure.Library;
using Code.UI.Popups;

namespace Code.UI.Components.Panels;

/// <summary>What the blacksmith has for sale.</summary>
public sealed class BlacksmithPanel() : EquipmentStoragePanel(item => new BlacksmithEquipmentPopup(item))
{
    public void UpdateBlacksmith(EquipmentStorage? blacksmith) => Show(blacksmith);

    protected override void OnAdded()
    {
        AdventureService.Instance.BlacksmithRefreshed += UpdateBlacksmith;
        // The event only tells of later changes, so the present stock is drawn here. Without one
        // the panel stays empty.
        UpdateBlacksmith(AdventureService.Instance.GetBlacksmith());
    }

    protected override void OnRemoved() => AdventureService.Instance.BlacksmithRefreshed -= UpdateBlacksmith;
}
