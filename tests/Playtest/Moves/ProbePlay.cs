namespace Kelvara.Testing;

/// <summary>The taps that lead to the probes.</summary>
public static class ProbePlay
{
    /// <summary>Brings the hangar into a game that has not sold enough galaxies for it.</summary>
    public static Playtest WithHangar(this Playtest play, int holoBolts)
    {
        PrestigeProgress.Sell(play, [2e7, 3e7, 4e7, 5e7]);
        play.Game.Homebase.holoBolts = holoBolts;
        play.Game.BundleShips.InitializeStationAfterPrestigeLoad();
        return play;
    }

    public static Playtest OpenProbe(this Playtest play, int probe) => play.Tap("probe-hangar").Tap($"probe-{probe}");

    /// <summary>From the details of an idle probe.</summary>
    public static Playtest Deploy(this Playtest play, int planet) => play.Tap("probe-deploy").Tap($"planet-{planet}").Tap("probe-confirm");

    /// <summary>From the first page of a probe's details.</summary>
    public static Playtest CloseHangar(this Playtest play) => play.Tap("probe-details-close").Tap("probes-close");
}
