namespace Kelvara.Game;

/// <summary>The space station: rings that turn round a hub, and all take the colour of the one that is pressed.</summary>
public sealed class Station : WorldButtonView
{
    public const float Side = 8;

    // Degrees a second for each of the rings, and last for the outer one.
    static readonly float[] _speeds = [0, -22, 9];

    readonly Image _clickableRing = Pic(WorldArt.StationOuter, Side);
    readonly Image[] _rings = [Pic(WorldArt.StationHub, Side), Pic(WorldArt.StationInner, Side)];

    public Station(Action onTap) => Add([_clickableRing, .. _rings, new WorldButton(this, Side, onTap).Id("station")]);

    public override void SetPressed() => _clickableRing.Color = WorldArt.Pressed;

    public override void SetUnpressed() => _clickableRing.Color = Color.White;

    public override void LateUpdate()
    {
        CopyRingColor();
        SpinRings();
    }

    void CopyRingColor()
    {
        foreach (var ring in _rings)
            ring.Color = _clickableRing.Color;
    }

    void SpinRings()
    {
        for (int i = 0; i < _speeds.Length; i++)
        {
            var ring = i < _rings.Length ? _rings[i] : _clickableRing;
            ring.Rotation = (ring.Rotation + _speeds[i] * Stage.DeltaTime) % 360;
        }
    }
}
