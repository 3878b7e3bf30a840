using SkiaSharp;

namespace Kelvara.Game;

/// <summary>A screen that is one large map of projects, dragged about and zoomed in steps.</summary>
public abstract class TreeView : FullScreen
{
    const float HeaderBottom = Theme.TopBarHeight + 4 + Theme.Target + 4;

    static readonly Skin Fade = new(Theme.Space) { FillTo = Theme.Space.WithAlpha(0) };

    public readonly PanCanvas Canvas = new() { MinZoom = 0.1f };
    public readonly Node ZoomButtons;

    readonly Box headerGround = Stack().Skin(new(Theme.Space)).Height(HeaderBottom).Blocking();

    /// <param name="id">Names its controls: "id-map", "id-close", "id-zoom-in" and "id-zoom-out".</param>
    /// <param name="extra">Stands beside the title.</param>
    protected TreeView(string id, Words title, Action close, Action zoomIn, Action zoomOut, Node? extra = null)
    {
        Canvas.WheelStep = closer => (closer ? zoomIn : zoomOut)();
        // In the header, beside the close button: over the map they would hide a node wherever the map was dragged.
        ZoomButtons = Row(IconButton(Icon.Plus, zoomIn).Id($"{id}-zoom-in"), IconButton(Icon.Minus, zoomOut).Id($"{id}-zoom-out"));
        Add(
            new StarField(Canvas).SpanWindow(),
            Canvas.SpanWindow().Margin(0, HeaderBottom, 0, Theme.BottomBarHeight).Id($"{id}-map"),
            Column(headerGround, Stack().Skin(Fade).Height(28)).Gap(0).SpanWindow(),
            Header(title, close, $"{id}-close", extra, ZoomButtons).AlignY(Align.Start));
    }

    /// <summary>Where the links and the nodes go, each at its own position.</summary>
    public Node Map => Canvas.Content;

    /// <summary>Lets the map be dragged until any of these points is in the middle, and no farther.</summary>
    public void Span(IReadOnlyCollection<Vector2> points) =>
        Canvas.Extent = new(points.Min(p => p.X), points.Min(p => p.Y), points.Max(p => p.X), points.Max(p => p.Y));

    /// <summary>Glides the map so that the node is not behind the card at the foot of the screen.</summary>
    public void LiftAboveCard(Node node)
    {
        const float Highest = -290, Lowest = -110;
        var y = Stage.Screen.CenterOf(node).Y;
        var from = Canvas.Focus;
        var shift = new Vector2(0, (y - Math.Clamp(y, Highest, Lowest)) / Canvas.Zoom);
        Canvas.Extent = Canvas.Extent with { Bottom = Math.Max(Canvas.Extent.Bottom, from.Y + shift.Y) };
        Canvas.KillTweens();
        Canvas.Animate(Theme.OpenSeconds, t => Canvas.Focus = from + shift * t).Ease(Ease.OutCubic).RealTime();
    }

    /// <summary>
    /// The sky behind the map, which drifts a little with it. Both trees paint the same tile, which goes once each of them that
    /// painted it has rested.
    /// </summary>
    sealed class StarField(PanCanvas canvas) : Node, IRests
    {
        const int TileSize = 1024, StarCount = 170;

        static readonly Lock Sharing = new();
        static SKImage? shared;
        static int holders;

        SKImage? tile;

        // It tiles the whole window, and moves a little with the map.
        protected override void Survey(Painter painter) => painter.NoteArea(this, painter.Visible, HashCode.Combine(Origin(painter), painter.Visible));

        protected override void Draw(Painter painter)
        {
            tile ??= Hold();
            painter.Keeps(this);
            var window = painter.Visible;
            var origin = Origin(painter);
            for (var y = First(origin.Y, window.Top); y < window.Bottom; y += TileSize)
            {
                for (var x = First(origin.X, window.Left); x < window.Right; x += TileSize)
                    painter.Blit(tile, x, y);
            }
        }

        void IRests.Rest()
        {
            if (tile == null) return;
            tile = null;
            lock (Sharing)
            {
                if (--holders > 0) return;
                shared?.Dispose();
                shared = null;
            }
        }

        static SKImage Hold()
        {
            lock (Sharing)
            {
                holders++;
                return shared ??= Paint();
            }
        }

        Vector2 Origin(Painter painter) => Vector2.Round(canvas.Focus * -0.12f * painter.PixelScale);

        static float First(float origin, float edge) => origin + MathF.Floor((edge - origin) / TileSize) * TileSize;

        static SKImage Paint()
        {
            using var surface = SKSurface.Create(new SKImageInfo(TileSize, TileSize, SKImageInfo.PlatformColorType, SKAlphaType.Opaque));
            using var nebula = NebulaPainter.Paint(Sky.Normal, TileSize);
            using var paint = new SKPaint { IsAntialias = true };
            var noise = new Noise(3);
            surface.Canvas.DrawImage(nebula, 0, 0, SKSamplingOptions.Default);
            surface.Canvas.DrawColor(Theme.Space.WithAlpha(0.35f), SKBlendMode.SrcOver);
            for (var star = 0; star < StarCount; star++)
            {
                paint.Color = Theme.Text.WithAlpha(0.15f + 0.4f * noise.Pick(3 * star));
                surface.Canvas.DrawCircle(TileSize * noise.Pick(3 * star + 1), TileSize * noise.Pick(3 * star + 2), 0.9f, paint);
            }

            return surface.Snapshot();
        }
    }
}
