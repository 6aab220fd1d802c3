/*
 * Translates one SDL event at a time into calls on Input and Application, and drops kinds that the
 * switch doesn't list. Pointer positions are flipped with Screen.Height, so the screen's size must
 * be up to date first, as GameWindow.ReadEvents sees to. A key stroke can go out twice: as a key
 * through the Keys table and as typed text.
 */
using SDL;

namespace Skyfold.Desktop;

/// <summary>Turns the system's events into the engine's. The first touch arrives as the left mouse button.</summary>
internal static class WindowEvents
{
    /// <summary>
    /// Scancodes stand for places on the keyboard, so W, A, S and D stay together on other layouts.
    /// A key missing here can still type text.
    /// </summary>
    private static readonly Dictionary<SDL_Scancode, Key> Keys = new()
    {
        [SDL_Scancode.SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_Scancode.SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_Scancode.SDL_SCANCODE_UP] = Key.Up,
        [SDL_Scancode.SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_Scancode.SDL_SCANCODE_W] = Key.W,
        [SDL_Scancode.SDL_SCANCODE_A] = Key.A,
        [SDL_Scancode.SDL_SCANCODE_S] = Key.S,
        [SDL_Scancode.SDL_SCANCODE_D] = Key.D,
        [SDL_Scancode.SDL_SCANCODE_Q] = Key.Q,
        [SDL_Scancode.SDL_SCANCODE_E] = Key.E,
        [SDL_Scancode.SDL_SCANCODE_B] = Key.B,
        [SDL_Scancode.SDL_SCANCODE_F] = Key.F,
        [SDL_Scancode.SDL_SCANCODE_SPACE] = Key.Space,
        [SDL_Scancode.SDL_SCANCODE_LSHIFT] = Key.LeftShift,
        [SDL_Scancode.SDL_SCANCODE_LCTRL] = Key.LeftControl,
        [SDL_Scancode.SDL_SCANCODE_ESCAPE] = Key.Escape,
    };

    /// <summary><paramref name="density"/> is the pixels for each unit of the window's own coordinates.</summary>
    public static void Deliver(in SDL_Event happened, float density)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                SendPointer(PointerPhase.Move, happened.motion.x * density, happened.motion.y * density);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var phase = happened.button.down ? PointerPhase.Down : PointerPhase.Up;
                SendPointer(phase, happened.button.x * density, happened.button.y * density);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.SendWheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                SendKey(happened.key);
                break;
            // Losing focus doesn't pause by itself; only minimising does.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Application.SetFocus(happened.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Application.SetPaused(true);
                break;
            // A minimised window may come back maximised, so either event ends the pause.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Application.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                Application.Quit();
                break;
        }
    }

    private static void SendKey(in SDL_KeyboardEvent stroke)
    {
        // SDL repeats the down event while a key is held, and the repeats are passed on as well.
        if (Keys.TryGetValue(stroke.scancode, out var key))
            Input.Send(key, stroke.down);

        // Plain ASCII is all that is ever typed, and the system's text input would bring up an on-screen keyboard.
        var character = (uint)SDL3.SDL_GetKeyFromScancode(stroke.scancode, stroke.mod, false);
        // Only the down stroke types. The modifiers are already applied, so Shift with A gives
        // "A"; arrow keys have codes far above '~' and accented letters such as é lie above it
        // too, so neither is sent.
        if (stroke.down && character is Input.Backspace or >= ' ' and <= '~')
            Input.SendText($"{(char)character}");
    }

    /// <summary>
    /// SDL measures from the top and the engine from the bottom: at density 1.5 and a height of
    /// 1200, a y of 100 becomes 150 and then 1050.
    /// </summary>
    private static void SendPointer(PointerPhase phase, float fromLeft, float fromTop) =>
        Input.Send(new PointerEvent(phase, new Vector2(fromLeft, Screen.Height - fromTop)));
}
