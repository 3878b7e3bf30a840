namespace Kelvara.Game;

/// <summary>
/// Lettering in the galaxy. It shrinks more slowly than the planets as the camera pulls back, and once it would be too
/// small to read it fades out within a moment, rather than lingering half seen. Close-ups leave it out.
/// </summary>
public sealed class WorldTag(params IEnumerable<Node?> children) : Node(children)
{
    const float MostGrowth = 2.4f, HiddenFromSize = 160, FadeSeconds = 0.25f;

    float shown = 1;
    double lastDrawn;

    /// <summary>A price stays in sight at any distance, because it marks a planet that can still be bought.</summary>
    public bool NeverFades { get; init; }

    /// <summary>How many times its own size it is drawn, in the world, at a size of the camera.</summary>
    public static float GrowthAt(float cameraSize) => Math.Clamp(MathF.Pow(cameraSize / PanZoom.StartSize, 0.75f), 1, MostGrowth);

    /// <summary>How strongly it is drawn at a size of the camera, once the camera has come to rest.</summary>
    public float OpacityAt(float cameraSize) => NeverFades || cameraSize < HiddenFromSize ? 1 : 0;

    protected override void DrawChildren(Painter painter)
    {
        if (painter.View is not { } view || view != Stage.Screen.MainView)
            return;
        float size = view.Camera.Size;
        float most = (float)(Stage.Time - lastDrawn) / FadeSeconds;
        lastDrawn = Stage.Time;
        shown = Math.Clamp(OpacityAt(size), shown - most, shown + most);
        painter.Alpha *= shown;
        painter.Matrix = Matrix3x2.CreateScale(GrowthAt(size)) * painter.Matrix;
        if (painter.Alpha > 0)
            base.DrawChildren(painter);
    }
}
