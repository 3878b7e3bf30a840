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

    /// <summary>Whether the beam shows, and in what colour. While this stays the same, the sky keeps its picture.</summary>
    internal (bool Shown, Color Color, float Alpha) BeamLook => _beam.Shown ? (true, _beam.Color, Alpha * _beam.Alpha) : default;

    /// <summary>The sky paints the beams as it paints itself, so that they lie under every ship and planet.</summary>
    internal void PaintBeam(Painter painter)
    {
        if (_beam.Shown) ((Beam)_beam).Paint(painter, Alpha * _beam.Alpha);
    }

    /// <summary>A bright thread in a faint band. Hairlines and hard edges keep 73 of them cheap.</summary>
    sealed class Beam(Vector2 from, Vector2 to) : Node
    {
        const float BandWidth = 0.3f;

        // The slider and its beam stand at the origin of the world, so the sky's space is theirs.
        public void Paint(Painter painter, float alpha)
        {
            var (start, end) = (new Vector2(from.X, -from.Y), new Vector2(to.X, -to.Y));
            if (!painter.CanSee(new SKRect(start.X, start.Y, end.X, end.Y).Standardized))
                return;
            if (BandWidth * painter.PixelScale.X > 2)
                painter.Band(start, end, BandWidth, Color.WithAlpha(0.12f * alpha));
            painter.Hairline(start, end, Color.Lighter(0.25f).WithAlpha(0.51f * alpha));
        }
    }
}
