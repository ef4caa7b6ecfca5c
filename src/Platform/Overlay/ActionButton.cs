/*
 * Colours a sheet's text button by its kind; Neutral falls through to blue.
 */
using Dravn.Engine.UI;

namespace Dravn.Platform.Overlay;

internal sealed class ActionButton(string text, SheetButtonKind kind) : ButtonBase(ColourOf(kind), new Label(text))
{
    private static string ColourOf(SheetButtonKind kind) => kind switch
    {
        SheetButtonKind.Confirm => "green",
        SheetButtonKind.Refuse => "red",
        _ => "blue",
    };
}
