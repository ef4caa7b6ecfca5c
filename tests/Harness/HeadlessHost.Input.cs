using System.Numerics;
using Dravn.Engine;
using Dravn.Engine.UI;

namespace Dravn.Harness;

/// <summary>The player's hands. Each action goes through real input events, and ends by stepping one frame.</summary>
public sealed partial class HeadlessHost
{
    /// <summary>Where in an element a finger is tried, as fractions of each side: the middle first.</summary>
    private static readonly float[] Spots = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];

    /// <summary>The root of the game's interface.</summary>
    public Element Root => Document.Root;

    private UIDocument Document => Runtime.Document ?? throw new InvalidOperationException("The scene has no UI document.");

    private UIInput Input => Runtime.Input;

    /// <summary>Gives a scene without an interface an empty one, and returns its root.</summary>
    public Element AddDocument(StyleSheets? sheets = null) => new SceneObject("UI").Add(new UIDocument(sheets)).Root;

    /// <summary>Taps the element where a player could, and fails if it is hidden, covered or off screen.</summary>
    public void Tap(Element element) => TapAt(PointOn(element));

    public void TapAt(Vector2 point)
    {
        Input.PointerDown(point);
        Input.PointerUp(point);
        Input.PointerLeave();
        Step();
    }

    /// <summary>Presses, moves evenly over some frames, and lets go while still moving.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.PointerDown(from);
        for (int frame = 1; frame <= frames; frame++)
        {
            Input.PointerMove(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Input.PointerUp(to);
        Input.PointerLeave();
        Step();
    }

    /// <summary>Turns the wheel over the element; a positive distance moves the view down.</summary>
    public void Scroll(Element element, float distance)
    {
        Input.Scroll(PointOn(element), new Vector2(0, distance));
        Step();
    }

    /// <summary>Scrolls each view around the element as little as will show it.</summary>
    public void ScrollIntoView(Element element)
    {
        foreach (var view in element.AncestorsAndSelf().Skip(1).OfType<ScrollView>())
        {
            var (target, window) = (element.WorldBound, view.WorldBound);
            view.ScrollOffset += MathF.Min(target.Y - window.Y, MathF.Max(0, target.Bottom - window.Bottom));
        }

        Step();
    }

    /// <summary>Taps the field, and types over all that it holds.</summary>
    public void Type(TextField field, string text)
    {
        Tap(field);
        Input.KeyDown(Key.A, KeyModifiers.Command);
        Input.Type(text);
        Step();
    }

    /// <summary>The control that a tap at that point would reach.</summary>
    public Element? ControlAt(Vector2 point) => Picker.ControlOf(Document.Pick(point));

    /// <summary>A point at which a tap lands on the element, if possible not on a button within it.</summary>
    public Vector2 PointOn(Element element)
    {
        var bounds = element.WorldBound;
        if (!element.IsShown || bounds.IsEmpty)
        {
            throw new InvalidOperationException($"{element.Path()} is {(element.IsAttached ? "hidden" : "not attached")}.");
        }

        Vector2? onInnerButton = null;
        foreach (var point in Spots.SelectMany(y => Spots.Select(x => bounds.Position + (bounds.Size * new Vector2(x, y)))))
        {
            var hit = Document.Pick(point);
            if (hit is not null && element.Contains(hit))
            {
                if (!hit.AncestorsAndSelf().TakeWhile(next => next != element).OfType<Button>().Any())
                {
                    return point;
                }

                onInnerButton ??= point;
            }
            else if (hit is not null && element.PickingMode == PickingMode.Ignore && hit.Contains(element))
            {
                return point;
            }
        }

        return onInnerButton ?? throw new InvalidOperationException(
            $"{element.Path()} at {bounds} is covered, scrolled away or off screen; "
            + $"a tap there hits {Document.Pick(bounds.Center)?.Path() ?? "nothing"}.");
    }
}
