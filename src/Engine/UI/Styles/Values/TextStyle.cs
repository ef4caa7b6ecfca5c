namespace Dravn.Engine.UI;

/// <summary>How text is set. All of it is inherited; lengths in it are relative to the font size.</summary>
internal sealed record TextStyle
{
    public float Size = 36;
    public Color Color = Color.White;
    public Length LineHeight = Length.Percent(120);
    public Alignment Align;
    public Alignment VerticalAlign = Alignment.Center;
    public Length OutlineWidth;
    public Color OutlineColor;
    public Length Drop;
    public bool IsUnderlined;
    public bool Wraps = true;
    public bool ShrinksToFit;
    public bool HasEllipsis;

    /// <summary>Whether a line that is too long is made to fit, in place of being wrapped or left to overflow.</summary>
    public bool FitsLines => ShrinksToFit || HasEllipsis;
}
