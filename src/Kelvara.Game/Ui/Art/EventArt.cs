namespace Kelvara.Game;

/// <summary>The pictures of the event screens.</summary>
public static class EventArt
{
    public static readonly Picture Ticket = Art.Get("events/pass");
    public static readonly Picture Rig = Art.Get("events/station");
    public static readonly Picture Ring = Art.Get("events/station-ring");

    /// <summary>Something precious, in a burst of light.</summary>
    public static Box Haloed(Node subject, Color light, float size) =>
        Stack(Pic(StoreArt.Rays, size).Color(light.WithAlpha(0.8f)), subject).Size(size);

    public static Box Outpost(float size) => Haloed(Stack(Pic(Ring, size * 0.8f), Pic(Rig, size * 0.8f)), Theme.Info, size);
}
