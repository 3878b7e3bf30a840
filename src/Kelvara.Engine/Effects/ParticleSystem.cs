namespace Kelvara.Engine;

/// <summary>
/// Sparks that fly outwards and fade, in one burst or an endless stream. Each one's place follows from the time alone,
/// so a system costs nothing while nobody sees it.
/// </summary>
public sealed class ParticleSystem(Picture spark, int count) : Node
{
    double startedAt;
    double? heldAt;
    bool started;

    /// <summary>A stream runs by itself; a burst waits for <see cref="Play"/>.</summary>
    public bool Loops { get; init; }

    public float Lifetime { get; init; } = 1;

    /// <summary>How far from the centre a spark is born.</summary>
    public float StartRadius { get; init; }

    /// <summary>How far the fastest spark flies.</summary>
    public float Reach { get; init; } = 1;

    public float SparkSize { get; init; } = 1;

    public int Seed { get; init; }

    public bool Renders { get; set; } = true;

    public bool IsPlaying => heldAt == null && (Loops || (started && Age < Lifetime));

    double Now => Stage?.Time ?? 0;

    double Age => (heldAt ?? Now) - startedAt;

    /// <summary>Goes on after a pause, or else fires a burst.</summary>
    public void Play()
    {
        if (heldAt != null) startedAt = Now - Age;
        else if (!Loops) (startedAt, started) = (Now, true);
        heldAt = null;
    }

    public void Pause() => heldAt ??= Now;

    public void Simulate(float seconds) => startedAt -= seconds;

    protected override SKRect? PaintedArea
    {
        get
        {
            float reach = StartRadius + Math.Abs(Reach) + SparkSize;
            return new SKRect(-reach, -reach, reach, reach);
        }
    }

    // Sparks move in every frame that they show, each where it is.
    protected internal override void Survey(Painter painter)
    {
        base.Survey(painter);
        if (Shows(painter)) Sparks(painter);
    }

    protected override bool Describe(ref HashCode look) => true;

    protected override void Draw(Painter painter)
    {
        if (Shows(painter)) Sparks(painter);
    }

    bool Shows(Painter painter) => Renders && (Loops || (started && Age < Lifetime)) && SparkSize * painter.PixelScale.X >= 3;

    void Sparks(Painter painter)
    {
        for (int i = 0; i < count; i++)
        {
            double lives = Age / Lifetime + (Loops ? (double)i / count : 0);
            float life = (float)(lives % 1);
            int birth = (int)lives * count + i;
            var (sin, cos) = MathF.SinCos(MathF.Tau * Scatter(birth));
            var place = new Vector2(cos, sin) * (StartRadius + Reach * (0.35f + 0.65f * Scatter(~birth)) * life * (2 - life));
            float glow = Loops ? MathF.Sin(life * MathF.PI) : 1 - life * life;
            var bounds = SKRect.Create(place.X - SparkSize / 2, place.Y - SparkSize / 2, SparkSize, SparkSize);
            if (painter.Surveying)
            {
                var pixels = SKRect.Inflate(painter.Matrix.Map(bounds), 2, 2);
                painter.NoteArea(this, SKRect.Intersect(pixels, painter.Visible), HashCode.Combine(painter.Matrix, bounds, glow, Color, painter.Alpha));
            }
            else painter.Draw(spark, bounds, Color.WithAlpha(Color.A * glow), smooth: true);
        }
    }

    float Scatter(int index)
    {
        uint hash = (uint)(index * 374761393 + Seed * 668265263 + 1);
        hash = (hash ^ (hash >> 15)) * 2246822519;
        return ((hash ^ (hash >> 13)) * 3266489917 >> 8) / 16777216f;
    }
}
