/*
 * Turns an SDL key event into one of the engine's keys, or null where it has none; the editing
 * shortcuts hang on the platform's own modifier.
 */
namespace Checkers.Desktop;

/// <summary>The engine's keys on a real keyboard, with the system's editing shortcuts.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Command on macOS, Ctrl elsewhere. The mask holds both the left and the right key, so a test
    /// must look for a common bit, not equality.
    /// </summary>
    private static readonly SDL_Keymod ShortcutModifier = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    /// <summary>
    /// A letter without the modifier gives null, while the keys above the letters ignore modifiers:
    /// Shift+Left is still Left.
    /// </summary>
    public static Key? Translate(in SDL_KeyboardEvent e) => e.key switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_A when IsShortcut(e.mod) => Key.SelectAll,
        SDL_Keycode.SDLK_C when IsShortcut(e.mod) => Key.Copy,
        SDL_Keycode.SDLK_X when IsShortcut(e.mod) => Key.Cut,
        SDL_Keycode.SDLK_V when IsShortcut(e.mod) => Key.Paste,
        _ => null,
    };

    // Some systems report AltGr, which types letters, as Ctrl with Alt.
    private static bool IsShortcut(SDL_Keymod held) => (held & ShortcutModifier) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0;
}
