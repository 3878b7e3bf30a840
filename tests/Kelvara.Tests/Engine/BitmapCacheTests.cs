using SkiaSharp;

namespace Kelvara.Tests;

/// <summary>The cache of drawn bitmaps lets go of what is no longer drawn, and only of that.</summary>
public sealed class BitmapCacheTests
{
    static readonly BitmapKey Used = new("used", 8, 8, uint.MaxValue), Unused = new("unused", 16, 4, uint.MaxValue);

    [Fact]
    public void A_bitmap_left_undrawn_for_ten_seconds_goes_while_one_in_use_stays()
    {
        var cache = new BitmapCache();
        Bake(cache, Used);
        Bake(cache, Unused);
        long both = cache.Bytes;

        // Eight seconds at 60 frames a second is not yet long enough.
        Frames(cache, 480);
        Assert.NotNull(cache.Find(Unused));
        Frames(cache, 700);

        Assert.Null(cache.Find(Unused));
        Assert.NotNull(cache.Find(Used));
        Assert.Equal(1, cache.Count);
        Assert.True(cache.Bytes > 0 && cache.Bytes < both);
        // What went is counted once, for the C library's heap to be handed back.
        Assert.Equal(both - cache.Bytes, cache.TakeLetGo());
        Assert.Equal(0, cache.TakeLetGo());
        // It had come to rest once, so when it is wanted again it is baked at once rather than left to settle.
        Assert.True(cache.HasSettled(Unused));
    }

    [Fact]
    public void A_rest_lets_every_bitmap_go()
    {
        var cache = new BitmapCache();
        Bake(cache, Used);
        Bake(cache, Unused);
        cache.NextFrame();

        cache.Clear();

        Assert.Equal((0, 0L), (cache.Count, cache.Bytes));
        Assert.Null(cache.Find(Used));
        Assert.True(cache.HasSettled(Used));
    }

    static void Bake(BitmapCache cache, BitmapKey key) => cache.Bake(key, 0, static (canvas, _) => canvas.Clear(SKColors.Teal));

    static void Frames(BitmapCache cache, int count)
    {
        for (int frame = 0; frame < count; frame++)
        {
            cache.NextFrame();
            Assert.NotNull(cache.Find(Used));
        }
    }
}
