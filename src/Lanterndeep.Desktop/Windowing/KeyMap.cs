/*
 * Maps keyboard keys and gamepad buttons to the engine's keys through two overloads that keep no
 * state. The keyboard one tries the place first and looks at the letter only when no place
 * matches, so a listed place wins over whatever the layout types there. On a French layout the key
 * at SDL_SCANCODE_Q types A and still gives Key.Q, while M, which sits elsewhere than on a US
 * keyboard, is found by its letter. InputTranslator drops Key.None, so what is not listed sends no
 * key event.
 */
using SDL;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Scancode;

namespace Lanterndeep.Desktop.Windowing;

/// <summary>Which of the game's keys a real key or gamepad button is.</summary>
internal static class KeyMap
{
    /// <summary>The keys under the left hand go by their place, and those named for what they do by their letter, on any layout.</summary>
    public static Key Of(SDL_Scancode place, SDL_Keycode letter) => place switch
    {
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        SDL_SCANCODE_Q => Key.Q,
        SDL_SCANCODE_E => Key.E,
        SDL_SCANCODE_F => Key.F,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        _ => letter switch
        {
            SDL_Keycode.SDLK_I => Key.I,
            SDL_Keycode.SDLK_M => Key.M,
            SDL_Keycode.SDLK_H => Key.H,
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_TAB => Key.Tab,
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            _ => Key.None,
        },
    };

    /// <summary>
    /// Buttons go by their position on the pad, not by the label printed on them. Triggers are axes
    /// in SDL, so InputTranslator makes Key.PadLeftTrigger itself.
    /// </summary>
    public static Key Of(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => Key.PadSouth,
        SDL_GAMEPAD_BUTTON_EAST => Key.PadEast,
        SDL_GAMEPAD_BUTTON_WEST => Key.PadWest,
        SDL_GAMEPAD_BUTTON_NORTH => Key.PadNorth,
        SDL_GAMEPAD_BUTTON_START => Key.PadStart,
        SDL_GAMEPAD_BUTTON_BACK => Key.PadBack,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => Key.PadLeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => Key.PadRightShoulder,
        SDL_GAMEPAD_BUTTON_DPAD_UP => Key.PadUp,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.PadLeft,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.PadDown,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.PadRight,
        _ => Key.None,
    };
}
