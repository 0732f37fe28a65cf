using SkiaSharp;

namespace Pavro.Desktop;

/// <summary>The native window, which shows the game's screen as large as it fits.</summary>
public sealed unsafe class Window : IDisposable
{
    private const string Title = "Pavro";

    /// <summary>How much of the display's height or width a new window may take.</summary>
    private const float DisplayShare = 0.9f;

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly Vector2 screen;
    private readonly SDL_Window* handle;
    private readonly IDisplaySurface surface;
    private bool shown;

    // 1 while an ask to come forward waits in the queue, so that the several notices of one summons make one.
    private int askWaiting;

    /// <summary>Makes the window in the shape of the settings' screen. It appears with its first frame.</summary>
    /// <param name="waitForDisplay">Shows each frame at the monitor's next refresh, so that none is torn.</param>
    public Window(Settings settings, bool waitForDisplay = true)
    {
        screen = settings.GameScreen();
        NativeHeap.ReturnLargeBlocks();
        StartVideo();
        var size = OpeningSize(new Vector2(settings.Screen[0], settings.Screen[1]));
        GlSurface.Prepare();
        handle = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is not null && GlSurface.Open(handle) is { } gl)
        {
            SDL_GL_SetSwapInterval(waitForDisplay ? 1 : 0);
            surface = gl;
            return;
        }

        SDL_DestroyWindow(handle);
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        handle = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, Flags);
        surface = handle is null ? throw new LaunchException($"cannot open a window: {SDL_GetError()}") : new CpuSurface(handle);
    }

    public bool IsMinimised => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>The event that <see cref="AskToComeForward"/> posts, which the frame loop answers.</summary>
    public static uint ComeForwardEvent { get; } = SDL_RegisterEvents(1);

    /// <summary>Where the game's screen lies in the window, in the window's real pixels.</summary>
    public SKRect ScreenArea
    {
        get
        {
            var room = new Vector2(PixelSize.Width, PixelSize.Height);
            var size = Vector2.Round(screen * MathF.Min(room.X / screen.X, room.Y / screen.Y));
            var corner = Vector2.Truncate((room - size) / 2);
            return SKRect.Create(corner.X, corner.Y, size.X, size.Y);
        }
    }

    /// <summary>Whether the system's text entry, with its input method, is on.</summary>
    public bool TakesText
    {
        set
        {
            if (value != field)
            {
                field = value;
                _ = value ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
            }
        }
    }

    private SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new SKSizeI(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>A mouse position as a point of the game's screen.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var (area, pixel) = (ScreenArea, new Vector2(x, y) * SDL_GetWindowPixelDensity(handle));
        return screen * new Vector2((pixel.X - area.Left) / area.Width, (area.Bottom - pixel.Y) / area.Height);
    }

    /// <summary>The canvas for the next frame, with the bars beside the game's screen painted.</summary>
    public SKCanvas BeginFrame()
    {
        var canvas = surface.Begin(PixelSize);
        if (ScreenArea.Size != PixelSize)
        {
            canvas.Clear(SKColors.Black);
        }

        return canvas;
    }

    public void Present()
    {
        if (!shown)
        {
            shown = SDL_ShowWindow(handle);
        }

        surface.Present();
    }

    /// <summary>Has the window come to the front in the frame loop, which it wakes from a minimised window's sleep. Any thread may call it.</summary>
    public void AskToComeForward()
    {
        if (Interlocked.Exchange(ref askWaiting, 1) == 0)
        {
            var ask = new SDL_Event { type = ComeForwardEvent };
            SDL_PushEvent(&ask);
        }
    }

    /// <summary>Brings the window back from the task bar and in front of the others.</summary>
    public void ComeForward()
    {
        Interlocked.Exchange(ref askWaiting, 0);
        SDL_RestoreWindow(handle);
        SDL_RaiseWindow(handle);
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Merely trying Wayland where there is none has its library complain on standard error.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // With no display SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new LaunchException("there is no display to open a window on");
        }
    }

    private static Vector2 OpeningSize(Vector2 shape)
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(display, &usable)
            ? Vector2.Round(shape * MathF.Min(scale, DisplayShare * MathF.Min(usable.w / shape.X, usable.h / shape.Y)))
            : shape;
    }
}
