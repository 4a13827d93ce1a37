using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Kelvrano.Desktop;

/// <summary>The native window with its OpenGL 3.3 context, which is current on the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Kelvrano";

    private const int SmallestSide = 180;
    private const int DepthBits = 24;
    private const int StencilBits = 8;

    private readonly SDL_GLContextState* context;

    /// <summary>Opens a window of exactly this many pixels, whatever the size of the screen.</summary>
    public GameWindow(int width, int height) : this((width, height))
    {
    }

    /// <summary>Opens the player's window: resizable, portrait, as large as sits comfortably on the screen.</summary>
    public GameWindow() : this(fixedSize: null)
    {
    }

    private GameWindow((int Width, int Height)? fixedSize)
    {
        NativeHeap.MapLargeBlocks();
        StartVideo();
        IsResizable = fixedSize is null;
        var (width, height) = fixedSize ?? WindowSizing.Initial(UsableArea(SDL_GetPrimaryDisplay()));
        IsLandscape = width > height;

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL;
        if (IsResizable)
            flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(Title, width, height, flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            var reason = SDL_GetError();
            CloseWindow();
            throw new StartupException($"{Title} needs OpenGL 3.3, which this display does not offer ({reason}).");
        }

        if (IsResizable)
            SDL_SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);
        // A window of a fixed size serves tools, which want frames as fast as they come.
        SDL_GL_SetSwapInterval(IsResizable ? 1 : 0);
        Gl = GL.GetApi(GetProcAddress);
    }

    public GL Gl { get; }

    public bool IsResizable { get; }

    public bool IsLandscape { get; private set; }

    /// <summary>False while the window is minimised or wholly covered, when drawing would be wasted.</summary>
    public bool IsVisible =>
        !Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED);

    /// <summary>The size of framebuffer 0.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Where in framebuffer 0 the game is drawn.</summary>
    public Viewport Viewport
    {
        get
        {
            var (width, height) = PixelSize;
            return Viewport.Fit(width, height, IsLandscape);
        }
    }

    /// <summary>The room that the window's screen has beside its panels, in window units.</summary>
    public (int Width, int Height) ScreenSize => UsableArea(SDL_GetDisplayForWindow(Handle));

    /// <summary>Pixels to one window unit.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    internal SDL_Window* Handle { get; }

    public static nint GetProcAddress(string name) => SDL_GL_GetProcAddress(name);

    public void Swap() => SDL_GL_SwapWindow(Handle);

    /// <summary>Turns the window between 9:16 and 16:9. A maximised window keeps its shape and is letterboxed.</summary>
    public void Turn(bool landscape)
    {
        if (landscape == IsLandscape)
            return;

        int width, height;
        SDL_GetWindowSize(Handle, &width, &height);
        var shown = Viewport.Fit(width, height, IsLandscape);
        IsLandscape = landscape;
        Resize(shown.Height, shown.Width);
    }

    /// <summary>Gives the window the largest size of its shape that fits in the one asked for, keeping its centre.</summary>
    public void Resize(int width, int height)
    {
        if (Has(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_FULLSCREEN))
            return;

        var room = IsResizable ? ScreenSize : (Width: width, Height: height);
        var size = Viewport.Fit(Math.Min(width, room.Width), Math.Min(height, room.Height), IsLandscape);
        int x, y, oldWidth, oldHeight;
        SDL_GetWindowPosition(Handle, &x, &y);
        SDL_GetWindowSize(Handle, &oldWidth, &oldHeight);
        if (size.Width == oldWidth && size.Height == oldHeight)
            return;

        SDL_Rect screen;
        SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &screen);
        SDL_SetWindowSize(Handle, size.Width, size.Height);
        SDL_SetWindowPosition(Handle,
            WindowSizing.KeepOnScreen(x + (oldWidth - size.Width) / 2, size.Width, screen.x, screen.w),
            WindowSizing.KeepOnScreen(y + (oldHeight - size.Height) / 2, size.Height, screen.y, screen.h));
        SDL_SyncWindow(Handle);
    }

    /// <summary>Converts a point in window units, y down, to pixels of the viewport, y up.</summary>
    public Vector2 ToGamePixels(Vector2 point)
    {
        var pixel = point * PixelDensity;
        var viewport = Viewport;
        return new Vector2(pixel.X - viewport.X, PixelSize.Height - pixel.Y - viewport.Y);
    }

    public void Dispose()
    {
        Gl.Dispose();
        SDL_GL_DestroyContext(context);
        CloseWindow();
    }

    private static void StartVideo()
    {
        // Without a display SDL would fall back to a driver that shows nothing, and the game would run unseen.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland", SDL_HintPriority.SDL_HINT_DEFAULT);
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"{Title} found no display to open its window on ({SDL_GetError()}).");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, DepthBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    private static (int Width, int Height) UsableArea(SDL_DisplayID display)
    {
        SDL_Rect area;
        SDL_GetDisplayUsableBounds(display, &area);
        return (area.w, area.h);
    }

    private bool Has(SDL_WindowFlags flags) => (SDL_GetWindowFlags(Handle) & flags) != 0;

    private void CloseWindow()
    {
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
