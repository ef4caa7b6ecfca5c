namespace Code.UI.Components.Buttons;

/// <summary>An entry of the main menu's navigation bar.</summary>
public sealed class NavigationButton : ButtonBase
{
    public NavigationButton(string text, IconType iconType) => this.With(new PictoIcon(iconType, 128), new Label(text, "l"));
}
