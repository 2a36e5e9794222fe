using SDL;
using static SDL.SDL_Keycode;

namespace Quillocks.Desktop;

/// <summary>Which of the engine's keys a key of the keyboard is.</summary>
static class KeyMap
{
    static readonly SDL_Keymod Shortcut = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    public static Key? Of(in SDL_KeyboardEvent stroke) => stroke.key switch
    {
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_SPACE => Key.Space,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_F1 => Key.F1,
        SDLK_M => Key.M,
        SDLK_N => Key.N,
        SDLK_Y => Key.Y,
        SDLK_KP_0 => Key.Keypad0,
        >= SDLK_KP_1 and <= SDLK_KP_9 => Key.Keypad1 + (int)(stroke.key - SDLK_KP_1),

        // The modifier may be let go first, so a release counts without it.
        SDLK_V when !stroke.down || (stroke.mod & Shortcut) != 0 => Key.Paste,
        _ => null,
    };
}
