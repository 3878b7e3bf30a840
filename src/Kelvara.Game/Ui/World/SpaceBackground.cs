using SkiaSharp;

namespace Kelvara.Game;

/// <summary>
/// The sky behind the galaxy: a nebula and two layers of stars, each repeating without end, and the planets' beams across
/// it. Close-ups leave it out. All but the twinkling stars is kept as one picture while the view stands still.
/// </summary>
public sealed class SpaceBackground : Node
{
    // At the starting zoom this is 1024 interface units.
    const float TileWidth = 1024 * 2 * PanZoom.StartSize / Screen.ColumnHeight;

    readonly Nebula nebula = new();

    public SpaceBackground(PanZoom panZoom, IReadOnlyList<ShipSlider> sliders) => Add(
        new Still(
            nebula.Carrying(new ParallaxSprite(panZoom, 0.92f)),
            new Stars(seed: 1, count: 220, bright: false).Carrying(new ParallaxSprite(panZoom, 0.84f)),
            new Beams(sliders)),
        new Stars(seed: 2, count: 44, bright: true).Carrying(new ParallaxSprite(panZoom, 0.7f)));

    public void Show(Sky sky) => nebula.Sky = sky;

    protected override void DrawChildren(Painter painter)
    {
        if (painter.View == Stage.Screen.MainView)
            base.DrawChildren(painter);
    }

    /// <summary>What the still part of the sky looks like: where the view stands, the sky's own places and the beams.</summary>
    readonly record struct Look(Matrix3x2 View, Vector2 Nebula, Vector2 NebulaScale, Vector2 Stars, Vector2 StarsScale, Sky Sky, float Unit, int Beams);

    /// <summary>The nebula, the faint stars and the beams, which change only when the view or a beam does.</summary>
    sealed class Still : Node
    {
        readonly KeptLayer<Look> layer = new();
        readonly Action<Painter> paint;
        readonly Nebula nebula;
        readonly Stars stars;
        readonly Beams beams;

        public Still(Nebula nebula, Stars stars, Beams beams)
        {
            Add(this.nebula = nebula, this.stars = stars, this.beams = beams);
            paint = base.DrawChildren;
        }

        protected override void DrawChildren(Painter painter) => layer.Draw(painter,
            new(painter.Matrix, nebula.Position, nebula.Scale, stars.Position, stars.Scale, nebula.Sky, Stage.Screen.PixelScale, beams.Version()), paint);
    }

    /// <summary>Every beam that shows, under all the ships and planets.</summary>
    sealed class Beams(IReadOnlyList<ShipSlider> sliders) : Node
    {
        (bool, Color, float)[] seen = [];
        int version;

        /// <summary>Goes up whenever a beam appears, goes or changes colour.</summary>
        public int Version()
        {
            if (seen.Length != sliders.Count) seen = new (bool, Color, float)[sliders.Count];
            for (int i = 0; i < sliders.Count; i++)
            {
                var look = sliders[i]?.BeamLook ?? default;
                if (look == seen[i]) continue;
                seen[i] = look;
                version++;
            }
            return version;
        }

        protected override bool Describe(ref HashCode look)
        {
            look.Add(Version());
            return true;
        }

        protected override void Draw(Painter painter)
        {
            foreach (var slider in sliders) slider?.PaintBeam(painter);
        }
    }

    /// <summary>Where the first of a row of tiles begins, so that it covers the edge of the window.</summary>
    static float FirstTile(float origin, float edge, float width) => origin + MathF.Floor((edge - origin) / width) * width;

    /// <summary>
    /// Fills the window by copying an opaque tile pixel for pixel, which is the cheapest way there is. The tile, as wide as the
    /// window or more, goes while the game rests.
    /// </summary>
    sealed class Nebula : Node, IRests
    {
        const int SizeStep = 256;

        SKImage? tile;
        Sky painted;

        public Sky Sky { get; set; }

