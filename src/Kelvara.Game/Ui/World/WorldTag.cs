using SkiaSharp;

namespace Kelvara.Game;

/// <summary>
/// Lettering in the galaxy. It shrinks more slowly than the planets as the camera pulls back, and once it would be too
/// small to read it fades out within a moment, rather than lingering half seen. A planet's name instead stops shrinking
/// there, and gives way to the names beside it that it would run into. Close-ups leave it out.
/// </summary>
public sealed class WorldTag(params IEnumerable<Node?> children) : Node(children)
{
    const float MostGrowth = 2.4f, HiddenFromSize = 160, FadeSeconds = 0.25f;

    float shown = 1;
    double lastDrawn;

    /// <summary>A price stays in sight at any distance, because it marks a planet that can still be bought.</summary>
    public bool NeverFades { get; init; }

    /// <summary>How many times its own size lettering is drawn, in the world, at a size of the camera.</summary>
    public static float GrowthAt(float cameraSize) => Math.Clamp(MathF.Pow(cameraSize / PanZoom.StartSize, 0.75f), 1, MostGrowth);

    /// <summary>The names that it keeps clear of; it then stays readable at every distance instead of fading.</summary>
    public NameCrowd? Crowd { get; init; }

    /// <summary>How many times its own size this tag is drawn, in the world, at a size of the camera.</summary>
    public float ScaleAt(float cameraSize)
    {
        float growth = GrowthAt(cameraSize);
        if (Crowd == null || Children.Count == 0 || Children[0] is not Label label || Stage.Screen.MainView is not { } view)
            return growth;
        // Its letters never come out lower than this many units of the interface.
        float letters = label.TextRect.Height * view.Lens * view.Size.Y / (2 * cameraSize);
        return letters > 0 ? Math.Max(growth, NameCrowd.SmallestLetters / letters) : growth;
    }

    /// <summary>Says whether a control of the interface stands over a place on screen; the lettering then gives way.</summary>
    public ControlRoom? GivesWayTo { get; init; }

    /// <summary>How strongly it is drawn at a size of the camera, once the camera has come to rest.</summary>
    public float OpacityAt(float cameraSize) =>
        Crowd != null ? (Crowd.Keeps(this, cameraSize) ? 1 : 0)
        : (NeverFades || cameraSize < HiddenFromSize) && !IsUnderControls(cameraSize) ? 1 : 0;

    /// <summary>Where its lettering is drawn, in the interface's units, or nothing while it is out of sight.</summary>
    public SKRect Place => Shown && Stage.Screen.MainView is { } view && OpacityAt(view.Camera.Size) > 0 ? PlaceAt(view.Camera.Size) : SKRect.Empty;

    bool IsUnderControls(float cameraSize) => GivesWayTo is { } controls && Children.Count > 0 && controls.Covers(PlaceAt(cameraSize));

    /// <summary>Where its lettering would be drawn at a size of the camera, in the interface's units, shown or not.</summary>
    public SKRect PlaceAt(float cameraSize)
    {
        var screen = Stage.Screen;
        var place = SKRect.Empty;
        for (int i = 0; i < Children.Count; i++)
        {
            var child = Children[i];
            var bounds = child is Label label ? InkOf(label, screen) : screen.BoundsOf(child);
            place = place.IsEmpty ? bounds : SKRect.Union(place, bounds);
        }
        return Matrix3x2.CreateScale(ScaleAt(cameraSize), screen.CenterOf(this)).Map(place);
    }

    /// <summary>A name's letters, which are narrower and lower than its box.</summary>
    static SKRect InkOf(Label label, Screen screen)
    {
        var bounds = screen.BoundsOf(label);
        float scale = bounds.Width / Math.Max(label.Size.X, 0.01f);
        return (Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(bounds.MidX, bounds.MidY)).Map(label.TextRect);
    }

    protected override void DrawChildren(Painter painter)
    {
        if (painter.View is not { } view || view != Stage.Screen.MainView)
            return;
        float size = view.Camera.Size;
        float most = (float)(Stage.Time - lastDrawn) / FadeSeconds;
        lastDrawn = Stage.Time;
        shown = Math.Clamp(OpacityAt(size), shown - most, shown + most);
        painter.Alpha *= shown;
        painter.Matrix = Matrix3x2.CreateScale(ScaleAt(size)) * painter.Matrix;
        if (painter.Alpha > 0)
            base.DrawChildren(painter);
    }
}
