using Dravn.Engine.UI;

namespace Dravn.Platform.Overlay;

// Style sheets select by type name, so these are named and built as the game's buttons are, and the theme paints both alike.
internal abstract class ButtonBase : Button
{
    protected ButtonBase(string colour, Element content)
        : base(colour) => this.With(PlatformSheet.BackgroundLayers(), content);
}
