namespace Kelvara.Engine;

// What the painter lets go of: kept pictures that have not drawn for a while, and everything while the game rests.
public sealed partial class Painter
{
    // What keeps a picture that it can make again, with the drawn frame in which it last drew. One that has not drawn in a
    // minute of drawn frames, as under a screen in front, lets its picture go; a screen that stands still keeps it. Such a
    // picture takes a frame's time or more to paint again, so a screen that the player comes back to soon keeps it.
    const int FramesPictureKept = 60 * 60;
    readonly Dictionary<IRests, long> kept = [];
    long drawnFrames;

    // While a kept layer paints its picture, what keeps pictures of its own for it, as the nebula's tile under the sky.
    List<IRests>? keptInside;

    // A megabyte or more let go, for the C library to hand back to the system: it keeps what is freed otherwise.
    const long GiveBackFrom = 1 << 20;
    long letGo;

    /// <summary>Lets go of all that can be made again, as when the window is minimised: the next frame is drawn whole.</summary>
    internal void Rest()
    {
        scratch?.Dispose();
        scratch = null;
        blank?.Dispose();
        blank = null;
        bitmaps.Clear();
        bitmaps.TakeLetGo();
        foreach (var shade in shades.Values) shade?.Dispose();
        shades.Clear();
        foreach (var layer in kept.Keys) layer.Rest();
        kept.Clear();
        letGo = 0;
        damage.Forget();
        ForgetLog();
    }

    /// <summary>
    /// Has a kept layer, or another picture that can be made again, let go of it when the game rests, or once it has not
    /// drawn for a while. Call it in each frame that draws the picture.
    /// </summary>
    public void Keeps(IRests layer)
    {
        kept[layer] = drawnFrames;
        keptInside?.Add(layer);
    }

    /// <summary>
    /// Lets go of the kept pictures that have not drawn for a minute of drawn frames, as those of a screen that has closed, and
    /// hands what the bitmaps and pictures let go of back to the system.
    /// </summary>
    void LetGoOfUnused()
    {
        foreach (var (layer, drawn) in kept)
        {
            if (drawn >= drawnFrames - FramesPictureKept) continue;
            layer.Rest();
            kept.Remove(layer);
            letGo += GiveBackFrom;
        }
        letGo += bitmaps.TakeLetGo();
        if (letGo < GiveBackFrom) return;
        letGo = 0;
        NativeHeap.GiveBack();
    }
}

/// <summary>Something that holds pictures it can make again, and lets them go while the game rests.</summary>
public interface IRests
{
    void Rest();
}
