/*
 * Poll drains SDL's event queue, Translate turns each event into at most one InputEvent, and Next
 * hands these out first in, first out. Poll has to run before Next has anything new to give. A
 * quit request is not queued but raises CloseRequested, which then stays true. Touches keep a
 * small finger number from press to lift, and pointer positions pass through At into viewport
 * pixels with y up.
 */
using SDL;
using static SDL.SDL3;

namespace Kelvrano.Desktop;

/// <summary>Turns the window's events into the game's, in the order they happened. The mouse is finger 0.</summary>
public sealed unsafe class WindowInput : IInputSource
{
    private const int MouseFinger = 0;

    private readonly GameWindow window;
    private readonly Queue<InputEvent> events = new();
    private readonly Dictionary<SDL_FingerID, int> fingers = [];

    public WindowInput(GameWindow window)
    {
        this.window = window;
        // SDL sends no text events until text input is started for the window, so Typed depends on
        // this call.
        SDL_StartTextInput(window.Handle);
    }

    public bool CloseRequested { get; private set; }

    public InputEvent? Next() => events.TryDequeue(out var happened) ? happened : null;

    /// <summary>Queues what has happened since the last call; true when the player did anything.</summary>
    public bool Poll()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (happened.Type == SDL_EventType.SDL_EVENT_QUIT)
                CloseRequested = true;
            else if (Translate(happened) is { } translated)
                events.Enqueue(translated);
        }
        // Counts events still waiting from an earlier call too, and focus changes as well as
        // presses and movement.
        return events.Count > 0;
    }

    /// <summary>
    /// Null means the event is dropped. The finger guards also do the lookup: movement or lifting
    /// of a finger with no entry in the table falls through to null, and Remove frees the finger's
    /// number as it matches.
    /// </summary>
    private InputEvent? Translate(SDL_Event happened) => happened.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.PointerDown(MouseFinger, At(happened.button.x, happened.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new InputEvent.PointerUp(MouseFinger, At(happened.button.x, happened.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => new InputEvent.PointerMove(MouseFinger, At(happened.motion.x, happened.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL =>
            new InputEvent.Wheel(At(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y),
        SDL_EventType.SDL_EVENT_FINGER_DOWN => Press(happened.tfinger),
        SDL_EventType.SDL_EVENT_FINGER_MOTION when fingers.TryGetValue(happened.tfinger.fingerID, out var moved) =>
            new InputEvent.PointerMove(moved, At(happened.tfinger)),
        SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED
            when fingers.Remove(happened.tfinger.fingerID, out var lifted) =>
            new InputEvent.PointerUp(lifted, At(happened.tfinger)),
        SDL_EventType.SDL_EVENT_KEY_DOWN => Press(happened.key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new InputEvent.Typed(happened.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED => new InputEvent.Focus(true),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST => new InputEvent.Focus(false),
        _ => null,
    };

    /// <summary>
    /// Takes the lowest number not in use, starting above the mouse's. With 1 and 2 down, lifting 1
    /// and touching again gives 1, while 2 keeps its number.
    /// </summary>
    private InputEvent.PointerDown Press(SDL_TouchFingerEvent touch)
    {
        var finger = MouseFinger + 1;
        while (fingers.ContainsValue(finger))
            finger++;
        fingers[touch.fingerID] = finger;
        return new InputEvent.PointerDown(finger, At(touch));
    }

    private static InputEvent? Press(SDL_KeyboardEvent press)
    {
        if (KeyOf(press.key) is not { } key)
            return null;
        // Only the keys that edit text repeat: holding Escape must not back out of one screen after another.
        var repeats = key is Key.Backspace or Key.Delete or Key.Left or Key.Right;
        return press.repeat && !repeats ? null : new InputEvent.KeyDown(key);
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_K => Key.K,
        SDL_Keycode.SDLK_M => Key.M,
        SDL_Keycode.SDLK_Q => Key.Q,
        SDL_Keycode.SDLK_T => Key.T,
        _ => null,
    };

    private Vector2 At(float x, float y) => window.ToGamePixels(new Vector2(x, y));

    /// <summary>A touch comes as a share of the window's size.</summary>
    private Vector2 At(SDL_TouchFingerEvent touch)
    {
        // At converts from window units, so the share is taken of the pixel size and divided by
        // the density. In a window 800 pixels wide at density 2, a touch at 0.5 is 400 pixels, or
        // 200 units, which ToGamePixels scales back to 400 before taking off the letterbox.
        var (width, height) = window.PixelSize;
        return window.ToGamePixels(new Vector2(touch.x * width, touch.y * height) / window.PixelDensity);
    }
}
