using SkiaSharp;

namespace Kelvara.Game;

/// <summary>A planet's cargo ship on its track from the mothership, or the beam that takes its place at great speed.</summary>
public sealed class ShipSlider : Node
{
    const float _trailTime = 0.3f, _timeForSpeedLimit = 1f / 64, _smallestSpeed = 0.1f;
    const int PlanetsWithFullTrail = 5;

    public readonly Node _cargoShipAnchor, _cargoShip, _beam;
    public readonly Trail _trail = new() { Thickness = 0.6f, Color = Theme.Info.WithAlpha(0.4f) };

    readonly Vector2 _dirToPlanet;

    // Headings in degrees: towards the mothership, and towards the planet.
    readonly float _forward, _backward;
    (float From, float By, float Seconds, float Elapsed) turn;

    public ShipSlider(Vector2 start, Vector2 end)
    {
        StartAnchor = start;
        _dirToPlanet = end - start;
        _backward = float.RadiansToDegrees(MathF.Atan2(_dirToPlanet.Y, _dirToPlanet.X));
        _forward = _backward + 180;
        _cargoShip = new Image(WorldArt.CargoShip).Size(6, 2);
        // The beam runs on under the mothership's ring and the planet, so that no gap shows at either end.
        var overlap = 1.5f * Vector2.Normalize(_dirToPlanet);
        _beam = new Beam(start - overlap, end + overlap);
        Add(_beam, _cargoShipAnchor = new Node(_trail, _cargoShip));
        Reset();
    }

    /// <summary>The mothership's end of the track.</summary>
    public Vector2 StartAnchor { get; }

    /// <summary>Puts the ship on its track, from 0 at the mothership to 1 at the planet.</summary>
    public void SetPercent(int planetId, float percent, float speed)
    {
        _cargoShipAnchor.Position = StartAnchor + _dirToPlanet * percent;
        if (!_beam.Active)
            _trail.Time = planetId < PlanetsWithFullTrail ? _trailTime : TrailTimeAt(speed);
    }

    public void TurnShipTowardMotherShip(float secondsToPlanet) => Turn(_forward, secondsToPlanet);

    public void TurnShipTowardPlanet(float secondsToPlanet) => Turn(_backward, secondsToPlanet);

    public void SetShipActive(bool isActive) => _cargoShipAnchor.Active = isActive;

    public void SetBeamActive(bool isActive) => _beam.Active = isActive;

    public void SetBeamColor(Color color) => _beam.Color = color;

    public void ClearTrail() => _trail.Forget();

    public void Reset()
    {
        ResetOrientation();
        SetShipActive(true);
        SetBeamActive(false);
    }

    public void ResetOrientation()
    {
        SetPercent(-1, 0, 0);
        turn = default;
        _cargoShip.Rotation = _backward;
    }

    // By hand and not by a tween, because a busy galaxy turns dozens of ships a second.
    public override void Update()
    {
        if (turn.Seconds == 0)
            return;
        turn.Elapsed += Stage.DeltaTime;
        float t = Math.Min(1, turn.Elapsed / turn.Seconds);
        _cargoShip.Rotation = (turn.From + turn.By * t * (2 - t)) % 360;
        if (t == 1)
            turn = default;
    }

    /// <summary>A faster ship remembers less, so that its trail does not span the whole track.</summary>
    static float TrailTimeAt(float speed) => speed switch
    {
        <= 25 => _trailTime,
        <= 50 => _trailTime / (2 * speed / 50),
        <= 150 => _trailTime / (8 * speed / 150),
        <= 200 => _timeForSpeedLimit,
        _ => 0,
    };

    void Turn(float heading, float secondsToPlanet)
    {
        // About an eighth of the way is spent turning.
        float duration = secondsToPlanet / 4.090909f * _smallestSpeed * 10 * 0.5f;
        float from = turn.Seconds > 0 ? turn.From + turn.By : _cargoShip.Rotation;
        bool atOnce = duration <= 0.1f;
        turn = atOnce ? default : (from, MathF.IEEERemainder(heading - from, 360), duration, 0);
        _cargoShip.Rotation = atOnce ? heading : from;
    }

    /// <summary>A bright thread in a faint band. Hairlines and hard edges keep 73 of them cheap.</summary>
    sealed class Beam(Vector2 from, Vector2 to) : Node
    {
        const float BandWidth = 0.3f;

