namespace Kelvara.Desktop;

/// <summary>Draws on the CPU, straight into the window's own pixels where their format allows.</summary>
public sealed unsafe class CpuCanvas(SDL_Window* window) : IWindowCanvas
{
    SKSurface? surface;
    (nint Pixels, int Width, int Height) wrapped;

    /// <summary>Stands between Skia and a window with an unusual pixel format, such as a 16-bit remote desktop.</summary>
    SDL_Surface* backBuffer;

    public SKSurface? Begin(out SKSizeI pixels)
    {
        pixels = default;
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return null;

        if (wrapped != (target->pixels, target->w, target->h))
            Wrap(target);
        pixels = new SKSizeI(target->w, target->h);
        return surface;
    }

    public void Present()
    {
        if (backBuffer is not null)
            SDL_BlitSurface(backBuffer, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(backBuffer);
        backBuffer = null;
    }

    void Wrap(SDL_Surface* target)
    {
        Dispose();
        wrapped = (target->pixels, target->w, target->h);
        if (target->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
            target = backBuffer = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var info = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        surface = SKSurface.Create(info, target->pixels, target->pitch);
    }
}
