namespace Dravn.Engine.UI;

/// <summary>A press in a scroll view, which may become a drag and then, once let go, a glide.</summary>
internal sealed class ScrollGesture(ScrollView view, float pressedAt)
{
    /// <summary>How far the pointer may stray, in design units, and the press still be a tap.</summary>
    private const float TapSlop = 20;

    /// <summary>The seconds in which a glide loses all but 1/e of its speed.</summary>
    private const float GlideTime = 0.3f;

    /// <summary>The seconds over which the drag's speed is averaged.</summary>
    private const float Smoothing = 0.04f;

    private const float RestingSpeed = 60;

    private float _pointer = pressedAt;
    private float _movedThisFrame;
    private float _speed;

    public ScrollView View => view;

    public bool IsDragging { get; private set; }

    public bool IsHeld { get; set; } = true;

    public bool IsGliding => !IsHeld && view.IsAttached && MathF.Abs(_speed) > RestingSpeed;

    public void MoveTo(float pointer)
    {
        IsDragging |= MathF.Abs(pointer - _pointer) > TapSlop;
        if (IsDragging)
        {
            view.ScrollOffset += _pointer - pointer;
            _movedThisFrame += _pointer - pointer;
            _pointer = pointer;
        }
    }

    public void Advance(float seconds)
    {
        if (IsHeld && seconds > 0)
        {
            _speed = float.Lerp(_movedThisFrame / seconds, _speed, MathF.Exp(-seconds / Smoothing));
            _movedThisFrame = 0;
        }
        else if (IsGliding)
        {
            float target = view.ScrollOffset + (_speed * seconds);
            view.ScrollOffset = target;
            _speed = view.ScrollOffset == target ? _speed * MathF.Exp(-seconds / GlideTime) : 0;
        }
    }
}
