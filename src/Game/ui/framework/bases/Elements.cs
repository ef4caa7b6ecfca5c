namespace Code.UI;

/// <summary>Small turns of phrase for building element trees.</summary>
public static class Elements
{
    /// <summary>The style class that stands for a rarity, a hero class or a faction.</summary>
    public static string StyleClass<T>(this T value)
        where T : struct, Enum => value.ToString().ToLowerInvariant();

    /// <summary>Lets the pointer go through the element, though not through its children.</summary>
    public static T Unpickable<T>(this T element)
        where T : Element
    {
        element.PickingMode = PickingMode.Ignore;
        return element;
    }

    /// <summary>A hidden element stays in the tree, and takes no room.</summary>
    public static void SetHidden(this Element element, bool hidden) => element.Style.Display = hidden ? Display.None : null;
}
