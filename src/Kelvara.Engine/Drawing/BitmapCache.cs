namespace Kelvara.Engine;

/// <summary>A picture's name or a skin, at a size in pixels, in a tint.</summary>
readonly record struct BitmapKey(object Source, int Width, int Height, uint Tint);

/// <summary>Bitmaps of what has been drawn lately. When they outgrow their budget, those unused for longest go.</summary>
sealed class BitmapCache
{
    const long Budget = 96 << 20;
    const int FramesToSettle = 3;

    readonly Dictionary<BitmapKey, Baked> entries = [];
    readonly Dictionary<BitmapKey, (long Since, long Last)> wanted = [];
    long frame, bytes;

    public void NextFrame()
    {
        frame++;
        if (wanted.Count > 2000) wanted.Clear();
        if (bytes > Budget) Trim();
    }

    public Baked? Find(in BitmapKey key)
    {
        if (!entries.TryGetValue(key, out var entry)) return null;
        entry.LastUsed = frame;
        return entry;
    }

    /// <summary>Whether it has been asked for several frames running. Sizes that a zoom only passes through are not worth baking.</summary>
    public bool HasSettled(in BitmapKey key)
    {
        long since = wanted.TryGetValue(key, out var seen) && seen.Last >= frame - 1 ? seen.Since : frame;
        wanted[key] = (since, frame);
        return frame - since >= FramesToSettle;
    }

    /// <summary>The bitmap's empty middle and corners, if it is a ring or a disc that is worth drawing around them.</summary>
    public Hollow? HollowOf(in BitmapKey key)
    {
        if (!entries.TryGetValue(key, out var entry)) return null;
        if (!entry.Measured) (entry.Hollow, entry.Measured) = (Hollow.Of(entry.Image), true);
        return entry.Hollow;
    }

    public Baked Bake<T>(in BitmapKey key, T state, Action<SKCanvas, T> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(key.Width, key.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Save();
        paint(surface.Canvas, state);
        surface.Canvas.RestoreToCount(1);
        if (key.Tint != uint.MaxValue) surface.Canvas.DrawColor(new SKColor(key.Tint), SKBlendMode.Modulate);
        var entry = entries[key] = new(surface.Snapshot()) { LastUsed = frame };
        bytes += SizeOf(key);
        wanted.Remove(key);
        return entry;
    }

    static long SizeOf(BitmapKey key) => 4L * key.Width * key.Height + 256;

    void Trim()
    {
        foreach (var (key, entry) in entries.Where(pair => pair.Value.LastUsed < frame - 1).OrderBy(pair => pair.Value.LastUsed).ToArray())
        {
            if (bytes < Budget * 3 / 4) break;
            entries.Remove(key);
            entry.Image.Dispose();
            entry.Hollow?.Dispose();
            bytes -= SizeOf(key);
        }
    }
}

/// <summary>A bitmap in the cache, with where its pixels lie, which stays so until the cache lets it go.</summary>
sealed class Baked(SKImage image)
{
    public readonly SKImage Image = image;
    public long LastUsed;
    public Hollow? Hollow;
    public bool Measured;
    Raster? pixels;

    public Raster? Pixels
    {
        get
        {
            if (pixels == null && Image.PeekPixels() is { } peeked)
            {
                pixels = Raster.Of(peeked);
                peeked.Dispose();
            }
            return pixels;
        }
    }
}
