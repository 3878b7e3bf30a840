namespace Kelvara.Game;

/// <summary>The pictures of the probes. A probe and its beam point to the right.</summary>
public static class ProbeArt
{
    public static readonly IReadOnlyList<Picture> Probe =
        [.. Enumerable.Range(1, ProbesManager.MaxProbesCount).Select(number => Art.Get($"probes/probe-{number}"))];

    public static readonly IReadOnlyList<Color> Colors = [Theme.Info, Theme.Cash, Theme.DarkMatter];

    public static readonly Picture Hangar = Art.Get("probes/hangar");
    public static readonly Picture Beam = Art.Get("probes/beam");
    public static readonly Picture Pulse = Art.Get("probes/pulse");

    /// <summary>Flashes a scan light twice, and then rests.</summary>
    public static Sequence Blink(Node light, float brightness, float rest) => light.Sequence()
        .Append(light.FadeTo(brightness, 0.1f)).Append(light.FadeTo(0, 0.1f))
        .Append(light.FadeTo(brightness, 0.1f)).Append(light.FadeTo(0, 0.1f))
        .AppendInterval(rest);
}
