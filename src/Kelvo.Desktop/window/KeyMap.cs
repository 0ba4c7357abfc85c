/*
 * Turns an SDL key code and its modifiers into the engine's Key, or null for a key that has no
 * meaning to it.
 */
using SDL;
using static SDL.SDL_Keycode;

namespace com.kelvo.desktop.window;

/// <summary>The keys that the engine has a meaning for.</summary>
internal static class KeyMap
{
    public static Key? Translate(SDL_Keycode key, SDL_Keymod modifiers)
    {
        // Either Ctrl or the GUI key, on either side of the keyboard, makes a command.
        var command = (modifiers & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        // A, C, X and V without a command fall through to null. The other keys translate whatever
        // modifiers are held.
        return key switch
        {
            SDLK_A when command => Key.SelectAll,
            SDLK_C when command => Key.Copy,
            SDLK_X when command => Key.Cut,
            SDLK_V when command => Key.Paste,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_HOME => Key.Home,
            SDLK_END => Key.End,
            SDLK_BACKSPACE => Key.Backspace,
            SDLK_DELETE => Key.Delete,
            SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
            SDLK_TAB => Key.Tab,
            SDLK_ESCAPE => Key.Escape,
            SDLK_F1 => Key.F1,
            _ => null,
        };
    }
}
