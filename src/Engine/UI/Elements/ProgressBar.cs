namespace Dravn.Engine.UI;

/// <summary>
/// A bar with two children for the sheets to style: <c>.fill</c>, as wide as the value, and the label <c>.title</c>.
/// </summary>
public class ProgressBar : Element
{
    private readonly Element _fill = new("fill");
    private readonly Label _title = new("", "title");

    public ProgressBar(params ReadOnlySpan<string> classes)
        : base(classes)
    {
        this.With(_fill, _title);
        Value = 0;
    }

    /// <summary>How full the bar is; kept between 0 and 100.</summary>
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value.Or(0), 0, 100);

            // Each width of the fill is painted once and kept, so it moves in half per cents.
            _fill.Style.Width = Length.Percent(MathF.Ceiling(field * 2) / 2);
            _fill.Style.Display = field > 0 ? null : Display.None;
        }
    }

    public string Title
    {
        get => _title.Text;
        set => _title.Text = value;
    }
}
