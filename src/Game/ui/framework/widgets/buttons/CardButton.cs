namespace Code.UI.Components.Buttons;

/// <summary>A button whose whole face is one view.</summary>
public abstract class CardButton : ButtonBase
{
    protected CardButton(Element? view) => this.With(view);
}
