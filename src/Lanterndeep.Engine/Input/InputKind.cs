/*
 * Names the kinds of input that InputKindChanged reports and InputState remembers.
 */
namespace Lanterndeep.Engine.Input;

public enum InputKind
{
    KeyboardAndMouse,
    Touch,
    Gamepad,
}
