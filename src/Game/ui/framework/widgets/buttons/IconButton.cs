namespace Code.UI.Components.Buttons;

/// <summary>A square button with a pictogram.</summary>
public sealed class IconButton : ButtonBase
{
    public IconButton(IconType iconType)
        : base("blue") => Add(new PictoIcon(iconType, 100));
}
