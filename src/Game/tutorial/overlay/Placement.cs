namespace Code.UI.Tutorial;

internal static class Placement
{
    /// <summary>Lays an element over a part of the screen. Its parent must cover the whole of it.</summary>
    public static void PlaceAt(this Element element, Rect place)
    {
        var style = element.Style;
        style.Position = Position.Absolute;
        (style.Left, style.Top, style.Width, style.Height) = (place.X, place.Y, place.Width, place.Height);
    }
}
