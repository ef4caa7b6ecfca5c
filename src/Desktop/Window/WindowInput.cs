/*
 * Translates SDL events into calls on the runtime's input, and carries the input's state back to
 * SDL. Handle takes one event at a time and converts pointer positions from window coordinates to
 * design units. Reflect is meant to run after a step, and compares the input's state with what SDL
 * was last told, so that SDL is called when something changed. The object also serves as the
 * game's clipboard. It needs a window that is already open, since the cursor is created with it.
 */
using System.Numerics;
using Dravn.Engine.UI;
using SDL;
using static SDL.SDL3;

namespace Dravn.Desktop.Window;

/// <summary>Hands the window's pointer and keyboard to the game, and its cursor and text focus back to the window.</summary>
internal sealed unsafe class WindowInput : IClipboard, IDisposable
{
    private const float DesignUnitsPerWheelNotch = 140;

    /// <summary>
    /// Under an X11 window manager that grabs presses, a very short click arrives twice. No finger comes down again this soon.
    /// </summary>
    private const ulong EchoNanoseconds = 30_000_000;

    private readonly GameWindow _window;
    private readonly Runtime _runtime;
    private readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private bool _showsHand;
    /// <summary>
    /// The area last handed to SDL; null while text input is off.
    /// </summary>
    private Rect? _textArea;
    private ulong _releasedAt;

    public WindowInput(GameWindow window, Runtime runtime)
    {
        (_window, _runtime) = (window, runtime);
        runtime.Input.Clipboard = this;
    }

    string IClipboard.Text
    {
        // SDL may give null, but the game gets an empty text.
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Handle(in SDL_Event e)
    {
        var input = _runtime.Input;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(ToDesign(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // After a release at 1,000,000,000 ns, a press is dropped if it comes before
                // 1,030,000,000 ns. Both times are the events' own, so a slow frame between them
                // does not matter.
                if (e.button.timestamp >= _releasedAt + EchoNanoseconds)
                {
                    input.PointerDown(ToDesign(e.button.x, e.button.y));
                }

                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // The release of a dropped press still passes through here, and starts the wait
                // again.
                _releasedAt = e.button.timestamp;
                input.PointerUp(ToDesign(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.PointerLeave();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // SDL counts a turn away from the user as positive y, while the design's y grows
                // downwards, so y is flipped: one notch up becomes a scroll of (0, -140).
                var turn = new Vector2(e.wheel.x, -e.wheel.y);
                input.Scroll(ToDesign(e.wheel.mouse_x, e.wheel.mouse_y), turn * DesignUnitsPerWheelNotch);
                break;
            // Keys that KeyOf does not know are ignored here; typed letters arrive as text events
            // instead.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key.key) is { } key:
                input.KeyDown(key, ModifiersOf(e.key.mod));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                // Text that an input method is still composing, and may yet change. The finished
                // text comes as a text input event.
                input.Compose(e.edit.GetText() ?? "");
                break;
        }
    }

    /// <summary>Brings the cursor and the system's text input in line with the frame that was just stepped.</summary>
    public void Reflect()
    {
        // Compared first so that the cursor is set on a change and not on each frame.
        if (_showsHand != _runtime.Input.IsOverControl)
        {
            _showsHand = !_showsHand;
            SDL_SetCursor(_showsHand ? _hand : SDL_GetDefaultCursor());
        }

        // Also true when both are null, so text input that is off is not stopped again.
        if (_textArea == _runtime.Input.TextInputArea)
        {
            return;
        }

        _textArea = _runtime.Input.TextInputArea;
        if (_textArea is not { } area)
        {
            SDL_StopTextInput(_window.Handle);
            return;
        }

        var viewport = _window.Viewport;
        // SDL wants window coordinates, so both corners are converted and the size is taken from
        // their difference, which accounts for scale and pixel density.
        var (from, to) = (viewport.ToWindow(area.Position), viewport.ToWindow(area.Position + area.Size));
        var box = new SDL_Rect { x = (int)from.X, y = (int)from.Y, w = (int)(to.X - from.X), h = (int)(to.Y - from.Y) };
        // Set before text input starts, so that an input method can open its list beside the
        // field.
        SDL_SetTextInputArea(_window.Handle, &box, 0);
        SDL_StartTextInput(_window.Handle);
    }

    public void Dispose() => SDL_DestroyCursor(_hand);

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
        _ => null,
    };

    private static KeyModifiers ModifiersOf(SDL_Keymod held)
    {
        // Shortcuts use the Command key on macOS and Ctrl elsewhere.
        var command = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

        // Windows reports AltGr as Ctrl with Alt, and that types a letter.
        bool isCommand = (held & command) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0;
        // Shift is judged on its own: Ctrl with Shift gives both flags, while Ctrl, Alt and Shift
        // together give just Shift.
        return ((held & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyModifiers.Shift : KeyModifiers.None)
            | (isCommand ? KeyModifiers.Command : KeyModifiers.None);
    }

    /// <summary>
    /// Reads the viewport anew for each event, so a resize takes effect at once. Positions in the
    /// margins fall outside the canvas and are not clamped here.
    /// </summary>
    private Vector2 ToDesign(float x, float y) => _window.Viewport.ToDesign(new Vector2(x, y));
}
