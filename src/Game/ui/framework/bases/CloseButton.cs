namespace Code.UI;

/// <summary>The cross of a popup or a modal. Its owner handles the press.</summary>
public sealed class CloseButton : ButtonBase
{
    public CloseButton()
        : base("darkred") => Add(new PictoIcon(IconType.Close, 32));
}
