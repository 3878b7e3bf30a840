namespace Kelvara.Desktop;

/// <summary>What a window's frames are drawn on.</summary>
public interface IWindowCanvas : IDisposable
{
    /// <summary>The surface for the next frame and its size in pixels, or null while the window has nothing to draw on.</summary>
    SKSurface? Begin(out SKSizeI pixels);

    void Present();
}