        protected override void Draw(Painter painter)
        {
            var bounds = new SKRect(from.X, -from.Y, to.X, -to.Y);
            if (!painter.CanSee(bounds.Standardized))
                return;
            var canvas = painter.Prepare();
            float pulse = 0.85f + 0.15f * (float)Math.Sin(Stage.Time * 5 + to.X);
            if (BandWidth * painter.PixelScale.X > 2)
            {
                var band = painter.Pen(Color.WithAlpha(0.14f * pulse), BandWidth);
                (band.IsAntialias, band.StrokeCap) = (false, SKStrokeCap.Butt);
                canvas.DrawLine(bounds.Left, bounds.Top, bounds.Right, bounds.Bottom, band);
                (band.IsAntialias, band.StrokeCap) = (true, SKStrokeCap.Round);
            }
            var thread = painter.Pen(Color.Lighter(0.25f).WithAlpha(0.6f * pulse), 0);
            DrawHairline(painter, new(bounds.Left, bounds.Top), new(bounds.Right, bounds.Bottom), thread);
        }

        /// <summary>
        /// Skia draws a smooth hairline four times slower where it runs off the edge of the clip, as nearly every beam does.
        /// So the stretch well inside the window is drawn on its own, and only short stubs at the edges take the slow way.
        /// The cuts fall on whole pixels along the line's main direction, where each piece covers its end pixels fully,
        /// so that the pieces add up to the line drawn whole.
        /// </summary>
        static void DrawHairline(Painter painter, Vector2 start, Vector2 end, SKPaint pen)
        {
            var (a, b) = (Vector2.Transform(start, painter.Matrix), Vector2.Transform(end, painter.Matrix));
            var canvas = painter.PreparePixels();
            var inside = SKRect.Inflate(painter.Visible, -2, -2);
            if (!Cuts(a, b, inside, out var first, out var last))
            {
                canvas.DrawLine(a.X, a.Y, b.X, b.Y, pen);
                return;
            }
            if (first != a) canvas.DrawLine(a.X, a.Y, first.X, first.Y, pen);
            canvas.DrawLine(first.X, first.Y, last.X, last.Y, pen);
            if (last != b) canvas.DrawLine(last.X, last.Y, b.X, b.Y, pen);
        }

        /// <summary>Where the line enters and leaves the rectangle, moved inwards to whole pixels along its main direction.</summary>
        static bool Cuts(Vector2 a, Vector2 b, SKRect inside, out Vector2 first, out Vector2 last)
        {
            const float ShortestWorthCutting = 16;
            (first, last) = (a, b);
            var along = b - a;
            float enter = 0, leave = 1;
            if (!Within(-along.X, a.X - inside.Left) || !Within(along.X, inside.Right - a.X)
                || !Within(-along.Y, a.Y - inside.Top) || !Within(along.Y, inside.Bottom - a.Y))
                return false;

            // Skia steps along x when the line is wider than it is tall, and along y otherwise. Every piece must step the same
            // way, which a short piece of a nearly diagonal line may not.
            bool acrossX = MathF.Abs(along.X) > MathF.Abs(along.Y);
            if (MathF.Max(MathF.Abs(along.X), MathF.Abs(along.Y)) < 1.1f * MathF.Min(MathF.Abs(along.X), MathF.Abs(along.Y)))
                return false;
            float origin = acrossX ? a.X : a.Y, span = acrossX ? along.X : along.Y;
            if (enter > 0) first = At(MathF.Sign(span) > 0 ? MathF.Ceiling(origin + span * enter) : MathF.Floor(origin + span * enter));
            if (leave < 1) last = At(MathF.Sign(span) > 0 ? MathF.Floor(origin + span * leave) : MathF.Ceiling(origin + span * leave));
            return MathF.Abs((acrossX ? last.X - first.X : last.Y - first.Y)) >= ShortestWorthCutting
                && MathF.Sign(acrossX ? last.X - first.X : last.Y - first.Y) == MathF.Sign(span);

            // Narrows [enter, leave] to where the line is on the inner side of one edge.
            bool Within(float toward, float room)
            {
                if (toward == 0) return room >= 0;
                float t = room / toward;
                if (toward < 0) enter = Math.Max(enter, t);
                else leave = Math.Min(leave, t);
                return enter <= leave;
            }

            Vector2 At(float main)
            {
                float t = (main - origin) / span;
                return acrossX ? new(main, a.Y + along.Y * t) : new(a.X + along.X * t, main);
            }
        }
    }
}
