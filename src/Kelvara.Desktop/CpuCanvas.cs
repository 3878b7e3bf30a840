/*
 * Lets Skia draw frames in memory and has SDL bring the changed parts to the window. Begin wraps
 * the window's surface, or a back buffer in its place, and keeps that wrapping between frames.
 * Present comes after it, because it relies on the size and back buffer that Begin left behind.
 */
namespace Kelvara.Desktop;

/// <summary>Draws on the CPU, straight into the window's own pixels where their format allows.</summary>
public sealed unsafe class CpuCanvas(SDL_Window* window) : IWindowCanvas
{
    SKSurface? surface;
    (nint Pixels, int Width, int Height) wrapped;

    /// <summary>Stands between Skia and a window with an unusual pixel format, such as a 16-bit remote desktop.</summary>
    SDL_Surface* backBuffer;

    SDL_Rect[] rects = [];

    public SKSurface? Begin(out SKSizeI pixels)
    {
        pixels = default;
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            return null;

        // A resize can give the window other pixels, and Skia would go on drawing at the old
        // address.
        if (wrapped != (target->pixels, target->w, target->h))
            Wrap(target);
        pixels = new SKSizeI(target->w, target->h);
        return surface;
    }

    public void Present(IReadOnlyList<SKRectI> changed)
    {
        var target = SDL_GetWindowSurface(window);
        if (changed is [var all] && all == SKRectI.Create(wrapped.Width, wrapped.Height))
        {
            if (backBuffer is not null)
                SDL_BlitSurface(backBuffer, null, target, null);
            SDL_UpdateWindowSurface(window);
            return;
        }
        // The array only grows, so entries past changed.Count may be left from earlier frames.
        if (rects.Length < changed.Count)
            rects = new SDL_Rect[changed.Count];
        for (int i = 0; i < changed.Count; i++)
        {
            var rect = changed[i];
            rects[i] = new SDL_Rect { x = rect.Left, y = rect.Top, w = rect.Width, h = rect.Height };
            if (backBuffer is not null)
            {
                var area = rects[i];
                SDL_BlitSurface(backBuffer, &area, target, &area);
            }
        }
        fixed (SDL_Rect* first = rects)
            SDL_UpdateWindowSurfaceRects(window, first, changed.Count);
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
        // This is the window's own address even when a back buffer is used, so Begin compares like
        // with like.
        wrapped = (target->pixels, target->w, target->h);
        if (target->format is not (SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888))
            target = backBuffer = SDL_CreateSurface(target->w, target->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        // On a little-endian machine 0xXXRRGGBB lies in memory as BB, GG, RR, XX, which is Skia's
        // Bgra8888 order.
        var info = new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Premul);
        surface = SKSurface.Create(info, target->pixels, target->pitch);
    }
}
