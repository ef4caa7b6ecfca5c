/*
 * Finds by reflection the concrete subclasses of three UI base types, and tests live elements
 * against the same three.
 */
using Code.UI;
using Dravn.Engine.UI;
using Dravn.Platform.Overlay;

namespace Dravn.Playtest;

/// <summary>Every kind of screen, popup and sheet that the game has.</summary>
public static class Screens
{
    /// <summary>
    /// Searches only the assemblies declaring ModalBase and PlatformSheet; a subclass declared
    /// elsewhere is missed.
    /// </summary>
    public static IReadOnlyList<Type> All { get; } =
    [
        .. new[] { typeof(ModalBase), typeof(PlatformSheet) }.SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.IsAbstract && Bases.Any(type.IsSubclassOf)),
    ];

    private static Type[] Bases => [typeof(ModalBase), typeof(PopupBase), typeof(PlatformSheet)];

    public static bool IsScreen(Element element) => element is ModalBase or PopupBase or PlatformSheet;
}
