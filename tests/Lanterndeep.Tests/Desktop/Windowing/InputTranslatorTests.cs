/*
 * Feeds hand-made SDL events to an InputTranslator and compares what it sends with the expected
 * list, in order. xUnit builds the class anew for each test, so the list starts empty and no
 * finger, stick or capture is carried over. Since whole lists are compared, an event that must be
 * ignored is checked by its absence.
 */
using Lanterndeep.Desktop.Windowing;
using SDL;
using static SDL.SDL_EventType;

namespace Lanterndeep.Tests;

public sealed class InputTranslatorTests
{
    private readonly List<InputEvent> _sent = [];
    private readonly InputTranslator _translator;

    /// <summary>
    /// SDL gives the mouse in window units from the top left, so at density 2 this window of 2000
    /// by 1000 pixels is 1000 by 500 units.
    /// </summary>
    public InputTranslatorTests() => _translator = new(_sent.Add) { Size = new Vector2(2000, 1000), PixelDensity = 2 };

    [Fact]
    public void The_mouse_is_reported_in_pixels_from_the_bottom_left_and_only_by_its_travel_when_captured()
    {
        // The place (100, 50) becomes (200, 1000 - 100) = (200, 900), and the travel (3, 4)
        // becomes (6, -8) because y is turned round.
        var motion = new SDL_Event { motion = new() { type = SDL_EVENT_MOUSE_MOTION, x = 100, y = 50, xrel = 3, yrel = 4 } };
        _translator.Translate(motion);
        _translator.Translate(new SDL_Event { button = new() { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = 3 } });
        _translator.Translate(new SDL_Event { button = new() { type = SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, x = 10, y = 500 } });
        _translator.PointerIsCaptured = true;
        _translator.Translate(motion);

        Assert.Equal([new PointerMoved(new(200, 900)), new PointerButton(true, new(20, 0)), new PointerTravelled(new(6, -8))], _sent);
    }

    [Fact]
    public void Fingers_keep_small_numbers_while_down_and_a_cancelled_one_is_lifted()
    {
        // Finger 5 never went down, so its motion is dropped. The huge id gets number 0 and 70
        // gets 1; cancelling the first frees 0, which 71 then takes.
        Finger(SDL_EVENT_FINGER_MOTION, 5);
        Finger(SDL_EVENT_FINGER_DOWN, ulong.MaxValue);
        Finger(SDL_EVENT_FINGER_DOWN, 70);
        Finger(SDL_EVENT_FINGER_CANCELED, ulong.MaxValue);
        Finger(SDL_EVENT_FINGER_MOTION, 70);
        Finger(SDL_EVENT_FINGER_DOWN, 71);

        (int, TouchPhase)[] expected = [(0, TouchPhase.Began), (1, TouchPhase.Began), (0, TouchPhase.Ended), (1, TouchPhase.Moved), (0, TouchPhase.Began)];
        Assert.Equal(expected.Select(touch => new TouchChanged(touch.Item1, touch.Item2, new(1000, 750))), _sent);

        void Finger(SDL_EventType type, ulong id) =>
            _translator.Translate(new SDL_Event { tfinger = new() { type = type, fingerID = (SDL_FingerID)id, x = 0.5f, y = 0.25f } });
    }

    [Fact]
    public void Walking_keys_go_by_place_and_only_backspace_repeats()
    {
        // The key in W's place stays W though the layout has Z there, while M is found by its
        // letter in the semicolon's place.
        Press(SDL_Scancode.SDL_SCANCODE_W, SDL_Keycode.SDLK_Z, repeat: false);
        Press(SDL_Scancode.SDL_SCANCODE_SEMICOLON, SDL_Keycode.SDLK_M, repeat: false);
        Press(SDL_Scancode.SDL_SCANCODE_SEMICOLON, SDL_Keycode.SDLK_M, repeat: true);
        // A repeated backspace is sent as a release and then a press, so it reads as a fresh
        // press.
        Press(SDL_Scancode.SDL_SCANCODE_BACKSPACE, SDL_Keycode.SDLK_BACKSPACE, repeat: true);

        Assert.Equal([new(Key.W, true), new(Key.M, true), new(Key.Backspace, false), new(Key.Backspace, true)], _sent.Cast<KeyChanged>());

        void Press(SDL_Scancode place, SDL_Keycode letter, bool repeat) =>
            _translator.Translate(new SDL_Event { key = new() { type = SDL_EVENT_KEY_DOWN, scancode = place, key = letter, repeat = repeat } });
    }

    [Fact]
    public void A_stick_is_silent_at_rest_and_reports_its_return_there()
    {
        // 2000 and -900 count as rest and send nothing new. SDL gives up as negative, so
        // short.MinValue becomes +1, and 1500 sends the single return to zero.
        foreach (var value in new short[] { 2000, short.MinValue, 1500, -900 })
        {
            const byte Axis = (byte)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY;
            _translator.Translate(new SDL_Event { gaxis = new() { type = SDL_EVENT_GAMEPAD_AXIS_MOTION, axis = Axis, value = value } });
        }

        Assert.Equal([new StickMoved(true, Vector2.UnitY), new StickMoved(true, Vector2.Zero)], _sent);
    }
}
