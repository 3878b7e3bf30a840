/*
 * Looks up the beacon's two pictures once, for screens to share.
 */
namespace Kelvara.Game;

/// <summary>The beacon's pictures.</summary>
public static class BeaconArt
{
    public static readonly Picture Token = Art.Get("currencies/beacon-token");
    public static readonly Picture Tower = Art.Get("world/beacon");
}
