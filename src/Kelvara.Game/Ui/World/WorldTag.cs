namespace Kelvara.Game;

/// <summary>
/// Lettering in the galaxy. It shrinks more slowly than the planets as the camera pulls back, and fades once it is too
/// small to read. Close-ups leave it out.
/// </summary>
public sealed class WorldTag(params IEnumerable<Node?> children) : Node(children)
{
    const float MostGrowth = 2.4f, FadeFromSize = 150, GoneAtSize = 190;

    /// <summary>A price stays in sight at any distance, because it marks a planet that can still be bought.</summary>
    public bool NeverFades { get; init; }

    /// <summary>How many times its own size it is drawn, in the world, at a size of the camera.</summary>
    public static float GrowthAt(float cameraSize) => Math.Clamp(MathF.Pow(cameraSize / PanZoom.StartSize, 0.75f), 1, MostGrowth);

    protected override void DrawChildren(Painter painter)
    {
        if (painter.View is not { } view || view != Stage.Screen.MainView)
            return;
        float size = view.Camera.Size;
        painter.Alpha *= NeverFades ? 1 : Noise.Step(GoneAtSize, FadeFromSize, size);
        painter.Matrix = Matrix3x2.CreateScale(GrowthAt(size)) * painter.Matrix;
        if (painter.Alpha > 0)
            base.DrawChildren(painter);
    }
}
