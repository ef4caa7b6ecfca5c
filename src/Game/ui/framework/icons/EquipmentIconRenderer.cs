using Dravn.Characters.Humanoids;
using Dravn.Engine.Graphics;

namespace Code.UI.Library.Renderers;

/// <summary>The icons of items and currencies. An unknown id has no picture.</summary>
public sealed class EquipmentIconRenderer : SceneSingleton<EquipmentIconRenderer>
{
    public required IReadOnlyList<Icon> IconCollection { get; init; }

    public required Picture DefaultIcon { get; init; }

    /// <summary>An item too broken to name an icon gets the default one.</summary>
    public static Picture? RenderEquipmentIcon(EquipmentRecord? equipment) =>
        equipment?.Appearance is null ? Instance.DefaultIcon : RenderIcon(equipment.GetIconAppearanceId());

    public static Picture? RenderIcon(string? identifier) =>
        Instance.IconCollection.FirstOrDefault(icon => icon.Id == identifier)?.Picture;
}
