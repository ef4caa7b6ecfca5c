namespace Code.UI;

/// <summary>As large as its parent allows while keeping a ratio. Without a ratio it fills the parent.</summary>
public abstract class FixedAspectRatioBase : UIBase
{
    protected FixedAspectRatioBase()
    {
        GeometryChanged += OnGeometryChanged;
        Attached += OnGeometryChanged;
    }

    public int AspectRatioX { get; set; } = 1;

    public int AspectRatioY { get; set; } = 1;

    private void OnGeometryChanged()
    {
        if (Parent?.Layout is not { Width: not float.NaN and var width, Height: not float.NaN and var height })
        {
            return;
        }

        if (AspectRatioX > 0 && AspectRatioY > 0)
        {
            float unit = MathF.Min(width / AspectRatioX, height / AspectRatioY);
            (width, height) = (MathF.Floor(unit * AspectRatioX), MathF.Floor(unit * AspectRatioY));
        }

        (Style.Width, Style.Height) = (width, height);
    }
}
