namespace Code.UI.Tutorial;

/// <summary>
/// The place of a step's target. A screen may redraw the target while the step is shown, as a barracks does when a hero arrives;
/// its successor then stands where it was last seen.
/// </summary>
internal sealed class Landmark(Element target)
{
    private Rect _lastSeen = target.WorldBound;

    public Rect Bounds => target.IsAttached ? _lastSeen = target.WorldBound : _lastSeen;
}
