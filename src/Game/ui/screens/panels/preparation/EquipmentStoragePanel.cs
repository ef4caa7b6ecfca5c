using Code.Lib.Enums;
using Code.Services.Adventure.Library;
using Code.UI.Components.Buttons;

namespace Code.UI.Components.Panels;

/// <summary>A tab of the battle preparation that lists items, each of which opens a popup.</summary>
public abstract class EquipmentStoragePanel(Func<EquipmentRecord, PopupBase> popupOf) : UIBase
{
    protected EquipmentGrid? Grid { get; private set; }

    public EquipmentButton? GetFirstItemOfType(EquipmentType type) => Grid?.GetFirstItemOfType(type);

    /// <summary>Replaces whatever the panel shows. Without a storage that leaves it empty.</summary>
    protected void Show(EquipmentStorage? storage)
    {
        Clear();
        Grid = storage is null ? null : new EquipmentGrid(storage.Equipments?.Values);
        Grid?.OnEquipmentClicked += item => UIManager.Instance.ShowNewPopup(popupOf(item));
        this.With(Grid);
    }
}
