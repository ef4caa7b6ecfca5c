namespace Code.UI;

/// <summary>A help bubble on top of its target. The next tap, anywhere, removes it.</summary>
public sealed class Popout : UIBase
{
    public const int POSITION_OFFSET = 20;

    private readonly Element _bubble;

    public Popout(Element target, string text)
    {
        Clicked += OnAnywhereClicked;

        var place = target.WorldBound;
        _bubble = new Element("message").Unpickable().With(new BackgroundLayers(), new Label(text, "s"));
        _bubble.Style.Top = place.Y + POSITION_OFFSET;
        _bubble.Style.Left = place.X + POSITION_OFFSET;
        _bubble.Style.MaxWidth = place.Width - (2 * POSITION_OFFSET);
        _bubble.GeometryChanged += KeepOnScreen;
        Add(_bubble);
    }

    private void OnAnywhereClicked() => RemoveFromHierarchy();

    // The sheet gives the bubble a least width, which a small target near the edge has no room for.
    private void KeepOnScreen()
    {
        var place = _bubble.Layout;
        _bubble.Style.Left = MathF.Min(place.X, Screen.Width - POSITION_OFFSET - place.Width);
        _bubble.Style.Top = MathF.Min(place.Y, Screen.Height - POSITION_OFFSET - place.Height);
    }
}
