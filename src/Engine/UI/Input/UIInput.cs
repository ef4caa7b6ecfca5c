using System.Numerics;

namespace Dravn.Engine.UI;

/// <summary>Where a host reports what the player does. Positions are in design units; a handler's exception is logged.</summary>
public sealed class UIInput
{
    private const double DoubleTapSeconds = 0.3;
    private const float DoubleTapDistance = 24;

    private readonly Runtime _runtime;
    private readonly List<Element> _underPointer = [];
    private Vector2? _pointer;
    private Element? _hovered;
    private Element? _pressed;
    private TextField? _focused;
    private ScrollGesture? _gesture;
    private (Element Control, Vector2 Position, double Time)? _lastClick;
    private int _hoverVersion;

    internal UIInput(Runtime runtime) => _runtime = runtime;

    public IClipboard Clipboard { get; set; } = new PrivateClipboard();

    /// <summary>The bounds of the text field that has the focus, if one has.</summary>
    public Rect? TextInputArea => Focused?.WorldBound;

    /// <summary>Whether a click where the pointer is would reach a control.</summary>
    public bool IsOverControl { get; private set; }

    private TextField? Focused => _focused is { IsAttached: true } ? _focused : null;

    public void PointerMove(Vector2 position)
    {
        _pointer = position;
        if (_pressed is TextField field)
        {
            field.Editor.MoveTo(field.IndexAt(position), selecting: true);
        }
        else if (_gesture is { IsHeld: true })
        {
            _gesture.MoveTo(position.Y);
            SetPressed(_gesture.IsDragging ? null : _pressed);
        }

        RefreshHover();
    }

    public void PointerDown(Vector2 position)
    {
        var hit = _runtime.Document?.Pick(position);

        // A press that stops a gliding list is not meant for whatever happened to be passing.
        bool stopsGlide = _gesture is { IsGliding: true } && _gesture.View.Contains(hit);
        var control = Picker.ControlOf(hit);
        SetPressed(stopsGlide || IsStrayDoubleTap(control, position) ? null : control);
        _gesture = Picker.ScrollViewsOf(hit).FirstOrDefault() is { } view ? new ScrollGesture(view, position.Y) : null;
        int caret = (_pressed as TextField)?.IndexAt(position) ?? 0;
        Focus(_pressed as TextField);
        _focused?.Editor.MoveTo(caret, selecting: false);
        _pointer = position;
        RefreshHover();
    }

    public void PointerUp(Vector2 position)
    {
        PointerMove(position);
        var clicked = _pressed is not null && _pressed == Picker.ControlOf(_hovered) ? _pressed : null;
        SetPressed(null);
        _gesture?.IsHeld = false;
        _lastClick = clicked is null ? null : (clicked, position, _runtime.Time);
        Guard.Run(clicked, static control => control?.RaiseClicked());
        RefreshHover();
    }

    /// <summary>The pointer has left the window. A press that is under way ends without a click.</summary>
    public void PointerLeave()
    {
        (_pointer, _lastClick) = (null, null);
        SetPressed(null);
        _gesture?.IsHeld = false;
        RefreshHover();
    }

    /// <summary>
    /// A wheel or a touchpad: a positive y moves the view down, in the innermost scroll view that can still go there.
    /// </summary>
    public void Scroll(Vector2 position, Vector2 delta)
    {
        _gesture = _gesture is { IsHeld: true } ? _gesture : null;
        var view = Picker.ScrollViewsOf(_runtime.Document?.Pick(position))
            .FirstOrDefault(view => delta.Y < 0 ? view.ScrollOffset > 0 : view.ScrollOffset < view.MaxScrollOffset);
        view?.ScrollOffset += delta.Y;
        RefreshHover();
    }

    public void KeyDown(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        // While a text is being composed, the keys are the input method's.
        if (UseField() is not { Editor.IsComposing: false } field)
        {
            return;
        }

        field.Editor.Press(key, modifiers, Clipboard);
        if (key is Key.Enter or Key.Escape)
        {
            Focus(null);
        }

        if (key is Key.Enter)
        {
            Guard.Run(field, static field => field.RaiseSubmitted());
        }
    }

    public void Type(string text) => UseField()?.Editor.Insert(text);

    /// <summary>Shows what an input method has put together so far; an empty text ends that.</summary>
    public void Compose(string text) => UseField()?.Editor.Composition = text;

    internal void Update(float seconds)
    {
        _gesture?.Advance(seconds);
        if (_gesture is { IsHeld: false, IsGliding: false })
        {
            _gesture = null;
        }

        if (_focused is { IsAttached: false })
        {
            Focus(null);
        }

        // A click is kept only while a second tap could follow it, so that it holds on to no screen that has since gone.
        if (_lastClick is { Time: var clickTime } && _runtime.Time - clickTime >= DoubleTapSeconds)
        {
            _lastClick = null;
        }

        // Things move under a pointer that stands still.
        if (_pointer is not null && (_gesture is not null || _hoverVersion != _runtime.Document?.LayoutVersion))
        {
            RefreshHover();
        }
    }

    /// <summary>The second half of a double tap is not meant for whatever the first half has put under the pointer.</summary>
    private bool IsStrayDoubleTap(Element? control, Vector2 position) =>
        _lastClick is var (last, place, time)
        && control != last
        && _runtime.Time - time < DoubleTapSeconds
        && Vector2.Distance(place, position) < DoubleTapDistance;

    private TextField? UseField()
    {
        Focused?.LastUsed = _runtime.Time;
        return Focused;
    }

    private void Focus(TextField? field)
    {
        _focused?.Editor.Composition = "";
        _focused?.Styling.Set(ElementState.Focus, false);
        _focused = field;
        UseField()?.Styling.Set(ElementState.Focus, true);
    }

    private void SetPressed(Element? control)
    {
        if (control != _pressed)
        {
            _pressed?.Styling.Set(ElementState.Active, false);
            _pressed = control;
        }
    }

    private void RefreshHover()
    {
        var document = _runtime.Document;
        bool dragging = _gesture is { IsHeld: true, IsDragging: true };
        var hit = _pointer is { } position && !dragging ? document?.Pick(position) : null;
        _hoverVersion = document?.LayoutVersion ?? 0;
        _hovered = hit;

        // The old chain is kept as a list, because it may since have been taken apart.
        foreach (var element in _underPointer)
        {
            element.Styling.Set(ElementState.Hover, element.Contains(hit));
        }

        _underPointer.Clear();
        for (var element = hit; element is not null; element = element.Parent)
        {
            element.Styling.Set(ElementState.Hover, true);
            _underPointer.Add(element);
        }

        var control = Picker.ControlOf(hit);
        IsOverControl = control is not null;
        _pressed?.Styling.Set(ElementState.Active, control == _pressed);
    }
}
