/*
 * Builds a one-row prompt with the planet boost's picture, a short instruction and a cancel button
 * that runs the given action.
 */
namespace Kelvara.Game;

/// <summary>Asks for the planet to boost.</summary>
public sealed class PlanetBoostHint : PickHint
{
    public PlanetBoostHint(Action cancel) => Content = Row(
        Pic(BoostArt.Of(BoostIndex.PlanetBoost), 52),
        Column(Heading(Terms.Boosts.Planet), Quiet(Terms.Boosts.PickHint)).Gap(2).Grow(),
        CancelButton(cancel).Id("boost-pick-cancel")).Gap(12);
}
