/*
 * Plays a station's arrival as two sequences started together by FlyIn: one blinks a light, the
 * other waits and calls Appear. The station is hidden meanwhile and activated only by Appear, so
 * cutting the second sequence short leaves it hidden. The effect takes the station's position
 * once, at construction.
 */
namespace Kelvara.Game;

/// <summary>A station's arrival: a light blinks at its place, and then it appears in a flash.</summary>
public sealed class StationFlyInAnimation : Node
{
    const float FirstBlink = 0.3f, _in = 0.05f, _in2 = 1.5f, _in3 = 0.05f, _crossFade = 2;
    const float _startScale = 10, _destScale = 10, _scaleDuration = 1;
    const int Blinks = 4;

    readonly Sounds sounds;
    readonly Node stationObject;
    readonly Image stationExplosionObject = Pic(WorldArt.Flash, 7).Hidden(), stationExplosion2Object = Pic(WorldArt.Flash, 2).Hidden();

    public StationFlyInAnimation(Sounds sounds, Node station)
    {
        (this.sounds, stationObject, Position) = (sounds, station, station.Position);
        Add(stationExplosionObject, stationExplosion2Object);
    }

    public bool PlayFirstSound { get; init; } = true;

    public void FlyIn()
    {
        stationObject.Active = false;
        // Cancels both sequences of an earlier call, or its Appear would show the station too
        // early in this one.
        this.KillTweens();
        var blinking = this.Sequence().AppendInterval(FirstBlink);
        if (PlayFirstSound)
            blinking.AppendCallback(() => sounds.Play(Clip.Arrival));
        for (int i = 0; i < Blinks; i++)
        {
            blinking.AppendCallback(() => stationExplosionObject.Active = true).AppendInterval(_in);
            blinking.AppendCallback(() => stationExplosionObject.Active = false).AppendInterval(_in3);
        }
        // Counted from the call, not from the last blink: the blinks end at 0.3 + 4 × 0.1 = 0.7
        // seconds, which leaves 0.8 of darkness.
        this.Sequence().AppendInterval(_in2).AppendCallback(Appear);
    }

    void Appear()
    {
        stationObject.Active = true;
        sounds.Play(Clip.Explosion);
        var flash = stationExplosion2Object;
        flash.KillTweens();
        (flash.Active, flash.Alpha, flash.Scale) = (true, 1, new(_startScale));
        flash.FadeTo(0, _crossFade);
        flash.ScaleTo(_destScale, _scaleDuration);
    }
}
