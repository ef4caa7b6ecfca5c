/*
 * Builds buttons whose make-up is fixed in their constructors, from labels and pictograms.
 */
namespace Code.UI.Components.Buttons;

public sealed class BattleButton : ButtonBase
{
    public BattleButton()
        : base("green") => Add(new Label("Battle", "xl"));
}

public sealed class IconButton : ButtonBase
{
    /// <summary>
    /// The size must be one that PictoIcon lists, or its constructor throws.
    /// </summary>
    public IconButton(IconType iconType)
        : base("blue") => Add(new PictoIcon(iconType, 100));
}

public sealed class NavigationButton : ButtonBase
{
    public NavigationButton(string text, IconType iconType) => this.With(new PictoIcon(iconType, 128), new Label(text, "l"));
}
