namespace Kelvara.Engine;

/// <summary>A fading streak that reaches from its node back to where that has lately been.</summary>
public sealed class Trail : Node
{
    const int Memory = 48;

    // One wedge of unit size, stretched into place, so that no path is built while playing.
    static readonly SKPath Wedge = SKPath.ParseSvgPathData("M0 -.5 1 0 0 .5Z");

    readonly (double Time, Vector2 Place)[] past = new (double, Vector2)[Memory];
    int newest, count;

    /// <summary>How many seconds back it reaches.</summary>
    public float Time { get; set; } = 0.3f;

    public float Thickness { get; init; } = 1;

    /// <summary>From the node to the far end of the streak, in the world.</summary>
    public Vector2 Tail
    {
        get
        {
            var tail = Vector2.Zero;
            for (int age = 1; age < count; age++)
            {
                var (time, place) = past[(newest - age + Memory) % Memory];
                var back = place - past[newest].Place;
                if (past[newest].Time - time > Time || back.LengthSquared() < tail.LengthSquared()) break;
                tail = back;
            }
            return tail;
        }
    }

    /// <summary>Forgets where it has been, so that a jump leaves no streak.</summary>
    public void Forget() => count = 0;

    public override void LateUpdate()
    {
        newest = (newest + 1) % Memory;
        past[newest] = (Stage.Time, WorldPosition);
        count = Math.Min(count + 1, Memory);
    }

    protected override void OnHidden() => Forget();

    protected override SKRect? PaintedArea
    {
        get
        {
            var tail = Tail * new Vector2(1, -1);
            return SKRect.Inflate(new SKRect(0, 0, tail.X, tail.Y).Standardized, Thickness, Thickness);
        }
    }

    protected override bool Describe(ref HashCode look)
    {
        look.Add(Tail);
        look.Add(Thickness);
        return true;
    }

    protected override void Draw(Painter painter)
    {
        var tail = Tail * new Vector2(1, -1);
        float length = tail.Length();
        if (length * painter.PixelScale.X < 4 || !painter.CanSee(new SKRect(0, 0, tail.X, tail.Y).Standardized)) return;
        var across = new Vector2(-tail.Y, tail.X) * (Thickness / length);
        var matrix = painter.Matrix;
        painter.Matrix = new Matrix3x2(tail.X, tail.Y, across.X, across.Y, 0, 0) * matrix;
        painter.Prepare().DrawPath(Wedge, painter.Brush(Color));
        painter.Matrix = matrix;
    }
}
