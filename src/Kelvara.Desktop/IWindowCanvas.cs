namespace Kelvara.Desktop;

/// <summary>What a window's frames are drawn on.</summary>
public interface IWindowCanvas : IDisposable
{
    /// <summary>The surface for the next frame and its size in pixels, or null while the window has nothing to draw on.</summary>
    SKSurface? Begin(out SKSizeI pixels);

    /// <summary>Whether the surface keeps each frame until the next is drawn over it, so that only what changed need be drawn.</summary>
    bool KeepsFrames { get; }

    /// <summary>Shows the frame; where frames are kept, only these rectangles of it changed.</summary>
    void Present(IReadOnlyList<SKRectI> changed);
}
