using System.Numerics;

namespace Dravn.Engine.UI;

internal static class Picker
{
    /// <param name="point">In the space in which the element was laid out.</param>
    public static Element? Pick(Element element, Vector2 point)
    {
        if (!Matrix3x2.Invert(element.Placement, out var toLocal))
        {
            return null;
        }

        var box = element.Box;
        var local = Vector2.Transform(point, toLocal);
        bool inside = (box.Area with { X = 0, Y = 0 }).Contains(local);
        for (int index = box.Stack.Length - 1; index >= 0 && (inside || !box.Style.Clips); index--)
        {
            if (Pick(box.Stack[index].Element, local - element.ChildOffset) is { } hit)
            {
                return hit;
            }
        }

        bool solid = element.Styling.Computed is { IsVisible: true, TakesPointer: true };
        return inside && solid && element.PickingMode == PickingMode.Position ? element : null;
    }

    /// <summary>The control that a press on the element is meant for, unless that is disabled.</summary>
    public static Element? ControlOf(Element? hit)
    {
        var control = hit?.AncestorsAndSelf().FirstOrDefault(element => element.IsControl);
        return control is not null && control.AncestorsAndSelf().All(element => element.IsEnabled) ? control : null;
    }

    /// <summary>The scroll views around the element that have something to scroll, innermost first.</summary>
    public static IEnumerable<ScrollView> ScrollViewsOf(Element? hit) =>
        hit?.AncestorsAndSelf().OfType<ScrollView>().Where(view => view.MaxScrollOffset > 0) ?? [];
}
