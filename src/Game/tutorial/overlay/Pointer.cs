namespace Code.UI.Tutorial;

/// <summary>A hand that follows its target, and bobs by one unit a frame.</summary>
public sealed class Pointer : UIBase
{
    public const int YOffsetMax = 30;

    private const float BelowCenter = 22;
    private const float LeftOfCenter = 52;

    /// <summary>The room that the hand needs between its tip and an edge of the screen.</summary>
    private const float Reach = 130;

    /// <summary>How far the hand's picture reaches beyond its box.</summary>
    private const float ArmLength = 120;

    private readonly Landmark _pointerTarget;
    private int _yOffset;
    private bool _offsetGoingUp;

    public Pointer(Element pTarget)
    {
        _pointerTarget = new Landmark(pTarget);
        PickingMode = PickingMode.Ignore;
    }

    /// <summary>All that the hand may cover as it bobs: its box, and the arm that trails from it either way.</summary>
    public Rect Extent => WorldBound.Grow(ArmLength + YOffsetMax);

    protected override void OnAdded()
    {
        var center = _pointerTarget.Bounds.Center;
        SetClass("fromLeft", center.X > Screen.Width - Reach);
        SetClass("fromAbove", center.Y > Screen.Height - Reach);
        RepeatWhileAttached(Animate);
    }

    private void Animate()
    {
        _yOffset += _offsetGoingUp ? 1 : -1;
        _offsetGoingUp = _offsetGoingUp ? _yOffset < YOffsetMax : _yOffset <= 0;

        var center = _pointerTarget.Bounds.Center;
        Style.Top = center.Y + BelowCenter + _yOffset;
        Style.Left = center.X - LeftOfCenter;
    }
}
