/*
 * Runs one of two per-frame motions, easing round a planet or drifting about a home node, with
 * tweened flights between them. DispatchProbeView and ResetToDefaultPosition each call TakeOff,
 * which halts Update's motion and ends the old flight, then start a move whose completion calls
 * Arrive to name the new centre and switch motion back on. Both motions share the pulse image,
 * while the flashlight blinks only during a scan. The probe needs a parent before either call.
 */
namespace Kelvara.Game;

/// <summary>One probe in the galaxy: it drifts around the hangar, or circles the planet that it scans.</summary>
public sealed class PlanetProbeView : Node
{
    const float Side = 3, BeamLength = 3.4f, PulseWidth = 0.3f, _startScale = 7, Near = 0.1f;
    const float _minDistance = 4, _maxDistance = 5, ParkingReach = 3.5f, probeViewTravelDuration = 3;

    // Slow enough for the probe, which trails its place on the circle, to stay at the planet's rim.
    const float _floatSpeed = 0.35f;

    readonly Image _pulseSprite = Pic(ProbeArt.Pulse, PulseWidth).Scale(_startScale).Hidden();
    /// <summary>
    /// The beam's middle sits at x = (2.4 + 3.4) / 2 = 2.9, so it runs from 1.2 to 4.6 and starts
    /// 0.3 inside the probe's edge at 1.5. It points along +x, the side that Circle turns towards
    /// the planet.
    /// </summary>
    readonly Image _flashLight = Pic(ProbeArt.Beam, BeamLength).At((Side * 0.8f + BeamLength) / 2, 0).Alpha(0);
    readonly Trail _trailParticles = new() { Thickness = 0.5f };
    readonly Node body;

    // Its own dice, so that how it wanders changes nothing in the game.
    readonly Chance wander;

    /// <summary>
    /// Null until the first Arrive; Update reads it only while _behaviourEnabled is true, which
    /// Arrive sets along with it.
    /// </summary>
    Node? orbitSourceObject;
    bool _behaviourEnabled, _probeViewIsDeployed;
    float _changeDirectionTime = 5, _timer, _orbitRadius, _currentAngle;
    Vector2 _randomPosition = GalaxyLayout.ProbesHangar;

    public PlanetProbeView(int probeID)
    {
        (Id, Active, wander) = ($"ProbeView_{probeID + 1}", false, new Chance(probeID));
        (_flashLight.Color, _trailParticles.Color) = (ProbeArt.Colors[probeID].Lighter(0.5f), ProbeArt.Colors[probeID].WithAlpha(0.5f));
        _pulseSprite.Smooth = true;
        body = new Node(_flashLight, Pic(ProbeArt.Probe[probeID], Side));
        Add(_trailParticles, _pulseSprite, body);
    }

    public void DispatchProbeView(Node target, float orbitRadius, bool instant)
    {
        TakeOff(trailSeconds: instant ? 0 : 0.5f);
        float seconds = instant ? 0 : probeViewTravelDuration * wander.Range(0.9f, 1.1f);
        // The move is in the parent's space, hence the subtraction, and the target's place is read
        // once, at take-off.
        var flight = this.MoveTo(target.WorldPosition - Parent!.WorldPosition, seconds).RealTime().OnComplete(() =>
        {
            Arrive(target, deployed: true);
            _orbitRadius = orbitRadius;
            ProbeArt.Blink(_flashLight, 0.6f, wander.Range(9f, 11f)).AppendCallback(GeneratePulse).Loops(-1);
        });
        // Completing the flight by force runs its callback, so an instant dispatch is already
        // circling on return.
        if (instant) flight.Kill(complete: true);
    }

    public void ResetToDefaultPosition(bool instant, bool hideAfter)
    {
        TakeOff(trailSeconds: 0.15f);
        body.Rotation = 0;
        LogReturn();
        var spot = new Vector2(wander.Range(-ParkingReach, ParkingReach), wander.Range(-ParkingReach, ParkingReach));
        var flight = this.MoveTo(spot, instant ? 0 : 1).OnComplete(() =>
        {
            Arrive(Parent!, deployed: false);
            if (hideAfter) Active = false;
            LogReturn();
        });
        if (instant) flight.Kill(complete: true);
    }

