namespace Code.Lib.Enums;

/// <summary>A faction's text in addresses and dictionary keys.</summary>
public static class TowerFactionExtensions
{
    public static string ToString(TowerFaction faction) => Enum.GetName(faction) ?? nameof(TowerFaction.Invalid);
}
