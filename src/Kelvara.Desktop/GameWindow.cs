namespace Kelvara.Desktop;

/// <summary>The native window: it opens in portrait, fitted to the display, and resizes freely.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Kelvara";
    const int ColumnWidth = 540, ColumnHeight = 960;
    const int IconSize = 128;

    /// <summary>The share of the display's free height that the window may take, leaving room for its title bar.</summary>
    const float DisplayShare = 0.92f;

    public GameWindow()
    {
        StartVideo();
        if (GpuCanvas.MayHaveHardware)
        {
            GpuCanvas.RequestFormat();
            Handle = Create(SDL_WindowFlags.SDL_WINDOW_OPENGL);
            if (Handle is not null && GpuCanvas.TryCreate(Handle) is { } gpu)
            {
                Canvas = gpu;
                return;
            }
            SDL_DestroyWindow(Handle);
        }

        // X11 can show plain pixels itself. Left alone, SDL would send them through the software OpenGL that we just turned down.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        Handle = Create(0);
        if (Handle is null) throw new StartupException($"Kelvara cannot open its window: {SDL_GetError()}");
        Canvas = new CpuCanvas(Handle);
    }

    public SDL_Window* Handle { get; }

    public IWindowCanvas Canvas { get; }

    /// <summary>Pixels for each unit in which the system reports the pointer: more than 1 on dense screens.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public bool IsCovered => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_OCCLUDED) != 0;

    public SKSizeI Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new SKSizeI(width, height);
        }
    }

    public void Show(Picture icon)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(IconSize, IconSize, SKColorType.Bgra8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            icon.Paint(canvas, new SKSize(IconSize, IconSize));
        }
        var surface = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, surface);
        SDL_DestroySurface(surface);
        SDL_SetWindowMinimumSize(Handle, ColumnWidth / 2, ColumnHeight / 2);
        SDL_ShowWindow(Handle);
    }

    public void Dispose()
    {
        Canvas.Dispose();
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    static void StartVideo()
    {
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version!.ToString(3), "kelvara");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        // Through XInput2 a very short click, such as a touchpad's tap, arrives twice under some window managers.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);
        // An idle game sits in a corner for hours: the screen may still blank, and the desktop keeps its effects.
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0"u8);

        // SDL may fall back to a driver that shows nothing. That is no display, unless it was asked for by name.
        bool chosen = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));

        // Looking for a Wayland that is not there prints errors of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || (!chosen && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
            throw new StartupException("Kelvara found no display. On a machine without a screen, start it under xvfb-run.");
    }

    static SDL_Window* Create(SDL_WindowFlags flags)
    {
        var display = SDL_GetPrimaryDisplay();
        float height = ColumnHeight * Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect free;
        if (SDL_GetDisplayUsableBounds(display, &free)) height = Math.Min(height, free.h * DisplayShare);
        flags |= SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        return SDL_CreateWindow(Title, (int)Math.Ceiling(Math.Floor(height) * ColumnWidth / ColumnHeight), (int)height, flags);
    }
}
