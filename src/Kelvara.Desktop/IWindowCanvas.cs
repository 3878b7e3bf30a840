namespace Kelvara.Desktop;

/// <summary>What a window's frames are drawn on.</summary>
public interface IWindowCanvas : IDisposable
{
    /// <summary>The surface for the next frame and its size in pixels, or null while the window has nothing to draw on.</summary>
    SKSurface? Begin(out SKSizeI pixels);

    /// <summary>Shows the frame, of which only these rectangles changed; a surface that does not keep its frames is drawn whole.</summary>
    void Present(IReadOnlyList<SKRectI> changed);
}