        protected override bool Describe(ref HashCode look)
        {
            look.Add(Sky);
            return true;
        }

        protected override void Draw(Painter painter)
        {
            // In steps, so that resizing the window seldom repaints it.
            int width = SizeStep * Math.Clamp((int)MathF.Round(TileWidth * painter.PixelScale.X / SizeStep), 2, 10);
            if (tile?.Width != width || painted != Sky)
            {
                tile?.Dispose();
                (tile, painted) = (NebulaPainter.Paint(Sky, width), Sky);
            }
            painter.Keeps(this);
            var origin = Vector2.Round(painter.Matrix.Translation);
            var window = painter.Visible;
            for (float y = FirstTile(origin.Y, window.Top, width); y < window.Bottom; y += width)
            {
                for (float x = FirstTile(origin.X, window.Left, width); x < window.Right; x += width)
                    painter.Blit(tile, x, y);
            }
        }

        void IRests.Rest()
        {
            tile?.Dispose();
            tile = null;
        }
    }

    sealed class Stars(int seed, int count, bool bright) : Node
    {
        static readonly Color[] Tints = [Color.White, Color.White, Color.Hex(0xBFDCFF), Color.Hex(0xFFE6BF)];

        readonly (Vector2 Place, float Strength)[] stars = Scatter(new Noise(seed), count);

        // The faint stars stand still on the sky; each bright one twinkles, and says so where it is.
        protected override void Survey(Painter painter)
        {
            if (!bright)
            {
                base.Survey(painter);
                return;
            }
            Draw(painter);
        }

        protected override bool Describe(ref HashCode look) => !bright;

        protected override void Draw(Painter painter)
        {
            var (matrix, window) = (painter.Matrix, painter.Visible);
            float width = MathF.Max(256, TileWidth * painter.PixelScale.X);
            painter.Matrix = Matrix3x2.Identity;
            for (int i = 0; i < stars.Length; i++)
            {
                var origin = matrix.Translation + stars[i].Place * width;
                for (float y = FirstTile(origin.Y, window.Top, width) + width; y < window.Bottom; y += width)
                {
                    for (float x = FirstTile(origin.X, window.Left, width) + width; x < window.Right; x += width)
                        DrawStar(painter, i, x, y);
                }
            }
            painter.Matrix = matrix;
        }

        static (Vector2, float)[] Scatter(Noise noise, int count) =>
            [.. Enumerable.Range(0, count).Select(i => (new Vector2(noise.Pick(3 * i), noise.Pick(3 * i + 1)), noise.Pick(3 * i + 2)))];

        void DrawStar(Painter painter, int index, float x, float y)
        {
            float strength = stars[index].Strength, unit = Stage.Screen.PixelScale;
            var tint = Tints[index % Tints.Length];
            if (bright)
            {
                float side = MathF.Round((4 + 5 * strength * strength) * unit);
                float twinkle = 0.78f + 0.22f * (float)Math.Sin(Stage.Time * (0.6 + strength) + index);
                var place = SKRect.Create(x - side / 2, y - side / 2, side, side);
                if (painter.Surveying)
                {
                    // A twinkle shows only as the bitmap's strength moves by a step of 255.
                    float shown = painter.Alpha * tint.WithAlpha(twinkle).A;
                    painter.NoteArea(this, SKRect.Inflate(place, 2, 2), HashCode.Combine(place, tint.WithAlpha(1), (int)(shown * 255 + 0.5f), (int)(shown * 255)));
                    return;
                }
                painter.Draw(WorldArt.Glow, SKRect.Create(x - side / 2, y - side / 2, side, side), tint.WithAlpha(twinkle));
            }
            else
            {
                painter.Prepare().DrawRect(x, y, 1.3f * unit, 1.3f * unit, painter.Brush(tint.WithAlpha(0.2f + 0.55f * strength)));
            }
        }
    }
}
