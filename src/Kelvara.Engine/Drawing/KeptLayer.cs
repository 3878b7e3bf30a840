using System.Diagnostics.CodeAnalysis;

namespace Kelvara.Engine;

/// <summary>
/// Keeps what a node paints across the whole window, behind everything else, as one picture for as long as its key stays
/// the same, so that a still sky costs a single copy a frame. While the key changes from one frame to the next, as it does
/// in a pan, the painting goes straight through: a picture that lasted one frame would only add a copy.
/// </summary>
/// <remarks>The painting must cover the window, since the picture is copied over whatever lies below.</remarks>
public sealed class KeptLayer<TKey> : IRests where TKey : struct, IEquatable<TKey>
{
    SKSurface? layer;
    SKImage? picture;
    TKey kept, last;
    bool drawn, settled;
    long frame = -1;

    // What keeps pictures of its own for the painting: they are in use for as long as the picture is.
    readonly List<IRests> inside = [];

    public void Draw(Painter painter, TKey key, Action<Painter> paint)
    {
        if (painter.Surveying)
        {
            // Painting straight through and copying the picture may differ by a shade here and there, so a change
            // between the two redraws the window.
            bool copies = !painter.Still && painter.Alpha >= 1 && (drawn && last.Equals(key) || picture != null && kept.Equals(key));
            if (painter.Drawing is { } owner) painter.NoteArea(owner, painter.Visible, HashCode.Combine(copies, 0x6b6c));
            paint(painter);
            return;
        }
        painter.Keeps(this);
        // A frame drawn in several passes is one frame here.
        if (painter.Frame != frame) (settled, last, drawn, frame) = (drawn && last.Equals(key), key, true, painter.Frame);
        // A single picture, a faded window or a canvas on the graphics card gains nothing from it.
        if (painter.Still || painter.Alpha < 1 || painter.WindowPixels is not { Width: > 0, Height: > 0 } size)
        {
            paint(painter);
            return;
        }
        if (picture == null || !kept.Equals(key) || picture.Width != size.Width || picture.Height != size.Height)
        {
            if (!settled || !Repaint(painter, size, paint))
            {
                paint(painter);
                return;
            }
            kept = key;
        }
        foreach (var holder in inside) painter.Keeps(holder);
        painter.Blit(picture, 0, 0);
    }

    void IRests.Rest()
    {
        picture?.Dispose();
        layer?.Dispose();
        (picture, layer, drawn) = (null, null, false);
        inside.Clear();
    }

    /// <summary>Paints the picture afresh, unless there is no memory for one the size of the window.</summary>
    [MemberNotNullWhen(true, nameof(picture))]
    bool Repaint(Painter painter, SKSizeI size, Action<Painter> paint)
    {
        picture?.Dispose();
        picture = null;
        if (layer == null || layer.Canvas.DeviceClipBounds.Size != size)
        {
            layer?.Dispose();
            layer = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
            if (layer == null)
                return false;
        }
        layer.Canvas.Clear(SKColors.Black);
        inside.Clear();
        painter.PaintInto(layer, paint, inside);
        picture = layer.Snapshot();
        return true;
    }
}
