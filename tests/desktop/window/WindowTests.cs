/*
 * Tests the window layer: fitting the picture into a window, choosing the frame length, and
 * turning SDL events into the engine's input events. The first two are pure calculations checked
 * with tables of numbers. The last opens a real window, pushes made-up events into SDL's queue,
 * and lets WindowInput.Poll collect them before Drain takes them out.
 */
using SDL;

namespace Kelvrano.Desktop.Tests;

public sealed class WindowTests
{
    [Theory]
    [InlineData(486, 864, false, 0, 0, 486, 864)]
    [InlineData(1920, 1080, false, 656, 0, 608, 1080)]
    [InlineData(900, 2000, false, 0, 200, 900, 1600)]
    [InlineData(800, 800, true, 0, 175, 800, 450)]
    public void Other_shapes_are_letterboxed(int width, int height, bool landscape, int x, int y, int fitWidth, int fitHeight) =>
        Assert.Equal(new Viewport(x, y, fitWidth, fitHeight), Viewport.Fit(width, height, landscape));

    [Theory]
    [InlineData(true, false, 1, 40, 20)]
    [InlineData(true, true, 60, 40, 20)]
    [InlineData(true, false, 60, 1, 33)]
    [InlineData(true, false, 60, 15, 60)]
    [InlineData(true, true, 600, 500, 95)]
    [InlineData(false, true, 1, 1, 95)]
    public void Frames_slow_down_only_when_nobody_watches(bool visible, bool racing, int idleSeconds, int costMs, int lengthMs)
    {
        var (idle, cost) = (TimeSpan.FromSeconds(idleSeconds), TimeSpan.FromMilliseconds(costMs));
        // A rate of 50 gives 20 ms, even when a frame costs 40. After 60 idle seconds without a
        // race, a cost of 1 ms gives 33, and 15 ms gives 60, four times the cost. The hidden
        // window gets 95.
        var length = FramePace.FrameLength(targetRate: 50, visible, racing, idle, cost);
        Assert.Equal(lengthMs, length.TotalMilliseconds, tolerance: 1);
    }

    [Fact]
    public void The_window_turns_and_an_instant_click_lands_where_it_was_aimed()
    {
        using var window = new GameWindow(270, 480);
        window.Turn(landscape: true);
        Assert.Equal((480, 270), window.PixelSize);
        window.Turn(landscape: false);
        Assert.Equal(new Viewport(0, 0, 270, 480), window.Viewport);

        var input = new WindowInput(window);
        Push(new() { button = new() { type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, x = 10, y = 30 } });
        Push(new() { button = new() { type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, button = 1, x = 10, y = 30 } });
        Push(new() { tfinger = new() { type = SDL_EventType.SDL_EVENT_FINGER_DOWN, fingerID = (SDL_FingerID)77, x = 0.5f } });
        Push(new() { tfinger = new() { type = SDL_EventType.SDL_EVENT_FINGER_CANCELED, fingerID = (SDL_FingerID)77, y = 1 } });
        Push(new() { key = new() { type = SDL_EventType.SDL_EVENT_KEY_DOWN, key = SDL_Keycode.SDLK_ESCAPE } });
        Push(new() { key = new() { type = SDL_EventType.SDL_EVENT_KEY_DOWN, key = SDL_Keycode.SDLK_ESCAPE, repeat = true } });
        input.Poll();

        InputEvent[] expected =
        [
            new InputEvent.PointerDown(0, new(10, 450)), new InputEvent.PointerUp(0, new(10, 450)),
            new InputEvent.PointerDown(1, new(135, 480)), new InputEvent.PointerUp(1, new(0, 0)),
            new InputEvent.KeyDown(Key.Escape),
        ];
        Assert.Equal(expected, Drain(input).Where(happened => happened is not (InputEvent.Focus or InputEvent.PointerMove)));
    }

    /// <summary>
    /// SDL copies the event into its queue, so a pointer to the parameter need not outlive the
    /// call.
    /// </summary>
    private static unsafe void Push(SDL_Event happened) => SDL3.SDL_PushEvent(&happened);

    private static IEnumerable<InputEvent> Drain(WindowInput input)
    {
        while (input.Next() is { } happened)
            yield return happened;
    }
}
