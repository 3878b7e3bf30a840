namespace Kelvara.Game;

/// <summary>The outpost that runs the mining events: a drill rig inside a turning ring.</summary>
public sealed class EventStation : WorldButtonView
{
    const float Side = 8, SecondsPerTurn = 40;

    readonly Image ring = Pic(EventArt.Ring, Side);
    readonly Image rig = Pic(EventArt.Rig, Side);

    public EventStation(Action onTap) => Add(ring, rig, new WorldButton(this, Side, onTap).Id("event-station"));

    public override void SetPressed() => ring.Color = rig.Color = WorldArt.Pressed;

    public override void SetUnpressed() => ring.Color = rig.Color = Color.White;

    public override void Update() => ring.Rotation = (ring.Rotation + 360 / SecondsPerTurn * Stage.DeltaTime) % 360;
}
