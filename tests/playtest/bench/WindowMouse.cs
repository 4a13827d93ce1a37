/*
 * Turns points in the game's pixels into SDL button and wheel events and pushes them to SDL's
 * queue, where the game's window finds its input.
 */
using SDL;

namespace Kelvrano.Playtest;

/// <summary>Puts mouse events in the real window's queue. Points are in the game's pixels, y up.</summary>
internal static unsafe class WindowMouse
{
    public static void Press(Vector2 point) => Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, point);

    public static void Release(Vector2 point) => Button(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, point);

    public static void Wheel(Vector2 point, float notches) => Push(new SDL_Event
    {
        wheel = new() { type = SDL_EventType.SDL_EVENT_MOUSE_WHEEL, mouse_x = point.X, mouse_y = FromTop(point), y = notches },
    });

    private static void Button(SDL_EventType type, Vector2 point) => Push(new SDL_Event
    {
        button = new() { type = type, button = (byte)SDLButton.SDL_BUTTON_LEFT, x = point.X, y = FromTop(point) },
    });

    /// <summary>
    /// SDL counts y from the top, so it is flipped: with a display 720 high, a point at 700 becomes
    /// 20.
    /// </summary>
    private static float FromTop(Vector2 point) => Runtime.Host.Display.Height - point.Y;

    private static void Push(SDL_Event happened) => SDL3.SDL_PushEvent(&happened);
}
