namespace Code.UI;

public sealed class CloseButton : ButtonBase
{
    public CloseButton()
        : base("darkred") => Add(new PictoIcon(IconType.Close, 32));
}
