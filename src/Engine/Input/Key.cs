namespace Checkers.Engine;

/// <summary>The keys that mean something to the engine. The host maps the system's shortcuts to the last four.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Tab,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
