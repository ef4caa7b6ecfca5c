namespace Code.UI.Tutorial;

/// <summary>A hand that follows its target, and bobs by one unit a frame.</summary>
public sealed class Pointer : UIBase
{
    public const int YOffsetMax = 30;

    private const float BelowCenter = 22;
    private const float LeftOfCenter = 52;

    private readonly Element _pointerTarget;
    private int _yOffset;
    private bool _offsetGoingUp;

    public Pointer(Element pTarget)
    {
        _pointerTarget = pTarget;
        PickingMode = PickingMode.Ignore;
    }

    protected override void OnAdded() => RepeatWhileAttached(Animate);

    private void Animate()
    {
        _yOffset += _offsetGoingUp ? 1 : -1;
        _offsetGoingUp = _offsetGoingUp ? _yOffset < YOffsetMax : _yOffset <= 0;

        var center = _pointerTarget.WorldBound.Center;
        Style.Top = center.Y + BelowCenter + _yOffset;
        Style.Left = center.X - LeftOfCenter;
    }
}
