namespace Kelvara.Engine;

/// <summary>A picture's name or a skin, at a size in pixels, in a tint.</summary>
readonly record struct BitmapKey(object Source, int Width, int Height, uint Tint);

/// <summary>
/// Bitmaps of what has been drawn lately. Those unused for a while go, and when they outgrow their budget, those unused
/// for longest go sooner.
/// </summary>
sealed class BitmapCache
{
    const long Budget = 96 << 20;
    const int FramesToSettle = 3;

    /// <summary>How long a bitmap is kept unused: ten seconds at 60 frames a second; and how often that is looked at.</summary>
    public const int FramesKept = 600, FramesBetweenTrims = 60;

    readonly Dictionary<BitmapKey, Baked> entries = [];
    readonly Dictionary<BitmapKey, (long Since, long Last)> wanted = [];

    // What was baked and let go. It had come to rest once, so it is baked again at once, and looks as it did.
    readonly HashSet<BitmapKey> gone = [];
    long frame, bytes, letGo;

    public long Bytes => bytes;

    /// <summary>What has been let go since this was last asked, in bytes. Asking starts the count again.</summary>
    public long TakeLetGo()
    {
        long given = letGo;
        letGo = 0;
        return given;
    }

    public int Count => entries.Count;

    public void NextFrame()
    {
        frame++;
        // Only a size asked for in the frame before can go on settling, so the others are forgotten.
        if (wanted.Count > 2000)
        {
            foreach (var (key, seen) in wanted)
            {
                if (seen.Last < frame - 1) wanted.Remove(key);
            }
        }
        if (gone.Count > 4000) gone.Clear();
        if (bytes > Budget) Trim(Budget * 3 / 4, frame - 1);
        else if (frame % FramesBetweenTrims == 0) Trim(0, frame - FramesKept);
    }

    /// <summary>Lets every bitmap go, as when the window is minimised.</summary>
    public void Clear() => Trim(0, long.MaxValue);

    public Baked? Find(in BitmapKey key)
    {
        if (!entries.TryGetValue(key, out var entry)) return null;
        entry.LastUsed = frame;
        return entry;
    }

    /// <summary>Whether it has been asked for several frames running. Sizes that a zoom only passes through are not worth baking.</summary>
    public bool HasSettled(in BitmapKey key)
    {
        if (gone.Contains(key)) return true;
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
        gone.Remove(key);
        return entry;
    }

    static long SizeOf(BitmapKey key) => 4L * key.Width * key.Height + 256;

    /// <summary>Lets go of those last used before a frame, the oldest first, until the cache is down to a size.</summary>
    void Trim(long downTo, long usedBefore)
    {
        bool any = false;
        foreach (var entry in entries.Values)
        {
            if (entry.LastUsed < usedBefore)
            {
                any = true;
                break;
            }
        }
        if (!any) return;
        foreach (var (key, entry) in entries.Where(pair => pair.Value.LastUsed < usedBefore).OrderBy(pair => pair.Value.LastUsed).ToArray())
        {
            if (bytes <= downTo) break;
            gone.Add(key);
            entries.Remove(key);
            entry.Image.Dispose();
            entry.Hollow?.Dispose();
            bytes -= SizeOf(key);
            letGo += SizeOf(key);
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
