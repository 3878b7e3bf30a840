using SkiaSharp;

namespace Kelvara.Game;

/// <summary>
/// The planets' names, which keep a readable size however far the camera pulls back. Where two would run into each other
/// the one that matters more stays: a bought planet's before one for sale, and then the nearer to the mothership. The
/// others come back as the camera closes in. A name gives way to the controls over the galaxy as well.
/// </summary>
public sealed class NameCrowd(Stage stage)
{
    /// <summary>The least height of a name's letters, in the interface's units.</summary>
    public const float SmallestLetters = 8;

    // Air between two names, in the interface's units, so that they never touch.
    const float Gap = 3;

    WorldPlanetView[] planets = [];
    SKRect[] places = [];
    bool[] kept = [];
    long measuredIn = -1;
    float measuredAt = -1;

    /// <summary>Takes the planets whose names it keeps apart, nearest the mothership first.</summary>
    public void Gather(WorldPlanetView[] views) => (planets, places, kept) = (views, new SKRect[views.Length], new bool[views.Length]);

    /// <summary>Whether a name is drawn at a size of the camera, or gives way to another.</summary>
    public bool Keeps(WorldTag tag, float cameraSize)
    {
        Measure(cameraSize);
        for (int i = 0; i < planets.Length; i++)
        {
            if (planets[i].NameTag == tag) return kept[i];
        }
        return true;
    }

    void Measure(float cameraSize)
    {
        if (measuredIn == stage.FrameCount && measuredAt == cameraSize) return;
        (measuredIn, measuredAt) = (stage.FrameCount, cameraSize);
        int count = 0;
        var window = stage.Screen.Window;
        // The bought planets pick their places first, then those for sale.
        for (int pass = 0; pass < 2; pass++)
        {
            for (int i = 0; i < planets.Length; i++)
            {
                var planet = planets[i];
                if (planet.IsLocked != (pass == 1)) continue;
                kept[i] = false;
                var tag = planet.NameTag;
                if (!tag.Shown) continue;
                var ink = tag.PlaceAt(cameraSize);
                // A name that a control would cover gives way to it, and leaves its room to the others.
                if (!ink.IntersectsWith(window) || tag.GivesWayTo?.Covers(ink) == true) continue;
                var place = SKRect.Inflate(ink, Gap / 2, Gap / 2);
                bool free = true;
                for (int other = 0; other < count && free; other++) free = !places[other].IntersectsWith(place);
                if (!free) continue;
                places[count++] = place;
                kept[i] = true;
            }
        }
    }
}
