namespace Kelvara.Desktop;

/// <summary>What a window's frames are drawn on.</summary>
public interface IWindowCanvas : IDisposable
{
    /// <summary>The canvas for the next frame and its size in pixels, or null while the window has nothing to draw on.</summary>
    SKCanvas? Begin(out SKSizeI pixels);

    void Present();
}
