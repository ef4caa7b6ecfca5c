/*
 * Renders the item's picture as the background on construction; a null item gets no image.
 */
using Code.UI.Library.Renderers;

namespace Code.UI.Objects.SceneObjects;

/// <summary>An item's picture.</summary>
public sealed class EquipmentIcon : UIBase
{
    public EquipmentIcon(EquipmentRecord? equipment) =>
        Style.BackgroundImage = equipment is null ? null : EquipmentIconRenderer.RenderEquipmentIcon(equipment);
}
