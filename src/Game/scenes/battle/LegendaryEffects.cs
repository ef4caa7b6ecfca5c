namespace Code.Scenes;

/// <summary>What legendary items show when they fire.</summary>
public static class LegendaryEffects
{
    public static IReadOnlyList<Template> All { get; } = [];

    /// <summary>The resource path by which the backend's items name an effect.</summary>
    public static string AddressOf(Template effect) => $"Effects/Legendary/{effect.Name}";
}
