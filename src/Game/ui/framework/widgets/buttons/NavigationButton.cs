/*
 * Pairs a pictogram with a large label, in that order.
 */
namespace Code.UI.Components.Buttons;

public sealed class NavigationButton : ButtonBase
{
    public NavigationButton(string text, IconType iconType) => this.With(new PictoIcon(iconType, 128), new Label(text, "l"));
}
