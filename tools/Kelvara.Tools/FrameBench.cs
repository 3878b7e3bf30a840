using System.Diagnostics;

namespace Kelvara.Tools;

/// <summary>What a frame costs, updated and drawn on the CPU at 540 x 960.</summary>
public static class FrameBench
{
    const int WarmUpFrames = 240, MeasuredFrames = 480;

    public readonly record struct Cost(double MedianMs, double P99Ms, double AllocatedBytes);

    /// <summary>The main screen first, then the whole galaxy, then every screen that the gallery shows of the late game.</summary>
    public static IEnumerable<Shot> Scenes =>
    [
        new("main", Progress.Late, _ => { }),
        new("whole-galaxy", Progress.Late, ZoomOut),
        .. Gallery.All.Where(shot => shot is { From: Progress.Late, Width: 540 }),
    ];

    public static Cost Measure(Shot scene)
    {
        using var play = scene.Play();
        using var surface = SKSurface.Create(new SKImageInfo(540, 960, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        var grip = TakeHoldOfList(play);
        var times = new double[WarmUpFrames + MeasuredFrames];
        long allocated = 0;
        for (int frame = 0; frame < times.Length; frame++)
        {
            if (frame == WarmUpFrames) allocated = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            if (grip is { } point) play.MoveTo(point - new Vector2(0, 20 + 600 * MathF.Abs(MathF.Sin(frame / 60f))));
            else play.Frame();
            play.Stage.Screen.Draw(surface);
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        double[] sorted = [.. times.Skip(WarmUpFrames).Order()];
        return new Cost(sorted[MeasuredFrames / 2], sorted[MeasuredFrames * 99 / 100], (double)allocated / MeasuredFrames);
    }

    static void ZoomOut(Playtest play)
    {
        for (int notch = 0; notch < 60; notch++) play.Wheel(Vector2.Zero, -1);
    }

    /// <summary>Presses on the screen's list or tree, if it has one, so that the frames are measured while it moves.</summary>
    static Vector2? TakeHoldOfList(Playtest play)
    {
        if (play.ShownNodes.LastOrDefault(node => node is ScrollView { MaxOffset: > 0 } or PanCanvas) is not { } list) return null;
        var point = play.Stage.Screen.CenterOf(list);
        play.Press(point);
        return point;
    }
}