    public override void Update()
    {
        if (!_behaviourEnabled) return;
        if (_probeViewIsDeployed) Circle(orbitSourceObject!.WorldPosition, Stage.DeltaTime);
        else Drift(Stage.DeltaTime);
    }

    void LogReturn() => Log.Info($"ProbesManager: PlanetsProbeView: ResetToDefaultPosition - {Id}");

    /// <summary>A new flight ends the one under way, which then never arrives.</summary>
    void TakeOff(float trailSeconds)
    {
        this.KillTweens();
        // The endless blink runs on the flashlight's own tweens, so killing only the probe's would
        // leave it flashing on the way home.
        _flashLight.KillTweens();
        (_behaviourEnabled, _pulseSprite.Active, _flashLight.Alpha) = (false, false, 0);
        RestartTrail(trailSeconds);
    }

    void Arrive(Node source, bool deployed)
    {
        (orbitSourceObject, _behaviourEnabled, _probeViewIsDeployed) = (source, true, deployed);
        (_pulseSprite.Active, _pulseSprite.Color) = (true, (deployed ? Theme.Go : Theme.Info).WithAlpha(0.6f));
        RestartTrail(3);
        // Also stops a pulse still running from before the flight, which TakeOff only hides.
        ResetPulseTransformAndColor();
    }

    void RestartTrail(float seconds)
    {
        _trailParticles.Time = seconds;
        _trailParticles.Forget();
    }

    void Circle(Vector2 centre, float dt)
    {
        _currentAngle = (_currentAngle + _floatSpeed * dt) % MathF.Tau;
        var point = centre + Heading(_currentAngle) * _orbitRadius;
        // Closing only a dt share of the gap each frame keeps the probe behind its point: at 0.35
        // radians a second it settles near 94% of _orbitRadius.
        WorldPosition = Vector2.Distance(WorldPosition, point) > Near ? Vector2.Lerp(WorldPosition, point, Math.Min(dt, 1)) : point;

        var toCentre = centre - WorldPosition;
        // The remainder picks the shorter way round: from 170 to -170 degrees, -340 becomes 20.
        float turn = MathF.IEEERemainder(float.RadiansToDegrees(MathF.Atan2(toCentre.Y, toCentre.X)) - body.Rotation, 360);
        body.Rotation = (body.Rotation + turn * Math.Min(dt * 5, 1)) % 360;
    }

    void Drift(float dt)
    {
        float distance = Vector2.Distance(WorldPosition, _randomPosition), step = Math.Min(_floatSpeed * dt, distance);
        // The step is 0 when the probe is already on its spot, and skipping it then avoids
        // dividing by a zero distance.
        if (step > 0) WorldPosition = Vector2.Lerp(WorldPosition, _randomPosition, step / distance);
        _timer += dt;
        if (_timer > _changeDirectionTime || distance - step < Near) SetRandomPosition();
    }

    void SetRandomPosition()
    {
        _randomPosition = orbitSourceObject!.WorldPosition + Heading(wander.Range(0, MathF.Tau)) * wander.Range(_minDistance, _maxDistance);
        (_changeDirectionTime, _timer) = (wander.Range(2.5f, 5), 0);
        GeneratePulse();
    }

    void GeneratePulse()
    {
        ResetPulseTransformAndColor();
        var (endScale, seconds) = _probeViewIsDeployed ? (20f, 0.5f) : (30f, 1f);
        _pulseSprite.ScaleTo(endScale, seconds);
        _pulseSprite.FadeTo(0, seconds).OnComplete(ResetPulseTransformAndColor);
    }

    void ResetPulseTransformAndColor()
    {
        _pulseSprite.KillTweens();
        (_pulseSprite.Alpha, _pulseSprite.Scale) = (1, new(_startScale));
    }

    static Vector2 Heading(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));
}
