using Dravn.Engine.UI;

namespace Dravn.Platform.Overlay;

/// <summary>What a button of a <see cref="PlatformSheet"/> stands for, which gives it its colour.</summary>
public enum SheetButtonKind
{
    Confirm,
    Neutral,
    Refuse,
}

// Style sheets select by type name, so these are named and built as the game's buttons are, and the theme paints both alike.
internal abstract class ButtonBase : Button
{
    protected ButtonBase(string colour, Element content)
        : base(colour) => this.With(PlatformSheet.BackgroundLayers(), content);
}

internal sealed class ActionButton(string text, SheetButtonKind kind) : ButtonBase(ColourOf(kind), new Label(text))
{
    private static string ColourOf(SheetButtonKind kind) => kind switch
    {
        SheetButtonKind.Confirm => "green",
        SheetButtonKind.Refuse => "red",
        _ => "blue",
    };
}

internal sealed class CloseButton() : ButtonBase("darkred", new Element("i32", "sheet-cross"));
