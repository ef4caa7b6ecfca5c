namespace Code.UI.Components.Buttons;

public sealed class IconButton : ButtonBase
{
    public IconButton(IconType iconType)
        : base("blue") => Add(new PictoIcon(iconType, 100));
}
