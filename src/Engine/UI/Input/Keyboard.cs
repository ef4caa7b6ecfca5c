namespace Dravn.Engine.UI;

/// <summary>The keys that editing a line of text needs.</summary>
public enum Key
{
    Left,
    Right,
    Home,
    End,
    Backspace,
    Delete,
    Enter,
    Escape,
    A,
    C,
    V,
    X,
}

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>The platform's key for shortcuts: Control, or Command on a Mac.</summary>
    Command = 2,
}
